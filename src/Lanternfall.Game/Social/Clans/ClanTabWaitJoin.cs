/*
 * Lists the clans whose answer the player awaits and lets the player withdraw an application. Open
 * starts CoLoad, which fetches the list and fills the scroll view. A row's cancel button leads
 * through a yes-or-no question to CoCancel, which loads the list again once the server has agreed,
 * so no row is removed by hand.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>The clans that the player has asked to join and that have not answered yet; an application can be withdrawn.</summary>
public sealed class ClanTabWaitJoin : ClanTabBase
{
    private readonly EmptyNote mText_Empty = Kit.EmptyNote(CLAN_SEND_JOIN_EMPTY);
    private ClanDataScrollView mScrollView = null!;
    private ClanData mLastClickData = new();

    public override void Open()
    {
        base.Open();
        StartTask(CoLoad());
    }

    public void OnClickClanInfo(ClanTabSearchListCell cell)
    {
        mLastClickData = cell.CurrentData;
        MainWindowLinker.Instance.ClanInfoPopup.Open(mLastClickData);
    }

    public void OnClickCancel(ClanTabSearchListCell cell)
    {
        // The local keeps the clan that the question names, so a yes withdraws that one even if
        // mLastClickData or the cell's data has changed by then.
        var clan = mLastClickData = cell.CurrentData;
        GlobalPopupManager.Instance.Ask(StringTable.GetStringFormatKey(CLAN_ASK_JOIN_CANCEL, "ClanName", clan.Name),
            isYes =>
            {
                if (isYes)
                    StartTask(CoCancel(clan));
            });
    }

    protected override Node Build()
    {
        // Join is left out, so the rows, shared with the search page, are built without that
        // button.
        mScrollView = new ClanDataScrollView(new(OnClickClanInfo, Cancel: OnClickCancel)).Named("Applied clans");
        mScrollView.SetEndText(CLAN_SEND_JOIN_LIST_NOTE);
        return Kit.Panel(Kit.Well(mScrollView, mText_Empty).Padding(2).Grow()).Padding(12);
    }

    private IEnumerator CoLoad()
    {
        // Hides the earlier rows and note, so that neither stands for the new answer while it is
        // awaited.
        mScrollView.Active = mText_Empty.Active = false;
        var request = NetworkManager.Instance.SendRequest<ClanWaitJoinRequest, ClanDataResponse>(
            new(), background: true);
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        var clans = request.Result.List_WaitJoinData;
        mScrollView.Active = true;
        mScrollView.CellData = clans;
        mText_Empty.Active = clans.Count == 0;
    }

    private IEnumerator CoCancel(ClanData clan)
    {
        mScrollView.Active = false;
        var request = NetworkManager.Instance.SendRequest<ClanCancelJoinRequest, SimpleResponse>(new(clan.ID));
        yield return request;
        if (request.IsSucceeded)
            StartTask(CoLoad());
    }
}
