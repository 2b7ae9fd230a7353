namespace Lanternfall.Game.Net;

/// <summary>Lists the packages.</summary>
[ServerUri("/event/event_store_info"), InGameRequest]
public readonly record struct GetEventStoreInfoRequest;

/// <summary>The packages on offer and the account's state of each.</summary>
public sealed class GetEventStoreInfoResponse
{
    [JsonProperty("eventStoreInfos")] public Dictionary<int, EventStoreInfo> StoreInfos = [];
    [JsonProperty("stores")] public Dictionary<int, StoreProductData> StoreLimitInfos = [];

    public void Apply() => StoreStates.Apply(StoreLimitInfos);
}

/// <summary>Reads the limits again before a package is bought; the store sends id 0.</summary>
[ServerUri("/event/check_limit_count"), InGameRequest]
public readonly record struct CheckEventStoreLimitRequest([property: JsonProperty("itemId")] int ItemID);

/// <summary>The account's state of the packages.</summary>
public sealed class CheckEventStoreLimitResponse
{
    [JsonProperty("stores")] public Dictionary<int, StoreProductData> StoreLimitInfos = [];

    public void Apply() => StoreStates.Apply(StoreLimitInfos);
}
