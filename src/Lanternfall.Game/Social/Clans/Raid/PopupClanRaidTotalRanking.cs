/*
 * Switches between the season's clan ranking and the player's clan members, requesting the chosen
 * list anew at each change of tab. Open selects the clan tab and starts CoWaitForClanRanking,
 * which also fills the header; OnValueChangedTab starts the request for the chosen tab. Both lists
 * are hidden while a request runs, and each reply shows its list only if its tab is still the
 * current one.
 */
namespace Lanternfall.Game.Social;

/// <summary>The raid season: the clans by their points, or the player's clan members by theirs, under the clan's own card.</summary>
public sealed partial class PopupClanRaidTotalRanking : WindowBase
{
    public enum RankingType
    {
        Clan = 0,
        Member = 1,
    }

    public override Type WindowType => Type.Popup;

    private static ClanData Clan => DataManager.UserData.Clan;

    public WindowResult Open()
    {
        var closed = Show();
        mClanScrollView.Active = mMemberScrollView.Active = false;
        // Selected without the callback, since OnValueChangedTab would send the same request that
        // the next line starts.
        mTabGroup.SelectTabWithoutCallback((int)RankingType.Clan);
        StartTask(CoWaitForClanRanking());
        return closed;
    }

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    public void OnValueChangedTab(int index)
    {
        mClanScrollView.Active = mMemberScrollView.Active = false;
        StartTask(index == (int)RankingType.Member ? CoWaitForMemberRanking() : CoWaitForClanRanking());
    }

    public void OnClickCellInfo(PopupClanRaidTotalClanRankingListCell cell)
    {
        // The whole ranking goes along, as the clan's card passes it on to its season summary.
        if (cell.CurrentData is { } clan)
            MainWindowLinker.Instance.ClanRaidClanInfoPopup.Open(clan, mClanScrollView.CellData);
    }

    /// <summary>Orders the members by their season points, equal points in the server's order, and ranks them so.</summary>
    public static List<ClanMemberData> RankMembers(IEnumerable<ClanMemberData> members)
    {
        // The sort is stable: points of 50, 80 and 50 give 80 rank 1, the first 50 rank 2 and the
        // second rank 3. Rank is written to the caller's own member objects, not to copies.
        var ranked = members.OrderByDescending(member => member.RaidTotalPoint).ToList();
        foreach (var (index, member) in ranked.Index())
            member.Rank = index + 1;
        return ranked;
    }

    private IEnumerator CoWaitForClanRanking()
    {
        mHeader.Active = false;
        var request = NetworkManager.Instance.SendRequest<ClanRaidTotalClanRankRequest, ClanRaidTotalClanRankListResponse>(
            new(), background: true);
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        mHeader.Active = true;
        // The fresh rank and points are copied into the player's clan before the summary reads it;
        // a clan that is not in the list keeps the values it had.
        if (request.Result.List_RankData.Find(clan => clan.ID == Clan.ID) is { } ranked)
            (Clan.Rank, Clan.CurrentClanRaidTotalPoint) = (ranked.Rank, ranked.CurrentClanRaidTotalPoint);
        this.LoadEmblem(mImage_Emblem, Clan.EmblemID);
        mText_Level.Text = $"Lv.{Clan.Level}";
        mText_ClanName.Text = Clan.Name;
        mText_MasterName.Text = Clan.Master?.Name ?? "";
        mSeasons.Setup(Clan, request.Result.List_RankData);
        // The player may have changed tabs during the wait; the list is then filled but stays
        // hidden.
        mClanScrollView.Active = mTabGroup.CurrentIndex == (int)RankingType.Clan;
        mClanScrollView.CellData = request.Result.List_RankData;
        mClanScrollView.SetEmptyText(StringConstants.CLAN_RAID_NO_CLANS);
    }

    private IEnumerator CoWaitForMemberRanking()
    {
        var request = NetworkManager.Instance.SendRequest<ClanMemberInfoListRequest, ClanDataResponse>(
            new(Clan.ID), background: true);
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        mMemberScrollView.Active = mTabGroup.CurrentIndex == (int)RankingType.Member;
        mMemberScrollView.CellData = RankMembers(request.Result.List_MemberData);
    }
}
