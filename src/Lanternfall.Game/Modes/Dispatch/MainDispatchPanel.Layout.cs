using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Modes;

public sealed partial class MainDispatchPanel
{
    private const float SideWidth = 264;

    private TabGroup mTabGroup = null!;
    private DispatchScrollView mScrollView = null!;

    protected override Node Build() =>
        Kit.FullPanel(DISPATCH_TITLE, Close,
            Row(Theme.Padding,
                Column(Theme.Padding,
                        mTabGroup = Kit.SideTabs(OnValueChangedTab,
                            new Tab(DISPATCH_JEWEL_NAME, Icons.Gem).Named("Jewel"),
                            new Tab(DISPATCH_TRAINING_NAME, Icons.Sword).Named("Training")).Grow(),
                        Kit.Button(DISPATCH_DEVELOP, OnClickOpenDevelopArea, Icons.Forge).Named("Develop"))
                    .Width(SideWidth),
                Kit.Well(mScrollView = new DispatchScrollView(() => new DispatchListCell(this)))
                    .Padding(2)
                    .Grow()));

    /// <summary>What a row's buttons ask of the panel.</summary>
    public void Send(DispatchListCell cell) => OnClickOpenSoulSeting(cell);

    public void FinishNow(DispatchListCell cell) => OnClickImmdiate(cell);

    public void Collect(DispatchListCell cell) => OnClickCollect(cell);

    public void CallBack(DispatchListCell cell) => OnClickCancel(cell);
}

/// <summary>The missions of one kind, in table order.</summary>
public sealed class DispatchScrollView(Func<ReuseCell<DispatchProto>> makeCell)
    : ReuseScroller<DispatchProto>(ListLayout.Rows(DispatchListCell.RowHeight), makeCell);
