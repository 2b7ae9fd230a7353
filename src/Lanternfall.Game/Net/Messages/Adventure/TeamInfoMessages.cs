namespace Lanternfall.Game.Net;

/// <summary>Reads a team of any player; it needs no session.</summary>
[ServerUri("/user/teamInfo")]
public readonly struct TeamInfoRequest(ulong userID, int teamNumber)
{
    [JsonProperty("postMan")] public string PostmanMode => "NONE";
    [JsonProperty("userId")] public ulong UserID => userID;
    [JsonProperty("battleType")] public string BattleType => "arena";
    [JsonProperty("partyType")] public string PartyType => "DEFAULT_PARTY";
    [JsonProperty("teamPos")] public int TeamNumber => teamNumber;
}

/// <summary>The player, the team and the items that it wears.</summary>
public sealed class TeamInfoResponse
{
    [JsonProperty("name")] public string NickName = "";
    [JsonProperty("level")] public int AccountLevel;
    [JsonProperty("nationId")] public int NationIndex;
    [JsonProperty("grade")] public int Grade;
    [JsonProperty("characters")] public Dictionary<int, BaseSoulData> Souls = [];
    [JsonProperty("items")] public Dictionary<ulong, ItemData> Items = [];
}
