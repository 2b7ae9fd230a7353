using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

/// <summary>
/// Buys units of a product, one "/shop/buy" each, and shows what they brought: each new soul, then one box of goods.
/// A unit that fails has been reported by the pipeline, and the rest are still bought.
/// </summary>
public static class StorePurchase
{
    public static IEnumerator CoBuy(StoreProto product, int count)
    {
        var received = new List<ItemRepresentation>();
        var (succeeded, isUsable) = (0, false);
        for (var unit = 0; unit < count; unit++)
        {
            var request = NetworkManager.Instance.SendRequest<ShopBuyRequest, ShopBuyResponse>(
                new(product.ID, GameInstance.Platform.GetStoreName()));
            yield return request;
            if (!request.IsSucceeded)
                continue;

            var goods = request.Result.Apply();
            (succeeded, isUsable) = (succeeded + 1, goods.isUsable);
            yield return PopupSoulCollectComplete.CoOpenEach(goods.list_NewSouls);
            received.AddRange(goods.Items);
        }

        if (succeeded == 0)
            yield break;

        var shown = count > 1 ? received.MergeItems() : received;
        var text = isUsable ? POPUP_CHECK_YOUR_MAILBOX : POPUP_MAIL_REWARD_DESCRIPTION;
        GlobalPopupManager.Instance.Open(shown, POPUP_TITLE_NOTICE, text, CONFIRM);
    }
}
