namespace Lanternfall.Game.App;

/// <summary>
/// The application object: it starts the client, changes scenes, restarts, and keeps what all screens share.
/// </summary>
public sealed partial class GameInstance : Component
{
    private const int FrameRate = 30;

    private static GameInstance sInstance = null!;
    private static long sSavedFingerprint;

    private TaskHandle? mPlaytimeChecker;
    private bool? mWasLandscape;

    /// <summary>Raised in the first frame, and whenever the window changes between wide and tall.</summary>
    public static event Action? OnOrientationChange;

    public static GameSaveData GameSave { get; set; } = null!;

    public static OptionSaveData OptionSave { get; set; } = null!;

    public static TutorialSaveData TutorialSave { get; set; } = null!;

    public static QelPlatformBase Platform { get; set; } = null!;

    /// <summary>
    /// The next or current battle; the lobby clears it once it has reopened the panel the player came from.
    /// </summary>
    public static BattleInfoBase? NextBattleInfo { get; set; }

    public static bool DevelopmentBuild => GameConfig.Current.IsDevelopment;

    public static string BuildVersion { get; } = typeof(GameInstance).Assembly.GetName().Version!.ToString(3);

    public bool IsStartedPlaytimeChecker { get; private set; }

    public static GameInstance Get() => sInstance;

    public static void SetBattleInfo(BattleInfoBase? info) => NextBattleInfo = info;

    public static void QuitGame() => Application.Quit();

    /// <summary>Forgets the session at the frame's end, and runs the logo and the title again.</summary>
    public void Restart() => StartTask(CoRestart());

    public void StartPlaytimeChecker()
    {
        StopPlaytimeChecker();
        mPlaytimeChecker = StartTask(CoPlaytimeChecker());
        IsStartedPlaytimeChecker = true;
    }

    public void StopPlaytimeChecker() => mPlaytimeChecker?.Stop();

    /// <summary>Takes the place of the start-up sequence.</summary>
    internal void StartStandAlone()
    {
        Platform = Object.AddComponent<EditorPlatform>();
        LoadSaves();
        ApplySaveGames();
    }

    protected override void OnWake()
    {
        Application.TargetFrameRate = FrameRate;
        Scenes.MakePersistent(Object);
        sInstance = this;
        Application.FocusChanged += OnFocusChanged;
        Application.Quitting += SaveAll;
    }

    protected override void OnFirstFrame()
    {
        StartTask(CoSaveChanges());
        if (Platform is null)
            StartTask(CoStart());
    }

    protected override void OnUpdate()
    {
        if (DevelopmentBuild && Input.IsKeyDown(Key.Slash))
            StringTable.ToggleDebugString();

        var isLandscape = Application.ScreenSize.X >= Application.ScreenSize.Y;
        if (mWasLandscape == isLandscape)
            return;

        mWasLandscape = isLandscape;
        OnOrientationChange?.Invoke();
    }

    protected override void OnDestroy()
    {
        Application.FocusChanged -= OnFocusChanged;
        Application.Quitting -= SaveAll;
        (GameSave, OptionSave, TutorialSave, Platform) = (null!, null!, null!, null!);
        (NextBattleInfo, IsInSceneTransition) = (null, false);
    }

    private static void LoadSaves()
    {
        GameSave = GameSaveData.Load();
        OptionSave = OptionSaveData.Load();
        TutorialSave = TutorialSaveData.Load();
        sSavedFingerprint = FingerprintOfSaves();
    }

    private static void ApplySaveGames()
    {
        if (!OptionSave.IsInitialized)
        {
            OptionSave.SelectedLanguage = Platform.GetInitailLanguage();
            OptionSave.IsInitialized = true;
        }

        BundleNames.IsToonIllust = OptionSave.IsToonIllust;
        PowerSaveModeCanvas.Instance.SetDuration(OptionSave.PowerSaveMode);
        LocalizationBase.Language = OptionSave.SelectedLanguage;
        foreach (var group in OptionSaveData.Groups)
            SoundManager.Instance.ChangeVolumn(group, OptionSave.VolumeOf(group));

        Application.KeepScreenAwake = OptionSave.NoSleepTimeout;
        Application.QualityLevel = (int)OptionSave.QualityLevel;
    }

    /// <summary>At quit and when the window loses focus: the file is written before the call returns.</summary>
    private static void SaveAll()
    {
        if (GameSave is null)
            return;

        StoreSaves();
        Preferences.Flush();
    }

    /// <summary>
    /// A record that changed in this frame is written at its end, so that a crash or a kill loses nothing that the
    /// player has seen or set.
    /// </summary>
    private static IEnumerator CoSaveChanges()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (GameSave is not null && FingerprintOfSaves() != sSavedFingerprint)
            {
                StoreSaves();
                Preferences.FlushInBackground();
            }
        }
    }

    private static void StoreSaves()
    {
        GameSaveData.Save(GameSave);
        OptionSaveData.Save(OptionSave);
        TutorialSaveData.Save(TutorialSave);
        sSavedFingerprint = FingerprintOfSaves();
    }

    private static long FingerprintOfSaves() => HashCode.Combine(
        GameSaveData.Fingerprint(GameSave), OptionSaveData.Fingerprint(OptionSave),
        TutorialSaveData.Fingerprint(TutorialSave));

    private static IEnumerator CoPlaytimeChecker()
    {
        var second = Wait.RealSeconds(1);
        while (true)
        {
            GameSave.LastPlayTimeInSecs++;
            yield return second;
        }
    }

    /// <summary>A frame later, when the screens that read the account have gone with their scene.</summary>
    private static IEnumerator CoForgetAccount()
    {
        yield return null;
        DataManager.Instance.SetUserData(null);
    }

    private IEnumerator CoStart()
    {
        Platform = Object.AddComponent<GlobalPlatform>();
        Log.Info($"Supported Shader Level : {Application.System.ShaderLevel}");
        var isFirstStart = !OptionSaveData.HasSavedData();
        LoadSaves();
        if (DevelopmentBuild && StringTable.Debug_String != OptionSave.IsDebuggingString)
            StringTable.ToggleDebugString();

        ApplySaveGames();
        yield return Platform.InitializePlatform();
        if (isFirstStart)
            PushTags.SendOptions(OptionSave);

        ChangeScene(SceneNames.Logo);
    }

    private IEnumerator CoRestart()
    {
        yield return Wait.EndOfFrame;
        StopAllTasks();
        IsStartedPlaytimeChecker = false;
        LoadingCanvas.Instance.HideLoadingCavnas();
        BundleManager.Instance.CancelDownload();
        NetworkManager.Instance.Restart();
        SoundManager.Instance.PlayBgSound(clip: null);

        // A battle may be paused or sped up, and the logo and the title run on game time.
        Clock.Scale = 1;
        ChangeScene(SceneNames.Logo);
        StartTask(CoForgetAccount());
        StartTask(CoSaveChanges());
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            StopPlaytimeChecker();
            SaveAll();
            return;
        }

        GameSave?.LastForegroundTime = Clock.UtcNow;
        if (IsStartedPlaytimeChecker)
            StartPlaytimeChecker();
    }
}
