namespace Lanternfall.Game.Net;

/// <summary>Starts a duel with a local player or a friend; the revenge id is 0 for a fresh one.</summary>
[ServerUri("/arena/local_start"), InGameRequest]
public readonly record struct LocalArenaStartRequest(
    [property: JsonProperty("opponetId")] ulong Id,
    [property: JsonProperty("isFriend")] bool IsFriend,
    [property: JsonProperty("revengeId")] int RevengeId,
    [property: JsonProperty("teamPos")] int TeamNumber);

/// <summary>Starts a duel with a player of another region.</summary>
[ServerUri("/arena/world_start"), InGameRequest]
public readonly record struct WorldArenaStartRequest(
    [property: JsonProperty("opponetId")] ulong Id,
    [property: JsonProperty("nationId")] int NationId,
    [property: JsonProperty("revengeId")] int RevengeId,
    [property: JsonProperty("teamPos")] int TeamNumber);

/// <summary>A started duel and its opponent.</summary>
public sealed class ArenaStartResponse
{
    [JsonProperty("arenaPoint")] public IntervalPoint ArenaTicket;
    [JsonProperty("gold")] public int Gold;
    [JsonProperty("battleToken")] public string BattleToken = "";
    [JsonProperty("quests")] public Dictionary<int, QuestData> Dic_Quests = [];
    [JsonProperty("opponent")] public ArenaBattleOpponentData Opponent = new();
    [JsonProperty("ARENA_MODE")] public string ArenaMode = "";

    public void Apply()
    {
        ResponseUtility.ApplyToUserData(Dic_Quests);
        DataManager.UserData.ArenaTicket = ArenaTicket;
    }

    public ArenaBattleInfo ToArenaInfo(ulong id, int teamIndex, ArenaBattleType battleType) =>
        new(id, Opponent, Opponent.Dic_Item, teamIndex + 1, battleType, BattleToken);
}

/// <summary>Reports the end of a duel with a local player or a friend.</summary>
[ServerUri("/arena/local_end"), InGameRequest]
public readonly struct LocalArenaEndRequest(string battleToken, bool isWin)
{
    [JsonProperty("battleToken")] public string BattleToken => battleToken;
    [JsonProperty("replayData")] public string ReplayData => "";
    [JsonProperty("resultArena")] public string ResultArena => DuelResult.Of(isWin);
}

/// <summary>Reports the end of a duel with a player of another region.</summary>
[ServerUri("/arena/world_end"), InGameRequest]
public readonly struct WorldArenaEndRequest(string battleToken, bool isWin)
{
    [JsonProperty("battleToken")] public string BattleToken => battleToken;
    [JsonProperty("replayData")] public string ReplayData => "";
    [JsonProperty("resultArena")] public string ResultArena => DuelResult.Of(isWin);
}

/// <summary>The standing after a duel. The sender stores the tickets itself.</summary>
public sealed class ArenaEndResponse
{
    [JsonProperty("gold")] public int Gold;
    [JsonProperty("arenaInfos")] public ArenaDataInfo Info;
    [JsonProperty("isRevenge")] public string IsRevenge = "";
    [JsonProperty("arenaPoint")] public IntervalPoint ArenaPoint;
    [JsonProperty("items")] public Dictionary<ulong, ItemData> Items = [];
    [JsonProperty("achievements")] public Dictionary<int, AchievementData> Dic_Achievement = [];
    [JsonProperty("quests")] public Dictionary<int, QuestData> Dic_Quests = [];

    public void Apply()
    {
        ResponseUtility.ApplyToUserData(Dic_Quests);
        ResponseUtility.ApplyToUserData(Dic_Achievement);
    }
}
