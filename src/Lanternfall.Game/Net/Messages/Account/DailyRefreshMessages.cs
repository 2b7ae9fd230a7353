/*
 * Carries the daily reset: the request sends a time, and the reply's Apply writes the new day's
 * state over the loaded account. Most values replace the old ones outright. Achievements, quests
 * and opened stages are handed on as modifications, and the arena and store data may be missing,
 * in which case the account keeps what it has. Apply needs the account to be loaded, as it writes
 * straight into it.
 */
namespace Lanternfall.Game.Net;

/// <summary>Begins the new day, once the account's refresh time has passed.</summary>
[ServerUri("/user/initUser"), InGameRequest]
public readonly record struct InitUserRequest([property: JsonProperty("initAt")] DateTime InitTime);

/// <summary>Everything that a new day resets.</summary>
public sealed class InitUserResponse
{
    [JsonProperty("initAt")] public DateTime DailyRefreshTime;
    [JsonProperty("connectTime")] public int StayConnectTimeSec;
    [JsonProperty("connectStayReward")] public int StayConnectRewardedCount;
    /// <summary>
    /// Starts empty, as do the chapters and quests below, so a reply without the key passes on no
    /// changes.
    /// </summary>
    [JsonProperty("achievements")] public Dictionary<int, AchievementData> ModifiedAchievements = [];
    [JsonProperty("chapters")] public Dictionary<int, OpenStageData> OpenStages = [];
    [JsonProperty("initWeek")] public DateTime ArenaRefreshTime;
    [JsonProperty("quests")] public Dictionary<int, QuestData> ModifiedQuests = [];
    [JsonProperty("dayCount")] public int SevenDayRewardCount;
    [JsonProperty("attendCount")] public int AttendCount;
    [JsonProperty("battlePoint")] public IntervalPoint BattlePoint;
    [JsonProperty("arenaPoint")] public IntervalPoint ArenaTicket;
    [JsonProperty("friendPoint")] public IntervalPoint FriendPoint;
    [JsonProperty("rune_free_count")] public int FreeRunePickCount;
    [JsonProperty("card_free_count")] public int FreeCardPickCount;
    /// <summary>
    /// A plain number that the reply leaves out is read as 0 and stored as 0; there is no fallback
    /// to the old count as there is for ArenaInfos and StoreProducts.
    /// </summary>
    [JsonProperty("tower_count")] public int TowerPlayCount;
    [JsonProperty("tower_max_sweep_count")] public int TowerMaxSweepCount;
    [JsonProperty("tower_sweep_count")] public int TowerSweepCount;
    [JsonProperty("tower_max_sweep_free_count")] public int TowerMaxSweepFreeCount;
    [JsonProperty("tower_sweep_free_count")] public int TowerSweepFreeCount;
    [JsonProperty("dayDungeon")] public DailyDungeonData DailyDungeon;
    [JsonProperty("arenaInfos")] public ArenaDatas? ArenaInfos;
    [JsonProperty("stores")] public Dictionary<int, StoreProductData>? StoreProducts;
    [JsonProperty("dispatchGemCount")] public int DispatchImmediateCount;
    [JsonProperty("instanceStoreResetCount")] public int StoreResetCount;
    /// <summary>
    /// Here the value stands at the top level of the reply, whereas the end of a daily dungeon
    /// battle takes it from inside its dungeon data.
    /// </summary>
    [JsonProperty("dayDungeonAttr")] public int DaliyDungeonAttrNum;

    public void Apply()
    {
        var account = DataManager.UserData;
        account.DailyRefreshTime = DailyRefreshTime;
        account.StayConnectTimeSec = StayConnectTimeSec;
        account.StayConnectRewardedCount = StayConnectRewardedCount;
        ResponseUtility.ApplyToUserData(ModifiedAchievements);
        // Merged into the existing dictionary, not assigned, because the reply's default is an
        // empty one and assigning that would drop the stages already open.
        account.OpenStages.ApplyModifications(OpenStages);
        account.ArenaRefreshTime = ArenaRefreshTime;
        ResponseUtility.ApplyToUserData(ModifiedQuests);
        account.SevenDayRewardCount = SevenDayRewardCount;
        account.AttendCount = AttendCount;
        account.BattlePoint = BattlePoint;
        account.ArenaTicket = ArenaTicket;
        account.FriendPoint = FriendPoint;
        account.FreeRunePickCount = FreeRunePickCount;
        account.FreeCardPickCount = FreeCardPickCount;
        ApplyTowerCounters(account);
        account.DailyDungeon.SetCounts(DailyDungeon);
        // Set apart from the counts, as the account keeps its own DailyDungeon object and is
        // updated piece by piece.
        account.DailyDungeon.DayOfWeek = DailyDungeon.DayOfWeek;
        // Null means that the reply brought no arena data; the next line treats the stores in the
        // same way.
        account.ArenaInfos = ArenaInfos ?? account.ArenaInfos;
        account.StoreProducts = StoreProducts ?? account.StoreProducts;
        account.DispatchImmediateCount = DispatchImmediateCount;
        account.StoreResetCount = StoreResetCount;
        account.DaliyDungeonAttrNum = DaliyDungeonAttrNum;
        // The same server time goes into the local save as well as the account, so the two agree
        // after a reset.
        GameInstance.GameSave.LastInitUserTime = DailyRefreshTime;
    }

    private void ApplyTowerCounters(UserData account)
    {
        // The five counters are replaced together. With 2 free sweeps the gem price becomes 0;
        // with none, the price already stored stays.
        account.TowerPlayCount = TowerPlayCount;
        account.TowerMaxSweepCount = TowerMaxSweepCount;
        account.TowerSweepCount = TowerSweepCount;
        account.TowerMaxSweepFreeCount = TowerMaxSweepFreeCount;
        account.TowerSweepFreeCount = TowerSweepFreeCount;

        // The reply has no price, and yesterday's would send a free sweep as a paid one.
        if (TowerSweepFreeCount > 0)
            account.TowerSweepUseGem = 0;
    }
}
