/*
 * Carries a battle's or sweep's reply and gives its subclasses the steps that merge it into the
 * shared DataManager.UserData. Json.NET fills the fields; the protected helpers then copy totals
 * or pass the changed entries to ResponseUtility. No helper calls another, so the subclass picks
 * the steps and their order, and the level report has to precede ApplyAccountLevel. Fighters'
 * levels are left out of these helpers: BattleRewardResult takes ModifiedPartySouls and stores
 * them later.
 */
namespace Lanternfall.Game.Net;

/// <summary>What the end of a battle and a sweep both report: the account's new totals, and what was gained.</summary>
public abstract class BattleRewardResponse
{
    [JsonProperty("level")] public int AccountLevel;
    [JsonProperty("exp")] public int Exp;
    [JsonProperty("goalExp")] public int ExpRemainderToLevelUp;
    [JsonProperty("gold")] public int Gold;
    [JsonProperty("paidGem")] public int CashGem;
    [JsonProperty("bonusGem")] public int BonusGem;
    [JsonProperty("lastPlayedStage")] public int LastPlayedStageId;
    [JsonProperty("battlePoint")] public IntervalPoint BattlePoint;
    /// <summary>
    /// The collections start empty, so a key absent from the reply leaves something to loop over,
    /// not null.
    /// </summary>
    [JsonProperty("items")] public List<ItemData> ReceivedItems = [];
    [JsonProperty("cardPieces")] public Dictionary<int, CardData> ModifiedCardPieces = [];
    [JsonProperty("getCharacterInfo")] public Dictionary<int, BaseSoulData> ReceivedSouls = [];
    [JsonProperty("characters")] public Dictionary<int, BaseSoulData> ModifiedPartySouls = [];
    [JsonProperty("quests")] public Dictionary<int, QuestData> ModifiedQuests = [];
    [JsonProperty("achievements")] public Dictionary<int, AchievementData> ModifiedAchievements = [];
    [JsonProperty("reward")] public Reward StageReward = new();

    protected static UserData Account => DataManager.UserData;

    /// <summary>
    /// Overwrites with the reply's totals and adds nothing from StageReward, whose gains would
    /// otherwise count twice.
    /// </summary>
    protected void ApplyWallet()
    {
        Account.Gold = Gold;
        Account.CashGem = CashGem;
        Account.BonusGem = BonusGem;
        Account.BattlePoint = BattlePoint;
    }

    protected void ApplyProgress()
    {
        ResponseUtility.ApplyToUserData(ModifiedQuests);
        ResponseUtility.ApplyToUserData(ModifiedAchievements);
    }

    protected void ApplyAccountLevel()
    {
        Account.AccountLevel = AccountLevel;
        Account.Exp = Exp;
        Account.TotalExpRequired = ExpRemainderToLevelUp;
    }

    /// <summary>Comes before the new level is stored.</summary>
    protected void ReportLevelUp()
    {
        // Compares the stored level with the reply's: 11 stored and 12 replied logs 11 to 12, but
        // once 12 is stored the test is false and nothing is logged.
        if (AccountLevel > Account.AccountLevel)
            AnalyticsHelper.LogAccountLevelUp(Account.AccountLevel, AccountLevel);
    }

    protected static void ReceiveCardPieces(Dictionary<int, CardData> changes, List<ItemRepresentation> rewards)
    {
        foreach (var (soulID, pieces) in changes)
            ResponseUtility.ReceiveCardPieces(soulID, pieces, rewards);
    }

    /// <summary>The amounts gained; the soul experience is by prototype id.</summary>
    public sealed class Reward
    {
        [JsonProperty("charExp")] public Dictionary<int, int> SoulExp = [];
        [JsonProperty("getFirstGold")] public int GetFirstGold;
        [JsonProperty("getFirstBonusGem")] public int GetFirstBonusGem;
        [JsonProperty("accountExp")] public int AccountExp;
        [JsonProperty("getGold")] public int GetGold;
        [JsonProperty("getGem")] public int GetGem;
    }
}
