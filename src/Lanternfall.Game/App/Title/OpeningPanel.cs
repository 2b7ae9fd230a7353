/*
 * Runs one showing of the film. PlayOnce adds the panel to a parent, opens it, and leaves a task
 * that destroys its node some time after the result completes. The film's end, the skip button and
 * the back button all lead to Close.
 */
namespace Lanternfall.Game.App;

/// <summary>Plays the opening film with its captions and music, and afterwards brings back the music it found.</summary>
public sealed partial class OpeningPanel : WindowBase
{
    private TaskHandle? mWaitTask;
    private AudioClip? mLastClip;

    public override Type WindowType => Type.Panel;

    /// <summary>Makes the film for one showing among the windows of a canvas.</summary>
    public static WindowResult PlayOnce(Node parent)
    {
        var film = parent.Add(new OpeningPanel());
        var result = film.Open();
        film.StartTask(film.CoDestroyAfter(result));
        return result;
    }

    public WindowResult Open()
    {
        // Has to be read before the animator starts, because the film's event at time 0 replaces
        // the background music.
        mLastClip = SoundManager.Instance.LastBGClip;
        var result = Show();
        mAnimator.Object.Active = true;
        mWaitTask = StartTask(CoWaitAnimationEnd());
        return result;
    }

    public override void OnBackButton() => Close();

    private static void SetSound(AudioClip? clip) => SoundManager.Instance.PlayBgSound(clip);

    private void SetString(int index) => mText.SetText(index);

    private void OnSkipButton() => Close();

    private IEnumerator CoWaitAnimationEnd()
    {
        while (!mAnimator.IsFinished)
            yield return null;

        Close();
    }

    private IEnumerator CoDestroyAfter(WindowResult showing)
    {
        yield return showing;
        yield return Wait.RealSeconds(Theme.EaseSeconds);
        Object.Destroy();
    }

    private void Close()
    {
        Hide();
        // After a skip, a task left waiting could find the film finished and close the panel a
        // second time.
        mWaitTask?.Stop();
        mAnimator.Object.Active = false;
        SetSound(mLastClip);
    }
}
