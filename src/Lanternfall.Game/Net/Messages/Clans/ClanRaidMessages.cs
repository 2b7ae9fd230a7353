namespace Lanternfall.Game.Net;

/// <summary>Reads the clan's raid.</summary>
[ServerUri("/clan/clanRaidList"), InGameRequest]
public readonly record struct ClanRaidInfoRequest;

/// <summary>The one running raid by its id, or none.</summary>
public sealed class ClanRaidInfoResponse
{
    [JsonProperty("clanRaidMyRank")] public int ClanRaidMyRank;
    [JsonProperty("clanRaidInfo")] public Dictionary<int, RaidData> Dic_RaidBoss = [];
}

/// <summary>Starts a battle with a team from 1 to 5, answered by <see cref="RaidStartResponse"/>.</summary>
[ServerUri("/clan/clan_raid_start"), InGameRequest]
public readonly record struct ClanRaidStartRequest(
    [property: JsonProperty("teamPos")] int TeamIndex,
    [property: JsonProperty("raidId")] int RaidID);

/// <summary>Reports the damage of a battle, answered by <see cref="RaidEndResultResponse"/>.</summary>
[ServerUri("/clan/clan_raid_end"), InGameRequest]
public readonly struct ClanRaidEndResultRequest(string battleToken, int clearTimeSec, int totalDamage)
{
    [JsonProperty("battleToken")] public string BattleToken => battleToken;
    [JsonProperty("isWinResult")] public WinResult IsWinResult => WinResult.Win;
    [JsonProperty("clearTimeSec")] public int ClearTimeSec => clearTimeSec;
    [JsonProperty("damage")] public int TotalDamage => totalDamage;
}

/// <summary>Ranks the members in a raid, answered by <see cref="RaidRankListResponse"/>.</summary>
[ServerUri("/clan/clanRaidIdRank"), InGameRequest]
public readonly record struct ClanRaidMemberRankingRequest([property: JsonProperty("raidId")] int RaidID);

/// <summary>Ranks the clans.</summary>
[ServerUri("/clan/clanRaidRank"), InGameRequest]
public readonly record struct ClanRaidTotalClanRankRequest;

/// <summary>The clans with their raid totals.</summary>
public sealed class ClanRaidTotalClanRankListResponse
{
    [JsonProperty("raidRank")] public List<ClanData> List_RankData = [];
}
