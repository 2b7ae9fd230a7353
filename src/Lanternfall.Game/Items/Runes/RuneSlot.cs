namespace Lanternfall.Game.Items;

/// <summary>A socket for one rune: filled, empty, waiting for a level, or locked.</summary>
/// <param name="hasBackground">Off, there is only the rune: no socket, and no selection or plus mark.</param>
public sealed class RuneSlot(float size = Theme.SlotSize, bool hasBackground = true) : CanvasBehaviour
{
    private readonly ItemSlot mSlotItem = new ItemSlot(size).Hidden();
    private readonly Node mLockedMark = Kit.Icon(Icons.Lock, size * 0.45f).Hidden();
    private readonly Label mRequireLevelText = Kit.Small().Centered().OneLine();
    private SlotBackground? mBackground;

    public bool IsLocked { get; private set; }

    public bool IsAvailable { get; private set; }

    public bool IsWear => mSlotItem.Active;

    public bool IsSelected => mBackground is { IsSelected: true };

    /// <param name="availableLevel">The soul's level at which the socket can be used; 0 once it can.</param>
    public void Setup(ItemData? item, bool opened, int availableLevel)
    {
        IsLocked = !opened;
        IsAvailable = availableLevel == 0;
        mLockedMark.Active = IsLocked;
        mRequireLevelText.Text = item is null && !IsAvailable && !IsLocked ? $"Lv.{availableLevel}" : "";
        mSlotItem.Active = item is not null;
        if (item is not null)
            mSlotItem.SetupItemData(item);
    }

    /// <summary>What a socket in that state holds or waits for, in words, for a caption beside it.</summary>
    /// <param name="openingGrade">The soul's grade that opens the socket.</param>
    public static string StateText(ItemData? item, bool opened, int availableLevel, int openingGrade) =>
        item is not null ? StringTable.GetString(StringConstants.ITEM_EQUIPPED)
        : !opened ? StringTable.GetString(StringConstants.SOUL_RUNE_SLOT_AT_GRADE)
            .Replace("[#SGRADE]", $"{openingGrade}")
        : availableLevel != 0 ? StringTable.GetString(StringConstants.SOUL_RUNE_SLOT_AT_LEVEL)
            .Replace("[#Level]", $"{availableLevel}")
        : StringTable.GetString(StringConstants.SOUL_RUNE_SLOT_FREE);

    public void SetupProto(int itemID, int count)
    {
        mSlotItem.Active = true;
        mSlotItem.SetupProtoItem(itemID, count);
    }

    public void ShowSelectedMark(bool show) => mBackground?.ShowSelectedMark(show);

    public void ShowPlusMark(bool show) => mBackground?.ShowPlusMark(show);

    protected override Node Build()
    {
        var content = Stack(mRequireLevelText, mSlotItem, mLockedMark);
        this.Size(size);
        return hasBackground ? mBackground = new(content) : content;
    }
}
