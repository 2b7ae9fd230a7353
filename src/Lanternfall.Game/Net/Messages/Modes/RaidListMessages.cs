namespace Lanternfall.Game.Net;

/// <summary>Lists the raids that the player can join.</summary>
[ServerUri("/adventure/raidList"), InGameRequest]
public readonly record struct FriendRaidListRequest;

/// <summary>The player's own raids and those of others, by raid id.</summary>
public sealed class FriendRaidListResponse
{
    [JsonProperty("friendRaidMyRank")] public int MyRank;
    [JsonProperty("raidMyInfo")] public Dictionary<int, RaidData> Dic_MyRaidInfo = [];
    [JsonProperty("raidOtherInfo")] public Dictionary<int, RaidData> Dic_OtherRaidInfo = [];
}

/// <summary>Reads the ranking of one raid.</summary>
[ServerUri("/adventure/raidIdRank"), InGameRequest]
public readonly record struct FriendRaidRankListRequest([property: JsonProperty("raidId")] int RaidId);

/// <summary>Reads the season's friend raid ranking.</summary>
[ServerUri("/adventure/friendRaidRank"), InGameRequest]
public readonly record struct FriendRaidTotalRankListRequest;

/// <summary>A raid ranking and the player's own row.</summary>
public sealed class RaidRankListResponse
{
    [JsonProperty("raidRank")] public List<RaidRankData> List_RankData = [];
    [JsonProperty("raidMyRank")] public RaidRankData? MyRankData;
}

/// <summary>Reads the player's raid points.</summary>
[ServerUri("/adventure/raidPointInfo"), InGameRequest]
public readonly record struct FriendRaidPointInfoRequest;

/// <summary>The points of both kinds of raid.</summary>
public struct FriendRaidPointInfoResponse
{
    [JsonProperty("raidPointInfo")] public RaidPointInfo RaidPoint;

    public readonly void Apply()
    {
        var account = DataManager.UserData;
        account.ClanRaidPoint = RaidPoint.ClanRaidPoint;
        account.TotalClanRaidPoint = RaidPoint.ClanRaidTotalPoint;
        account.CurrentFriendRaidPoint = RaidPoint.FriendRaidPoint;
        account.TotalFriendRaidPoint = RaidPoint.FriendRaidTotalPoint;
    }

    /// <summary>The points to spend and those earned in total.</summary>
    public struct RaidPointInfo
    {
        [JsonProperty("clanRaidPoint")] public int ClanRaidPoint;
        [JsonProperty("clanRaidTotalPoint")] public int ClanRaidTotalPoint;
        [JsonProperty("friendRaidPoint")] public int FriendRaidPoint;
        [JsonProperty("friendRaidTotalPoint")] public int FriendRaidTotalPoint;
    }
}

/// <summary>Reads what one player did in a raid.</summary>
[ServerUri("/adventure/raidUserInfo"), InGameRequest]
public readonly record struct RaidUserInfoRequest(
    [property: JsonProperty("showUserId")] ulong ShowUserId,
    [property: JsonProperty("raidId")] int RaidId);

/// <summary>The player, their raid team and their share of the damage.</summary>
public sealed class RaidUserInfoResponse
{
    [JsonProperty("name")] public string Name = "";
    [JsonProperty("level")] public int Level;
    [JsonProperty("nationId")] public int NationID;
    [JsonProperty("friendRaidTotalPoint")] public int TotalPoint;
    [JsonProperty("characters")] public Dictionary<int, BaseSoulData> Dic_SoulData = [];
    [JsonProperty("percent")] public float DamagePercent;
    [JsonProperty("maxDamage")] public int MaxDamage;
    [JsonProperty("soulInfos")] public Dictionary<CharacterType, BaseSoulData> SoulData = [];
}
