using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Modes;

public sealed partial class MainDispatchPanel
{
    private const float SideWidth = 264;

    private TabGroup mTabGroup = null!;
    private DispatchScrollView mScrollView = null!;
    private TextButton mDevelop = null!;
    /// <summary>The site's road, which takes the height that the tall window leaves over the summary.</summary>
    private readonly Image mSidePicture = new Image { Fit = ImageFit.Cover, Focus = new(0.5f, 0.4f) };
    private readonly Label mSideDescription = Kit.Body().Balanced();
    /// <summary>On the picture, as the development cards show it, which leaves its long "not built" the room.</summary>
    private readonly Label mSideFloor = Kit.Strong().Colored(Theme.Gold).Centered().OneLine().Named("SideFloor");
    private readonly Label mSideAway = Kit.Strong().OneLine().Named("SideAway");
    private readonly Label mSideFinishNow = Kit.Strong().OneLine().Named("SideFinishNow");

    /// <summary>The menu and the list lie on one panel, so that no backdrop shows between them.</summary>
    protected override Node Build() =>
        Kit.FullPanel(DISPATCH_TITLE, Close, Kit.Panel(
            Row(Theme.Padding,
                Column(Theme.Padding,
                        mTabGroup = Kit.SideTabs(OnValueChangedTab,
                                new Tab(DISPATCH_JEWEL_NAME, Icons.Gem).Named("Jewel"),
                                new Tab(DISPATCH_TRAINING_NAME, Icons.Sword).Named("Training"))
                            .RoomForTwoLines(),
                        Kit.Panel(Column(Theme.Gap,
                                Stack(
                                        Kit.FramedPicture(null, mSidePicture),
                                        Kit.Pill(mSideFloor).At(Anchor.BottomRight, -Theme.Gap, Theme.Gap))
                                    .Grow()
                                    .Named("SidePicture"),
                                mSideDescription,
                                Kit.Rule(),
                                Kit.StatRow(DISPATCH_SIDE_AWAY, mSideAway),
                                Kit.StatRow(DISPATCH_SIDE_FINISH_NOW, mSideFinishNow)))
                            .Grow()
                            .Named("SiteSummary"),
                        mDevelop = Kit.Button(DISPATCH_DEVELOP, OnClickOpenDevelopArea, Icons.Forge).Named("Develop"))
                    .Width(SideWidth),
                Kit.Well(mScrollView = new DispatchScrollView(() => new DispatchListCell(this)))
                    .Padding(2)
                    .Grow())).Padding(Theme.Gap));

    /// <summary>
    /// The shown site at a glance: its floor, the missions away against the most, and the finishes at once left. Develop
    /// turns gold while the next floor can be paid for, as it is then the thing to do.
    /// </summary>
    private void ShowSummary(DispatchType type, int level)
    {
        var settings = DataManager.GameSettings;
        var (away, most) = type == DispatchType.Training
            ? (mCurrentTrainingCount, settings.DispatchSendMaxCount[1])
            : (mCurrentJewelCount, settings.DispatchSendMaxCount[0]);
        mSideDescription.SetText(DispatchDevelopListCell.DescriptionOf(type));
        mSidePicture.ShowSprite(DataManager.Dispatchs.Values.FirstOrDefault(row => row.Type == type) is { } site
            ? DispatchRows.Picture(site, 's')
            : null);
        mSideFloor.Text = level <= 0
            ? StringTable.GetString(StringConstants.DISPATCH_NONE_INSTALL)
            : StringTable.GetStringFormatKey(StringConstants.INFINITY_TOWER_FLOOR, "FLOOR", level);
        mSideAway.Text = $"{away} / {most}";
        mSideFinishNow.Text = $"{Account.DispatchImmediateCount} / {settings.DispatchImmediateMaxCount}";
        mDevelop.SetStyle(DispatchRows.CanDevelop(type) ? ButtonStyle.Main : ButtonStyle.Plain);
    }

    /// <summary>What a row's buttons ask of the panel.</summary>
    public void Send(DispatchListCell cell) => OnClickOpenSoulSeting(cell);

    public void FinishNow(DispatchListCell cell) => OnClickImmdiate(cell);

    public void Collect(DispatchListCell cell) => OnClickCollect(cell);

    public void CallBack(DispatchListCell cell) => OnClickCancel(cell);
}

/// <summary>The missions of one kind, in table order.</summary>
public sealed class DispatchScrollView(Func<ReuseCell<DispatchProto>> makeCell)
    : ReuseScroller<DispatchProto>(
        ListLayout.Rows(DispatchListCell.RowHeight) with { LengthAtTextFloor = DispatchListCell.RowHeightAtTextFloor },
        makeCell);
