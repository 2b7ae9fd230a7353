/*
 * Loads the waiting mail and the log, shows the part that the current tab asks for, and receives
 * mails singly or together. Opening goes through Present, which starts a job that runs CoLoadMail;
 * this fills mLoadedMails and mLoadedLogs and ends in FillList. A change of tab only filters those
 * lists again, without a request. While mIsCurrentlyLoading is set, tab changes do not refill the
 * list, and refresh and Collect All do nothing. A successful receipt ends in Reload, which fetches
 * both lists anew.
 */
using static Lanternfall.Game.Net.ReceiveMailResponse;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>Lists the mail that waits and the mail already received, and hands out what it holds.</summary>
public sealed partial class MailBoxPopup : WindowBase
{
    private const int Capacity = 100;
    private const string ReceiveSound = Sounds.Mail;

    private List<MailData> mLoadedMails = [];
    /// <summary>
    /// Newest first: CoLoadMail sorts it so, and MoveToLog keeps the order by inserting at the
    /// front.
    /// </summary>
    private List<MailData> mLoadedLogs = [];
    private MailTab mCurrentSorting;
    private bool mIsCurrentlyLoading;

    public override Type WindowType => Type.Popup;

    public void Open() => Present(CoLoadMail());

    /// <summary>Opens the first mail too, if it holds a ticket: a new player's first cards.</summary>
    public WindowResult OpenWithOpenCard() => Present(CoLoadAndOpenFirstTicket());

    public void Close() => Hide();

    public override void OnBackButton()
    {
        mIsCurrentlyLoading = false;
        Close();
    }

    private static WindowResult ShowRewards(IReadOnlyList<ItemRepresentation> rewards, int textID)
    {
        SoundManager.Instance.PlayUISound(ReceiveSound);
        return GlobalPopupManager.Instance.Open(rewards, POPUP_MAIL_REWARD_TITLE, textID, CONFIRM);
    }

    private WindowResult Present(IEnumerator firstJob)
    {
        var result = Show();
        // The callback would run FillList and show the lists of the last load before the new one
        // starts.
        mMailTypeTabGroup.SelectTabWithoutCallback((int)mCurrentSorting);
        StartTask(firstJob);
        return result;
    }

    private void OnChangeTypeButton(int typeIndex)
    {
        // Stored even during a load, so that the FillList at its end shows the tab chosen
        // meanwhile.
        mCurrentSorting = (MailTab)typeIndex;
        if (!mIsCurrentlyLoading)
            FillList();
    }

    private void OnRefreshMailButton()
    {
        if (!mIsCurrentlyLoading)
            Reload();
    }

    private void OnReceiveAllButton()
    {
        if (mIsCurrentlyLoading)
            return;

        if (mLoadedMails.Count == 0)
            ToastManager.Show(TOAST_MAIL_REWARD_DESCRIPTION_NOMAIL);
        else
            StartTask(CoReceiveAll());
    }

    private void OnCellClicked(int index)
    {
        // The index counts the rows shown, not mLoadedMails: row 0 on Items may be the fifth
        // waiting mail.
        var mail = mScrollView.CellData[index];
        StartTask(mail.Ticket is { } ticket ? CoWaitForOpenUsableItems(mail, ticket) : CoReceiveSingle(mail));
    }

    private void Reload() => StartTask(CoLoadMail());

    private IEnumerator CoLoadMail()
    {
        mIsCurrentlyLoading = true;
        mScrollView.Active = mCounts.Active = mText_Empty.Active = false;

        // The two requests are judged apart. One that fails leaves its list as it was, and the
        // other still renews its own.
        var mails = NetworkManager.Instance.SendRequest<LoadMailRequest, LoadMailResponse>(new(), background: true);
        yield return mails;
        if (mails.IsSucceeded)
            TakeIn(mails.Result);

        var log = NetworkManager.Instance.SendRequest<LogMailRequest, LoadMailResponse>(new(), background: true);
        yield return log;
        if (log.IsSucceeded)
            mLoadedLogs = [.. log.Result.Mails.OrderByDescending(mail => mail.ReceiveDate)];

        mIsCurrentlyLoading = false;
        // One success is enough to show the list and the counts again; after two failures both
        // stay hidden.
        mScrollView.Active = mCounts.Active = mails.IsSucceeded || log.IsSucceeded;
        RefreshCounts();
        FillList();
    }

    private void TakeIn(LoadMailResponse mailbox)
    {
        mLoadedMails = mailbox.Mails;
        // News is what has a higher ID than the last one received: with 40 as the last, mail 41 is
        // news and mail 40 is not.
        var news = mLoadedMails.FindAll(mail => mail.ID > mailbox.LastReceivedMailID);
        // Runs over Tickets, Currencies and Items, and stops before Log, which gets no mark. A
        // mail whose Tab is null matches none of them.
        for (var tab = MailTab.Tickets; tab < MailTab.Log; tab++)
            NewMailMark(tab).Active = news.Exists(mail => mail.Tab == tab);

        MainWindowLinker.Instance.MainRootPanel.OnMailTabOpened();
    }

    private void FillList()
    {
        if (mCurrentSorting == MailTab.Log)
        {
            // A new list, so that a later insert by MoveToLog does not shift the rows on show.
            // This branch leaves the visibility of Collect All alone: it stays shown when the
            // player comes from Currencies or Items.
            mScrollView.CellData = [.. mLoadedLogs];
        }
        else
        {
            mScrollView.CellData = mLoadedMails.FindAll(mail => mail.Tab == mCurrentSorting);
            mObj_ReceiveAll.Active = mCurrentSorting != MailTab.Tickets;
            // Looking at a tab clears its mark, also right after TakeIn has set it during a
            // reload.
            NewMailMark(mCurrentSorting).Active = false;
        }

        // Judged over all waiting mail, not just this tab's, because Collect All takes from both
        // Currencies and Items.
        mObj_ReceiveAll.Interactable = MailRewards.AnyToCollectAtOnce(mLoadedMails);
        mText_Empty.Active = mScrollView.CellData.Count == 0;
        ExplainPage(mCurrentSorting);
    }

    private void RefreshCounts()
    {
        var account = DataManager.UserData;
        mMailCountText.Text = $"{mLoadedMails.Count}/{Capacity}";
        mText_IneventoryCount.Text = $"{account.Items.Count}/{account.MaxInventoryCount}";
    }

    /// <param name="onReceived">Tells the player in place of the box of rewards.</param>
    private IEnumerator CoReceiveSingle(MailData mail, Action? onReceived = null)
    {
        var request = NetworkManager.Instance.SendRequest<ReceiveMailRequest, ReceiveMailResponse>(new(mail.ID));
        yield return request;
        if (request.IsSucceeded)
        {
            var rewards = request.Result.Apply().Items;
            // Moves the mail here at once, so that it leaves the waiting list even if the reload
            // fails.
            MoveToLog(mail);
            if (onReceived is null)
                ShowRewards(rewards, POPUP_MAIL_REWARD_DESCRIPTION);
            else
                onReceived();
        }

        // Runs after a failure too, to bring the list back in line with the server.
        Reload();
    }

    private void MoveToLog(MailData mail)
    {
        // The row reads these two values: the flag swaps its button for the received mark, and the
        // date gives the time beside it.
        mail.RewardReceived = true;
        mail.ReceiveDate = Clock.UtcNow;
        mLoadedMails.Remove(mail);
        mLoadedLogs.Insert(0, mail);
    }

    private IEnumerator CoReceiveAll()
    {
        var request = NetworkManager.Instance.SendRequest<ReceiveAllMailRequest, ReceiveMailResponse>(new());
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        var reply = request.Result;
        // Nothing was taken, so the reply is not applied and no reload follows.
        if (reply.ReceiveResult == ReceiveAllResult.NotGetMail)
        {
            ToastManager.Show(TOAST_MAIL_REWARD_DESCRIPTION_NOMAIL);
            yield break;
        }

        // Apply runs before the box opens, as its result is an argument. The collecting may have
        // stopped early at a limit, and the text then says which one. The reload waits for the
        // box.
        yield return ShowRewards(reply.Apply().Items, reply.ReceiveResult switch
        {
            ReceiveAllResult.MaxMailCount => POPUP_MAIL_REWARD_DESCRIPTION_MAXMAIL,
            ReceiveAllResult.MaxInventoryCount => POPUP_MAIL_REWARD_DESCRIPTION_MAXINVEN,
            _ => POPUP_MAIL_REWARD_DESCRIPTION,
        });
        Reload();
    }
}
