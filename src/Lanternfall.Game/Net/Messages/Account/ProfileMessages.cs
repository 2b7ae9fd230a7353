namespace Lanternfall.Game.Net;

/// <summary>Renames the player.</summary>
[ServerUri("/user/changeName"), InGameRequest]
public readonly record struct ChangeNicknameRequest([property: JsonProperty("name")] string Nickname);

/// <summary>To be applied only when the result is true; the sender stores the name itself.</summary>
public sealed class ChangeNickNameResponse
{
    [JsonProperty("result")] public bool Result;
    [JsonProperty("changeNameCount")] public int ChangeNameCount;

    public void Apply() => DataManager.UserData.ChangeNameCount = ChangeNameCount;
}

/// <summary>Buys one inventory expansion for gems.</summary>
[ServerUri("/user/increaseInventory"), InGameRequest]
public readonly record struct ExpansionInventoryRequest;

/// <summary>To be applied only when the result is true.</summary>
public sealed class ExpansionInventoryResponse
{
    [JsonProperty("result")] public bool Result;
    [JsonProperty("paidGem")] public int PaidGem;
    [JsonProperty("bonusGem")] public int BonusGem;
    [JsonProperty("inventoryExpansionCount")] public int ExpansionCount;

    public void Apply()
    {
        var account = DataManager.UserData;
        account.CashGem = PaidGem;
        account.BonusGem = BonusGem;
        account.InventoryExpansionCount = ExpansionCount;
    }
}

/// <summary>Saves the three notification switches.</summary>
[ServerUri("/user/updatePushMode"), InGameRequest]
public readonly record struct UpdatePushRequest(
    [property: JsonProperty("RemotePush"), JsonConverter(typeof(OnOffConverter))] bool RemotePush,
    [property: JsonProperty("NoticePush"), JsonConverter(typeof(OnOffConverter))] bool NoticePush,
    [property: JsonProperty("NightPush"), JsonConverter(typeof(OnOffConverter))] bool NightPush);

/// <summary>Notes that the opening story has been watched.</summary>
[ServerUri("/user/updateReadStory"), InGameRequest]
public readonly record struct UpdateReadStoryRequest;

/// <summary>Redeems a coupon; the reply does not carry the reward.</summary>
[ServerUri("/coupon/get_reward"), InGameRequest]
public readonly record struct CouponGetRewardRequest([property: JsonProperty("serial")] string CouponCode);
