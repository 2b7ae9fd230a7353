namespace Lanternfall.Game.Items;

/// <summary>
/// Stands where a platform's checkout would: it shows a product and its price before it is bought. This build takes no
/// money, and a product priced in money says so; confirming has the server grant it.
/// </summary>
public sealed partial class PaymentPopup : WindowBase<bool>
{
    public override Type WindowType => Type.Popup;

    /// <summary>A bundle's checkout stands in the bundles' place, so that one frame shows at a time.</summary>
    public override bool TakesPlaceOfPopupBelow => true;

    /// <returns>Whether the player confirmed.</returns>
    public WindowResult<bool> Open(StoreProto product)
    {
        mGoods.Setup(product);
        // Named as its card names it: a gem card calls itself by its gems, not by the pack's own name.
        mNameText.SetText(ProductOffer.Of(product, DataManager.UserData).Name);
        mPriceIcon.Setup(product.Payment_Type);
        mPriceText.Text = ProductOffer.PriceOf(product);
        var isMoney = product.Payment_Type == StorePaymentType.Cash;
        mNothingCharged.Active = isMoney;
        mConfirmButton.Label.SetText(isMoney ? StringConstants.STORE_PAYMENT_RECEIVE : StringConstants.STORE_BUY);
        return Show();
    }

    public override void OnBackButton() => Hide(false);

    private void OnConfirmClicked() => Hide(true);
}
