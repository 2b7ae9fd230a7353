namespace Lanternfall.Game.Modes;

/// <summary>The season's friend raid points of everyone, with the player's own row beneath.</summary>
public sealed class PopupRaidRanking : WindowBase
{
    private readonly RaidRankRow mMine = RaidRankRow.SeasonOwn();

    /// <summary>A short season lengthens its rows to fill the list, as this raid's attackers do in their tab.</summary>
    private readonly ReuseScroller<RaidRankData> mList =
        new(ListLayout.Rows(RaidRankRow.RowHeight + 8) with { GrowsToFill = RaidRankRow.LongestGrowth },
            () => new PopupRaidRankingListCell());

    public override Type WindowType => Type.Popup;

    /// <param name="myRank">Not used: the reply tells the rank.</param>
    public WindowResult Open(int myRank)
    {
        var closed = Show();
        StartTask(CoWaitForRanking());
        return closed;
    }

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    private IEnumerator CoWaitForRanking()
    {
        mList.Active = false;
        var request = NetworkManager.Instance.SendRequest<FriendRaidTotalRankListRequest, RaidRankListResponse>(
            new(), background: true);
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        var account = DataManager.UserData;
        mMine.Setup(new RaidRankData
        {
            Rank = request.Result.MyRankData?.Rank ?? 0,
            UserName = account.UserName,
            NationID = int.TryParse(NetworkManager.ServerInfo?.Nation, out var nation) ? nation : 0,
            Point = account.TotalFriendRaidPoint,
        });
        mList.Active = true;
        mList.CellData = request.Result.List_RankData;
        mList.SetEmptyText(StringConstants.RAID_SEASON_EMPTY);
    }

    protected override Node Build() =>
        Kit.Popup(StringConstants.RAID_SEASON_RANKING, Close,
            Column(Theme.Gap, mList.Height(400), Kit.Rule(), Kit.Well(mMine).Padding((8, 0)).Margin((Theme.Gap, 0)))
                .Width(640));
}

/// <summary>A row of the season's ranking; the first three shine.</summary>
public sealed class PopupRaidRankingListCell : ReuseCell<RaidRankData>
{
    private readonly RaidRankRow mRow = RaidRankRow.SeasonRow();
    private Surface mCard = null!;

    public override void UpdateContent(RaidRankData item)
    {
        mRow.Setup(item);
        mCard.SetSkin(item.Rank is > 0 and <= 3 ? Skin.SelectedCard : Skin.Card);
    }

    protected override Node Build() => mCard = Kit.Card(mRow).Padding((8, 0)).Margin(new(Bottom: 8));
}
