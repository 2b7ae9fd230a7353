namespace Lanternfall.Game.Items;

/// <summary>The purchase of one unit that the exchange stores make, each with its own reward box.</summary>
public static class ShopPurchase
{
    /// <summary>Buys in the foreground, applies the reply and shows each soul new to the account, one after another.</summary>
    /// <param name="onBought">Gets what the purchase brought; it is not called when the purchase fails.</param>
    public static IEnumerator CoBuy(StoreProto product, Action<ShopBuyResponse.ApplyResult> onBought)
    {
        var request = NetworkManager.Instance.SendRequest<ShopBuyRequest, ShopBuyResponse>(
            new(product.ID, GameInstance.Platform.GetStoreName()));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        var goods = request.Result.Apply();
        yield return PopupSoulCollectComplete.CoOpenEach(goods.list_NewSouls);
        onBought(goods);
    }
}
