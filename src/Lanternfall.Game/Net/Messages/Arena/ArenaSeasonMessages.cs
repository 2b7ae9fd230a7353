namespace Lanternfall.Game.Net;

/// <summary>The two arenas.</summary>
public enum BattleType
{
    Arena = 0,
    Colosseum = 1,
}

/// <summary>Reads the player's past duels.</summary>
[ServerUri("/arena/load_records"), InGameRequest]
public readonly record struct ArenaBattleRecordRequest([property: JsonProperty("type")] ArenaBattleType BattleType);

/// <summary>The past duels.</summary>
public sealed class ArenaBattleRecordResponse
{
    [JsonProperty("id")] public ulong Id;
    [JsonProperty("arena_records")] public List<ArenaBattleRecordData> List_Datas = [];
    [JsonProperty("ARENA_MODE")] public string ArenaMode = "";
}

/// <summary>Reads the ranking.</summary>
[ServerUri("/arena/load_rank"), InGameRequest]
public readonly record struct ArenaRankRequest([property: JsonProperty("battleType")] BattleType BattleType);

/// <summary>The ranking in order, with the player's own row among it.</summary>
public sealed class ArenaRankResponse
{
    public const string MyRankKey = "myRank";

    [JsonProperty("arenaRanks")] public Dictionary<string, ArenaRankData> Dic_Datas = [];
}

/// <summary>Asks whether a season's reward is waiting.</summary>
[ServerUri("/arena/check_arena_reward"), InGameRequest]
public readonly struct CheckArenaSeasonRewardRequest
{
    [JsonProperty("battleType")] public string BattleType => "arena";
}

/// <summary>The waiting reward, when the result is true.</summary>
public sealed class CheckArenaSeasonRewardResponse
{
    [JsonProperty("result")] public bool Result;
    [JsonProperty("rewardRecord")] public RewardRankInfo RankInfo;
    [JsonProperty("rewardInfo")] public RewardItemInfo ItemInfo;

    /// <summary>The final standing of the season.</summary>
    public struct RewardRankInfo
    {
        [JsonProperty("rank")] public int Rank;
        [JsonProperty("percent")] public int Percent;
        [JsonProperty("exp")] public int Exp;
        [JsonProperty("grade")] public int Grade;
    }

    /// <summary>What it earned.</summary>
    public struct RewardItemInfo
    {
        [JsonProperty("getGem")] public int GetGem;
        [JsonProperty("getGold")] public int GetGold;
        [JsonProperty("getPoint")] public int GetArenaPoint;
        [JsonProperty("getBox")] public int GetBox;
    }
}

/// <summary>Collects the season's reward.</summary>
[ServerUri("/arena/arena_reward"), InGameRequest]
public readonly record struct GetArenaSeasonRewardRequest;
