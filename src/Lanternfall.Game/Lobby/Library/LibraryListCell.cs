/*
 * Shows one soul as a tile; UpdateContent sets the slot up again for whichever soul the cell is
 * given.
 */
namespace Lanternfall.Game.Lobby;

/// <summary>A soul of the catalogue.</summary>
public sealed class LibraryListCell : ReuseCell<SoulProto>
{
    public const float CellWidth = 120;
    public const float CellHeight = 172;

    /// <summary>
    /// 112 by 140 stays under the slot's 1.3 ratio (145.6), so the face is drawn, not the standing
    /// picture.
    /// </summary>
    private readonly LibrarySoulSlot mSoulSlot = new(CellWidth - 8, 140);

    public SoulProto? Proto { get; private set; }

    public override void UpdateContent(SoulProto item)
    {
        Proto = item;
        Name = $"Soul {StringTable.GetString(item.iName)}";
        mSoulSlot.Setup(item);
    }

    public override void OnSelectionUpdate(bool selected) => mSoulSlot.SetSelected(selected);

    protected override Node Build() => Kit.Pressable(InvokeCellClick, mSoulSlot.At(Anchor.Top));
}
