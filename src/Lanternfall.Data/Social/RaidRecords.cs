/*
 * Holds the raid records read from JSON: a found boss with its remaining health and lifetime, and
 * the ranking rows for players and for clans. Only the boss reaches beyond its own fields, looking
 * up its fixed data in the loaded game tables.
 */
namespace Lanternfall.Data;

/// <summary>A raid boss that someone has found.</summary>
public sealed class RaidData
{
    [JsonProperty("raidId")] public int ID;
    /// <summary>
    /// The key into the raid table; ID comes from a different JSON key and must not be used for
    /// that lookup.
    /// </summary>
    [JsonProperty("raidBossId")] public int ProtoID;
    [JsonProperty("bossHp")] public int CurrentBossHp;
    [JsonProperty("createdAt")] public DateTime CreatedTime;
    [JsonProperty("expireAt")] public DateTime ExpireTime;
    [JsonProperty("findUser")] public ulong FindUserID;
    [JsonProperty("findName")] public string FindUserName = "";
    [JsonProperty("joinCount")] public int JoinCount;

    /// <summary>
    /// Looked up again on each access, so the game tables must be in place first. JsonIgnore keeps
    /// the table row out of the JSON when a raid is serialized.
    /// </summary>
    [JsonIgnore] public RaidProto Proto => GameTables.Current.Raids[ProtoID];
}

/// <summary>A player in a raid ranking.</summary>
public sealed class RaidRankData
{
    [JsonProperty("userId")] public ulong UserID;
    [JsonProperty("rank")] public int Rank;
    [JsonProperty("point")] public int Point;
    [JsonProperty("name")] public string UserName = "";
    [JsonProperty("nationId")] public int NationID;
    [JsonProperty("level")] public int Level;
    [JsonProperty("grade")] public int Grade;
    [JsonProperty("arenaGrade")] public int ArenaGrade;
    [JsonProperty("clearTime")] public int ClearTime;
}

/// <summary>A clan in the clan raid ranking.</summary>
public sealed class ClanRaidTotalRankData
{
    [JsonProperty("clanId")] public ulong ClanID;
    [JsonProperty("name")] public string ClanName = "";
    [JsonProperty("rank")] public int Rank;
    [JsonProperty("level")] public int Level;
    [JsonProperty("emblemId")] public int EmblemID;
    [JsonProperty("members")] public int MemberCount;
    [JsonProperty("point")] public int Point;
    [JsonProperty("lastPoint")] public int LastPoint;
}
