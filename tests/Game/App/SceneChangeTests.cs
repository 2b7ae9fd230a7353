/*
 * Interrupts scene changes at various frames and checks that the later request wins and leaves
 * nothing behind. The constructor boots a game and registers two scenes, each with one window.
 * BeginChange starts a change behind a Curtain, a loading screen whose readiness the test
 * controls.
 */
using Lanternfall.Engine.UI;
using Lanternfall.Game.App;
using Lanternfall.Game.UI;
using Lanternfall.Tests;

namespace Lanternfall.Game.Tests;

public sealed class SceneChangeTests : EngineTest
{
    public SceneChangeTests()
    {
        GameBoot.StartStandAlone(new());
        Scenes.Register("First", scene => scene.Add(new Canvas(CanvasOrder.Windows, new Root())));
        Scenes.Register("Second", scene => scene.Add(new Canvas(CanvasOrder.Windows, new Root())));
    }

    /// <summary>
    /// How many frames the first change has run when it is interrupted; 0 means that the second
    /// request comes before any frame has passed.
    /// </summary>
    public static TheoryData<int> FramesIntoAChange => [0, 1, 2, 4, 5, 15];

    [Theory]
    [MemberData(nameof(FramesIntoAChange))]
    public void ASecondChangeTakesOverFromTheFirst(int frames)
    {
        var first = BeginChange("First", isReady: true);
        Step(frames);
        // This curtain is not ready, so the second change has to be still waiting after two
        // seconds, with input blocked and only its own curtain showing.
        var second = BeginChange("Second", isReady: false);

        StepSeconds(2);
        Assert.True(GameInstance.IsInSceneTransition && WindowManager.Instance.IsBlocked);
        Assert.Equal((false, true), (first.Active, second.Active));

        second.IsOpen = true;
        StepUntil(() => !GameInstance.IsInSceneTransition);
        // Single also proves that no window of the first scene has survived.
        Assert.Equal("Second", Assert.Single(WindowManager.Instance.Windows).Object.Scene!.Name);
        Assert.False(second.Active || WindowManager.Instance.IsBlocked);
    }

    [Theory]
    [MemberData(nameof(FramesIntoAChange))]
    public void ARestartEndsAChangeAndADownload(int frames)
    {
        var screen = BeginChange("First", isReady: true);
        Step(frames);
        // The restart has to finish this running download as well, or whatever waits for it would
        // hang.
        var download = BundleManager.Instance.DownloadAssetBundles("no address", Kit.ProgressBar(), Kit.Body());

        GameInstance.Get().Restart();
        // Three frames must be enough, whatever stage the change had reached.
        Step(3);

        Assert.Equal(SceneNames.Logo, Scenes.Active.Name);
        Assert.True(download.IsDone);
        Assert.False(screen.Active || GameInstance.IsInSceneTransition || WindowManager.Instance.IsBlocked);
    }

    private static Curtain BeginChange(string scene, bool isReady)
    {
        var screen = LoadingCanvas.Instance.Add(new Curtain { IsOpen = isReady });
        GameInstance.Get().ChangeSceneAsync(scene, screen);
        return screen;
    }

    private sealed class Root : RootPanelBase;

    private sealed class Curtain : LoadingBase
    {
        public bool IsOpen { get; set; }

        /// <summary>
        /// Tied to a settable property, so that a test can hold a change open and release it later.
        /// </summary>
        public override bool IsReady => IsOpen;

        public override void ShowLoadingCanvas() => Active = true;

        protected override void ShowProgress(float share) { }
    }
}
