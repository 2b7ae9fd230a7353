/*
 * Holds the pages of the raid preparation dialog, which opens one at a time with the current raid.
 * The boss page fills itself straight from the raid and rewrites the time left on each update. The
 * ranking page has to ask the server, so it hides its content, starts a coroutine and shows the
 * rows when the answer arrives. Both keep the raid in mRaid for the user info popup, and it stays
 * null until the first Open.
 */
namespace Lanternfall.Game.Modes;

/// <summary>A page of the raid preparation dialog.</summary>
public abstract class PrepareRaidTabBase(params ReadOnlySpan<Node?> children) : DialogBase(children)
{
    /// <summary>
    /// The base merely shows the page and ignores the raid. An override calls it first and then
    /// fills its own parts.
    /// </summary>
    public virtual void Open(RaidData raid) => Open();

    public void Open() => SetActiveCanvas(true);

    public void Close() => SetActiveCanvas(false);
}

/// <summary>The boss's HP, its finder and the time that it has left.</summary>
public sealed class PrepareRaidTabBossInfo : PrepareRaidTabBase
{
    private readonly Label mHpText = Kit.Strong().OneLine();
    private readonly ProgressBar mHpBar = Kit.ProgressBar(Theme.Bad, 24);
    private readonly Label mFinder = Kit.Strong().OneLine();
    private readonly Label mTimeLeft = Kit.Strong().Colored(Theme.Gold).OneLine();
    private RaidData? mRaid;

    public override void Open(RaidData raid)
    {
        base.Open(raid);
        mRaid = raid;
        mHpText.Text = $"{InterfaceUtility.FormatCurrency(raid.CurrentBossHp)}/{InterfaceUtility.FormatCurrency(raid.Proto.MaxHp)}";
        // The cast keeps the fraction of a division between whole numbers: 250 of 1000 HP fills
        // 0.25 of the bar.
        mHpBar.SetFillAmount((float)raid.CurrentBossHp / raid.Proto.MaxHp);
        mFinder.Text = raid.FindUserName;
        // Called by hand so that the time is right at once, without the last raid's text standing
        // until the next update.
        OnUpdate();
    }

    public void OpenUserInfo()
    {
        if (mRaid is { } raid)
            MainWindowLinker.Instance.UserInfoPopup.Open(UserInfoType.Raid, raid.FindUserID, raid);
    }

    protected override void OnUpdate()
    {
        // Updates may come before the first Open, when there is no raid to time yet.
        if (mRaid is { } raid)
            mTimeLeft.Text = InterfaceUtility.FormatTimeLeft(raid.ExpireTime);
    }

    protected override Node Build() =>
        Kit.Well(Column(Theme.Gap,
                Stack(mHpBar, mHpText.At(Anchor.Center)),
                Row(Theme.Padding,
                    Kit.Pressable(OpenUserInfo, Row(Theme.Gap, Kit.Icon(Icons.Friends, 28), mFinder)).Named("Finder"),
                    Spacer(),
                    Kit.Icon(Icons.Clock, 28),
                    mTimeLeft)))
            .Padding(12).At(Anchor.BottomEdge, y: 8).Margin((8, 0));
}

/// <summary>This raid's attackers by their damage, and the player's own place among them.</summary>
public sealed class PrepareRaidTabRankingInfo : PrepareRaidTabBase
{
    private readonly RaidRankRow mMine = RaidRankRow.RaidOwn();
    /// <summary>
    /// This well and the list below are made in Build, which has to run before Open, since Open
    /// hides them both.
    /// </summary>
    private Node mMineWell = null!;
    private ReuseScroller<RaidRankData> mList = null!;
    private RaidData? mRaid;

    public override void Open(RaidData raid)
    {
        base.Open(raid);
        mRaid = raid;
        // Hidden while the request runs, so that the ranking of a raid opened earlier is not taken
        // for this one's.
        mMineWell.Active = mList.Active = false;
        StartTask(CoWaitForRanking(raid));
    }

    public void OnClickUserInfo(PrepareRaidTabRankingListCell cell)
    {
        // Needs both the raid of the page and the data of the cell; a click on a cell that was
        // never filled does nothing.
        if (mRaid is { } raid && cell.CurrentData is { } row)
            MainWindowLinker.Instance.UserInfoPopup.Open(UserInfoType.Raid, row.UserID, raid);
    }

    private IEnumerator CoWaitForRanking(RaidData raid)
    {
        var request = NetworkManager.Instance.SendRequest<FriendRaidRankListRequest, RaidRankListResponse>(
            new(raid.ID), background: true);
        yield return request;
        // After a failure the list and the own row stay hidden until the page is opened again.
        if (!request.IsSucceeded)
            yield break;

        mMineWell.Active = mList.Active = true;
        // The answer may hold no own row, as for a player who has not attacked; a row with just
        // the player's name then stands in its place.
        mMine.Setup(request.Result.MyRankData ?? new RaidRankData { UserName = DataManager.UserData.UserName });
        mList.CellData = request.Result.List_RankData;
        mList.SetEmptyText(StringConstants.RAID_NO_ATTACKERS);
        mList.SetEndText(StringConstants.RAID_ATTACKERS_NOTE);
        mList.UpdateSelection();
    }

    protected override Node Build()
    {
        // A short ranking lengthens its rows to fill the tab, as the raid list does.
        var rows = ListLayout.Rows(RaidRankRow.RowHeight) with { GrowsToFill = RaidRankRow.LongestGrowth };
        mList = new(rows, () => new PrepareRaidTabRankingListCell(OnClickUserInfo));
        // The own row lies in a well whose insets match the list's and its cards', so that its columns line up.
        mMineWell = Kit.Well(mMine).Padding((Theme.Padding, 0)).Margin((Theme.Gap, 0));
        return Kit.Panel(Column(Theme.Gap, mList.Grow(), Kit.Rule(), mMineWell).Justify(Align.Stretch)).Padding(16);
    }
}

/// <summary>A row of this raid's ranking, which opens the player's part in it.</summary>
public sealed class PrepareRaidTabRankingListCell(Action<PrepareRaidTabRankingListCell> onUserInfo) : ReuseCell<RaidRankData>
{
    private readonly RaidRankRow mRow = RaidRankRow.RaidRow();

    /// <summary>
    /// Replaced each time the scroller gives this cell another row, and null until the first.
    /// </summary>
    public RaidRankData? CurrentData { get; private set; }

    public override void UpdateContent(RaidRankData item)
    {
        CurrentData = item;
        mRow.Setup(item);
    }

    /// <summary>
    /// Hands over the cell and not its data, so the handler reads whichever row the cell holds at
    /// the moment of the click.
    /// </summary>
    protected override Node Build() => Kit.CardButton(() => onUserInfo(this), mRow.At(Anchor.Across));
}
