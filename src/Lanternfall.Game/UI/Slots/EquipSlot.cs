namespace Lanternfall.Game.UI;

/// <summary>
/// One of a soul's equipment sockets, with or without an item in it. Empty and with nothing to fill it, it shows the
/// silhouette of the kind of thing that it takes.
/// </summary>
public sealed class EquipSlot(float size = Theme.SlotSize, Sprite? kind = null) : CanvasBehaviour
{
    private readonly Image mVacancy = Kit.Vacancy(kind, size / 2).Named("Vacancy");
    private ItemSlot mSlotItem = null!;
    private SlotBackground mBackground = null!;

    public bool IsSelected => mBackground.IsSelected;

    /// <summary>Whether the socket shows what it takes, being empty with nothing to fill it.</summary>
    public bool ShowsVacancy => mVacancy.Active;

    public void SetupItemData(ItemData? itemData)
    {
        mSlotItem.Active = itemData is not null;
        if (itemData is not null)
            mSlotItem.SetupItemData(itemData);
        ShowVacancy();
    }

    public void SetSelected(bool show) => mBackground.ShowSelectedMark(show);

    public void SetPlusMark(bool show)
    {
        mBackground.ShowPlusMark(show);
        ShowVacancy();
    }

    protected override Node Build() =>
        mBackground = new SlotBackground(Stack(mVacancy.Hidden(), mSlotItem = new ItemSlot(size, ToolTipPress.Long).Hidden()))
            .Size(size);

    private void ShowVacancy() =>
        mVacancy.Active = kind is not null && !mSlotItem.Active && !mBackground.IsPlusMark;
}
