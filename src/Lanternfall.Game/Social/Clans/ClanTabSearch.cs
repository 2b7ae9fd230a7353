using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>
/// Finds a clan to join: clans that the server recommends, or those found by name and conditions. A clan open to all
/// takes the player at once; any other keeps the application until it answers.
/// </summary>
public sealed partial class ClanTabSearch : ClanTabBase
{
    private Action mInitTab = () => { };
    private string mLastInputClanName = "";
    private ClanData mLastClickData = new();

    public override void Open(Action callBack)
    {
        base.Open(callBack);
        mInitTab = callBack;
        StartTask(CoLoadRecommend());
    }

    public void OnValueEndEditClanName(string text) => mLastInputClanName = text;

    public void OnClickRecommend() => StartTask(CoLoadRecommend());

    public void OnClickSearch()
    {
        if (InterfaceUtility.ContainsBadWord(mLastInputClanName))
            GlobalPopupManager.Instance.Notify(POPUP_CANT_SEARCH_BADWORD);
        else
            StartTask(CoSearch(new(mLastInputClanName, mConditions.JoinWay, mConditions.ArenaTier)));
    }

    public void OnClickInfo(ClanTabSearchListCell cell)
    {
        mLastClickData = cell.CurrentData;
        MainWindowLinker.Instance.ClanInfoPopup.Open(mLastClickData);
    }

    public void OnClickJoin(ClanTabSearchListCell cell)
    {
        var clan = mLastClickData = cell.CurrentData;
        GlobalPopupManager.Instance.Ask(StringTable.GetStringFormatKey(CLAN_ASK_JOIN, "ClanName", clan.Name), isYes =>
        {
            if (isYes)
                StartTask(CoJoin(clan));
        });
    }

    private IEnumerator CoLoadRecommend()
    {
        HideList();
        var request = NetworkManager.Instance.SendRequest<ClanRecommendRequest, ClanDataResponse>(
            new(), background: true);
        yield return request;
        if (request.IsSucceeded)
            ShowList(request.Result.List_ClanData, CLAN_SEARCH_RECOMMENDED_LIST);
    }

    private IEnumerator CoSearch(SearchClanRequest search)
    {
        var request = NetworkManager.Instance.SendRequest<SearchClanRequest, ClanDataResponse>(search);
        yield return request;
        if (request.IsSucceeded)
            ShowList(request.Result.List_ClanData, CLAN_SEARCH_FOUND_LIST);
    }

    private void HideList() => mScrollView.Active = mText_Empty.Active = false;

    /// <summary>The note says why the list is empty exactly when it is.</summary>
    private void ShowList(List<ClanData> clans, int title)
    {
        mListTitle.SetText(title);
        mScrollView.Active = true;
        mScrollView.CellData = clans;
        mText_Empty.Active = clans.Count == 0;
    }

    /// <summary>A clan open to all is the player's at once; for any other the application waits for its answer.</summary>
    private IEnumerator CoJoin(ClanData clan)
    {
        var request = NetworkManager.Instance.SendRequest<ClanJoinRequest, SimpleResponse>(new(clan.ID));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        if (clan.ConditionJoinWay != ClanConditionJoinWay.Auto)
        {
            StartTask(CoLoadRecommend());
            yield break;
        }

        DataManager.UserData.Clan = clan;
        yield return CoRefreshMembership(mInitTab);
        ChattingHandler.Instance.JoinClanChannel(clan.ID);
    }
}
