namespace Lanternfall.Game.UI;

/// <summary>
/// A page inside a window, such as a tab or a detail view. It wakes hidden and is never on the window stack.
/// </summary>
public abstract class DialogBase : CanvasBehaviour
{
    private readonly WindowCanvas mCanvas;
    private int mLockCount;
    private bool mSetup;

    protected DialogBase(params ReadOnlySpan<Node?> children) : base(children) => mCanvas = new(this);

    public bool IsLocked => mLockCount > 0;

    public bool IsCanvasActive => mCanvas.IsOn;

    public void SetActiveCanvas(bool active)
    {
        if (mSetup)
            PlaySound(active);

        // A bare page goes at once, or its text would show through the page that takes its place.
        if (active)
            mCanvas.Show();
        else
            mCanvas.Hide(isEased: mSetup && mCanvas.HasFrame);
        SetEnabled(active);
        RefreshLockState();
        if (mCanvas.HasFrame)
            CoverWindowFrames(active);
    }

    public void LockInput() => ChangeLockCount(1);

    public void UnlockInput() => ChangeLockCount(-1);

    /// <summary>Block owners do not count here: they reach the dialog through its window.</summary>
    public void RefreshLockState() => AcceptsInput = mLockCount == 0 && IsCanvasActive;

    protected override void OnWake()
    {
        base.OnWake();
        SetActiveCanvas(false);
        mSetup = true;
    }

    /// <summary>A framed page stands over its window's popup, so that only one title and one close button read.</summary>
    private void CoverWindowFrames(bool covered)
    {
        if (Object.Parent?.FindInParents<WindowBase>() is { } window)
            foreach (var frame in window.Children.OfType<PopupFrame>())
                frame.SetCoveredByPage(covered);
    }

    private void PlaySound(bool isOpening)
    {
        var sound = Object.GetComponent<WindowSound>();
        if (isOpening)
            sound?.PlayOpenSound();
        else
            sound?.PlayCloseSound();
    }

    private void ChangeLockCount(int change)
    {
        mLockCount += change;
        RefreshLockState();
    }
}

/// <summary>A dialog with a layout and no logic of its own.</summary>
public class SimpleDialog(params ReadOnlySpan<Node?> children) : DialogBase(children)
{
    public void Open() => SetActiveCanvas(true);

    public void Close() => SetActiveCanvas(false);
}
