/*
 * Holds three separate clan records read from JSON: join applications, board posts and war duels.
 * None refers to another. A duel keeps its two sides in parallel fields, so the info, grade and
 * souls with the same prefix belong together, and the winner names one of those prefixes.
 */
namespace Lanternfall.Data;

/// <summary>An application to join the clan.</summary>
public sealed class ClanUserApplyData
{
    [JsonProperty("id")] public int ID;
    [JsonProperty("userId")] public ulong UserID;
    [JsonProperty("name")] public string Name = "";
    [JsonProperty("level")] public int Level;
    [JsonProperty("nationId")] public int NationID;
    /// <summary>
    /// Filled from the key "tier", which ClanMemberData stores in its Tier field; its own Grade is
    /// the clan position.
    /// </summary>
    [JsonProperty("tier")] public int Grade;
    [JsonProperty("LastUpdate")] public DateTime LastUpdate;
    [JsonProperty("soulInfos")] public Dictionary<CharacterType, BaseSoulData> Dic_SoulData = [];
}

/// <summary>A post on the clan's board.</summary>
public sealed class ClanBoardData
{
    [JsonProperty("id")] public int ID;
    [JsonProperty("writeMemberId")] public ulong UserID;
    [JsonProperty("writerName")] public string Name = "";
    [JsonProperty("content")] public string Content = "";
}

/// <summary>One duel of a clan war.</summary>
public sealed class ClanBattleData
{
    /// <summary>
    /// Starts as an object, so a duel whose JSON lacks this side gives empty values, not null.
    /// </summary>
    [JsonProperty("atkUserInfo")] public UserInfo AtkUserInfo = new();
    [JsonProperty("defUserInfo")] public UserInfo DefUserInfo = new();
    [JsonProperty("atkGrade")] public int AtkGrade;
    [JsonProperty("defGrade")] public int DefGrade;
    /// <summary>
    /// JSON object keys are text, so Newtonsoft parses each into the int key: "1" becomes 1.
    /// </summary>
    [JsonProperty("atkSoulInfos")] public Dictionary<int, BaseSoulData> AtkSoulInfos = [];
    [JsonProperty("defSoulInfos")] public Dictionary<int, BaseSoulData> DefSoulInfos = [];

    /// <summary>"ATK" or "DEF".</summary>
    [JsonProperty("winner")] public string Winner = "";

    /// <summary>One side of the duel.</summary>
    public sealed class UserInfo
    {
        [JsonProperty("id")] public ulong UserID;
        [JsonProperty("name")] public string Name = "";
        [JsonProperty("level")] public int Level;
        [JsonProperty("nationId")] public int NationID;
    }
}
