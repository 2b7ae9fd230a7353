namespace Lanternfall.Data;

/// <summary>
/// A player's account as the server's load reply gives it. The client keeps one and merges replies into it.
/// </summary>
public sealed class UserData
{
    public const int PartyCount = 5;

    [JsonProperty("id")] public ulong ID;
    [JsonProperty("name")] public string UserName = "";
    [JsonProperty("level")] public int AccountLevel;
    [JsonProperty("exp")] public int Exp;
    [JsonProperty("gold")] public int Gold;
    [JsonProperty("teamPos")] public int SelectedPartyIndex;

    /// <summary>Bought gems; <see cref="BonusGem"/> are the free ones.</summary>
    [JsonProperty("paidGem")] public int CashGem;

    [JsonProperty("bonusGem")] public int BonusGem;
    [JsonProperty("mileage")] public int Mileage;
    [JsonProperty("lastPlayedStage")] public int LastPlayedStageId;

    /// <summary>The experience that completes the current level.</summary>
    [JsonProperty("goalExp")] public int TotalExpRequired;

    [JsonProperty("revengeId")] public ulong RevengePlayerID;
    [JsonProperty("battlePoint")] public IntervalPoint BattlePoint;

    /// <summary>Despite its key, the tickets. The arena's coins are in <see cref="ArenaInfos"/>.</summary>
    [JsonProperty("arenaPoint")] public IntervalPoint ArenaTicket;

    [JsonProperty("raidTicket")] public IntervalPoint RaidTicket;
    [JsonProperty("clanRaidTicket")] public IntervalPoint ClanRaidTicket;
    [JsonProperty("friendPoint")] public IntervalPoint FriendPoint;

    /// <summary>The next daily reset.</summary>
    [JsonProperty("initAt")] public DateTime DailyRefreshTime;

    [JsonProperty("initWeek")] public DateTime ArenaRefreshTime;
    [JsonProperty("growth_package_step")] public int GrowthPackageStep;
    [JsonProperty("rune_free_count")] public int FreeRunePickCount;
    [JsonProperty("card_free_count")] public int FreeCardPickCount;
    [JsonProperty("tower_count")] public int TowerPlayCount;
    [JsonProperty("tower_max_sweep_count")] public int TowerMaxSweepCount;

    /// <summary>The sweeps left today.</summary>
    [JsonProperty("tower_sweep_count")] public int TowerSweepCount;

    [JsonProperty("tower_max_sweep_free_count")] public int TowerMaxSweepFreeCount;
    [JsonProperty("tower_sweep_free_count")] public int TowerSweepFreeCount;
    [JsonProperty("tower_sweep_use_gem")] public int TowerSweepUseGem;

    /// <summary>The day reached of the seven-day login reward; 0 when it is not on offer.</summary>
    [JsonProperty("dayCount")] public int SevenDayRewardCount;

    [JsonProperty("worldId")] public int WorldID;
    [JsonProperty("attendAt")] public DateTime LastAttendTime;
    [JsonProperty("attendCount")] public int AttendCount;
    [JsonProperty("clanJoinAt")] public DateTime ClanJoinedTime;
    [JsonProperty("monthPayEnd")] public DateTime MonthlySubscriptionExpireTime;
    [JsonProperty("monthAdvPayEnd")] public DateTime PremiumMonthlySubscriptionExpireTime;
    [JsonProperty("connectTime")] public int StayConnectTimeSec;
    [JsonProperty("connectStayReward")] public int StayConnectRewardedCount;
    [JsonProperty("gachaPoint")] public int PaidGachaPoint;
    [JsonProperty("gachaEventPoint")] public int BonusGachaPoint;
    [JsonProperty("clanWarPoint")] public int ClanWarPoint;
    [JsonProperty("clanWarTotalPoint")] public int TotalClanWarPoint;
    [JsonProperty("clanRaidPoint")] public int ClanRaidPoint;
    [JsonProperty("clanRaidTotalPoint")] public int TotalClanRaidPoint;
    [JsonProperty("friendRaidPoint")] public int CurrentFriendRaidPoint;
    [JsonProperty("friendRaidMyRank")] public int FriendRaidRank;
    [JsonProperty("friendRaidTotalPoint")] public int TotalFriendRaidPoint;
    [JsonProperty("raidLevel")] public int RaidLevel;
    [JsonProperty("friendDeleteCount")] public int FriendDeleteCount;

    /// <summary>The key does end in a blank.</summary>
    [JsonProperty("seasonWinRecord ")] public int ArenaSeasonWinRecord;

    [JsonProperty("conn_ip")] public string ConnectedIpAddress = "";
    [JsonProperty("arenaInfos")] public ArenaDatas ArenaInfos = new();

    /// <summary>The soul that represents each class; <see cref="CharacterType.ALL"/> represents the player.</summary>
    [JsonProperty("soulInfos")] public Dictionary<CharacterType, BaseSoulData> LeaderSoulInfos = [];

    /// <summary>The teams, keyed "1" to "5".</summary>
    [JsonProperty("party")] public Dictionary<string, PartyData> Parties = [];

    /// <summary>By prototype id. A soul of grade 0 is not owned yet.</summary>
    [JsonProperty("characters")] public Dictionary<int, BaseSoulData> AvailableSouls = [];

    [JsonProperty("cardPieces")] public Dictionary<int, int> OwnedCardPieces = [];
    [JsonProperty("chapters")] public Dictionary<int, OpenStageData> OpenStages = [];

    /// <summary>The chapter clear rewards, by chapter and difficulty.</summary>
    [JsonProperty("allStageRewards")]
    public Dictionary<int, Dictionary<StageDifficulty, RewardStatus>> StageRewards = [];

    /// <summary>Has id 0 for a player without a clan.</summary>
    [JsonProperty("clanInfo")] public ClanData Clan = new();

    [JsonProperty("achievements")] public Dictionary<int, AchievementData> Achievements = [];
    [JsonProperty("quests")] public Dictionary<int, QuestData> Quests = [];
    [JsonProperty("stores")] public Dictionary<int, StoreProductData> StoreProducts = [];
    [JsonProperty("items")] public OrderedDictionary<ulong, ItemData> Items = [];
    [JsonProperty("dayDungeon")] public DailyDungeonData DailyDungeon;

    /// <summary>The next tower floor to challenge.</summary>
    [JsonProperty("maxFloor")] public int MaxFloor;

    [JsonProperty("eventtrigger")] public Dictionary<int, RewardStatus> eventtrigger = [];
    [JsonProperty("bonus")] public BoosterData Booster;
    [JsonProperty("dispatchJewelLevel")] public int DispatchJewelLevel;
    [JsonProperty("dispatchJewelGemCount")] public int DispatchJEwelGemCount;
    [JsonProperty("dispatchTrainingLevel")] public int DispatchTrainingLevel;
    [JsonProperty("dispatchTrainingGemCount")] public int DispatchTrainingGemCount;
    [JsonProperty("dispatchSpecialLevel")] public int DispatchSpecialLevel;
    [JsonProperty("dispatchSpecialGemCount")] public int DispatchSpecialGemCount;

    /// <summary>The instant completions still allowed.</summary>
    [JsonProperty("dispatchGemCount")] public int DispatchImmediateCount;

    [JsonProperty("inventoryExpansionCount")] public int InventoryExpansionCount;
    [JsonProperty("changeNameCount")] public int ChangeNameCount;

    /// <summary>The resets of the instance store left today.</summary>
    [JsonProperty("instanceStoreResetCount")] public int StoreResetCount;

    [JsonProperty("mileages")] public Dictionary<string, int> Mileages = [];

    /// <summary>0 until the opening story has been watched.</summary>
    [JsonProperty("readStory")] public int ReadStory;

    /// <summary>The element dungeon chosen on a free-choice day: 0 for none yet, 2 to 5 for days 12 to 15.</summary>
    [JsonProperty("dayDungeonAttr")] public int DaliyDungeonAttrNum;

    /// <summary>How often each product was bought for cash, by product id.</summary>
    [JsonProperty("paymentInfo")] public Dictionary<int, int> PaymentInfo = [];

    [JsonIgnore] public int TotalGem => CashGem + BonusGem;
    [JsonIgnore] public bool HasClan => Clan.ID != 0;

    [JsonIgnore]
    public int MaxInventoryCount
    {
        get
        {
            var settings = GameTables.Current.GameSettings;
            var bought = InventoryExpansionCount;
            var step = bought >= settings.MaxInventoryExpansionCount ? bought - 1 : bought;
            return settings.MaxInventoryCount + bought * settings.InventoryExpansionSlot[step];
        }
    }

    /// <summary>The team of a number from 1 to 5.</summary>
    public PartyData GetParty(int number) => Parties[PartyKey(number)];

    /// <summary>
    /// Runs the refill and booster timers between replies. Arena tickets and friend points do not refill here.
    /// </summary>
    public void Update(float unscaledDeltaTime)
    {
        BattlePoint.Update(unscaledDeltaTime);
        RaidTicket.Update(unscaledDeltaTime);
        ClanRaidTicket.Update(unscaledDeltaTime);
        Booster.Update(unscaledDeltaTime);
    }

    public bool IsStageUnlocked(int stageID) => OpenStages.ContainsKey(stageID);

    public void RemoveItem(ulong itemId) => Items.Remove(itemId);

    public void UpdateItem(ulong itemId, ItemData? value)
    {
        if (value != null)
            Items[itemId] = value;
    }

    public void UpdateLeaderSoulInfos(CharacterType type, BaseSoulData soulData)
    {
        var leader = LeaderSoulInfos[type];
        var owned = AvailableSouls[soulData.ProtoID];
        leader.ProtoID = soulData.ProtoID;
        leader.Grade = owned.Grade;
        leader.Level = owned.Level;
    }

    private static string PartyKey(int number) => number.ToString(CultureInfo.InvariantCulture);

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context)
    {
        var received = Parties;
        Parties = Enumerable.Range(1, PartyCount).ToDictionary(PartyKey, number => received[$"DEFAULT_PARTY{number}"]);
    }
}
