namespace Lanternfall.Game.Lobby;

// What the lobby asks of the server by itself.
public sealed partial class MainRootPanel
{
    private const float MailPollSeconds = 10;

    /// <summary>The reward popups have been offered in this run of the game; a new day offers them again.</summary>
    private static bool sEventPageShown;

    private bool mRequestingInitUser;

    private static IEnumerator CoReadStory()
    {
        var request = NetworkManager.Instance.SendRequest<UpdateReadStoryRequest, SimpleResponse>(new());
        yield return request;
        if (request.IsSucceeded)
            Account.ReadStory = 1;
    }

    /// <summary>Runs once each time the lobby's scene loads; what fails is tried again at the next load.</summary>
    private IEnumerator DoInitalJobs()
    {
        if (Account.ReadStory == 0)
        {
            yield return CoReadStory();
            yield return MainWindowLinker.Instance.MailBoxPopup.OpenWithOpenCard();
        }

        if (Account.DailyRefreshTime < Clock.UtcNow && !mRequestingInitUser)
        {
            mNewEventIcon.Active = true;
            Save.ShowDailyReward = true;
            Save.ShowSpecialAccessReward = true;
            sEventPageShown = false;
            yield return CoWaitForInitUser();
        }

        var linker = MainWindowLinker.Instance;
        if (Save.ShowDailyReward && !sEventPageShown)
            yield return linker.DailyAttendRewardPopup.OpenPanel(withSkipButton: true);
        if (Save.ShowSpecialAccessReward && !sEventPageShown && Account.SevenDayRewardCount != 0)
            yield return linker.SpecialConnectRewardPopup.Open(withSkipToggle: true);

        sEventPageShown = true;
        PopupTutorial.Instance.OpenTutorial(TutorialType.FirstLogin, GetTutorialRect(TutorialObjType.Battle));
    }

    private IEnumerator CoWaitForInitUser()
    {
        mRequestingInitUser = true;
        var dayStart = Account.DailyRefreshTime;
        var request = NetworkManager.Instance.SendRequest<InitUserRequest, InitUserResponse>(new(dayStart));
        yield return request;
        mRequestingInitUser = false;
        if (!request.IsSucceeded)
            yield break;

        // Whoever played through the turn of the day has been playing for all of the new one.
        if (Save.LastForegroundTime < dayStart)
            Save.LastPlayTimeInSecs = (int)Math.Round((Clock.UtcNow - dayStart).TotalSeconds);

        // The countdown starts again once the new day's claims are known; before, yesterday's would end it at once.
        request.Result.Apply();
        StayConnectRewardOpenButton.Instance?.Restart();
        RefreshNewMarkIcons();
    }

    /// <summary>Asks for new mail now and then, but not while another window lies above the lobby.</summary>
    private IEnumerator CheckMail()
    {
        Log.Info("Starting check mails");
        while (true)
        {
            if (!IsLocked)
            {
                var request = NetworkManager.Instance
                    .SendRequest<NewMailRequest, SimpleResponse>(new(), background: true);
                yield return request;
                if (request.IsSucceeded)
                    mNewMailIcon.Active = request.Result.Result;
            }

            yield return Wait.Seconds(MailPollSeconds);
        }
    }
}
