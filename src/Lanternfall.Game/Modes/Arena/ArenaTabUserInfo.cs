using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Modes;

/// <summary>The player's own standing in the arena, and the team that fights for it.</summary>
public sealed class ArenaTabUserInfo : ArenaTabBase
{
    private static readonly MemberStyle sMemberStyle = new(68, 96);

    private readonly TierBadge mTier = new(size: 96);
    private readonly Image mNationFlag = Kit.Icon(size: 28);
    private readonly Label mUserName = Kit.Heading().OneLine();
    private readonly Label mRank = Kit.Strong().OneLine();
    private readonly Label mWinLose = Kit.Small().OneLine();
    private readonly Label mPoints = Kit.Strong().Colored(Theme.Gold).OneLine();
    private readonly Label mNextTier = Kit.Small().OneLine();
    private readonly ProgressBar mGauge = Kit.ProgressBar(height: 14);
    private readonly Label mWinStreak = Kit.Small().Colored(Theme.Good).OneLine();
    private readonly TeamSoulSlotList mTeam = new(sMemberStyle);
    private Node mGaugeRoot = null!;
    private Node mWinStreakRoot = null!;

    private static UserData Account => DataManager.UserData;

    public override void Open()
    {
        base.Open();
        mNationFlag.Sprite = StaticResourceManager.Instance.GetNationIcon(NetworkManager.ServerInfo?.Nation);
        mUserName.Text = Account.UserName;
        var streak = Account.ArenaInfos.Arena.WinRecord;
        mWinStreakRoot.Active = streak > 1;
        mWinStreak.Text = StringTable.GetStringFormatKey(ARENA_WIN_RECORD, "Count", streak);
        SetArenaInfo(Account.ArenaInfos.Arena);
        mTeam.RefreshMyTeamInfo(GameInstance.GameSave.ArenaTeamIndex, StageType.ARENA, illust: false);
    }

    public void SetArenaInfo(ArenaData arena)
    {
        mTier.Show(arena.Grade);
        mRank.Text = StringTable.GetStringFormatKey(ARENA_RANKING_VALUE, "NUMBER", arena.Rank);
        mWinLose.Text = DescriptionStringHelper.GetRegexStringFormat([$"{arena.Wins}", $"{arena.Loses}"], ARENA_WIN_LOSE);
        mPoints.Text = StringTable.GetStringFormatKey(ARENA_SCORE_VALUE, "POINT", arena.Exp);
        var (next, current) = (ArenaSteps.NextTierPoint(arena.Grade), ArenaSteps.CurrentTierPoint(arena.Grade));
        mGaugeRoot.Active = next != 0 && arena.Exp < ArenaSteps.GaugeLimit;
        if (!mGaugeRoot.Active)
            return;

        mNextTier.Text = StringTable.GetStringFormatKey(ARENA_NEXT_TIER_POINT, "POINT", next - arena.Exp);
        mGauge.SetPercent((float)(arena.Exp - current) / (next - current));
    }

    private void OnClickTeamSetting() => StartTask(CoChangeTeam());

    private IEnumerator CoChangeTeam()
    {
        var chosen = MainWindowLinker.Instance.TeamSettingPanel.Open(GameInstance.GameSave.ArenaTeamIndex, StageType.ARENA);
        yield return chosen;
        GameInstance.GameSave.ArenaTeamIndex = chosen.Value;
        mTeam.RefreshMyTeamInfo(chosen.Value, StageType.ARENA, illust: false);
    }

    protected override Node Build() =>
        Kit.Panel(Column(Theme.Gap,
            Row(Theme.Padding,
                mTier.With(badge => badge.Show(0, named: false)),
                Column(4,
                        Row(Theme.Gap, mNationFlag, mUserName.Grow()),
                        mRank,
                        mPoints,
                        mWinLose)
                    .Justify(Align.Center)
                    .Grow()),
            mGaugeRoot = Column(4, mGauge, mNextTier),
            mWinStreakRoot = Row(Theme.Gap, Kit.Icon(Icons.Flame, 20), mWinStreak.Grow()),
            Kit.Rule(),
            Row(Theme.Gap,
                Kit.Small(ARENA_DEFENCE_TEAM).Grow(),
                Kit.IconButton(Icons.Team, OnClickTeamSetting, Theme.ControlHeight).Named("ArenaTeam")),
            mTeam));
}
