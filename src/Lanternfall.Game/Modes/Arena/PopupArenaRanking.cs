using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Modes;

/// <summary>The season's ranking, with the player's own row beneath it.</summary>
public sealed class PopupArenaRanking : WindowBase<bool>
{
    private const int RankSprites = 3;
    private const float WellPadding = 2;

    /// <summary>The body's height at 1280 x 720; a taller window lengthens the list to its height.</summary>
    private const float BodyHeight = 560;

    /// <summary>The player's own row, the gap above it and the well's rim.</summary>
    private const float BesideList = ArenaOpponentsListCell.RowHeight + Theme.Padding + WellPadding * 2;

    private Node mBody = null!;

    private static readonly ListLayout sRows = ListLayout.Rows(ArenaOpponentsListCell.RowHeight);

    private readonly ReuseScroller<ArenaRankData> mScrollView = new(sRows, () => new ArenaRankingListCell());

    private readonly ArenaRankingListCell mMyRow = new();

    public override Type WindowType => Type.Popup;

    public WindowResult<bool> Open()
    {
        var result = Show<WindowResult<bool>>();
        mBody.Height = ArenaOpponentsListCell.ListBodyHeight(BodyHeight, BesideList);
        ShowMyRow();
        mScrollView.Active = false;
        StartTask(CoLoad());
        return result;
    }

    public void Close()
    {
        mScrollView.Active = false;
        Hide();
    }

    public override void OnBackButton() => Close();

    /// <summary>The medals of the first ranks, and a number for the rest; "-" for a player not yet ranked.</summary>
    public static string RankText(int rank) =>
        rank == 0 ? "-" : StringTable.GetStringFormatKey(ARENA_RANKING_VALUE, "NUMBER", rank);

    public static bool HasMedal(int rank) => rank is >= 1 and <= RankSprites;

    private IEnumerator CoLoad()
    {
        var request = NetworkManager.Instance.SendRequest<ArenaRankRequest, ArenaRankResponse>(new(BattleType.Arena));
        yield return request;
        if (!request.IsSucceeded || !IsCanvasActive)
            yield break;

        mScrollView.Active = true;
        var ranks = request.Result.Dic_Datas;

        // The player's own row takes the rank that the server has just counted, by the rule of the rows above it.
        if (ranks.Remove(ArenaRankResponse.MyRankKey, out var mine))
        {
            var arena = DataManager.UserData.ArenaInfos.Arena;
            (arena.Rank, arena.Exp, arena.Grade, arena.Wins, arena.Loses) =
                (mine.Rank, mine.Exp, mine.Grade, mine.WinCount, mine.LoseCount);
            ShowMyRow();
        }

        mScrollView.CellData = [.. ranks.Values];
    }

    private void ShowMyRow()
    {
        var (account, arena) = (DataManager.UserData, DataManager.UserData.ArenaInfos.Arena);
        mMyRow.UpdateContent(new ArenaRankData
        {
            Rank = arena.Rank,
            Grade = arena.Grade,
            Exp = arena.Exp,
            WinCount = arena.Wins,
            LoseCount = arena.Loses,
            UserName = account.UserName,
            UserLevel = account.AccountLevel,
            NationId = int.TryParse(NetworkManager.ServerInfo?.Nation, out var nation) ? nation : 0,
        });
        mMyRow.ShowMyTeam();
    }

    protected override Node Build() =>
        Kit.Popup(ARENA_RANKING_TITLE, Close,
            mBody = Column(Theme.Padding,
                    Kit.Well(mScrollView).Padding(WellPadding).Grow(),
                    OwnRow())
                .Size(1040, BodyHeight)
                .Named("RankingBody"));

    /// <summary>The player's row, inset as the list's rows are, so that its columns stand under theirs.</summary>
    private Node OwnRow()
    {
        var (left, right) = (WellPadding + sRows.ContentPadding.Left, WellPadding + sRows.ContentPadding.Right);
        return mMyRow.Height(ArenaOpponentsListCell.RowHeight).Margin(new Insets(left, 0, right, 0)).Named("OwnRank");
    }
}

/// <summary>One ranked player: rank or medal, tier, points, record, name, nation and defence team.</summary>
public sealed class ArenaRankingListCell : ReuseCell<ArenaRankData>
{
    /// <summary>A rank shrinks on its line as far as small text, or the floor of a small window, before it wraps.</summary>
    private const float RankDownTo = 16;

    /// <summary>The rank's column, which holds a medal or a number of a few figures.</summary>
    private const float RankWidth = 96;

    /// <summary>
    /// Where a small window's text is larger, the rank's column gives the tier's some of its room, so that the longest
    /// tier names, as the Vietnamese "Kim Cương", read whole under their emblems.
    /// </summary>
    private const float RankWidthAtFloor = 84;

    private const float TierWidthAtFloor = ArenaOpponentsListCell.TierWidth + RankWidth - RankWidthAtFloor;

    private readonly Image mMedal = Kit.Icon(size: 56);
    private readonly Image mShine = Kit.Glow(Theme.Gold.WithAlpha(0.6f), 120).Pulsing();
    /// <summary>A rank that its word makes long ("Место 57") shrinks to keep one line, or wraps if it must.</summary>
    private readonly Label mRank = Kit.Heading().Centered().OneLine()
        .With(label => (label.Wrap, label.OneLineDownTo) = (true, RankDownTo));
    private readonly TierBadge mTier = new(size: 56, nameBelow: true);
    private readonly Image mNationFlag = Kit.Icon(size: 28);
    private readonly Label mUserName = Kit.Strong().OneLine();
    private readonly Label mPoints = Kit.Small().Colored(Theme.Gold).OneLine();
    private readonly Label mRecord = Kit.Small().OneLine();
    private readonly TeamSoulSlotList mTeam = new(ArenaOpponentsListCell.TeamStyle) { AcceptsInput = false };

    public override void UpdateContent(ArenaRankData row)
    {
        var hasMedal = PopupArenaRanking.HasMedal(row.Rank);
        mMedal.Active = mShine.Active = hasMedal;
        mRank.Active = !hasMedal;
        if (hasMedal)
            mMedal.Sprite = StaticResourceManager.Instance.GetRaidRank(row.Rank);
        mRank.Text = PopupArenaRanking.RankText(row.Rank);
        mTier.Show(row.Grade);
        mNationFlag.Sprite = StaticResourceManager.Instance.GetNationIcon(row.NationId);
        mUserName.Text = row.UserName;
        mPoints.Text = InterfaceUtility.FormatPlainPoints(row.Exp);
        mRecord.Text = DescriptionStringHelper.GetRegexStringFormat(
            [InterfaceUtility.FormatCurrency(row.WinCount), InterfaceUtility.FormatCurrency(row.LoseCount)], ARENA_WIN_LOSE);
        mTeam.InitSouls();
        mTeam.RefreshOtherTeamInfo(row.List_SoulTeamInfo.Values, StageType.ARENA, illust: false);
    }

    public void ShowMyTeam() =>
        mTeam.RefreshMyTeamInfo(GameInstance.GameSave.ArenaTeamIndex, StageType.ARENA, illust: false);

    protected override Node Build() =>
        Kit.Card(Row(Theme.Padding,
            Stack(mShine, mMedal, mRank)
                .AtTextFloor((rank, atFloor) => rank.Width = atFloor ? RankWidthAtFloor : RankWidth),
            Stack(mTier).AtTextFloor((tier, atFloor) =>
                tier.Width = atFloor ? TierWidthAtFloor : ArenaOpponentsListCell.TierWidth),
            Column(2, Row(Theme.Gap, mNationFlag, mUserName.Grow()), mPoints, mRecord).Justify(Align.Center).Grow(),
            mTeam));
}
