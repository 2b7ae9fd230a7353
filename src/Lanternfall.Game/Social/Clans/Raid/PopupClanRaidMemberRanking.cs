namespace Lanternfall.Game.Social;

/// <summary>The members by their damage on the clan's current boss, with the player's own row beneath.</summary>
public sealed class PopupClanRaidMemberRanking : WindowBase
{
    private const float MostListHeight = 400;

    /// <summary>Room for the note of a boss that nobody has struck yet.</summary>
    private const float EmptyListHeight = 200;

    private readonly ClanRaidRankRow mMine = new(isOwnRow: true);
    private readonly ReuseScroller<RaidRankData> mList =
        new(ListLayout.Rows(ClanRaidRankRow.RowHeight + Theme.Gap), () => new PopupClanRaidMemberListCell());
    private RaidData? mRaidData;

    public override Type WindowType => Type.Popup;

    /// <param name="myRank">Not used: the reply tells the rank.</param>
    public WindowResult Open(int myRank, RaidData data)
    {
        var closed = Show();
        mRaidData = data;
        StartTask(CoWaitForRanking(data));
        return closed;
    }

    public void Close()
    {
        Hide();
        mRaidData = null;
    }

    public override void OnBackButton() => Close();

    private IEnumerator CoWaitForRanking(RaidData data)
    {
        mList.Active = mMine.Active = false;
        var request = NetworkManager.Instance.SendRequest<ClanRaidMemberRankingRequest, RaidRankListResponse>(
            new(data.ID), background: true);
        yield return request;
        if (!request.IsSucceeded || mRaidData != data)
            yield break;

        mList.Active = mMine.Active = true;
        mList.CellData = request.Result.List_RankData;
        mList.SetEmptyText(StringConstants.CLAN_RAID_NO_ATTACKERS);
        mList.SetEndText(StringConstants.CLAN_RAID_BOSS_RANKING_NOTE);
        // As much room as the rows and their note take, up to a scrolling height, so that a boss struck by one member
        // shows no tall empty sheet.
        mList.Height = mList.CellData.Count == 0
            ? EmptyListHeight
            : Math.Min(MostListHeight, mList.LengthOf(mList.CellData.Count));
        mMine.Setup(request.Result.MyRankData ?? new RaidRankData { UserName = DataManager.UserData.UserName });
    }

    protected override Node Build() =>
        Kit.Popup(StringConstants.CLAN_RAID_MEMBER_RANKING, Close,
            Column(Theme.Gap, mList.Named("Ranking").Height(EmptyListHeight), Kit.Rule(), Kit.Well(mMine).Padding((12, 0))).Width(720));
}

/// <summary>A member's row on the boss; the first three shine.</summary>
public sealed class PopupClanRaidMemberListCell : ReuseCell<RaidRankData>
{
    private readonly ClanRaidRankRow mRow = new();
    private Surface mCard = null!;

    public override void UpdateContent(RaidRankData item)
    {
        mRow.Setup(item);
        mCard.SetSkin(item.Rank is > 0 and <= 3 ? Skin.SelectedCard : Skin.Card);
    }

    protected override Node Build() => mCard = Kit.Card(mRow).Padding((12, 0)).Margin(new(Bottom: Theme.Gap));
}
