/*
 * Builds the panel's node tree and holds the controls that the rest of the class reads, shows or
 * hides. Build makes the item list, the tab row with two sort groups, and the footer from
 * SortGroup and Footer, and wires each control to a handler elsewhere in the class. Both sort
 * groups sit in the same row, and the footer holds the browsing and choosing rows side by side, so
 * the handlers must switch their Active flags to show the right one.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

public sealed partial class MainInventoryPanel
{
    private const float SortKeyWidth = 180;

    private readonly Label mSelectHint = Kit.Small().Colored(Theme.Quiet);
    /// <summary>
    /// Build assigns this and the other fields set to null! here, so code that touches them has to
    /// run after Build.
    /// </summary>
    private InventoryTabItems mInventoryItems = null!;
    private TabGroup mItemTabGroup = null!;
    private Node mObj_EquipSort = null!;
    private SortDirectionToggle mToggle_Equip = null!;
    private DropDown mDropdown_Equip = null!;
    private Node mObj_EtcSort = null!;
    private SortDirectionToggle mToggle_Etc = null!;
    private DropDown mDropdown_Etc = null!;
    private CheckBox mToggle_ShowEquip = null!;
    private Node mObj_ShowEquip = null!;
    private Node mObjStandard = null!;
    private Node mObjSelect = null!;
    private TextButton mBtnSell = null!;
    private TextButton mBtnDismantle = null!;
    private ScrollButton mButton_Expansion = null!;

    /// <summary>
    /// The button's own caption, so setting this text rewrites what the button says, count
    /// included.
    /// </summary>
    private Label mText_SellSelectCount => mBtnSell.Label;

    private Label mText_DismantleSelectCount => mBtnDismantle.Label;

    protected override Node Build()
    {
        // Made before the item list, whose constructor takes this button.
        mButton_Expansion = Kit.IconButton(Icons.Plus, OnClickExpansionInventory, Theme.ControlHeight).Named("Expand");
        mInventoryItems = new InventoryTabItems(OnValueChangeJobTab, OnClickCell, mButton_Expansion);
        // The order of the tabs is a contract: the position reaches OnValueChangeItemTab as the
        // index, where 0 to 2 (all, weapons, armour) show the class tabs and
        // InventoryList.ConsumableTab switches the sort group. Moving a tab means changing those
        // tests too.
        mItemTabGroup = Kit.Tabs(OnValueChangeItemTab,
        [
            new Tab(INVENTORY_TAB_ALL, Icons.Inventory).Named("AllItems"),
            new Tab(INVENTORY_TAB_WEAPONS, Icons.Sword).Named("Weapons"),
            new Tab(INVENTORY_TAB_ARMOUR, Icons.Shield).Named("Armour"),
            new Tab(INVENTORY_TAB_JEWELLERY, Icons.Crown).Named("Jewellery"),
            new Tab(INVENTORY_TAB_CONSUMABLES, Icons.Heart).Named("Consumables"),
        ]);
        (mObj_EquipSort, mToggle_Equip, mDropdown_Equip) = SortGroup("Equip");
        (mObj_EtcSort, mToggle_Etc, mDropdown_Etc) = SortGroup("Etc");
        return Kit.FullPanel(INVENTORY_TITLE, Close,
            Column(Theme.Gap,
                Row(Theme.Padding, mItemTabGroup.Grow(), mObj_EquipSort, mObj_EtcSort),
                mInventoryItems.Grow(),
                Footer()))
            .With(frame => frame.Backdrop.Sprite = InventoryArt.Storeroom);
    }

    private (Node Group, SortDirectionToggle Toggle, DropDown DropDown) SortGroup(string name)
    {
        // Both groups call the same two handlers, which aren't told the group; they work it out
        // from the current item tab, so only the group belonging to that tab may be visible.
        var toggle = new SortDirectionToggle(OnValueChangedSortOrder).Named($"{name}SortDirection");
        // The chosen position is cast straight to ItemSortOrder and saved, so INVENTORY_SORT_NAMES
        // must list its names in the order of that enum's values.
        var dropDown = Kit.DropDown(OnValueChangedDropdown, [.. INVENTORY_SORT_NAMES])
            .Width(SortKeyWidth)
            .Named($"{name}SortKey");
        return (Row(Theme.Gap, Kit.Icon(Icons.Sort, 32), dropDown, toggle), toggle, dropDown);
    }

    private Node Footer()
    {
        mToggle_ShowEquip = Kit.CheckBox(INVENTORY_SHOW_WORN, OnValueChangedShowItmes).Named("ShowWorn");
        // The same node as the check box, typed as Node for showing and hiding.
        mObj_ShowEquip = mToggle_ShowEquip;
        mObjStandard = Row(Theme.Gap,
            Spacer(),
            Kit.Button(INVENTORY_SELL, () => OnClickStandard(true), Icons.Gold).Named("ChooseToSell"),
            Kit.Button(INVENTORY_DISMANTLE, () => OnClickStandard(false), Icons.Trash).Named("ChooseToDismantle"));
        mBtnSell = Kit.MainButton(INVENTORY_SELL, OnClickSell, Icons.Gold).Named("Sell");
        mBtnDismantle = Kit.MainButton(INVENTORY_DISMANTLE, OnClickDismantle, Icons.Trash).Named("Dismantle");
        // Starts hidden, as the panel opens for browsing. It holds both confirming buttons, and
        // OnOffInteractable leaves just one of them active.
        mObjSelect = Row(Theme.Gap,
                mSelectHint.Grow(),
                Kit.Button(INVENTORY_AUTO_SELECT, OnClickAutoSelect, Icons.Filter).Named("AutoSelect"),
                Kit.Button(CANCEL, OnClickCancel).Named("CancelSelection"),
                mBtnSell,
                mBtnDismantle)
            .Hidden();
        return Row(Theme.Padding, mObj_ShowEquip, mObjStandard.Grow(), mObjSelect.Grow())
            .Height(Theme.ButtonHeight);
    }
}
