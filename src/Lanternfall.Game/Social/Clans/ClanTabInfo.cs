using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>
/// The clan at a glance: its emblem, master and deputy, members and points; the introduction and the notice, which
/// the master and the deputy write; the board; the clan's choice to take part in wars; and the way out of the clan.
/// </summary>
public sealed partial class ClanTabInfo : ClanTabBase
{
    private Action mInitTab = () => { };
    private string mCurrentIntroduce = "";
    private string mCurrentNotice = "";

    public override void Open(Action callBack)
    {
        base.Open(callBack);
        mInitTab = callBack;
        var clan = ClanRecord.Mine;
        SelectWarJoinTab(clan);
        mButton_ChangeEmblem.Active = ClanRecord.IsManager;
        mSummary.Show(clan);
        FillTexts(clan);
        mButton_Leave.Active = !ClanRecord.IsMaster;
        StartTask(CoLoadBoard());
        StartTask(CoReadRaidStatus());
    }

    public void OnEndEditClanIntroduce(string text)
    {
        if (text != mCurrentIntroduce)
            StartTask(CoWrite(new ClanIntroduceWriteRequest(text), () =>
                ClanRecord.Mine.Introduction = mCurrentIntroduce = text));
    }

    public void OnEndEditClanNotice(string text)
    {
        if (text != mCurrentNotice)
            StartTask(CoWrite(new ClanNoticeWriteRequest(text), () => ClanRecord.Mine.Notice = mCurrentNotice = text));
    }

    public void OnClickChangeEmblem() => StartTask(CoChangeEmblem());

    public void OnClickBoard() => MainWindowLinker.Instance.ChattingPopup.Open(ChattingPopup.TabType.Clan);

    public void OnClickLeave() => GlobalPopupManager.Instance.Ask(
        StringTable.GetStringFormatKey(CLAN_ASK_LEAVE, "ClanName", ClanRecord.Mine.Name),
        isYes =>
        {
            if (isYes)
                StartTask(CoLeave());
        });

    /// <param name="index">The <see cref="WarJoinType"/> that the player chose.</param>
    public void OnValueChangeWarJoin(int index) => StartTask(CoChangeWarJoin((WarJoinType)index));

    private void SelectWarJoinTab(ClanData clan) => mTabGroup_WarJoin.SelectTabWithoutCallback(
        (int)(clan.WarMode == nameof(WarJoinType.NOT) ? WarJoinType.NOT : WarJoinType.OK));

    private void FillTexts(ClanData clan)
    {
        var mayEdit = ClanRecord.MayEditTexts;
        foreach (var (input, text) in new[] { (mInput_ClanIntroduce, clan.Introduction), (mInput_ClanNotice, clan.Notice) })
        {
            input.SetWithoutNotify(text);
            input.Interactable = mayEdit;
            // The hint asks the reader to write, which only those who may should see.
            input.PlaceholderLabel.Active = mayEdit;
        }

        mCurrentIntroduce = clan.Introduction;
        mCurrentNotice = clan.Notice;
    }

    private IEnumerator CoLoadBoard()
    {
        mText_Board.Text = "";
        mText_BoardEmpty.Active = false;
        var request = NetworkManager.Instance.SendRequest<ClanBoardListRequest, ClanDataResponse>(new(), background: true);
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        var posts = request.Result.List_BoardData;
        mText_Board.Text = string.Concat(posts.Select(post => $"[{post.Name}] {post.Content}\n"));
        mText_BoardEmpty.Active = posts.Count == 0;
    }

    private static IEnumerator CoWrite<TRequest>(TRequest text, Action onStored) where TRequest : struct
    {
        var request = NetworkManager.Instance.SendRequest<TRequest, SimpleResponse>(text);
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        onStored();
        GlobalPopupManager.Instance.Notify(CHANGE_BOARD_SUCCESS);
    }

    private IEnumerator CoChangeEmblem()
    {
        var choice = MainWindowLinker.Instance.ClanEmblemPopup.Open();
        yield return choice;
        if (choice.Value is { } emblem)
            mSummary.ShowEmblem(emblem);
    }

    private IEnumerator CoLeave()
    {
        var request = NetworkManager.Instance.SendRequest<ClanLeaveRequest, SimpleResponse>(new());
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        ClanRecord.Forget();
        mInitTab();
        ChattingHandler.Instance.LeaveClanChannel();
    }

    /// <summary>A refusal puts the tabs back on the clan's own choice.</summary>
    private IEnumerator CoChangeWarJoin(WarJoinType mode)
    {
        var request = NetworkManager.Instance.SendRequest<ClanWarJoinCheckRequest, ClanWarJoinCheckResponse>(new(mode));
        yield return request;
        if (!request.IsSucceeded)
        {
            SelectWarJoinTab(ClanRecord.Mine);
            yield break;
        }

        ClanRecord.Mine.WarMode = mode.ToString();
        ToastManager.Show(CLAN_CHANGE_WAR_JOIN);
    }
}
