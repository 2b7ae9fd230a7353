/*
 * Lays out the checkout window: the product's picture, name and price, the line about nothing
 * being charged, and the two buttons. Open fills these controls before the window shows. Closing
 * and Cancel both go to OnBackButton, which answers false, and the main button answers true.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

public sealed partial class PaymentPopup
{
    private readonly StoreGoodsPicture mGoods = new(112);
    private readonly Label mNameText = Kit.Heading();
    private readonly PaymentIconSlot mPriceIcon = new();
    private readonly Label mPriceText = Kit.Heading().OneLine().Colored(Theme.Gold);
    private readonly Label mNothingCharged = Kit.Body(STORE_PAYMENT_NOTHING_CHARGED).Colored(Theme.Quiet).Centered();
    /// <summary>
    /// Open rewrites its label for each product, so the wording set for a previous payment type
    /// does not stay.
    /// </summary>
    private TextButton mConfirmButton = null!;

    protected override Node Build() =>
        Kit.Popup(STORE_PAYMENT_TITLE, OnBackButton,
            Column(Theme.Padding,
                    Kit.Well(Row(Theme.Padding,
                            mGoods,
                            Column(Theme.Gap, mNameText, Row(Theme.Gap, mPriceIcon.Size(32), mPriceText))
                                .At(Anchor.Across)
                                .Grow()))
                        .Padding(Theme.Padding),
                    mNothingCharged,
                    Kit.Divider(),
                    Kit.Buttons(Kit.Button(CANCEL, OnBackButton),
                        mConfirmButton = Kit.MainButton(STORE_BUY, OnConfirmClicked).Named("PaymentConfirm")))
                .Width(560));
}
