namespace Lanternfall.Game.Lobby;

/// <summary>One chance booster that the enchant popup offers: the slot and the points that it adds.</summary>
public sealed class ConsumableItemInfo(Action onClick)
{
    public PickableItemSlot Slot { get; } = new(onClick);

    public bool IsSelected
    {
        get => Slot.IsSelected;
        set => Slot.IsSelected = value;
    }

    /// <summary>The points that it adds to the chance.</summary>
    public int CurrentValue { get; private set; }

    public int ProtoID { get; private set; }

    /// <summary>Shows the kind, as not held (a count of 0, as the level-up's tokens show it) and not chosen.</summary>
    public void Reset(ConsumableItemProto kind)
    {
        (CurrentValue, ProtoID) = (kind.MainPropertyValue, kind.ID);
        Slot.Show(kind);
        Slot.CaptionText.Text = StringTable.GetStringFormatKey(StringConstants.SKILL_PERCENT_UP, "PCT", CurrentValue);
        Slot.CountText.Text = InterfaceUtility.FormatCurrency(0);
        Slot.Button.Interactable = false;
        Slot.IsDisabled = true;
        IsSelected = false;
    }

    public void ShowHeld(int count)
    {
        Slot.CountText.Text = InterfaceUtility.FormatCurrency(count);
        Slot.IsDisabled = false;
        Slot.Button.Interactable = true;
    }
}

/// <summary>One material that an enchant needs: its icon and "held/needed".</summary>
public sealed class MaterialItemInfo
{
    public ItemSlot ItemSlot { get; } = new(72);

    public Label Text_Count { get; } = Kit.Text("", TextStyle.SmallStrong).Centered().OneLine();

    public Node Root => field ??= Column(gap: 2, ItemSlot, Text_Count).Width(96);

    /// <returns>Whether enough is held; a row that needs nothing hides and counts as enough.</returns>
    public bool Show(int protoId, int needed)
    {
        Root.Active = protoId != 0;
        if (protoId == 0)
            return true;

        var held = DataManager.UserData.Items.Values.FirstOrDefault(item => item.ProtoID == protoId)?.Count ?? 0;
        ItemSlot.SetupProtoItem(protoId, 1);
        ItemSlot.SetCountVisible(false);
        Text_Count.Text = $"{InterfaceUtility.FormatCurrency(held)}/{InterfaceUtility.FormatCurrency(needed)}";
        Text_Count.Color = InterfaceUtility.SetColorByCondition(held, needed);
        return held >= needed;
    }
}
