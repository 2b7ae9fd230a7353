/*
 * Fills the game page of the settings from the saved options and writes each change back as it is
 * made. Open and OnWake put the stored values into the controls; the handlers store a new value
 * and, where something has to react at once, pass it on. Push options also go to the server, but
 * in one request when the page is disabled, and only if they differ from those recorded on
 * opening. The drawing style alone asks first, because it reloads the main scene.
 */
using System.Globalization;
using static Lanternfall.Game.App.SoundManager;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.App;

/// <summary>The options for sound, picture, power saving and notifications. Each takes effect at once.</summary>
public sealed partial class GameSettingTabGame : GameSettingTabBase
{
    private const int ToonTab = 0;
    private const int FantasyTab = 1;

    /// <summary>The push options as they were when the page was opened.</summary>
    private UpdatePushRequest mRecordedPush = new(true, true, true);

    /// <summary>
    /// Set by Open and cleared by OnDisable, so that a disable without an Open before it sends
    /// nothing.
    /// </summary>
    private bool mIsOpened;

    private static OptionSaveData Options => GameInstance.OptionSave;

    private static UpdatePushRequest CurrentPush =>
        new(Options.RemotePushEnabled, Options.NoticePushEnabled, Options.NightPushEnabled);

    public override void Open()
    {
        base.Open();
        mIsOpened = true;
        ShowPushOptions();
        mTestAndDebugRoot.Active = GameInstance.DevelopmentBuild;
        mNoElementalEffectToggle.SetWithoutNotify(GameInstance.GameSave.IgnoreElementalEffect);
        mNoSleepTimeoutToggle.SetWithoutNotify(Options.NoSleepTimeout);
        // The enum value serves as the tab index here, and OnQualityChange casts it back, so the
        // order of the tabs has to match the enum. The power save tabs keep the same rule.
        mQualityTabGroup.SelectTabWithoutCallback((int)Options.QualityLevel);
        mPowerSaveModeTabGroup.SelectTabWithoutCallback((int)Options.PowerSaveMode);
    }

    protected override void OnWake()
    {
        base.OnWake();
        ShowPushOptions();
        foreach (var (group, controls) in mSoundControls)
            SetupVolumnContollers(group, controls.Toggle, controls.Slider);

        mIllustStyleTabGroup.SelectTabWithoutCallback(Options.IsToonIllust ? ToonTab : FantasyTab);
    }

    protected override void OnDisable()
    {
        var wasOpened = mIsOpened;
        mIsOpened = false;

        // A restart or the program's end also closes the page. The next login carries the options then.
        var hasSession = GameInstance.OptionSave is not null && NetworkManager.ServerInfo is not null;
        // CurrentPush reads the option save, so it has to stay behind the session check, which
        // stops the evaluation when that save is null.
        if (!wasOpened || !hasSession || CurrentPush == mRecordedPush)
            return;

        Log.Info("Change detected, sending push option again...");
        NetworkManager.Instance.SendRequest<UpdatePushRequest, SimpleResponse>(CurrentPush, background: true);
    }

    private static void SetupVolumnContollers(VolumnGroup group, Toggle toggle, Slider slider)
    {
        // The values go in before the handlers are attached, so that filling the controls doesn't
        // run them. Switching a group off locks its slider but leaves the stored volume, which is
        // there again when the group is switched on.
        toggle.IsOn = slider.Interactable = Options.SoundToggles[group];
        slider.Value = Options.SoundVolumnes[group];
        toggle.Changed += isOn =>
        {
            // The option is stored first, because VolumeOf works from the options on the next
            // line.
            Options.SoundToggles[group] = slider.Interactable = isOn;
            SoundManager.Instance.ChangeVolumn(group, Options.VolumeOf(group));
        };
        slider.Changed += volume =>
        {
            Options.SoundVolumnes[group] = volume;
            SoundManager.Instance.ChangeVolumn(group, Options.VolumeOf(group));
        };
    }

    private static void OnRemotePushToggle(bool isOn)
    {
        // Compared before the new value is stored below; after that the two would be equal and the
        // toast would never show.
        if (isOn != Options.RemotePushEnabled && !GameInstance.Platform.IsPartnerEdition)
        {
            var date = Clock.Calendar.GetLocalNow().ToString("yyyy. MM. dd", CultureInfo.InvariantCulture);
            ToastManager.Show(StringTable.GetStringFormatKey(isOn ? TOAST_PUSH_AGREE : TOAST_PUSH_DENY, "Date", date));
        }

        Options.RemotePushEnabled = isOn;
        PushTags.SendOptions(Options);
    }

    private static void OnNoticePushToggle(bool isOn)
    {
        Options.NoticePushEnabled = isOn;
        PushTags.SendOptions(Options);
    }

    private static void OnNightPushToggle(bool isOn)
    {
        Options.NightPushEnabled = isOn;
        PushTags.SendOptions(Options);
    }

    private static void OnNoSleepToggle(bool isOn) => Application.KeepScreenAwake = Options.NoSleepTimeout = isOn;

    private static void OnQualityChange(int index)
    {
        Options.QualityLevel = (OptionSaveData.QualityOption)index;
        Application.QualityLevel = index;
    }

    private static void OnPowerSaveChange(int index)
    {
        Options.PowerSaveMode = (PowerSaveModeCanvas.Duration)index;
        PowerSaveModeCanvas.Instance.SetDuration(Options.PowerSaveMode);
    }

    private static void OnNoelementalEffectToggle(bool isOn) => GameInstance.GameSave.IgnoreElementalEffect = isOn;

    private void OnIllustStyleChange(int index) => StartTask(CoChangeIllustStyle(index));

    private void ShowPushOptions()
    {
        mPushOptionRoot.Active = GameInstance.Platform.IsImplemented<IPlatformPushService>();
        if (!mPushOptionRoot.Active)
            return;

        // Recorded anew at each opening, so that OnDisable compares with what this visit started
        // from.
        mRecordedPush = CurrentPush;
        mRemotePushToggle.SetWithoutNotify(Options.RemotePushEnabled);
        mNoticePushToggle.SetWithoutNotify(Options.NoticePushEnabled);
        mNightPushToggle.SetWithoutNotify(Options.NightPushEnabled);
    }

    private IEnumerator CoChangeIllustStyle(int index)
    {
        var answer = GlobalPopupManager.Instance.Open(WARNING, POPUP_RESTART_REQUIRED, RESTART, CANCEL);
        yield return answer;
        if (!answer.Value)
        {
            // The tab has already moved when the question is asked, so cancelling moves it back: a
            // press on tab 0 returns to tab 1. Without the callback, or the question would come up
            // again.
            mIllustStyleTabGroup.SelectTabWithoutCallback(index == ToonTab ? FantasyTab : ToonTab);
            yield break;
        }

        // Both the saved option and the live flag change before the main scene is loaded again.
        BundleNames.IsToonIllust = Options.IsToonIllust = index == ToonTab;
        GameInstance.Get().ChangeSceneAsync(SceneNames.Main);
    }
}
