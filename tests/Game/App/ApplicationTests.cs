/*
 * Runs application services headless: start-up, play time, platform sign-in, the debug key, sound,
 * the log console and the capture camera. A test boots the game through GameBoot or adds one
 * component to a scene, then moves simulated time with Step and StepSeconds. Results are read from
 * static state such as GameInstance, Preferences and Scenes, and from the inherited list of logged
 * entries. FakeService stands in for the sign-in services, so a test decides whether an answer
 * ever comes.
 */
using Lanternfall.Engine.Audio;
using Lanternfall.Game.App;
using Lanternfall.Game.Net;
using Lanternfall.Game.UI;
using Lanternfall.Tests;
using static Lanternfall.Game.App.SoundManager;

namespace Lanternfall.Game.Tests;

public sealed class ApplicationTests : EngineTest
{
    [Fact]
    public void OnlyTheFirstStartSendsThePushOptions()
    {
        var folder = Directory.CreateTempSubdirectory("lanternfall-");
        // Both passes use the same data folder, so the second start finds what the first one
        // stored.
        for (var start = 0; start < 2; start++)
        {
            GameBoot.Start(new() { DataFolder = folder.FullName });
            StepUntil(() => Scenes.Active.Name == SceneNames.Logo);
            // The first game has to quit and the loop be reset before the next pass can start a
            // game in the same process.
            Application.NotifyQuitting();
            GameLoop.Reset();
        }

        folder.Delete(recursive: true);
        // Logged spans both starts and the lists are compared whole, so a second sending would
        // give six entries instead of three.
        Assert.Equal(
            ["Push: tag RemotePush = ON", "Push: tag NoticePush = ON", "Push: tag NightPush = ON"],
            Logged.Select(entry => entry.Text).Where(text => text.StartsWith("Push: tag")));
    }

    [Fact]
    public void PlayTimeCountsOnceAndOnlyWithFocus()
    {
        GameBoot.StartStandAlone(new());
        // The checker is started while focus is away and focus then returns. If both events set a
        // counter running, the three seconds below would count as six.
        Application.SetFocus(false);
        GameInstance.Get().StartPlaytimeChecker();
        Application.SetFocus(true);
        var before = GameInstance.GameSave.LastPlayTimeInSecs;

        // Three seconds with focus and three without: only the first three may be added, so the
        // expected total is before + 3, not before + 6.
        StepSeconds(3);
        Application.SetFocus(false);
        StepSeconds(3);

        Assert.Equal(before + 3, GameInstance.GameSave.LastPlayTimeInSecs);
        Assert.Equal($"{before + 3}", Preferences.Get("GameSaveData_LastPlayTimeInSecs"));
    }

    [Fact]
    public void AnUnreadyPlatformRestartsOnceAndASilentSignInFailsInTime()
    {
        GameBoot.StartStandAlone(new());
        // Services without an answer are never ready, so initialising can only run into its time
        // limit.
        var platform = Scenes.Persistent.Add(new GlobalPlatform(new LocalPush(), new FakeService(), new FakeService()));
        var start = platform.StartTask(platform.InitializePlatform());
        // The Google sign-in stays pending because its service never calls back, while a type the
        // platform does not serve must fail at once, without waiting.
        var (silent, unknown) = (platform.Login(LoginPlatformType.Google), platform.Login(LoginPlatformType.Torvane));
        Assert.True(unknown is { IsDone: true, IsSucceeded: false });

        // One second past the start limit the popup is up, yet the sign-in begun at the same time
        // is still pending, so its own limit has to be the longer one.
        StepSeconds(GlobalPlatform.LIMIT_TIME_WAIT_INIT_PLATFORM + 1);
        Assert.True(GlobalPopupManager.Instance.IsUsing && !silent.IsDone);
        // Escape answers the popup, and that leads back to the logo scene.
        Press(Key.Escape);
        StepUntil(() => Scenes.Active.Name == SceneNames.Logo);
        // An empty scene replaces the logo, while the platform lives on in the persistent scene
        // and its sign-in timer keeps running.
        Scenes.Load("Elsewhere", LoadMode.Single, _ => { });

        // Together with the time already stepped this exceeds the sign-in limit. The popup must
        // not have come back, which shows that the restart is offered once.
        StepSeconds(GlobalPlatform.LIMIT_TIME_SOCIAL_LOGIN);
        Assert.True(start.IsDone && !GlobalPopupManager.Instance.IsUsing);
        Assert.True(silent is { IsDone: true, IsSucceeded: false, UserID: "" });
    }

    [Fact]
    public void ADevelopmentBuildLogsASignInWithoutTheAccountsId()
    {
        GameBoot.StartStandAlone(new() { IsDevelopment = true });
        var facebook = new FakeService(new("secret-id"));
        var platform = Scenes.Persistent.Add(new GlobalPlatform(new LocalPush(), new FakeService(), facebook));

        var login = platform.Login(LoginPlatformType.Facebook);
        // The caller still receives the id; only the log has to do without it.
        Assert.True(login is { IsDone: true, IsSucceeded: true, UserID: "secret-id" });
        Assert.Contains(Logged, entry => entry.Text == "Facebook login succeeded");
        Assert.DoesNotContain(Logged, entry => entry.Text.Contains("secret-id"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyADevelopmentBuildPutsTheIdsBeforeTheTextsAtTheSlashKey(bool isDevelopment)
    {
        GameBoot.StartStandAlone(new() { IsDevelopment = isDevelopment });
        // The key toggles the debug texts in a development build alone, where the text of CANCEL
        // then starts with "[223]".
        Press(Key.Slash);
        Assert.Equal(isDevelopment, StringTable.Debug_String);
        Assert.Equal(isDevelopment, StringTable.GetString(StringConstants.CANCEL).StartsWith("[223]"));

        // A second press switches them off again; in the other build the flag was never set.
        Press(Key.Slash);
        Assert.False(StringTable.Debug_String);
    }

    [Fact]
    public void MusicFadesOutBeforeItChangesAndEffectSourcesAreReused()
    {
        var sound = Scenes.Active.Add(new SoundManager());
        var music = sound.Object.GetComponent<AudioSource>()!;
        var (first, second) = (OneSecondClip(), OneSecondClip());
        // Set before anything plays: the first clip has to start at 0.5 straight away, with no
        // fade in.
        sound.ChangeVolumn(VolumnGroup.Music, 0.5f);
        sound.PlayBgSound(first);
        Assert.Equal((first, 0.5f), (music.Clip, music.Volume));

        // The second clip waits for the first to fade. After 0.9 s the first is still set but
        // below 0.01, and by 2.1 s the second has replaced it and climbed back to about 0.5.
        sound.PlayBgSound(second);
        var effect = sound.PlaySound(first, VolumnGroup.Effect);
        StepSeconds(0.9f);
        Assert.True(music.Clip == first && music.Volume < 0.01f);
        // The effect lasts one second and still plays at 0.9 s, so its source is busy and another
        // has to serve.
        Assert.NotSame(effect, sound.PlaySound(first, VolumnGroup.Battle));

        // At 1.1 s the first effect has ended and its source is free, while the one begun at 0.9 s
        // is still playing.
        StepSeconds(0.2f);
        Assert.Same(effect, sound.PlaySound(first, VolumnGroup.Effect));
        StepSeconds(1);
        Assert.True(music.Clip == second && music.Volume > 0.49f);
    }

    [Fact]
    public void TheConsoleKeepsTheLatestEntriesAndOpensAtAnError()
    {
        // With room for two entries, the third log call pushes out "one".
        var console = Scenes.Active.Add(new ConsoleGUI { MaxEntries = 2 });
        Log.Info("one");
        Log.Warning("two");
        Assert.False(console.IsShown);

        Log.Error("three");
        Step();
        Assert.True(console.IsShown);
        Assert.Equal(["two", "three"], console.Entries.Select(entry => entry.Text));

        // Tab closes the console by hand, although the error is still among its entries.
        Press(Key.Tab);
        Assert.False(console.IsShown);
        ExpectError("three");
    }

    [Fact]
    public void TheCaptureCameraFollowsNoSoulOutsideTheList()
    {
        Scenes.Load("Map", LoadMode.Additive, _ => { });
        Step();
        var camera = Scenes.Active.Add(new VideoCaptureHelper { Type = VideoCaptureHelper.CameraType.Character });
        camera.Setup([]);
        // The list is empty, so index 0 lies outside it just as -1 and 5 do. Each must leave the
        // camera at the origin without throwing.
        foreach (var index in (int[])[-1, 0, 5])
        {
            camera.SoulIndex = index;
            Step();
        }

        Assert.Equal(3, Scenes.Loaded.Count);
        Assert.Equal(Vector3.Zero, camera.Transform.Position);
    }

    /// <summary>
    /// Builds the smallest WAV the test needs. The byte rate of a RIFF header stands at offset 28,
    /// where 4 + 24 bytes put the value 100. The whole is 4 + 24 + 1 + 115 = 144 bytes, so a
    /// 44-byte header leaves 100 bytes of sound, which is one second.
    /// </summary>
    private static AudioClip OneSecondClip() => new("clip", [.. "RIFF"u8, .. new byte[24], 100, .. new byte[15 + 100]]);

    /// <summary>A sign-in service that gives one answer, or that is never ready and never answers.</summary>
    private sealed class FakeService(SignInResult? answer = null) : ISignInService
    {
        public bool IsReady => answer is not null;

        public bool IsSignedIn => false;

        public void Initialize() { }

        public void SignIn(Action<SignInResult?> answerWith)
        {
            // Without an answer the callback is never called, which leaves the caller waiting
            // until its own time limit.
            if (answer is not null)
                answerWith(answer);
        }

        public void Refresh(Action<SignInResult?> answerWith) => SignIn(answerWith);

        public void SignOut() { }
    }
}
