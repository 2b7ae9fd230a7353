namespace Lanternfall.Game.Modes;

public sealed partial class MainRaidPanel
{
    private ReuseScroller<RaidData> mBossList = null!;
    private EmptyNote mEmptyText = null!;
    private TextButton mButton_EnterRaid = null!;
    private readonly Label mEnterNote =
        Kit.Body(StringConstants.RAID_NONE_TO_ATTACK).Colored(Theme.Quiet).Aligned(TextAlignment.Right).Named("EnterNote");
    private Node mEnterEffect = null!;
    private RaidTabInfo mTab = null!;
    private Node mBody = null!;

    public PrepareRaidBattleDialog PrepareDialog { get; } = new();

    protected override IBattlePreparation Preparation => PrepareDialog;

    protected override Node Body => mBody;

    protected override Node Build()
    {
        mBossList = new(ListLayout.Rows(RaidBossListCell.RowHeight), () => new RaidBossListCell(), OnClickCell)
        {
            IsSelectedFunc = raid => raid == mLastSelectedData,
        };
        mEmptyText = Kit.EmptyNote(StringConstants.RAID_NONE);
        mButton_EnterRaid = Kit.MainButton(StringConstants.RAID_ENTER, OnClickJoin, Icons.Raid).Large().Named("EnterRaid");
        mEnterEffect = Kit.Glow(Theme.Gold.WithAlpha(0.5f), 240).Pulsing().Floating();
        mTab = new RaidTabInfo();
        mBody = Row(Theme.Padding,
            Column(Theme.Padding,
                Kit.Panel(Stack(mBossList.Named("Bosses"), mEmptyText.At(Anchor.Center))).Padding(8).Grow(),
                Row(Theme.Padding, mEnterNote.Grow(), Stack(mEnterEffect, mButton_EnterRaid.Height(64).Width(280)))
                    .Justify(Align.End)).Grow(),
            mTab.Width(400));
        var frame = Kit.FullPanel(StringConstants.RAID, OnBackButton, mBody, Currency.RaidTickets, Currency.RaidPoints);
        frame.Content.Add(PrepareDialog.Floating().Padding(frame.Content.Padding));
        return frame;
    }
}
