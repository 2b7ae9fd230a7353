namespace Lanternfall.Game.Modes;

/// <summary>The opponents of one list; its five rows lengthen to fill a tall window's list, as far as a fifth.</summary>
public sealed class ArenaOpponentsScrollView(Action<int> onCellClick)
    : ReuseScroller<ArenaOpponentData>(
        ListLayout.Rows(ArenaOpponentsListCell.RowHeight) with { GrowsToFill = ArenaOpponentsListCell.LongestGrowth },
        () => new ArenaOpponentsListCell(), onCellClick);

/// <summary>One opponent: nation, name, tier, points, record and defence team, and how the player's battle went.</summary>
public sealed class ArenaOpponentsListCell : ReuseCell<ArenaOpponentData>
{
    public const float RowHeight = 120;

    /// <summary>
    /// The height of a popup's body whose list of these rows takes as many whole rows as the window holds beside the
    /// rest of the body, so that a taller window shows more of them; never under the body's height at 1280 x 720.
    /// </summary>
    public static float ListBodyHeight(float shortest, float besideList)
    {
        const float pitch = RowHeight + Theme.Gap;
        var rows = MathF.Floor((PopupFrame.TallestBody - besideList - Theme.Gap) / pitch);
        return Math.Max(shortest, besideList + Theme.Gap + rows * pitch);
    }

    /// <summary>How far a row lengthens to fill the list's view.</summary>
    public const float LongestGrowth = 1.2f;

    /// <summary>The tier's column of every arena list, as wide in each row so that the columns line up.</summary>
    public const float TierWidth = 88;

    /// <summary>The souls of another player's team in every arena list, wide enough for their names.</summary>
    public static readonly MemberStyle TeamStyle = new(88, 104);

    private readonly Image mNationFlag = Kit.Icon(size: 28);
    private readonly Label mLevel = Kit.Small().Colored(Theme.Quiet).OneLine();
    private readonly Label mLevelBelow = Kit.Small().Colored(Theme.Quiet).OneLine();
    private readonly Label mUserName = Kit.Strong().OneLine();
    private readonly TierBadge mTier = new(size: 56, nameBelow: true);
    private readonly Label mPoints = Kit.Small().Colored(Theme.Gold).OneLine();
    /// <summary>
    /// One line, in the words of the player's own record: it shrinks whole rather than lose a word, and where a small
    /// window's larger text stops it shrinking, it takes a second line between words.
    /// </summary>
    private readonly Label mRecord = Kit.Small().Colored(Theme.Quiet).OneLine().Rich().Named("Record")
        .With(record => record.WrapsAtFloor = true);
    private readonly TeamSoulSlotList mTeamSoulSlots = new(TeamStyle) { AcceptsInput = false };
    private readonly Image mSelection = Kit.SelectionMark();
    private readonly Tag mWinMark = Kit.Tag(StringConstants.ARENA_WON, Theme.Good);
    private readonly Tag mLoseMark = Kit.Tag(StringConstants.ARENA_LOST, Theme.Bad);
    private Node mResult = null!;
    private ScrollButton mCurrentBtn = null!;

    public override void UpdateContent(ArenaOpponentData data)
    {
        mCurrentBtn.Interactable = true;
        mResult.Active = false;
        mTier.Show(data.Grade);
        mNationFlag.Sprite = StaticResourceManager.Instance.GetNationIcon(data.NationId);
        mUserName.Text = data.Name;
        mLevel.Text = mLevelBelow.Text = LevelText(data.Level);
        mPoints.Text = InterfaceUtility.FormatPlainPoints(data.Exp);
        mRecord.Text = RecordText(data.WinCount, data.LoseCount);
        mTeamSoulSlots.InitSouls();
        mTeamSoulSlots.RefreshOtherTeamInfo(data.List_SoulData.Values, StageType.ARENA, illust: false);
        if (data.Result != "")
            OnOffDisable(data.Result == ArenaBattleStart.Win);
        ShowLevel(TextFloorLayout.IsAtFloor);
    }

    public override void OnSelectionUpdate(bool selected) => mSelection.Active = selected;

    /// <summary>Another player's account level, as every arena list shows it beside the name.</summary>
    public static string LevelText(int level) =>
        StringTable.GetStringFormatKey(StringConstants.ARENA_LEVEL, "Level", level);

    /// <summary>A won and a lost count, each in its colour, as the arena's lists write a record.</summary>
    public static string RecordText(int wins, int losses) => DescriptionStringHelper.GetRegexStringFormat(
        [Counted(wins, Theme.Good), Counted(losses, Theme.Bad)], StringConstants.ARENA_WIN_LOSE);

    private static string Counted(int count, Color color) =>
        $"<b><color=#{color.ToHex()}>{InterfaceUtility.FormatCurrency(count)}</color></b>";

    public void OnOffDisable(bool isWin)
    {
        mCurrentBtn.Interactable = false;
        mResult.Active = true;
        mWinMark.Active = isWin;
        mLoseMark.Active = !isWin;
        ShowLevel(TextFloorLayout.IsAtFloor);
    }

    /// <summary>
    /// The level beside the name, or beside the points where a small window's larger text leaves the name too little
    /// room; there a duel's outcome takes its place, as the level of an opponent already met matters no more.
    /// </summary>
    private void ShowLevel(bool atFloor) =>
        (mLevel.Active, mLevelBelow.Active) = (!atFloor, atFloor && !mResult.Active);

    protected override Node Build() =>
        mCurrentBtn = Kit.CardButton(InvokeCellClick,
            mSelection,
            Row(Theme.Padding,
                Stack(mTier).Width(TierWidth),
                // Where a small window's larger text leaves the name too little room, the level goes down beside the
                // points, and the lines close up for the record's second line.
                Column(2,
                        Row(Theme.Gap, mNationFlag, mLevel, mUserName.Grow()),
                        Row(Theme.Gap, mLevelBelow, mPoints.Grow(), mResult = Stack(mWinMark, mLoseMark).Hidden()),
                        mRecord)
                    .Justify(Align.Center)
                    .Grow()
                    .AtTextFloor((column, atFloor) =>
                    {
                        column.Gap = atFloor ? 0 : 2;
                        ShowLevel(atFloor);
                    }),
                mTeamSoulSlots));
}
