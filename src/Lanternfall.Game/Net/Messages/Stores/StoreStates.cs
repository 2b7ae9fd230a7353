namespace Lanternfall.Game.Net;

/// <summary>The purchases of an instance store product that are still allowed.</summary>
public struct InstanceStoreInfo
{
    [JsonProperty("limit_count")] public int LimitCount;
}

/// <summary>Stores what replies say about the limits of products.</summary>
internal static class StoreStates
{
    /// <summary>The count is kept twice: in the account and on the product's row.</summary>
    public static void Apply(Dictionary<int, StoreProductData> states)
    {
        foreach (var (id, state) in states)
        {
            DataManager.UserData.StoreProducts[id] = state;
            if (DataManager.Stores.TryGetValue(id, out var product))
                product.CurrentLimitCount = state.PurchaseLimitCount;
        }
    }

    /// <summary>Changes only the count, and only in the account.</summary>
    public static void Apply(Dictionary<int, InstanceStoreInfo> limits)
    {
        var products = DataManager.UserData.StoreProducts;
        foreach (var (id, limit) in limits)
            products[id] = products.GetValueOrDefault(id) with { PurchaseLimitCount = limit.LimitCount };
    }
}
