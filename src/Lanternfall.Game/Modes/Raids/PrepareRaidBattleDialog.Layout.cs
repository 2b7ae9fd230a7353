namespace Lanternfall.Game.Modes;

public sealed partial class PrepareRaidBattleDialog
{
    private readonly Label mTitle = Kit.Heading().OneLine();
    private readonly Image mTopIcon = Kit.Icon(size: 48);
    /// <summary>
    /// A frame wider than the boss's picture crops it at the top and foot; the crop keeps the top, where a boss wears
    /// what marks it out (a crown, a canopy), and gives up the feet, which the boss's bar stands over.
    /// </summary>
    private readonly Image mIllustration = new() { Fit = ImageFit.Cover, Focus = new(0.5f, 1) };
    private readonly PrepareRaidTabBase[] mRaidTabInfo = [new PrepareRaidTabBossInfo(), new PrepareRaidTabRankingInfo()];
    private TabGroup mTabs = null!;
    private ModeTeamPanel mTeam = null!;

    protected override Node Build()
    {
        mTabs = Kit.Tabs(OnValueChangedTab, [new Tab(StringConstants.RAID_BOSS_TAB).Named("BossTab"),
            new Tab(StringConstants.RAID_RANK_TAB).Named("RankTab")]);
        var start = Kit.CostButton(StringConstants.RAID_ENTER, OnClickBattleRaid, Icons.RaidTicket).Large().Shining();
        start.SetCost(1);
        mTeam = new ModeTeamPanel(OnClickTeamSettingButton, asCards: true) { Start = start };
        var boss = Kit.Panel(Column(Theme.Gap,
                Row(Theme.Gap, mTopIcon, mTitle.Grow()),
                mTabs.Height(44),
                Stack(
                    Kit.FramedPicture(null, mIllustration),
                    Stack(mRaidTabInfo).Floating()).Grow())
            .Justify(Align.Stretch)).Padding(12);
        return Row(Theme.Padding, boss.Grow(), Column(12, mTeam.Grow(), start.Named("Attack").Height(64)).Grow())
            .MaxSize(width: 1400);
    }
}
