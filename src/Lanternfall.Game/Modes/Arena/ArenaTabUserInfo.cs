/*
 * Shows the player's rank card: name, flag and tier, the gauge towards the next tier, the win
 * streak and the arena team. Open reads these from the account and the save, and it also serves as
 * the refresh when the opponents tab reports a new standing. Two heads, wide and tall, are filled
 * alike, and OnResized decides which one is seen. Build creates the gauge and streak rows that
 * Open switches on and off.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Modes;

/// <summary>The player's own standing in the arena, and the team that fights for it.</summary>
public sealed class ArenaTabUserInfo : ArenaTabBase
{
    private static readonly MemberStyle sMemberStyle = new(68, 96);

    /// <summary>From this height on, the card has room for its tall head.</summary>
    private const float TallCardHeight = 620;

    private readonly ArenaStandingHead mWideHead = new(tall: false);
    /// <summary>
    /// Hidden from the start, together with its spacer, to match the wide head being shown;
    /// OnResized takes this head's Active as the current state.
    /// </summary>
    private readonly ArenaStandingHead mTallHead = new ArenaStandingHead(tall: true).Hidden();
    private readonly Node mAboveTallHead = Spacer().Hidden();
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
        var streak = Account.ArenaInfos.Arena.WinRecord;
        // The row appears from the second win in a row; a streak of 1 or 0 hides it.
        mWinStreakRoot.Active = streak > 1;
        mWinStreak.Text = StringTable.GetStringFormatKey(ARENA_WIN_RECORD, "Count", streak);
        SetArenaInfo(Account.ArenaInfos.Arena);
        mTeam.RefreshMyTeamInfo(GameInstance.GameSave.ArenaTeamIndex, StageType.ARENA, illust: false);
    }

    public void SetArenaInfo(ArenaData arena)
    {
        var flag = StaticResourceManager.Instance.GetNationIcon(NetworkManager.ServerInfo?.Nation);
        // The hidden head is filled as well, so a later resize can swap them without fetching
        // anything.
        foreach (var head in (ReadOnlySpan<ArenaStandingHead>)[mWideHead, mTallHead])
            head.Show(Account.UserName, flag, arena);
        var (next, current) = (ArenaSteps.NextTierPoint(arena.Grade), ArenaSteps.CurrentTierPoint(arena.Grade));
        // The gauge goes away when there is no next threshold or the points have reached
        // GaugeLimit; returning below also keeps the division from running with a next of 0.
        mGaugeRoot.Active = next != 0 && arena.Exp < ArenaSteps.GaugeLimit;
        if (!mGaugeRoot.Active)
            return;

        mNextTier.Text = StringTable.GetStringFormatKey(ARENA_NEXT_TIER_POINT, "POINT", next - arena.Exp);
        // The share of the way between the two thresholds. If they were 1000 and 1200, 1050 points
        // would leave 150 to go and give 50 / 200 = 0.25.
        mGauge.SetPercent((float)(arena.Exp - current) / (next - current));
    }

    /// <summary>A card taller than the wide head needs, as a window of 1024 x 768 makes it, gives the tier the room.</summary>
    protected override void OnResized()
    {
        var tall = Size.Y >= TallCardHeight;
        if (mTallHead.Active == tall)
            return;

        mTallHead.Active = mAboveTallHead.Active = tall;
        mWideHead.Active = !tall;
    }

    private void OnClickTeamSetting() => StartTask(CoChangeTeam());

    private IEnumerator CoChangeTeam()
    {
        // The coroutine waits here until the team panel gives its result, then saves the index
        // before redrawing the team from it.
        var chosen = MainWindowLinker.Instance.TeamSettingPanel.Open(GameInstance.GameSave.ArenaTeamIndex, StageType.ARENA);
        yield return chosen;
        GameInstance.GameSave.ArenaTeamIndex = chosen.Value;
        mTeam.RefreshMyTeamInfo(chosen.Value, StageType.ARENA, illust: false);
    }

    protected override Node Build() =>
        Kit.Panel(Column(Theme.Gap,
            mWideHead,
            mAboveTallHead,
            mTallHead,
            mGaugeRoot = Column(4, mGauge, mNextTier),
            mWinStreakRoot = Row(Theme.Gap, Kit.Icon(Icons.Flame, 20), mWinStreak.Grow()),
            Spacer(),
            Kit.Rule(),
            Row(Theme.Gap,
                Kit.Small(ARENA_DEFENCE_TEAM).Grow(),
                Kit.IconButton(Icons.Team, OnClickTeamSetting, Theme.ControlHeight).Named("ArenaTeam")),
            mTeam));
}
