/*
 * Builds the enchant popup's tree: the item's slot beside the enchant info, and under them the
 * gold cost, a cancel button and the enchant button. Build fills mButton_Enchant and mObj_Gold, so
 * it must have run before Open reaches SetInteractableButton, which switches both by the item's
 * level and what the account holds.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

public sealed partial class PopupItemEnchant
{
    private readonly EnchantInfo mEnchantInfo = new();
    private readonly ItemSlot mSlotItem = new(112);
    private readonly Amount mEnchantGold = Kit.Amount(Icons.Gold);
    private TextButton mButton_Enchant = null!;
    private Node mObj_Gold = null!;

    private Label mText_EnchantGold => mEnchantGold.Label;

    protected override Node Build()
    {
        mButton_Enchant =
            Kit.MainButton(FORGE_ENCHANT_BUTTON, OnClickEnhance, Icons.Forge).Named("EnchantEquipment");
        return Kit.Popup(FORGE_ENCHANT_TITLE, Close,
            Column(Theme.Padding,
                    Row(Theme.Padding,
                        Kit.Card(mSlotItem.Floating().Margin(12)).Size(136).At(Anchor.Top),
                        mEnchantInfo.Grow()),
                    Row(Theme.Padding,
                        Stack(mObj_Gold = Column(2, Kit.Small(FORGE_GOLD).Colored(Theme.Quiet), mEnchantGold)).Grow(),
                        Kit.Button(CANCEL, Close),
                        mButton_Enchant))
                .Width(760));
    }
}
