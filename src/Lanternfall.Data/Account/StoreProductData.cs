namespace Lanternfall.Data;

/// <summary>The account's state of one product.</summary>
public struct StoreProductData
{
    /// <summary>The purchases still allowed.</summary>
    [JsonProperty("limit_count")] public int PurchaseLimitCount;

    [JsonProperty("allow_start")] public DateTime Allow_Start;
    [JsonProperty("allow_end")] public DateTime Allow_End;
    [JsonProperty("isBlock")] public LockingType IsBlock;
}
