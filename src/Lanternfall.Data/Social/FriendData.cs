namespace Lanternfall.Data;

/// <summary>Whether friend points went to a friend today.</summary>
public enum FriendSendPointType
{
    AlreadySend = 0,
    None = 1,
}

/// <summary>The lists of the friend screen.</summary>
public enum FriendsType
{
    Friends = 0,
    Receive = 1,
    Send = 2,
    Recommend = 3,
}

/// <summary>A friend, a friend request or a recommendation.</summary>
public sealed class FriendData
{
    [JsonProperty("friendId")] public ulong FriendID;
    [JsonProperty("name")] public string Name = "";
    [JsonProperty("level")] public int Level;
    [JsonProperty("nationId")] public int NationId;
    [JsonProperty("grade")] public int Grade;
    [JsonProperty("lastPlayDate")] public DateTime LastPlayTime;
    [JsonProperty("clanName")] public string ClanName = "";
    [JsonProperty("emblemId")] public int EmblemId;
    [JsonProperty("sendPoint")] public FriendSendPointType SendPoint;
    [JsonProperty("friendSoulId")] public int FriendSoulId;

    /// <summary>The soul that represents each class.</summary>
    [JsonProperty("soulInfos")] public Dictionary<CharacterType, BaseSoulData> SoulData = [];

    // The friend screens keep their own state here.
    [JsonIgnore] public ulong UserID { get; set; }
    [JsonIgnore] public FriendsType Type { get; set; }
    [JsonIgnore] public CharacterType SoulIndex { get; set; }
    [JsonIgnore] public BaseSoulData? CurrentSoulData { get; set; }
}

/// <summary>A friend's soul lent for a stage, with the items that it wears.</summary>
public sealed class FriendSoulData
{
    [JsonProperty("character")] public BaseSoulData? SoulData;
    [JsonProperty("items")] public Dictionary<ulong, ItemData> Items = [];
}
