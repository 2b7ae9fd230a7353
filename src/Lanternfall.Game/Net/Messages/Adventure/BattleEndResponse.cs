/*
 * Holds the server's answer to a finished battle and merges it into the account. The caller picks
 * the merge that fits the mode: Apply for the campaign, ApplyDailyDungeon or ApplyInfinityTower
 * for the others. Each one creates an ApplyResult, updates the account and fills the result with
 * the gains to show. Fields that belong to another mode are left unread by the merge. Call a merge
 * once per reply, since items and souls are received each time.
 */
namespace Lanternfall.Game.Net;

/// <summary>The end of a stage, a daily dungeon or a tower floor; each has its own merge.</summary>
public sealed class BattleEndResponse : BattleRewardResponse
{
    [JsonProperty("friendPoint")] public IntervalPoint FriendPoint;
    [JsonProperty("first_items")] public List<ItemData> ReceivedFirstItems = [];
    [JsonProperty("first_mails")] public List<MailedReward> ReceivedFirstMailItems = [];
    [JsonProperty("first_cardPieces")] public Dictionary<int, CardData> ModifiedFirstCardPieces = [];
    [JsonProperty("first_getCharacterInfo")] public Dictionary<int, BaseSoulData> ReceivedFirstSouls = [];
    [JsonProperty("chapters")] public Dictionary<int, OpenStageData> OpenStages = [];

    /// <summary>A raid boss that the battle turned up; its id is 0 when there is none.</summary>
    [JsonProperty("findRaidInfo")] public RaidData FindRaidInfo = new();

    [JsonProperty("dayDungeon")] public DailyDungeonData DailyDungeonInfo;
    [JsonProperty("getGold")] public int DailyDungeonGetGold;
    /// <summary>
    /// The tower popup stores this and TowerPlayCount itself. It stores the count after a defeat
    /// too, where no merge runs.
    /// </summary>
    [JsonProperty("maxFloor")] public int MaxFloor;
    [JsonProperty("tower_count")] public int TowerPlayCount;

    [JsonProperty("allStageRewards")]
    public Dictionary<int, Dictionary<StageDifficulty, RewardStatus>> StageClearInfo = [];

    /// <summary>Merges the end of a campaign stage.</summary>
    public ApplyResult Apply()
    {
        // Worked out before OpenStages is merged below: once the new stages are in the account,
        // OpensChapter would find them unlocked and report no new chapter.
        var result = new ApplyResult(this) { NewChapterOpen = OpenStages.Values.Any(OpensChapter) };
        ReportLevelUp();
        ApplyAccountLevel();
        ApplyWallet();
        Account.LastPlayedStageId = LastPlayedStageId;
        Account.FriendPoint = FriendPoint;
        // The outer key is the chapter and the inner one the difficulty, so a chapter without an
        // entry gets one before its states are merged.
        foreach (var (chapter, states) in StageClearInfo)
            Account.StageRewards.GetOrCreate(chapter).ApplyModifications(states);
        Account.OpenStages.ApplyModifications(OpenStages);
        // Souls from the first clear and ordinary ones go through one call, the first-clear ones
        // leading, and land in a single list.
        result.list_NewSouls.AddRange(
            ResponseUtility.ReceiveSouls(ReceivedFirstSouls.Concat(ReceivedSouls)));

        // First-clear gains go to FirstItems and ordinary ones to NormalItems, so the same kind of
        // item can appear in both.
        ReceiveFirstClearRewards(result);
        ReceiveCardPieces(ModifiedCardPieces, result.NormalItems);
        ApplyProgress();
        ResponseUtility.ReceiveItems(ReceivedItems, result.NormalItems);
        ReceivedItems.ForEach(result.CheckItems);
        result.NormalItems.AddGain(SystemItemProto.GOLD, StageReward.GetGold);
        return result;
    }

    public ApplyResult ApplyDailyDungeon()
    {
        var result = new ApplyResult(this);
        ApplyAccountLevel();
        ApplyWallet();
        // The counts, the attribute number and the mode are stored separately from the same
        // dungeon data.
        Account.DailyDungeon.SetCounts(DailyDungeonInfo);
        Account.DaliyDungeonAttrNum = DailyDungeonInfo.DaliyDungeonAttrNum;
        Account.DailyDungeon.SetMode(DailyDungeonInfo);
        ReceiveOutsideCampaign(result);
        // The gold comes from the reply's own getGold, not from StageReward as in the other two
        // merges.
        result.NormalItems.AddGain(SystemItemProto.GOLD, DailyDungeonGetGold);
        return result;
    }

    /// <summary>The caller stores the floor and the entries left.</summary>
    public ApplyResult ApplyInfinityTower()
    {
        // MaxFloor must stay untouched here: the popup calls this first, names the cleared floor
        // from the account's old value, and then stores the new one. If the account stands at 12
        // and the reply says 13, the popup shows 12.
        var result = new ApplyResult(this);
        ApplyAccountLevel();
        ApplyWallet();
        ReceiveOutsideCampaign(result);
        result.NormalItems.AddGain(SystemItemProto.GOLD, StageReward.GetGold);
        result.NormalItems.AddGain(SystemItemProto.GEM, StageReward.GetGem);
        return result;
    }

    /// <summary>Missions, then the items; outside the campaign no item starts a tutorial.</summary>
    private void ReceiveOutsideCampaign(ApplyResult result)
    {
        ApplyProgress();
        ResponseUtility.ReceiveItems(ReceivedItems, result.NormalItems);
    }

    private void ReceiveFirstClearRewards(ApplyResult result)
    {
        ResponseUtility.ReceiveItems(ReceivedFirstItems, result.FirstItems);
        ReceivedFirstItems.ForEach(result.CheckItems);
        // Mailed rewards are added to the list for display, without passing through ReceiveItems
        // or CheckItems.
        result.FirstItems.AddRange(ReceivedFirstMailItems.Select(mailed => mailed.ToRepresentation()));
        ReceiveCardPieces(ModifiedFirstCardPieces, result.FirstItems);
        result.FirstItems.AddGain(SystemItemProto.GOLD, StageReward.GetFirstGold);
        result.FirstItems.AddGain(SystemItemProto.GEM, StageReward.GetFirstBonusGem);
    }

    /// <summary>
    /// True for an uncleared first stage that the account has not unlocked yet. Stage 2 of a
    /// chapter gives false, and so does an id missing from the stage table, because null is not
    /// equal to 1.
    /// </summary>
    private static bool OpensChapter(OpenStageData stage) =>
        !stage.IsCleared && !Account.IsStageUnlocked(stage.ID) &&
        DataManager.Stages.GetValueOrDefault(stage.ID)?.Stage == 1;

    /// <summary>The rewards, and the kinds of item among them that can start a tutorial.</summary>
    public sealed class ApplyResult(BattleEndResponse reply) : BattleRewardResult(reply)
    {
        public RaidData RaidData { get; } = reply.FindRaidInfo;
        public bool FirstGetEquipItem { get; private set; }
        public bool FirstGetSameEquipItem { get; private set; }
        public bool FirstGetExpToken { get; private set; }
        public bool FirstGetMagicPowder { get; private set; }
        public bool FirstGetMagicStone { get; private set; }
        public bool FirstGetClassToken { get; private set; }
        public bool FirstGetSkillBook { get; private set; }

        /// <summary>
        /// Runs once per item, and the flags add up: a later item can raise one but not lower it.
        /// Apart from the same-equipment test, a flag says that the reply held such an item,
        /// without looking at what the player owned before.
        /// </summary>
        internal void CheckItems(ItemData item)
        {
            if (item.ProtoIs<EquipmentItemProto>())
            {
                FirstGetEquipItem = true;
                FirstGetSameEquipItem |= GameInstance.TutorialSave.IsGetSameEquipmentItem(item);
            }

            // Null for anything that is not a consumable, which matches none of the kinds below
            // and leaves the flags as they were.
            var kind = item.ProtoAs<ConsumableItemProto>()?.SubType;
            FirstGetExpToken |= kind == ConsumableItemType.EXPTOKEN;
            FirstGetMagicPowder |= kind == ConsumableItemType.MAGICPOWDER;
            FirstGetMagicStone |= kind == ConsumableItemType.ENCHANT;
            FirstGetSkillBook |= kind == ConsumableItemType.SKILLBOX;
            FirstGetClassToken |= kind == ConsumableItemType.JOBTOKEN;
        }
    }
}
