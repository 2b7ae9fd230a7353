namespace Lanternfall.Game.Net;

/// <summary>Starts a floor with a team from 1 to 5.</summary>
[ServerUri("/adventure/tower_start"), InGameRequest]
public readonly record struct InfinityTowerStartRequest(
    [property: JsonProperty("teamPos")] int TeamIndex,
    [property: JsonProperty("floor")] int CurrentFloor);

/// <summary>A started floor.</summary>
public sealed class InfinityTowerStartResponse
{
    [JsonProperty("battleToken")] public string BattleToken = "";
    [JsonProperty("time")] public ulong Time;
    [JsonProperty("quests")] public Dictionary<int, QuestData> Dic_Quest = [];

    public void Apply() => ResponseUtility.ApplyToUserData(Dic_Quest);

    public InfinityTowerBattleInfo ToTowerInfo(int selectedTeamIndex, int stageProtoID) =>
        new(selectedTeamIndex + 1, BattleToken, stageProtoID);
}

/// <summary>Reports a floor's end, answered by <see cref="BattleEndResponse"/>.</summary>
[ServerUri("/adventure/tower_end"), InGameRequest]
public readonly record struct InfinityTowerEndRequest(
    [property: JsonProperty("battleToken")] string BattleToken,
    [property: JsonProperty("isWinResult")] WinResult Result,
    [property: JsonProperty("clearTimeSec")] int ClearTimeSec);

/// <summary>Asks how high the player's friends have climbed.</summary>
[ServerUri("/adventure/tower_ranker"), InGameRequest]
public readonly record struct InfinityTowerFriendRequest;

/// <summary>The friends by their highest floor.</summary>
public sealed class InfinityTowerFriendResponse
{
    [JsonProperty("friend_top_floor")] public Dictionary<int, List<FriendData>> Dic_Friend = [];
}

/// <summary>Sweeps the tower: type 1 for gems, 0 for free.</summary>
[ServerUri("/adventure/tower_sweep"), InGameRequest]
public readonly record struct InfinityTowerSweepRequest([property: JsonProperty("type")] int Type);

/// <summary>A tower sweep's rewards and counters, which the sender stores itself.</summary>
public sealed class InfinityTowerSweepResponse
{
    [JsonProperty("paidGem")] public int CashGem;
    [JsonProperty("bonusGem")] public int BonusGem;
    [JsonProperty("gold")] public int Gold;
    [JsonProperty("getGold")] public int GetGold;
    [JsonProperty("getBonusGem")] public int GetBonusGem;
    [JsonProperty("showItemInfos")] public Dictionary<ulong, ItemData> Items = [];
    [JsonProperty("tower_sweep_count")] public int TowerSweepCount;
    [JsonProperty("tower_sweep_free_count")] public int TowerSweepFreeCount;
    [JsonProperty("tower_sweep_use_gem")] public int TowerSweepUseGem;
    [JsonProperty("quests")] public Dictionary<int, QuestData> Dic_Quest = [];
    [JsonProperty("achievements")] public Dictionary<int, AchievementData> ModifiedAchievements = [];
}
