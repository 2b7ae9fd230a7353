using System.Runtime.Serialization;
using Newtonsoft.Json.Converters;

namespace Lanternfall.Game.Net;

/// <summary>Whether a clan takes part in wars.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum WarJoinType
{
    NOT = 0,
    OK = 1,
}

/// <summary>The state of a clan's war.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum ClanBattleType
{
    [EnumMember(Value = "NONE")] None = 0,
    [EnumMember(Value = "MISS")] Miss = 1,
    [EnumMember(Value = "START")] Start = 2,
    [EnumMember(Value = "WIN")] Win = 3,
    [EnumMember(Value = "LOSE")] Lose = 4,
}

/// <summary>Enters the clan for wars, or withdraws it.</summary>
[ServerUri("/clan/war/warJoin"), InGameRequest]
public readonly record struct ClanWarJoinCheckRequest([property: JsonProperty("mode")] WarJoinType Mode);

/// <summary>The new war mode.</summary>
public sealed class ClanWarJoinCheckResponse
{
    [JsonProperty("result")] public bool Result;
    [JsonProperty("mode")] public string Participate = "";
}

/// <summary>Reads the state of the war.</summary>
[ServerUri("/clan/war/warInfo"), InGameRequest]
public readonly record struct ClanWarInfoRequest;

/// <summary>The war, from the side of the player's clan.</summary>
public sealed class ClanWarInfoResponse
{
    [JsonProperty("warStatus")] public ClanBattleType Status;
    [JsonProperty("warLimitTime")] public DateTime BattleEndTime;

    /// <summary>The player may fight a duel now.</summary>
    [JsonProperty("isStart")] public bool IsStart;

    [JsonProperty("warGetPoint")] public int GetPoint;
    [JsonProperty("warWinCount")] public int WinCount;
    [JsonProperty("warLoseCount")] public int LoseCount;
    [JsonProperty("atkClan")] public ClanData? MyClanData;
    [JsonProperty("defClan")] public ClanData? MatchClanData;
    [JsonProperty("warList")] public List<ClanBattleData> List_BattleData = [];
}

/// <summary>Looks for a war of length 1 or 2.</summary>
[ServerUri("/clan/war/warMatch"), InGameRequest]
public readonly record struct ClanWarMatchRequest([property: JsonProperty("limitTime")] int LimitTime);

/// <summary>Whether a war was found.</summary>
public sealed class ClanWarMatchResponse
{
    [JsonProperty("result")] public bool Result;
    [JsonProperty("warDuelId")] public long MatchClanID;
}

/// <summary>Starts a duel of the war.</summary>
[ServerUri("/clan/war/warStart"), InGameRequest]
public readonly record struct ClanWarStartRequest;

/// <summary>A started duel and its opponent.</summary>
public sealed class ClanWarStartResponse
{
    [JsonProperty("battleToken")] public string BattleToken = "";
    [JsonProperty("quests")] public Dictionary<int, QuestData> Dic_Quests = [];
    [JsonProperty("opponent")] public ArenaBattleOpponentData Opponent = new();

    public void Apply() => ResponseUtility.ApplyToUserData(Dic_Quests);

    public ClanBattleInfo ToBattleInfo(int teamIndex) => new(Opponent, Opponent.Dic_Item, teamIndex + 1, BattleToken);
}

/// <summary>Reports the end of a duel.</summary>
[ServerUri("/clan/war/warEnd"), InGameRequest]
public readonly struct ClanWarEndRequest(string battleToken, bool isWin)
{
    [JsonProperty("battleToken")] public string BattleToken => battleToken;
    [JsonProperty("resultClanWar")] public string Result => DuelResult.Of(isWin);
}

/// <summary>The points won and the new totals, which the sender stores itself.</summary>
public sealed class ClanWarEndResponse
{
    [JsonProperty("getPoint")] public int GetClanPoint;
    [JsonProperty("clanWarPoint")] public int ClanWarPoint;
    [JsonProperty("clanWarTotalPoint")] public int ClanWarTotalPoint;
}
