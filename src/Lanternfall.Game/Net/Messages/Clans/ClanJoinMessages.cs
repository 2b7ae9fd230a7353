namespace Lanternfall.Game.Net;

/// <summary>Reads the player's clan.</summary>
[ServerUri("/clan/refreshInfo"), InGameRequest]
public readonly record struct ClanRefreshInfoRequest;

/// <summary>The player's clan, when the result is true.</summary>
public sealed class ClanRefreshInfoResponse
{
    [JsonProperty("result")] public bool Result;
    [JsonProperty("war_server_status")] public string WarServerStatus = "";
    [JsonProperty("clanInfo")] public ClanData ClanInfoData = new();
}

/// <summary>Succeeds when a clan name is free.</summary>
[ServerUri("/clan/checkName"), InGameRequest]
public readonly record struct CheckClanNameRequest([property: JsonProperty("name")] string Name);

/// <summary>Founds a clan for gold.</summary>
[ServerUri("/clan/create"), InGameRequest]
public readonly record struct CreateClanRequest(
    [property: JsonProperty("name")] string Name,
    [property: JsonProperty("introduce")] string Introduction,
    [property: JsonProperty("emblemId")] int EmblemID,
    [property: JsonProperty("freeJoin")] ClanConditionJoinWay JoinWay,
    [property: JsonProperty("arenaGrade")] ClanConditionArenaTier ArenaTier);

/// <summary>Finds clans by name and conditions.</summary>
[ServerUri("/clan/search"), InGameRequest]
public readonly record struct SearchClanRequest(
    [property: JsonProperty("name")] string Name,
    [property: JsonProperty("freeJoin")] ClanConditionJoinWay JoinWay,
    [property: JsonProperty("arenaGrade")] ClanConditionArenaTier ArenaTier);

/// <summary>Lists clans that the player might join.</summary>
[ServerUri("/clan/load_recommend"), InGameRequest]
public readonly record struct ClanRecommendRequest;

/// <summary>Joins a clan, or applies to it.</summary>
[ServerUri("/clan/join"), InGameRequest]
public readonly record struct ClanJoinRequest([property: JsonProperty("clanId")] ulong ClanID);

/// <summary>Lists the clans that the player has applied to.</summary>
[ServerUri("/clan/listRequest"), InGameRequest]
public readonly record struct ClanWaitJoinRequest;

/// <summary>Withdraws an application.</summary>
[ServerUri("/clan/cancelApply"), InGameRequest]
public readonly record struct ClanCancelJoinRequest([property: JsonProperty("clanId")] ulong ClanID);

/// <summary>Leaves the clan.</summary>
[ServerUri("/clan/quit"), InGameRequest]
public readonly record struct ClanLeaveRequest;
