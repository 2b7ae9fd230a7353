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

    // The package store works out the chains.
    [JsonIgnore] public int ChainIndex { get; set; }
    [JsonIgnore] public List<EventStoreInfo> Chain { get; set; } = [];
}

/// <summary>One entry of a package's contents or of an event step's rewards.</summary>
public struct ItemInfo
{
    [JsonProperty("item_type")] public RewardType Type;
    [JsonProperty("item_proto")] public int ProtoID;
    [JsonProperty("item_count")] public int Count;
}
