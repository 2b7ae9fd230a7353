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
    private TaskHandle? mFollowing;

    public override void Open(Action callBack)
    {
        base.Open(callBack);
        mInitTab = callBack;
        var clan = ClanRecord.Mine;
        ShowWarJoin(clan);
        mButton_ChangeEmblem.Active = ClanRecord.IsManager;
        mSummary.Show(clan);
        FillTexts(clan);
        mButton_Leave.Active = !ClanRecord.IsMaster;
        StartTask(CoLoadBoard());
        StartTask(CoReadRaidStatus());
        mFollowing?.Stop();
        mFollowing = StartTask(CoFollowTheClan());
    }

    public override void Close()
    {
        base.Close();
        mFollowing?.Stop();
        mFollowing = null;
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

    /// <summary>
    /// The master and the deputy choose for the clan, and read what that choice means; any other member chooses for
    /// themselves, and reads what the clan has chosen beside it.
    /// </summary>
    private void ShowWarJoin(ClanData clan)
    {
        var decidesForClan = ClanRecord.IsManager;
        var mode = decidesForClan ? clan.WarMode : ClanRecord.MyDataOf(clan).WarJoin;
        mTabGroup_WarJoin.SelectTabWithoutCallback(
            (int)(mode == nameof(WarJoinType.NOT) ? WarJoinType.NOT : WarJoinType.OK));
        mText_WarJoinNote.Active = true;
        mText_WarJoinNote.SetText(decidesForClan ? CLAN_WAR_MANAGER_CHOOSES
            : clan.WarMode == nameof(WarJoinType.NOT) ? CLAN_WAR_CLAN_STAYS_OUT : CLAN_WAR_CLAN_TAKES_PART);
    }

    private void FillTexts(ClanData clan)
    {
        var mayEdit = ClanRecord.MayEditTexts;
        var fields = new[]
        {
            (mInput_ClanIntroduce, ClanText.Introduction(clan.Introduction), CLAN_INTRODUCTION_HINT, CLAN_INTRODUCTION_NONE),
            (mInput_ClanNotice, clan.Notice, CLAN_NOTICE_HINT, CLAN_NOTICE_NONE),
        };
        foreach (var (input, text, hint, none) in fields)
        {
            input.SetWithoutNotify(text);
            input.Interactable = mayEdit;
            ShowPrompt(input, hint, none);
        }

        mCurrentIntroduce = ClanText.Introduction(clan.Introduction);
        mCurrentNotice = clan.Notice;
    }

    /// <summary>
    /// While the page is open it reads the clan now and then, so that what other members change (the texts, the war
    /// choice, the members) shows without reopening it. A text that the player is writing is left alone; a change of
    /// membership or of the player's rank sets the panel's tabs anew.
    /// </summary>
    private IEnumerator CoFollowTheClan()
    {
        while (true)
        {
            yield return Wait.RealSeconds(ClanRecord.FollowSeconds);
            var wasManager = ClanRecord.IsManager;
            var grade = ClanRecord.MyDataOf(ClanRecord.Mine).Grade;
            var request = NetworkManager.Instance.SendRequest<ClanRefreshInfoRequest, ClanRefreshInfoResponse>(
                new(), background: true);
            yield return request;
            if (!request.IsSucceeded || !IsCanvasActive)
                continue;

            ClanRecord.Take(request.Result);
            var clan = ClanRecord.Mine;
            if (!ClanRecord.IsInClan || wasManager != ClanRecord.IsManager || grade != ClanRecord.MyDataOf(clan).Grade)
            {
                mInitTab();
                yield break;
            }

            mSummary.Show(clan);
            ShowWarJoin(clan);
            if (!mInput_ClanIntroduce.IsFocused && mInput_ClanIntroduce.Text == mCurrentIntroduce)
                mInput_ClanIntroduce.SetWithoutNotify(mCurrentIntroduce = ClanText.Introduction(clan.Introduction));
            if (!mInput_ClanNotice.IsFocused && mInput_ClanNotice.Text == mCurrentNotice)
                mInput_ClanNotice.SetWithoutNotify(mCurrentNotice = clan.Notice);
        }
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

    /// <summary>
    /// The master's and the deputy's choice is the clan's, and their own; another member's is their own only. A
    /// refusal puts the tabs back on the choice in force.
    /// </summary>
    private IEnumerator CoChangeWarJoin(WarJoinType mode)
    {
        var request = NetworkManager.Instance.SendRequest<ClanWarJoinCheckRequest, ClanWarJoinCheckResponse>(new(mode));
        yield return request;
        var clan = ClanRecord.Mine;
        if (!request.IsSucceeded)
        {
            ShowWarJoin(clan);
            yield break;
        }

        if (ClanRecord.IsManager)
            clan.WarMode = mode.ToString();
        ClanRecord.MyDataOf(clan).WarJoin = mode.ToString();
        ShowWarJoin(clan);
        ToastManager.Show(CLAN_CHANGE_WAR_JOIN);
    }
}
