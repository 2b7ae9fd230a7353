/*
 * Holds a clan as Newtonsoft reads it from JSON, with its entry rules, points, war state and up to
 * three nested member records. It has no logic of its own. A key that the JSON lacks leaves the
 * field at its initial value, so strings start empty and numbers at zero.
 */
namespace Lanternfall.Data;

/// <summary>A clan: the player's own, or an entry of a list.</summary>
public sealed class ClanData
{
    [JsonProperty("id")] public ulong ID;
    [JsonProperty("name")] public string Name = "";
    [JsonProperty("freeJoin")] public ClanConditionJoinWay ConditionJoinWay;
    /// <summary>
    /// This scale is not that of ArenaRealTierGrade: Gold01 is 3 here and 7 there, so map by name
    /// before comparing a player's grade with it.
    /// </summary>
    [JsonProperty("arenaGrade")] public ClanConditionArenaTier ConditionArenaTier;
    [JsonProperty("introduce")] public string Introduction = "";
    [JsonProperty("notice")] public string Notice = "";
    [JsonProperty("level")] public int Level;
    [JsonProperty("grade")] public int Grade;
    [JsonProperty("rank")] public int Rank;
    [JsonProperty("point")] public int Point;
    [JsonProperty("attendCount")] public int AttendCount;
    [JsonProperty("attendRewardCount")] public int AttendRewardCount;
    [JsonProperty("emblemId")] public int EmblemID;
    [JsonProperty("memberCount")] public int MemberCount;
    [JsonProperty("warMode")] public string WarMode = "";
    [JsonProperty("warStatus")] public string WarStatus = "";
    [JsonProperty("warDuelId")] public long WarDuelID;
    [JsonProperty("warPoint")] public int WarPoint;
    [JsonProperty("totalWarPoint")] public int TotalWarPoint;
    [JsonProperty("masterName")] public string MasterName = "";
    /// <summary>
    /// The three member records stay null when the JSON leaves them out, so check each before use.
    /// </summary>
    [JsonProperty("masterInfo")] public ClanMemberData? Master;
    [JsonProperty("subMasterInfo")] public ClanMemberData? SubMaster;
    [JsonProperty("myInfo")] public ClanMemberData? MyData;
    [JsonProperty("createdAt")] public DateTime CreateTime;
    [JsonProperty("updatedAt")] public DateTime UpdateTime;
    [JsonProperty("clanRaidTotalPoint")] public int CurrentClanRaidTotalPoint;
    [JsonProperty("lastClanRaidTotalPoint")] public int LastClanRaidTotalPoint;
    [JsonProperty("avgTier")] public int AverageArenaTier;
}
