namespace Lanternfall.Data;

/// <summary>A past arena battle.</summary>
public sealed class ArenaBattleRecordData
{
    [JsonProperty("id")] public string Id = "";

    /// <summary>"local", or anything else for the world arena.</summary>
    [JsonProperty("type")] public string BattleType = "";

    [JsonProperty("offenser")] public ulong Offenser;
    [JsonProperty("defenser")] public ulong Defenser;

    /// <summary>"offenser" or "defenser".</summary>
    [JsonProperty("winner")] public string Winner = "";

    [JsonProperty("offenserInfo")] public UserInfo OffenserInfo = new();
    [JsonProperty("defenserInfo")] public UserInfo DefenserInfo = new();
    [JsonProperty("isRevenge")] private string mIsRevenge = "";
    [JsonProperty("revengeResult")] public string revengeResult = "";
    [JsonProperty("date")] public ulong DateTime;

    [JsonIgnore] public bool IsRevenge => mIsRevenge != "NOT";

    /// <summary>One side of the battle.</summary>
    public sealed class UserInfo
    {
        [JsonProperty("name")] public string Name = "";
        [JsonProperty("level")] public int Level;
        [JsonProperty("nationId")] public int NationId;
        [JsonProperty("grade")] public int Grade;

        /// <summary>The arena score at the time of the battle.</summary>
        [JsonProperty("exp")] public int InThoseDaysPoint;

        [JsonProperty("characters")] public Dictionary<int, BaseSoulData> List_SoulTeamInfo = [];
    }
}
