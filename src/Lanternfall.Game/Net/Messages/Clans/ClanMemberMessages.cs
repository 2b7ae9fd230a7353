namespace Lanternfall.Game.Net;

/// <summary>Lists the members of any clan.</summary>
[ServerUri("/clan/memberInfoList"), InGameRequest]
public readonly record struct ClanMemberInfoListRequest([property: JsonProperty("clanId")] ulong ClanID);

/// <summary>Reads the clan's board.</summary>
[ServerUri("/clan/boardList"), InGameRequest]
public readonly record struct ClanBoardListRequest;

/// <summary>Posts on the clan's board. No screen sends it.</summary>
[ServerUri("/clan/boardWrite"), InGameRequest]
public readonly record struct ClanBoardWriteRequest([property: JsonProperty("content")] string Content);

/// <summary>Records today's attendance.</summary>
[ServerUri("/clan/attend"), InGameRequest]
public readonly record struct ClanCheckAttendRequest;

/// <summary>The attendance, and whether its reward can be claimed now.</summary>
public sealed class ClanCheckAttendResponse
{
    [JsonProperty("result")] public bool Result;
    [JsonProperty("attendCount")] public int AttendCount;
    [JsonProperty("isReward")] public bool isReward;
}

/// <summary>Claims the attendance reward.</summary>
[ServerUri("/clan/attendReward"), InGameRequest]
public readonly record struct ClanAttendRewardRequest;
