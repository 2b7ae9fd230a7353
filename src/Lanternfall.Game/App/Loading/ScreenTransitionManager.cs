/*
 * Covers a change of screen with a captured picture that fades out over the new content. Both
 * public effects go through Show, which stops the running transition before it starts the next, so
 * at most one task and one picture are in use. Callers can wait on the returned handle or poll
 * IsRunning.
 */
namespace Lanternfall.Game.App;

/// <summary>Takes a picture of the screen and dissolves it over whatever is shown next.</summary>
public sealed class ScreenTransitionManager() : Canvas(CanvasOrder.Transition)
{
    private CaptureImage mDefaultCaptureImage = null!;
    private CaptureImage mBossCaptureImage = null!;
    private TaskHandle? mTransitionTask;

    public static ScreenTransitionManager Instance { get; private set; } = null!;

    public static new bool IsRunning => Instance.Exists() && Instance.mTransitionTask is { IsDone: false };

    public TaskHandle ShowTransitionEffect(float duration) => Show(duration, mDefaultCaptureImage);

    public TaskHandle ShowTransitionEffectBoss(float duration) => Show(duration, mBossCaptureImage);

    /// <summary>
    /// A stopped routine never reaches its own last line, which hides the picture, so both pictures
    /// are hidden here.
    /// </summary>
    public void Stop()
    {
        mTransitionTask?.Stop();
        mDefaultCaptureImage.Active = false;
        mBossCaptureImage.Active = false;
    }

    protected override Node Build() => Stack(
        mDefaultCaptureImage = new CaptureImage { Effect = EffectKind.Dissolve }.Hidden(),
        mBossCaptureImage = new CaptureImage { Effect = EffectKind.Wipe }.Hidden());

    protected override void OnWake()
    {
        base.OnWake();
        Instance = this;
    }

    private static IEnumerator CoShowTransitionEffect(float duration, CaptureImage image)
    {
        // In power save mode nothing is captured or shown, but the countdown below still runs, so
        // waiting callers see the usual timing.
        if (!PowerSaveModeCanvas.IsEnabled)
        {
            image.Capture();
            yield return null;
            image.Active = true;
        }

        // Falls from 1 to 0 over the duration: with 0.5 seconds and frames of 0.1, each frame
        // takes off 0.2, which makes about five frames.
        for (var factor = 1f; factor > 0; factor -= Clock.DeltaTime / duration)
        {
            image.EffectAmount = factor;
            yield return null;
        }

        image.EffectAmount = 0;
        yield return null;
        image.Active = false;
    }

    private TaskHandle Show(float duration, CaptureImage image)
    {
        Stop();
        return mTransitionTask = StartTask(CoShowTransitionEffect(duration, image));
    }
}
