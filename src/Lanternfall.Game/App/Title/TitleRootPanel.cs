/*
 * Leads from the choice of art style through sign-in to the next scene. CoStartTitleProcess
 * repeats CoRunPass until a pass asks for no restart and the tables have loaded, then waits for a
 * touch and leaves. CoRunPass offers the steps in order to CoRunSlot, and TitleProcess decides
 * which may run. A step that fails calls Restart with the step to resume from: the remaining steps
 * of that pass are skipped, and the next pass skips those before the named one.
 */
using static Lanternfall.Game.App.TitleRootPanel.TitleProcess;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.App;

/// <summary>The title screen, and the restartable chain of steps that leads from it to a signed-in account.</summary>
public sealed partial class TitleRootPanel : RootPanelBase
{
    private const float OpeningPauseSeconds = 1;
    private const float RetryPauseSeconds = 1;
    private const int OpeningStoryTeam = 1;
    private const int OpeningStoryStage = 10101010;
    private const string StartGameSound = Sounds.StartGame;

    /// <summary>
    /// Made by CoStartTitleProcess after the art choice, together with mTempLoginInfo; the steps
    /// rely on both.
    /// </summary>
    private TitleProcess mTitleProcess = null!;

    /// <summary>The login being put together; it lives across passes.</summary>
    private LoginInfo mTempLoginInfo = null!;

    /// <summary>How far the title has come, as analytics counts it.</summary>
    private enum Milestone
    {
        /// <summary>
        /// Analytics gets the number as well as the name, so a member inserted in the middle would
        /// renumber those after it. The numbers are not those of Step.
        /// </summary>
        StartTitleProcess = 1,
        IllustSelect,
        InternetCheck,
        FetchServerList,
        Agreement,
        LoginType,
        SelectServer,
        Patch,
        Login,
        StartStory,
        TitleFinish,
    }

    public override void OnAfterAdd()
    {
        base.OnAfterAdd();
        StartTask(CoStartTitleProcess());
    }

    /// <summary>A popup over the title would stand on the name's letters, so the name gives way while one is open.</summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Only the topmost window counts. The alpha moves by the frame's real time divided by
        // EaseSeconds, so a full fade lasts EaseSeconds at any frame rate.
        var shown = WindowManager.Instance.Top?.WindowType == Type.Popup ? 0 : 1;
        foreach (var wordmark in mWordmarks)
            wordmark.Alpha = Maths.MoveTowards(wordmark.Alpha, shown, Clock.RealDeltaTime / Theme.EaseSeconds);
    }

    public void SetStatusText(string? stringVal)
    {
        // Null or empty text hides the whole pill, which would otherwise stand there blank.
        mStatusTextRoot.Active = !string.IsNullOrEmpty(stringVal);
        mStatusText.Text = stringVal ?? "";
    }

    private static void Reach(Milestone milestone) => AnalyticsHelper.LogBootstrap((int)milestone, $"{milestone}");

    private static void LeaveTitle()
    {
        AnalyticsHelper.SetUserID();
        // Reads the user data that the login step fetched, so it may run only after a completed
        // pass. A ReadStory of 0 leads into the opening story's battle, any other value to the
        // main scene.
        if (DataManager.UserData.ReadStory != 0)
        {
            Reach(Milestone.TitleFinish);
            GameInstance.Get().ChangeSceneAsync(SceneNames.Main);
            return;
        }

        Reach(Milestone.StartStory);
        GameInstance.SetBattleInfo(new StoryBattleInfo(OpeningStoryTeam, OpeningStoryStage));
        GameInstance.Get().ChangeSceneAsync(SceneNames.Battle);
    }

    private void SetStatus(int stringId) => SetStatusText(StringTable.GetString(stringId));

    private IEnumerator CoStartTitleProcess()
    {
        Reach(Milestone.StartTitleProcess);
        yield return CoChooseArtStyle();

        SoundManager.Instance.PlayBgSound(BgmSoundType.Title);
        while (ScreenTransitionManager.IsRunning)
            yield return null;
        yield return Wait.Seconds(OpeningPauseSeconds);

        mTitleProcess = new();
        mTempLoginInfo = new();
        do
        {
            // Only the flag is cleared; the start step that Restart set remains, and tells this
            // pass where to begin.
            mTitleProcess.ShouldRestart = false;
            yield return CoRunPass();
            // The wait for the tables can itself ask for a restart, so the loop tests the flag
            // once more after it.
            if (!mTitleProcess.ShouldRestart)
                yield return CoAwaitTables();
        }
        while (mTitleProcess.ShouldRestart);

        yield return CoAwaitTouch();
        LeaveTitle();
    }

    private IEnumerator CoChooseArtStyle()
    {
        if (!GameInstance.OptionSave.IsIllustStyleSelected)
        {
            // Set before the panel opens, so the question counts as asked whatever comes of it.
            GameInstance.OptionSave.IsIllustStyleSelected = true;
            yield return IllustSelectPanel.Instance.Open();
        }

        const Milestone Chosen = Milestone.IllustSelect;
        AnalyticsHelper.LogBootstrap((int)Chosen, $"{Chosen}", "Style", BundleNames.IsToonIllust ? "Toon" : "Fantasy");
        SetFantasy(BundleNames.IsToonIllust);
    }

    private IEnumerator CoRunPass()
    {
        yield return CoRunSlot(Step.InternetCheck, Milestone.InternetCheck, CoCheckInternetReachablity);
        yield return CoRunSlot(Step.FetchServerList, Milestone.FetchServerList, CoFetchServerList);
        // Without terms to show, both the step and its milestone are left out.
        if (GameInstance.Platform.ShowTerms)
            yield return CoRunSlot(Step.Agreement, Milestone.Agreement, CoShowAgreement);
        yield return CoRunSlot(Step.LoginType, Milestone.LoginType, CoSelectLoginType);
        yield return CoRunSlot(Step.SelectServer, Milestone.SelectServer, CoSelectServer);
        yield return CoRunSlot(Step.Patch, Milestone.Patch, CoDownloadAssetBundle);
        yield return CoRunSlot(Step.Login, Milestone.Login, CoLoginGameServer);
    }

    private IEnumerator CoRunSlot(Step step, Milestone milestone, Func<IEnumerator> routine)
    {
        // The milestone below is logged whether the step ran, was skipped or failed, so it marks
        // the passing of the slot and not a success.
        if (mTitleProcess.CanRun(step))
            yield return routine();

        Reach(milestone);
    }

    private IEnumerator CoShowAgreement()
    {
        SetStatusText(null);
        if (GameInstance.GameSave.AgreementShown)
            yield break;

        yield return mAgreementPopup.Open();
        // Set only after the popup has been answered, so an interrupted showing is repeated next
        // time.
        GameInstance.GameSave.AgreementShown = true;
    }

    private IEnumerator CoAwaitTouch()
    {
        SetStatusText(null);
        while (!InputUtility.AnyKeyDown())
        {
            // A message over the title asks for its own answer, and the prompt waits under it unseen.
            mTouchScreenObject.Active = !GlobalPopupManager.Instance.IsUsing;
            yield return null;
        }

        SoundManager.Instance.PlayUISound(StartGameSound);
        mTouchScreenObject.Active = false;
        SetStatus(TITLE_ENTERING_GAME);
        // Leaves a frame for the new status line to appear before the scene change begins.
        yield return null;
    }

    /// <summary>Tells the player what failed, and has the next pass begin at an earlier step.</summary>
    private IEnumerator CoFail(int title, int description, Step restartFrom, bool pauses = false)
    {
        // The step's progress line would contradict the message; the next pass writes its own.
        SetStatusText(null);
        yield return GlobalPopupManager.Instance.Open(title, description, RETRY);
        if (pauses)
            yield return Wait.Seconds(RetryPauseSeconds);

        // This only marks the process and stops nothing: the calling routine goes on after its
        // yield, and has to leave or test ShouldRestart itself.
        mTitleProcess.Restart(restartFrom);
    }

    /// <summary>Which steps may still run in the current pass.</summary>
    public sealed class TitleProcess
    {
        /// <summary>
        /// Begins as Initial, the lowest value, so the first pass may run every step.
        /// </summary>
        private Step mStartStep;

        public enum Step
        {
            /// <summary>
            /// Has no routine of its own; restarting here means the whole chain. CanRun compares
            /// these values, so their order must match the order of the slots in CoRunPass.
            /// </summary>
            Initial,
            InternetCheck,
            FetchServerList,
            Agreement,
            LoginType,
            SelectServer,
            Patch,
            Login,
        }

        /// <summary>A step of this pass has failed.</summary>
        public bool ShouldRestart { get; set; }

        /// <summary>
        /// After Restart(Step.Login) nothing more runs in the current pass, because the flag is
        /// set. In the next pass Patch (6) is below Login (7) and is skipped, while Login runs.
        /// </summary>
        public bool CanRun(Step nextStep) => !ShouldRestart && nextStep >= mStartStep;

        public void Restart(Step stepToRestart)
        {
            mStartStep = stepToRestart;
            ShouldRestart = true;
        }
    }
}
