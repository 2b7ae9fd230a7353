namespace Lanternfall.Game.UI;

/// <summary>Interface animations and image loads as tasks that a screen can wait on.</summary>
public static partial class InterfaceExtensionMethods
{
    /// <summary>
    /// Plays a state of the animator on the component's own object to its end; none without an animator.
    /// </summary>
    public static TaskHandle? PlayUIAnimation(this Component behaviour, string triggerName, bool blockUI) =>
        behaviour.Object.GetComponent<UiAnimator>() is { } animator
            ? behaviour.StartTask(CoPlayUIAnimation(animator, triggerName, blockUI))
            : null;

    /// <summary>Plays the animator's default state from its start, and switches the animator off afterwards.</summary>
    public static TaskHandle StartUIAnimation(this WindowBase behaviour, UiAnimator animator, bool isLock) =>
        behaviour.StartTask(CoPlayUIAnimation(behaviour, animator, isLock));

    private static IEnumerator CoPlayUIAnimation(UiAnimator animator, string triggerName, bool blockUI)
    {
        var windows = WindowManager.Instance;
        if (blockUI)
            windows.RegisterBlockControl(animator);

        try
        {
            animator.SetTrigger(triggerName);
            while (!animator.IsFinished)
                yield return null;
        }
        finally
        {
            if (blockUI)
                windows.ReleaseBlockControl(animator);
        }
    }

    private static IEnumerator CoPlayUIAnimation(WindowBase behaviour, UiAnimator animator, bool isLock)
    {
        if (isLock)
            behaviour.LockInput();

        try
        {
            animator.Enabled = true;
            animator.Restart();
            while (!animator.IsFinished)
                yield return null;
            animator.Enabled = false;
        }
        finally
        {
            if (isLock)
                behaviour.UnlockInput();
        }
    }
}
