/*
 * Lays out the equipment card: the slot with its enchant level and worn tag, the item's details, a
 * row of smithy work, and a row for stepping, comparing, wearing and dismantling. Build creates
 * the buttons once and binds them to the handlers of the class. Open decides for each item which
 * of them show, so the fields assigned in Build must exist before it is called.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

public sealed partial class EquipDetailDialog
{
    private readonly ItemSlot mBaseItemSlot = new();
    private readonly EquipInfo mEquipInfo = new();
    private readonly Label mEnchantText = Kit.Text("", TextStyle.SmallOutlined).Colored(Theme.Gold).Centered();
    /// <summary>
    /// Also serves as state: OnClickCompare reads its Drawn flag to tell whether the item is worn,
    /// and then offers no actions on the compared card.
    /// </summary>
    private readonly Node mEquipMark = Kit.Tag(ITEM_EQUIPPED, Theme.Good);
    private Node mEquipButton = null!;
    private Node mUnEquipButton = null!;
    private Node mCompareButton = null!;
    private Node mDisposeButton = null!;
    private TextButton mButton_Enchant = null!;
    private TextButton mButton_OptionChange = null!;
    private Node mWorkRow = null!;

    private readonly MainSoulPanel mRootSoulPanel = rootSoulPanel;

    protected override Node Build()
    {
        Name = name;
        mEquipButton = Kit.MainButton(ITEM_EQUIP, OnEquipItemButton, Icons.Plus).Compact().Named("Equip");
        mUnEquipButton = Kit.Button(ITEM_UNEQUIP, OnUnEquipItemButton).Compact().Named("TakeOff");
        mCompareButton = DetailActions.CompareButton(OnClickCompare);
        mDisposeButton = DetailActions.ToolButton(Icons.Trash, OnDisposeItemButton).Named("Dismantle");
        mButton_Enchant = DetailActions.WorkButton(FORGE_ENCHANT_BUTTON, Icons.Forge, OnClickEnchant).Named("EnchantItem");
        mButton_OptionChange =
            DetailActions.WorkButton(FORGE_DETAIL_OPTIONS, Icons.Refresh, OnClickOptionChange).Named("ChangeItemOptions");
        // Kept as one node, so Open can hide both work buttons together when the card offers no
        // actions.
        mWorkRow = DetailActions.WorkRow(mButton_Enchant, mButton_OptionChange);
        return Kit.Card(Column(Theme.Gap,
            Row(12,
                Column(4, mBaseItemSlot, mEnchantText, mEquipMark).At(Anchor.Top),
                mEquipInfo.Grow()),
            mWorkRow,
            DetailActions.ButtonRow(
                OnClickBeforeChangeItem, OnClickAfterChangeItem, mCompareButton, mUnEquipButton, mEquipButton,
                mDisposeButton)))
            .Blocking();
    }
}
