namespace Lanternfall.Game.Net;

/// <summary>Starts a friend raid battle with a team from 1 to 5.</summary>
[ServerUri("/adventure/raid_start"), InGameRequest]
public readonly record struct RaidStartRequest(
    [property: JsonProperty("teamPos")] int TeamIndex,
    [property: JsonProperty("raidId")] int RaidID);

/// <summary>A started friend or clan raid battle.</summary>
public sealed class RaidStartResponse
{
    [JsonProperty("battleToken")] public string BattleToken = "";
    [JsonProperty("time")] public ulong Time;

    public RaidBattleInfo ToRaidInfo(StageType type, int selectedTeamIndex, RaidData raidBoss) =>
        new(type, selectedTeamIndex + 1, BattleToken, raidBoss);
}

/// <summary>Reports the damage of a friend raid battle, which always counts as won.</summary>
[ServerUri("/adventure/raid_end"), InGameRequest]
public readonly struct RaidEndResultRequest(string battleToken, int clearTimeSec, int totalDamage)
{
    [JsonProperty("battleToken")] public string BattleToken => battleToken;
    [JsonProperty("isWinResult")] public WinResult IsWinResult => WinResult.Win;
    [JsonProperty("clearTimeSec")] public int ClearTimeSec => clearTimeSec;
    [JsonProperty("damage")] public int TotalDamage => totalDamage;
}

/// <summary>The outcome of a friend or clan raid battle.</summary>
public sealed class RaidEndResultResponse
{
    [JsonProperty("bossMaxHp")] public int BossMaxHp;
    [JsonProperty("bossHp")] public int BossHp;
    [JsonProperty("damage")] public int Damage;
    [JsonProperty("getPoint")] public int GetPoint;
    [JsonProperty("remainPoint")] public int TotalPoint;
    [JsonProperty("oldRank")] public int OldRank;
    [JsonProperty("newRank")] public int NewRank;
    [JsonProperty("raidLevel")] public int RaidLevel;
    [JsonProperty("raidTicket")] public IntervalPoint RaidTicket;
    [JsonProperty("clanRaidTicket")] public IntervalPoint ClanRaidTicket;

    /// <summary>Merges by the mode of the battle just fought.</summary>
    public void Apply()
    {
        var account = DataManager.UserData;
        if (GameInstance.NextBattleInfo?.Type == StageType.FRIENDRAID)
        {
            account.RaidTicket = RaidTicket;
            account.RaidLevel = RaidLevel;
            return;
        }

        account.ClanRaidTicket = ClanRaidTicket;
        account.ClanRaidPoint += GetPoint;
        account.TotalClanRaidPoint = TotalPoint;
    }
}
