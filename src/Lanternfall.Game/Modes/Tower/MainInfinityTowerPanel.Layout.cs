/*
 * Builds the tower screen, with a scrolling column of floors beside a tab for the chosen floor.
 * Clicks in the list come back through OnClickCell, and the tab's button through
 * OnClickOpenPrepare, which opens the dialog built in here.
 */
namespace Lanternfall.Game.Modes;

public sealed partial class MainInfinityTowerPanel
{
    private const float ColumnWidth = 380;

    private ReuseScroller<StageProto> mFloors = null!;
    private InfinityTowerTabInfo mTab = null!;
    private Node mBody = null!;

    public PrepareInfinityTowerDialog PrepareDialog { get; } = new();

    protected override IBattlePreparation Preparation => PrepareDialog;

    protected override Node Body => mBody;

    protected override Node Build()
    {
        // The test reads mLastSelectedData when it runs, so after changing that field call
        // UpdateSelection.
        mFloors = new(ListLayout.Rows(InfinityTowerListCell.RowHeight), () => new InfinityTowerListCell(), OnClickCell)
        {
            IsSelectedFunc = floor => floor == mLastSelectedData,
        };
        mTab = new InfinityTowerTabInfo(OnClickOpenPrepare);
        mBody = Row(Theme.Padding,
            Kit.Panel(mFloors.Named("Floors")).Padding(8).Width(ColumnWidth),
            mTab.Grow());
        var frame = Kit.FullPanel(StringConstants.TOWER, OnBackButton, mBody);
        // Added beside mBody, not inside it, so that hiding the body leaves the dialog alone.
        frame.Content.Add(PrepareDialog.Floating().Padding(frame.Content.Padding));
        return frame;
    }
}
