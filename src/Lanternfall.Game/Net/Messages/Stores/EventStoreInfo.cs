using Newtonsoft.Json.Converters;

namespace Lanternfall.Game.Net;

/// <summary>A package on offer.</summary>
public sealed class EventStoreInfo
{
    /// <summary>The period of a package's limit.</summary>
    [JsonConverter(typeof(StringEnumConverter))]
    public enum BuyLimitType
    {
        ONE = 0,
        DAILY = 1,
        WEEKLY = 2,
        MONTHLY = 3,
        INIT_DAY = 4,
        CREATE_LIMIT = 5,
    }

    [JsonProperty("store_id")] public int StoreID;
    [JsonProperty("package_name")] public string Name = "";
    [JsonProperty("name_id")] public int NameID;
    [JsonProperty("img_name")] public string ImageName = "";
    [JsonProperty("limit_count")] public int LimitCount;
    [JsonProperty("tap_no")] public string TapNo = "";
    [JsonProperty("show_mode")] public string ShowMode = "";
    [JsonProperty("allow_start")] public DateTime AllowStart;
    [JsonProperty("allow_end")] public DateTime AllowEnd;
    [JsonProperty("items")] public List<ItemInfo> Items = [];

    /// <summary>The product that follows in a chain of packages; 0 for none.</summary>
    [JsonProperty("next_open_id")] public int NextOpenID;

    [JsonProperty("purchase_type")] public BuyLimitType LimitType;
    [JsonProperty("inapp_id")] public string InappID = "";

    /// <summary>Where the package stands in its chain; none for a package that stands alone.</summary>
    [JsonIgnore] public RelayPackageInfo? RelayInfo;

    /// <summary>On the copy of a chain's head: the chain, head first.</summary>
    [JsonIgnore] public List<EventStoreInfo> RelayPackages = [];

    /// <summary>The same package with lists of its own, so that changing the copy's lists leaves this one alone.</summary>
    public EventStoreInfo Copy()
    {
        var copy = (EventStoreInfo)MemberwiseClone();
        copy.Items = [.. Items];
        copy.RelayPackages = [];
        return copy;
    }
}

/// <summary>A package's place in a chain of packages that share one tab, each for sale once the one before is sold out.</summary>
public sealed class RelayPackageInfo
{
    public int ID;

    /// <summary>The head of the chain.</summary>
    public int ParentID;

    /// <summary>The package before this one; 0 for the head.</summary>
    public int PrevID;

    /// <summary>The package after this one; 0 for the last.</summary>
    public int NextID;

    public string InappID = "";

    /// <summary>A copy of the head whose <see cref="EventStoreInfo.RelayPackages"/> is the chain.</summary>
    public EventStoreInfo parentInfo = null!;
}

/// <summary>One entry of a package's contents or of an event step's rewards.</summary>
public struct ItemInfo
{
    [JsonProperty("item_type")] public RewardType Type;
    [JsonProperty("item_proto")] public int ProtoID;
    [JsonProperty("item_count")] public int Count;
}
