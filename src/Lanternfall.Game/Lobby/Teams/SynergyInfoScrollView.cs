namespace Lanternfall.Game.Lobby;

/// <summary>A list of synergies. A drag that starts on a row's souls, up or down, moves this list.</summary>
/// <param name="onApply">None leaves out the rows' buttons.</param>
public sealed class SynergyInfoScrollView(Action<SynergyInfoListCell>? onApply) : ReuseScroller<SynergyProto>(
    ListLayout.Rows(SynergyInfoListCell.RowHeight) with
    {
        LengthAtTextFloor = SynergyInfoListCell.RowHeightAtTextFloor,
    },
    () => new SynergyInfoListCell(onApply));
