namespace Lanternfall.Game.Items;

/// <summary>A socket for one rune: filled, empty, waiting for a level, or locked.</summary>
/// <param name="hasBackground">Off, there is only the rune: no socket, and no selection or plus mark.</param>
public sealed class RuneSlot(float size = Theme.SlotSize, bool hasBackground = true) : CanvasBehaviour
{
    private readonly ItemSlot mSlotItem = new ItemSlot(size).Hidden();
    private readonly Node mLockedMark = Kit.Icon(Icons.Lock, size * 0.45f).Hidden();
    private readonly Label mRequireLevelText = Kit.Small().Centered().OneLine();
    private readonly Node mStarMark = Kit.Icon(Icons.Star, 16).Hidden();

    /// <summary>What opens a shut socket, under its padlock: the level, or the stars.</summary>
    private Node mOpensAt = null!;
    private SlotBackground? mBackground;

    public bool IsLocked { get; private set; }

    public bool IsAvailable { get; private set; }

    public bool IsWear => mSlotItem.Active;

    /// <summary>Whether the socket wears its padlock, and what it says opens it: "Lv.10", the stars' count, or "".</summary>
    public (bool Padlock, string OpensAt) Shut => (mLockedMark.Active, mOpensAt.Active ? mRequireLevelText.Text : "");

    public bool IsSelected => mBackground is { IsSelected: true };

    /// <param name="availableLevel">The soul's level at which the socket can be used; 0 once it can.</param>
    /// <param name="openingGrade">The soul's grade that opens a locked socket, said under its padlock; 0 says nothing.</param>
    public void Setup(ItemData? item, bool opened, int availableLevel, int openingGrade = 0)
    {
        IsLocked = !opened;
        IsAvailable = availableLevel == 0;
        var waitsForLevel = item is null && !IsAvailable && !IsLocked;
        // Every shut socket wears the padlock, and says under it what opens it, so that a bare "Lv.10" does not stand
        // among padlocks that say nothing.
        mLockedMark.Active = IsLocked || waitsForLevel;
        mStarMark.Active = IsLocked && openingGrade > 0;
        mRequireLevelText.Text = waitsForLevel ? $"Lv.{availableLevel}" : mStarMark.Active ? $"{openingGrade}" : "";
        mOpensAt.Active = mRequireLevelText.Text != "";
        mLockedMark.Size(size * (mOpensAt.Active ? 0.36f : 0.45f));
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
        mOpensAt = Row(2, mStarMark, mRequireLevelText).Justify(Align.Center).Hidden();
        var content = Stack(mSlotItem, Column(0, mLockedMark, mOpensAt).Align(Align.Center).At(Anchor.Center));
        this.Size(size);
        return hasBackground ? mBackground = new(content) : content;
    }
}
