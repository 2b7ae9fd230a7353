/*
 * Lets the player choose a quantity of one product and passes the choice on. Setup stores the
 * product, returns the quantity to one and draws; the plus and minus buttons change the quantity
 * and draw again through Refresh, which takes every figure and button state from PurchaseQuantity.
 * No purchase is sent from here: confirming raises OnBuyConfirmClick and leaves the window open.
 * Setup has to run before Open, because the buttons work on the stored product.
 */
namespace Lanternfall.Game.Items;

/// <summary>Asks how many units of a product to buy, at what price, and hands the answer to the store.</summary>
public sealed partial class ItemPurchasePopup : WindowBase
{
    private StoreProto mStoreProto = null!;
    private int mQuantity = 1;

    /// <summary>Raised with the product and the quantity when the player confirms.</summary>
    public event Action<StoreProto, int>? OnBuyConfirmClick;

    public override Type WindowType => Type.Popup;

    private static UserData Account => DataManager.UserData;

    public void Setup(StoreProto product)
    {
        mStoreProto = product;
        // Goods that are not an ITEM, or whose id the table lacks, give null; the description is
        // then hidden, so the previous product's text does not stay.
        var goods = product.Goods_Type == StoreGoodsType.ITEM ? DataManager.Items.GetValueOrDefault(product.Goods_Sub_Type) : null;
        mDescText.Active = goods is not null;
        if (goods is not null)
            mDescText.Text = DescriptionOf(goods);

        mIcon.Setup(product);
        mNameText.SetText(product.NameID);
        mPayIconSlot.Setup(product.Payment_Type);
        mQuantity = 1;
        Refresh();
    }

    public WindowResult Open() => Show();

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    public void OnChangeQuantity(int delta)
    {
        // Only the floor is kept here: at 1, a delta of -1 gives Max(1, 0) = 1. The upper end is
        // held by Refresh, which disables the plus button.
        mQuantity = Math.Max(1, mQuantity + delta);
        Refresh();
    }

    public void OnBuyButton()
    {
        Log.Info("PurchasePopup.OnBuyButton");
        OnBuyConfirmClick?.Invoke(mStoreProto, mQuantity);
    }

    private static string DescriptionOf(ItemProto goods) => goods is UsableItemProto
    {
        eSubType: UsableItemType.EXP_BOOSTER or UsableItemType.ITEM_BOOSTER or UsableItemType.CARD_BOOSTER,
    } booster
        ? StringTable.GetStringFormatKey(goods.iDescription, "Time", PurchaseQuantity.BoosterHours(booster))
        : StringTable.GetString(goods.iDescription);

    private void Refresh()
    {
        var state = PurchaseQuantity.Of(mStoreProto, mQuantity, Account);
        mPriceText.Text = InterfaceUtility.FormatCurrency(state.Price);
        mQuantityText.Text = InterfaceUtility.FormatCurrency(state.Quantity);
        mIncreaseButton.Interactable = state.CanIncrease;
        mDecreaseButton.Interactable = state.CanDecrease;
        mBuyButton.Interactable = state.CanBuy;
        mPriceText.Color = state.CanBuy ? EnableFontColor : DisableFontColor;
        mLackView.Active = !state.CanBuy;
        mLackText.SetText(PaymentLack.TextOf(mStoreProto.Payment_Type));
    }
}
