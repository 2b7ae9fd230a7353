/*
 * Holds one clan member as Newtonsoft reads it from JSON; ClanData nests it for the master, the
 * sub-master and the player. The points, arena standing and activity times are plain values, and a
 * time that the JSON lacks stays at DateTime.MinValue.
 */
namespace Lanternfall.Data;

/// <summary>A member of a clan.</summary>
public sealed class ClanMemberData
{
    [JsonProperty("userId")] public ulong ID;
    [JsonProperty("name")] public string Name = "";
    [JsonProperty("level")] public int Level;
    [JsonProperty("rank")] public int Rank;
    [JsonProperty("tier")] public int Tier;
    /// <summary>
    /// The position in the clan, not an arena grade. The named values are 1, 2 and 9; an absent key
    /// leaves 0, which matches none of them.
    /// </summary>
    [JsonProperty("grade")] public ClanMemberGradeType Grade;
    [JsonProperty("nationId")] public int NationID;
    [JsonProperty("point")] public int Point;
    [JsonProperty("clanRaidPoint")] public int RaidPoint;
    [JsonProperty("clanRaidTotalPoint")] public int RaidTotalPoint;
    [JsonProperty("warJoin")] public string WarJoin = "";
    [JsonProperty("attendReward")] public string AttendReward = "";
    [JsonProperty("attendTime")] public DateTime AttendTime;
    [JsonProperty("lastUpdate")] public DateTime LastUpdate;
    [JsonProperty("loginTime")] public DateTime LoginTime;
    [JsonProperty("closeTime")] public DateTime CloseTime;

    /// <summary>The soul that represents each class.</summary>
    [JsonProperty("soulInfos")] public Dictionary<CharacterType, BaseSoulData> Dic_SoulData = [];
}
