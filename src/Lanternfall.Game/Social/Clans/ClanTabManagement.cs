using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>
/// The master's and the deputy's desk: the applications to accept or decline, the conditions for joining, and, for
/// the master alone, the end of the clan.
/// </summary>
public sealed partial class ClanTabManagement : ClanTabBase
{
    /// <summary>The number that the count of applications is shown against.</summary>
    private const int ApplicationShownLimit = 50;

    private Action mInitTab = () => { };

    public override void Open(Action callBack)
    {
        base.Open(callBack);
        mInitTab = callBack;
        var clan = ClanRecord.Mine;
        mConditions.Show(clan.ConditionArenaTier, clan.ConditionJoinWay);
        mObj_Break.Active = ClanRecord.IsMaster;
        StartTask(CoLoadApplicants());
    }

    /// <summary>Stores the conditions that the buttons show; until then they are the tab's own.</summary>
    public void OnClickApplyManagement() => StartTask(CoStoreConditions(mConditions.JoinWay, mConditions.ArenaTier));

    /// <summary>
    /// Disbanding cannot be undone: the question's yes button says "Disband the clan", not a bare OK, in the danger red
    /// of the button that asked it.
    /// </summary>
    public void OnClickBreak() => GlobalPopupManager.Instance.AskDestructive(POPUP_TITLE_NOTICE,
        StringTable.GetStringFormatKey(CLAN_ASK_BREAK, "ClanName", ClanRecord.Mine.Name), CLAN_BREAK, CANCEL,
        onComplete: isYes =>
        {
            if (isYes)
                StartTask(CoBreak());
        });

    public void OnClickAccept(ClanTabManagementApplyListCell cell) => StartTask(CoAnswer<ClanMemberAcceptRequest>(
        new(cell.CurrentData.ID), CLAN_ACCEPT_DESCRIPTION, () => ClanRecord.Mine.MemberCount++));

    public void OnClickReject(ClanTabManagementApplyListCell cell) =>
        StartTask(CoAnswer<ClanMemberRejectRequest>(new(cell.CurrentData.ID), CLAN_REJECT_DESCRIPTION, () => { }));

    private IEnumerator CoLoadApplicants()
    {
        mScrollView.Active = mText_ApplyCount.Active = mText_Empty.Active = false;
        var request = NetworkManager.Instance.SendRequest<ClanApplyListRequest, ClanDataResponse>(new(), background: true);
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        var applications = request.Result.List_ApplyData;
        mScrollView.Active = mText_ApplyCount.Active = true;
        mText_ApplyCount.Text = $"{applications.Count}/{ApplicationShownLimit}";
        mScrollView.CellData = applications;
        mText_Empty.Active = applications.Count == 0;
    }

    private IEnumerator CoAnswer<TRequest>(TRequest answer, int toast, Action onDone) where TRequest : struct
    {
        var request = NetworkManager.Instance.SendRequest<TRequest, SimpleResponse>(answer);
        yield return request;
        if (!request.IsSucceeded || !request.Result.Result)
            yield break;

        onDone();
        ToastManager.Show(toast);
        StartTask(CoLoadApplicants());
    }

    private static IEnumerator CoStoreConditions(ClanConditionJoinWay joinWay, ClanConditionArenaTier arenaTier)
    {
        var request = NetworkManager.Instance.SendRequest<ChangeClanInfoRequest, SimpleResponse>(
            new(joinWay, arenaTier));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        ToastManager.Show(CLAN_CHANGE_JOIN_INFO);
        var clan = ClanRecord.Mine;
        (clan.ConditionJoinWay, clan.ConditionArenaTier) = (joinWay, arenaTier);
    }

    private IEnumerator CoBreak()
    {
        var request = NetworkManager.Instance.SendRequest<ClanBreakRequest, SimpleResponse>(new());
        yield return request;
        if (!request.IsSucceeded || !request.Result.Result)
            yield break;

        ClanRecord.Forget();
        mInitTab();
        ChattingHandler.Instance.LeaveClanChannel();
    }
}
