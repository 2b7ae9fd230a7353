namespace Lanternfall.Data;

/// <summary>The pool that an arena opponent comes from.</summary>
public enum ArenaBattleType
{
    Local = 0,
    World = 1,
    Friends = 2,
}

/// <summary>A player in the arena ranking, with the defence team by slot.</summary>
public sealed class ArenaRankData
{
    [JsonProperty("win")] public int WinCount;
    [JsonProperty("lose")] public int LoseCount;
    [JsonProperty("grade")] public int Grade;
    [JsonProperty("exp")] public int Exp;
    [JsonProperty("rank")] public int Rank;
    [JsonProperty("rewardGem")] public int RewardGem;
    [JsonProperty("rewardPoint")] public int RewardPoint;
    [JsonProperty("id")] public ulong Id;
    [JsonProperty("name")] public string UserName = "";
    [JsonProperty("level")] public int UserLevel;
    [JsonProperty("nationId")] public int NationId;
    [JsonProperty("teamPos")] public int SelectedPartyIndex;
    [JsonProperty("characters")] public Dictionary<int, BaseSoulData> List_SoulTeamInfo = [];
}

/// <summary>An opponent that the arena offers.</summary>
public sealed class ArenaOpponentData
{
    [JsonProperty("id")] public ulong Id;
    [JsonProperty("name")] public string Name = "";

    /// <summary>"win" once the player has beaten this opponent.</summary>
    [JsonProperty("result")] public string Result = "";

    [JsonProperty("level")] public int Level;
    [JsonProperty("win")] public int WinCount;
    [JsonProperty("lose")] public int LoseCount;
    [JsonProperty("draw")] public int DrawCount;
    [JsonProperty("exp")] public int Exp;
    [JsonProperty("grade")] public int Grade;
    [JsonProperty("characters")] public Dictionary<int, BaseSoulData> List_SoulData = [];
    [JsonProperty("pos")] public int SelectedPartyIndex;
    [JsonProperty("nationId")] public int NationId;
}

/// <summary>The opponent of a started arena or clan war battle, with the items that the team wears.</summary>
public sealed class ArenaBattleOpponentData
{
    [JsonProperty("name")] public string Name = "";
    [JsonProperty("level")] public int level;
    [JsonProperty("nationId")] public int NationId;
    [JsonProperty("exp")] public int Exp;
    [JsonProperty("grade")] public int Grade;
    [JsonProperty("characters")] public Dictionary<int, BaseSoulData> List_SoulData = [];
    [JsonProperty("items")] public Dictionary<ulong, ItemData> Dic_Item = [];
}
