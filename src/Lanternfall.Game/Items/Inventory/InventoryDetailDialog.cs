using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

/// <summary>The inventory's detail area: the item last tapped, told in full, or a word on what to do.</summary>
public sealed class InventoryDetailDialog : DialogBase
{
    private const float Breadth = 420;

    private readonly ItemSlot mBaseItemSlot = new(ItemShowcase.LargestItem);
    private readonly Node mWornTag = Kit.Tag(ITEM_EQUIPPED, Theme.Good);
    private readonly EquipInfo mEquipInfo = new();
    private readonly ConsumableInfo mConsumablesInfo = new();
    private readonly EmptyNote mObj_ExistItemInfo = Kit.EmptyNote(INVENTORY_CHOOSE_ITEM);
    private Node mObj_ItemInfo = null!;

    private ItemShowcase mShowcase = null!;

    /// <summary>How large the item stands in the pane.</summary>
    public float ShownItemSize => mShowcase.ItemSize;

    /// <summary>The item on show, if any.</summary>
    public ItemData? ShownItem { get; private set; }

    public void Open()
    {
        SetActiveCanvas(true);
        OffItemInfo();
    }

    public void Close()
    {
        SetActiveCanvas(false);
        mObj_ExistItemInfo.Active = false;
    }

    public void OffItemInfo()
    {
        ShownItem = null;
        mObj_ItemInfo.Active = false;
        mObj_ExistItemInfo.Active = true;
    }

    /// <summary>Shows the item; what it had just gained counts as seen from now on.</summary>
    public void OnItemInfo(ItemData itemData)
    {
        ShownItem = itemData;
        mObj_ItemInfo.Active = true;
        mObj_ExistItemInfo.Active = false;
        itemData.GetCount = 0;
        mBaseItemSlot.SetupItemData(itemData);
        mWornTag.Active = itemData.EquippedSoulID != 0;

        var isEquipment = itemData.ProtoIs<EquipmentItemProto>();
        mEquipInfo.Active = isEquipment;
        mConsumablesInfo.Active = !isEquipment;
        InfoItemBase info = isEquipment ? mEquipInfo : mConsumablesInfo;
        info.SetItemInfo(itemData);
        info.SetNameColorWithGrade(itemData.GradeType);
        // The heading names the lines under it: an equipment without random options has none to name.
        info.SetHeading(isEquipment ? ITEM_OPTION_INFO : INFO, shown: !isEquipment || mEquipInfo.HasOptions);
    }

    /// <summary>
    /// The item stands large in the room that its words leave, grown to that room, with its words across the whole
    /// breadth under it, so that the item and its words share the area however short the item's text; the heading
    /// ("Options") stands over the lines that it names, not over the item's name.
    /// </summary>
    protected override Node Build() =>
        Kit.Panel(
                mObj_ItemInfo = Column(12,
                        Column(Theme.Gap, mShowcase = new ItemShowcase(mBaseItemSlot), mWornTag.At(Anchor.Center))
                            .Named("Showcase")
                            .Grow(),
                        Stack(mEquipInfo, mConsumablesInfo))
                    .Hidden(),
                mObj_ExistItemInfo)
            .Padding(Theme.Padding)
            .Width(Breadth)
            .Named("ItemDetail");
}
