/*
 * Holds the game-wide constants as typed fields, each bound by an attribute to one or more keys of
 * the sheet. ProtoDataParserSpecial.ParseGameSettings gathers the sheet's rows into one dictionary
 * and has DataParser build this object from it. Besides single values there are lists split at
 * '/', lists spread over numbered keys, and nested objects whose fields share one number.
 * IsPanelUnlocked is the one piece of logic and compares an account level with the unlock levels
 * loaded here.
 */
namespace Lanternfall.Data;

/// <summary>
/// The global constants of the game: the sheet "gamesetting", read as one row whose columns are its keys.
/// </summary>
public sealed class ProtoGameSettings
{
    [DataKey("InitGold")] public int InitialGold;
    [DataKey("InitGem")] public int InitialGem;
    [DataKey("InitFriendPoint")] public int InitialFriendPoint;
    [DataKey("InitArenaGrade")] public int InitialArenaGrade;
    [DataKey("LimitGold")] public int LimitGold;
    [DataKey("LimitGem")] public int LimitGem;
    [DataKey("LimitBattlePoint")] public int LimitBattlePoint;
    [DataKey("LimitArenaPoint")] public int LimitArenaPoint;

    /// <summary>In gems, like the raid refill.</summary>
    [DataKey("APRefillCost")] public int ArenaRefillCost;

    [DataKey("RPRefillCost")] public int RaidRefillCost;
    [DataKey("LimitFriendPoint")] public int LimitFriendPoint;
    [DataKey("LimitRaidPoint")] public int LimitRaidPoint;
    /// <summary>
    /// Bound to a key that says area, although the field says arena. The key decides which value
    /// arrives here.
    /// </summary>
    [DataKey("OpenedAreaID")] public int OpendArenaID;
    [DataKey("LimitNumPerItem")] public int LimitItemStack;
    /// <summary>
    /// One cell holds the whole list: "1/2/3" stands for three entries.
    /// </summary>
    [DataSplit("UnlockCharIDs", '/')] public int[] InitialSouls = [];
    [DataSplit("UnlockItemSlots", '/')] public int[] UnlockItemSlots = [];
    [DataKey("MaxSoulLevel")] public int MaxSoulLevel;
    /// <summary>
    /// Spread over numbered keys rather than one cell. The keys count from 1 and the array from 0,
    /// so EnchantGoldVal1 belongs to index 0; subtract 1 when going from a key's number to an
    /// index.
    /// </summary>
    [DataRange("EnchantGoldVal{0}", 1, 20)] public int[] EnchantGold = [];
    [DataSplit("RuneUnequipCost", '/')] public int[] RuneUnEquipGold = [];
    [DataKey("FixedRewardCount")] public int FixedRewardCount;
    /// <summary>
    /// Kept as text, so comparing two versions with string order would put "10" before "9".
    /// </summary>
    [DataKey("PatchVersion")] public string PatchVersion = "";
    [DataKey("InitAttackVal")] public int InitialAttack;
    [DataKey("InitHPVal")] public int InitialHp;
    [DataKey("ClanCreationCost")] public int ClanCreateGold;
    [DataKey("InitMaxClanMember")] public int InitialMaxClanMemeberCount;
    [DataKey("MemberCountPerLevel")] public int ClanMemberCountPerLevel;
    [DataKey("MaxFriendCount")] public int MaxFriendCount;
    [DataKey("MaxReqFriendCount")] public int MaxFriendRequestCount;
    [DataKey("MaxResFriendCount")] public int MaxFriendResponseCount;
    [DataKey("MaxInventoryCount")] public int MaxInventoryCount;
    [DataKey("MaxInventoryExpansionCount")] public int MaxInventoryExpansionCount;
    /// <summary>
    /// Split separately from InventoryExpansionSlot, so the length of each list follows from its
    /// own cell.
    /// </summary>
    [DataSplit("InventoryExpansionGemCost", '/')] public int[] InventoryExpansionGemCost = [];
    [DataSplit("InventoryExpansionSlot", '/')] public int[] InventoryExpansionSlot = [];
    [DataKey("MaxCostumeEnchant")] public int MaxCostumeEnchantCount;
    [DataKey("MaxPostCount")] public int MaxPostCount;
    /// <summary>
    /// The number stands in the middle of the key: the first entry comes from
    /// CardTowerEnterLv1Cost.
    /// </summary>
    [DataRange("CardTowerEnterLv{0}Cost", 1, 5)] public int[] CardTowerEnterCost = [];
    /// <summary>
    /// One object for each chapter, numbered from 1 in the keys, so the first chapter's rewards are
    /// at index 0.
    /// </summary>
    [SubData(1, 9)] public ChapterClearReward[] ChapterClearRewards = [];

    /// <summary>
    /// The level is inclusive: with a value of 10, IsPanelUnlocked keeps the arena closed at
    /// account level 9 and opens it at 10.
    /// </summary>
    [DataKey("UNLOCKCONTENTSLEVELARENA")] public int ContentsUnlockLevel_Arena;
    /// <summary>
    /// Opens the panel EndlessTower; key, field and panel each use a different name for it.
    /// </summary>
    [DataKey("UNLOCKCONTENTSLEVELCARDTOWER")] public int ContentsUnlockLevel_InfinityTower;
    /// <summary>
    /// Opens the panel DailyTemple, again under three different names.
    /// </summary>
    [DataKey("UNLOCKCONTENTSLEVELMINEDUNGEON")] public int ContentsUnlockLevel_DailyDungeon;
    [DataKey("UNLOCKCONTENTSLEVELCLAN")] public int ContentsUnlockLevel_Clan;
    /// <summary>
    /// Not consulted by IsPanelUnlocked, which reports each panel without a case of its own as
    /// open.
    /// </summary>
    [DataKey("DispatchOpenLevel")] public int ContentsUnlockLevel_Dispatch;

    /// <summary>
    /// The keys in this group must match the sheet letter for letter, including spellings such as
    /// Cirital, Paneration and Recoverty, because the values are gathered in a case-sensitive
    /// dictionary. Correcting a spelling here alone would cut the field off from its value.
    /// </summary>
    [DataKey("SoulStatTypeCiritalMultiplier")] public float SoulBaseCriticalMultiplier;
    [DataKey("SoulStatTypeAttackSpeed")] public float SoulBaseAttackSpeed;
    [DataKey("SoulStatTypePaneration")] public float SoulBasePaneration;
    [DataKey("SoulStatTypePanerationRatio")] public float SoulBasePanerationRatio;
    [DataKey("SoulStatTypeCCHitRate")] public float SoulBaseCCHitRate;
    /// <summary>
    /// The key speaks of dodging where the field speaks of resisting; SoulBaseDotResistRate differs
    /// from its key in the same way.
    /// </summary>
    [DataKey("SoulStatTypeCCDodgeRate")] public float SoulBaseCCResistRate;
    [DataKey("SoulStatTypeDotHitRate")] public float SoulBaseDotHitRate;
    [DataKey("SoulStatTypeDotDodgeRate")] public float SoulBaseDotResistRate;
    [DataKey("SoulStatTypeRecovertyRate")] public float SoulBaseRecoveryRate;
    [DataKey("SoulElementalStrong")] public float SoulBaseElementalStrong;
    [DataKey("SoulElementalWeak")] public float SoulBaseElementalWeak;

    /// <summary>
    /// Iron and Diamond have a single step, so the 1 is a fixed part of their keys and the field is
    /// a plain number. Bronze, Silver, Gold and Platinum have numbered steps and use arrays.
    /// </summary>
    [DataKey("ArenaIron1Score")] public int ArenaIronScore;
    [DataRange("ArenaBronze{0}Score", 1, 3)] public int[] ArenaBronzeScore = [];
    [DataRange("ArenaSilver{0}Score", 1, 3)] public int[] ArenaSilverScore = [];
    [DataRange("ArenaGold{0}Score", 1, 3)] public int[] ArenaGoldScore = [];
    [DataRange("ArenaPlatinum{0}Score", 1, 3)] public int[] ArenaPlatinumScore = [];
    [DataKey("ArenaDiamond1Score")] public int ArenaDiamondScore;
    /// <summary>
    /// Grouped the other way round from the scores: first by step, then by tier. The second Gold
    /// step has its score in ArenaGoldScore[1] but its reward in ArenaRewards[1].Gold.
    /// </summary>
    [SubData(1, 3)] public ArenaReward[] ArenaRewards = [];
    /// <summary>
    /// Iron and Diamond rewards stay outside ArenaRewards because those tiers have no numbered
    /// steps.
    /// </summary>
    [DataSplit("ArenaDiamond1Reward", '/')] public int[] ArenaDiamondReward = [];
    [DataSplit("ArenaIron1Reward", '/')] public int[] ArenaIronReward = [];

    [DataRange("Clan_DailReward_Count_Type{0}", 1, 3)] public int[] ClanRewardCount = [];
    /// <summary>
    /// The keys say DailReward and have to keep that spelling to match the sheet.
    /// </summary>
    [SubData(1, 3)] public ClanAttendanceReward[] ClanAttendReward = [];

    [DataKey("DailyDungeonEnterCnt")] public int DailyDungeonEnterCount;
    [DataKey("DailyDungeonCashCost")] public int DailyDungeonCashCost;
    [DataSplit("RuneUpgradeCost", '/')] public int[] RuneUpgradeCost = [];
    [DataSplit("RuneMixCost", '/')] public int[] RuneMixCost = [];
    /// <summary>
    /// This list, ConnectStayRewards and ConnectStayRewardCounts come from three separate cells.
    /// Whoever edits one in the sheet should keep the others the same length if entries are to be
    /// paired by index.
    /// </summary>
    [DataSplit("ConnectStayTimes", '/')] public int[] ConnectStayTimesInSecond = [];
    [DataSplit("ConnectStayRewardIDS", '/')] public int[] ConnectStayRewards = [];
    [DataSplit("ConnectStayRewardCnt", '/')] public int[] ConnectStayRewardCounts = [];
    [DataSplit("WeeklyOpenRewardIDS", '/')] public int[] SpecialOpenRewards = [];
    [DataSplit("WeeklyOpenRewardCnt", '/')] public int[] SpecialOpenRewardCounts = [];
    [DataKey("RuneUpGradeMaxLv")] public int RuneUpGradeMaxLv;
    [DataKey("RuneUpGradeCount")] public int RuneUpgradeCount;
    [DataKey("SkillMaxLv")] public int SkillMaxLevel;
    [DataKey("InstanceStoreResetCost")] public int InstanceStoreResetCost;
    /// <summary>
    /// Whole numbers, whereas RuneGachaPercent and SoulGachaPercent also accept fractions.
    /// </summary>
    [DataSplit("CashCardGachaPct", '/')] public int[] CharacterGachaChances = [];

    /// <summary>The enchant levels that the automatic sell filter offers.</summary>
    [DataSplit("Inventory_Filter_Enchant", '/')] public int[] AutoFillterEnchants = [];

    /// <summary>The level limit of a soul, by grade.</summary>
    [DataSplit("SoulLimitLevelPerGrade", '/')] public int[] SoulLimitLevels = [];

    [SubData(1, 4)] public DispatchBonusInfo[] DispathBonus = [];
    [DataKey("DispatchJewelMaxLv")] public int DispatchJewelMaxLv;
    [DataKey("DispatchTrainingMaxLv")] public int DispatchTrainingMaxLv;
    /// <summary>
    /// Bound to a key about completing with gems, which the field's name does not mention.
    /// </summary>
    [DataKey("DispatchGemCompleteCount")] public int DispatchImmediateMaxCount;
    [DataKey("MileageRatioPerPaidGem")] public float MileageRatioPerPaidGem;
    [DataKey("SweepMaxPerCount")] public int MaxSweepCountPerTry;
    [DataSplit("DispatchEachSendCount", '/')] public int[] DispatchSendMaxCount = [];
    [DataKey("FreeNickNameSettingCount")] public int FreeNickNameChangeMaxCount;
    /// <summary>
    /// Belongs to the instance store, like InstanceStoreResetCost; only the key says so.
    /// </summary>
    [DataKey("InstanceStoreResetMaxCount")] public int StoreResetMaxCount;
    [DataSplit("SkillLvUpNeedSoulLv", '/')] public int[] SkillNeedSoulLevel = [];
    [DataKey("DailyDungeonFreeCnt")] public int DailyDungeonFreeTotalCount;
    [DataKey("DailyDungeonCashEnterCnt")] public int DailyDungeonPayTotalCount;
    [DataSplit("CashRuneGachaPct", '/')] public float[] RuneGachaPercent = [];
    [DataSplit("NormalGachaRatePerGrade", '/')] public float[] SoulGachaPercent = [];

    /// <summary>What clearing every stage of one chapter gives on each difficulty.</summary>
    public sealed class ChapterClearReward
    {
        /// <summary>
        /// The placeholder takes the number of the object being filled, so its four lists describe
        /// the same chapter: object 3 reads Area3EasyAllClearReward, Area3NormalAllClearReward and
        /// so on.
        /// </summary>
        [DataSplit("Area{0}EasyAllClearReward", '/')] public int[] EasyRewardIDAndQuantity = [];
        [DataSplit("Area{0}NormalAllClearReward", '/')] public int[] NormalRewardIDAndQuantity = [];
        [DataSplit("Area{0}HardAllClearReward", '/')] public int[] HardRewardIDAndQuantity = [];
        [DataSplit("Area{0}HellAllClearReward", '/')] public int[] HellRewardIDAndQuantity = [];
    }

    /// <summary>The arena rewards of one step within each tier.</summary>
    public sealed class ArenaReward
    {
        /// <summary>
        /// Object 2 takes ArenaPlatinum2Reward, ArenaGold2Reward, ArenaSilver2Reward and
        /// ArenaBronze2Reward.
        /// </summary>
        [DataSplit("ArenaPlatinum{0}Reward", '/')] public int[] Platinum = [];
        [DataSplit("ArenaGold{0}Reward", '/')] public int[] Gold = [];
        [DataSplit("ArenaSilver{0}Reward", '/')] public int[] Silver = [];
        [DataSplit("ArenaBronze{0}Reward", '/')] public int[] Bronze = [];
    }

    /// <summary>The two rewards of one clan attendance step.</summary>
    public sealed class ClanAttendanceReward
    {
        /// <summary>
        /// Only the first number varies with the step; the _1 or _2 at the end is fixed and tells
        /// the two rewards apart. Step 3 reads Clan_DailReward_Type3_1 and Clan_DailReward_Type3_2.
        /// </summary>
        [DataSplit("Clan_DailReward_Type{0}_1", '/')] public int[] RewardType1 = [];
        [DataSplit("Clan_DailReward_Type{0}_2", '/')] public int[] RewardType2 = [];
    }

    /// <summary>The dispatch bonuses of one element.</summary>
    public sealed class DispatchBonusInfo
    {
        [DataSplit("DispatchJewelAttr{0}Bonus", '/')] public int[] JewelValues = [];
        [DataSplit("DispatchTrainingAttr{0}Bonus", '/')] public int[] TrainingValues = [];
    }

    /// <summary>False for a panel that opens only at a higher account level.</summary>
    public bool IsPanelUnlocked(MainPanelType panel, int accountLevel) => panel switch
    {
        MainPanelType.Arena => accountLevel >= ContentsUnlockLevel_Arena,
        MainPanelType.Clan => accountLevel >= ContentsUnlockLevel_Clan,
        MainPanelType.DailyTemple => accountLevel >= ContentsUnlockLevel_DailyDungeon,
        MainPanelType.EndlessTower => accountLevel >= ContentsUnlockLevel_InfinityTower,
        _ => true,
    };
}
