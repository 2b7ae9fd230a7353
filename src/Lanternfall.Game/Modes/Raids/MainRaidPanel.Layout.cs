namespace Lanternfall.Game.Modes;

public sealed partial class MainRaidPanel
{
    private ReuseScroller<RaidData> mBossList = null!;
    private EmptyNote mEmptyText = null!;
    private TextButton mButton_EnterRaid = null!;
    private readonly Label mEnterNote =
        Kit.Small(StringConstants.RAID_NONE_TO_ATTACK).Colored(Theme.Quiet).Centered().Named("EnterNote");
    private Node mEnterReason = null!;
    private Node mEnterEffect = null!;
    private RaidTabInfo mTab = null!;
    private Node mBody = null!;

    public PrepareRaidBattleDialog PrepareDialog { get; } = new();

    protected override IBattlePreparation Preparation => PrepareDialog;

    protected override Node Body => mBody;

    protected override Node Build()
    {
        var rows = ListLayout.Rows(RaidBossListCell.RowHeight) with { GrowsToFill = RaidBossListCell.LongestGrowth };
        mBossList = new(rows, () => new RaidBossListCell(), OnClickCell)
        {
            IsSelectedFunc = raid => raid == mLastSelectedData,
        };
        mEmptyText = Kit.EmptyNote(StringConstants.RAID_NONE);
        mButton_EnterRaid = Kit.MainButton(StringConstants.RAID_ENTER, OnClickJoin, Icons.Raid).Large().Named("EnterRaid");
        mEnterEffect = Kit.Glow(Theme.Gold.WithAlpha(0.5f), 240).Pulsing().Floating();
        mTab = new RaidTabInfo();

        // The reason has a panel of its own, and the greyed button a ground, since the backdrop's lamps shine where
        // they stand and would show through a well or a faded button.
        mEnterReason = Kit.Panel(mEnterNote).Padding((Theme.Padding, 6)).Named("EnterReason");

        // As on the raid's own preparation: the list fills the left, and the season's panel fills the right down to
        // the one gold button, bottom right, with the reason over it when there is nothing to attack. A taller window
        // keeps the season's buttons at the panel's foot, over Attack, rather than leaving the backdrop bare under it.
        mBody = Row(Theme.Padding,
            Kit.Panel(Stack(
                    mBossList.Named("Bosses"),
                    mEmptyText.At(Anchor.Center),
                    new RaidListFoot(mBossList).Floating().At(Anchor.BottomEdge).Named("RaidListFoot")))
                .Padding(8)
                .Grow(),
            Column(12, mTab.Named("Season").Grow(),
                    Column(Theme.Gap, mEnterReason, Stack(mEnterEffect, Kit.Grounded(mButton_EnterRaid.Height(64)))))
                .Justify(Align.Stretch).Width(400));
        var frame = Kit.FullPanel(StringConstants.RAID, OnBackButton, mBody, Currency.RaidTickets, Currency.RaidPoints);
        frame.Content.Add(PrepareDialog.Floating().Padding(frame.Content.Padding));
        return frame;
    }
}
