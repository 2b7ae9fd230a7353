/*
 * Builds the window's node tree and holds the controls that the other half of the class fills.
 * Build calls Quantity while it assembles the column, and between them they assign the three
 * buttons and the lack row, so those fields are null until Build has run. The labels, picture and
 * payment slot exist from construction. No product or price is read here; Setup and Refresh write
 * them in.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

public sealed partial class ItemPurchasePopup
{
    private static readonly Color EnableFontColor = Theme.Text;
    private static readonly Color DisableFontColor = Theme.Bad;

    private readonly StoreGoodsPicture mIcon = new(112);
    private readonly Label mNameText = Kit.Heading();
    private readonly Label mDescText = Kit.Small().Colored(Theme.Quiet);
    private readonly Label mQuantityText = Kit.Heading().OneLine().Centered();
    private readonly Label mPriceText = Kit.Heading().OneLine();
    private readonly PaymentIconSlot mPayIconSlot = new();
    private readonly Label mLackText = Kit.Small().Colored(Theme.Bad).OneLine().Named("Lack");
    private ScrollButton mIncreaseButton = null!;
    private ScrollButton mDecreaseButton = null!;
    private TextButton mBuyButton = null!;
    /// <summary>
    /// Refresh switches this row as a whole and rewrites the label inside it each time, even while
    /// the row is off.
    /// </summary>
    private Node mLackView = null!;

    protected override Node Build() =>
        Kit.Popup(STORE_PURCHASE, Close,
            Column(Theme.Padding,
                    Kit.Well(Row(Theme.Padding, mIcon, Column(Theme.Gap, mNameText, mDescText).At(Anchor.Across).Grow()))
                        .Padding(Theme.Padding),
                    Kit.Body(STORE_QUANTITY_QUESTION).Centered(),
                    Quantity(),
                    mLackView = Row(0, Spacer(), mLackText),
                    Kit.Divider(),
                    Kit.Buttons(Kit.Button(CANCEL, Close),
                        mBuyButton = Kit.MainButton(STORE_BUY, OnBuyButton).Named("BuyConfirm")))
                .Width(560));

    /// <summary>
    /// Both buttons go through OnChangeQuantity with a step of one, so its floor and redraw apply
    /// to either.
    /// </summary>
    private Node Quantity() =>
        Row(Theme.Padding,
                mDecreaseButton = Kit.IconButton(Icons.Minus, () => OnChangeQuantity(-1), Theme.ControlHeight).Named("Less"),
                Kit.Well(mQuantityText).Padding((Theme.Padding, Theme.Gap)).Width(120),
                mIncreaseButton = Kit.IconButton(Icons.Plus, () => OnChangeQuantity(1), Theme.ControlHeight).Named("More"),
                Spacer(),
                Kit.Pill(Row(Theme.Gap, mPayIconSlot.Size(32), mPriceText)).Padding((Theme.Padding, Theme.Gap)))
            .Justify(Align.Center);
}
