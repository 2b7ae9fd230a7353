/*
 * Lays out the popup for using an item: its summary, a text on its contents, the quantity field
 * and the two buttons. The texts start empty and are filled by the opening methods. Closing the
 * frame and pressing cancel both go through OnBackButton, so either one ends the window with a
 * false result.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

public sealed partial class GeneralUseItemPopup
{
    private readonly ItemSlot mItemSlot = new();
    private readonly Label mNameText = Kit.Heading().OneLine();
    private readonly Label mDescriptionText = Kit.Small();
    private readonly Label mContentsText = Kit.Body().Centered();
    private readonly Label mOwnedText = Kit.Strong().OneLine().Named("Owned");
    private PopupFrame mFrame = null!;
    /// <summary>
    /// Reports each change to SetQuantity, which writes the limited value back into the field.
    /// </summary>
    private CountField mQuantity = null!;

    protected override Node Build() =>
        mFrame = Kit.Popup(default, onClose: OnBackButton,
            Column(Theme.Padding,
                    ItemSummary(),
                    mContentsText,
                    mQuantity = new(SetQuantity),
                    Kit.Divider(),
                    Kit.Buttons(Kit.Button(CANCEL, OnBackButton), Kit.MainButton(USE_ITEM_CONFIRM, OnConfirmClicked)))
                .Width(520));

    /// <summary>The item, and how many the bag holds, so that the player sees how many they can use.</summary>
    private Node ItemSummary() =>
        Kit.Well(Row(Theme.Padding, mItemSlot,
                Column(gap: 0, mNameText, mDescriptionText, Kit.StatRow(CRAFTING_OWNED, mOwnedText).Margin(new(Top: Theme.Gap)))
                    .At(Anchor.Across).Grow()))
            .Padding(Theme.Padding);
}
