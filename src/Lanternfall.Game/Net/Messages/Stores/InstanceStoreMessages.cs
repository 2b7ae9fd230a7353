namespace Lanternfall.Game.Net;

/// <summary>Lists the instance store, or draws a new offer for gems.</summary>
[ServerUri("/shop/instanceList"), InGameRequest]
public readonly record struct ShopInstanceListRequest([property: JsonProperty("mode")] string Mode)
{
    public const string ListMode = "";
    public const string ResetMode = "RESET";
}

/// <summary>The products on offer, and the seconds until they change.</summary>
public sealed class ShopInstanceListResponse
{
    [JsonProperty("instanceStores")] public Dictionary<int, InstanceStoreInfo> StoreInfos = [];
    [JsonProperty("remainSec")] public int RemainSec;
    [JsonProperty("paidGem")] public int PaidGem;
    [JsonProperty("bonusGem")] public int BonusGem;
    [JsonProperty("resetTime")] public DateTime ResetTime;
    [JsonProperty("instanceStoreResetCount")] public int StoreResetCount;

    public void Apply()
    {
        var account = DataManager.UserData;
        account.CashGem = PaidGem;
        account.BonusGem = BonusGem;
        account.StoreResetCount = StoreResetCount;
        StoreStates.Apply(StoreInfos);
    }
}
