namespace Lanternfall.Game.UI;

/// <summary>
/// A screen or popup that sits hidden in its scene until it is pushed on the window stack. It takes input exactly while
/// its lock count is 0 and nothing blocks the stack.
/// </summary>
public abstract class WindowBase : CanvasBehaviour
{
    private readonly WindowCanvas mCanvas;
    private WindowResult? mResult;
    private int mLockCount;

    protected WindowBase(params ReadOnlySpan<Node?> children) : base(children)
    {
        mCanvas = new(this);
        IgnoresParentInput = true;
    }

    public enum Type
    {
        /// <summary>Leaves the windows below it in sight.</summary>
        Popup,

        /// <summary>Hides every window below it.</summary>
        Panel,
    }

    public abstract Type WindowType { get; }

    /// <summary>The window stays above whatever is pushed after it, and on the stack through a scene change.</summary>
    public virtual bool StaysOnTop => false;

    /// <summary>
    /// A popup that shows, in the place of the popup right below it, something that popup leads to, such as one row of
    /// its list in full: that popup is hidden while this one is open, so that only one frame shows over the screen.
    /// </summary>
    public virtual bool TakesPlaceOfPopupBelow => false;

    /// <summary>
    /// While this popup is drawn, what lies under it loses its colours besides being dimmed. A framed popup does; one
    /// whose celebration lands on the screen below it leaves that its colours.
    /// </summary>
    public virtual bool SetsAsideBelow => Children.OfType<PopupFrame>().Any();

    /// <summary>
    /// How far below the screen's top edge the sliding banners keep while this window is uppermost and has no panel's
    /// header, where they sit between the title and the currencies.
    /// </summary>
    public virtual float BannerInset => 0;

    public bool IsLocked => mLockCount > 0;

    /// <summary>Shown, and not hidden by a panel above.</summary>
    public bool IsCanvasActive => mCanvas.IsOn;

    /// <summary>A scene's root is in sight from the start, and silent; every other window wakes hidden.</summary>
    private protected virtual bool WakesHidden => true;

    /// <summary>The window has just been pushed.</summary>
    public virtual void OnAfterAdd()
    {
        BringToFront();
        PlayOpenSound();
    }

    /// <param name="fromBackground">
    /// True when the window above has gone, false when this one has just been pushed.
    /// </param>
    public virtual void OnFocusIn(bool fromBackground) => UnlockInput();

    /// <param name="toBackground">True when another window comes above, false when this one is being removed.</param>
    public virtual void OnFocusOut(bool toBackground) => LockInput();

    public virtual void OnHiddenByPanel(bool hidden)
    {
        if (hidden)
            mCanvas.Cover();
        else
            mCanvas.Show();
    }

    public virtual void OnBeforeRemove() => Object.GetComponent<WindowSound>()?.PlayCloseSound();

    public abstract void OnBackButton();

    public void SetCanvasVisible(bool active)
    {
        if (active)
            mCanvas.Show();
        else
            mCanvas.Hide(isEased: true);
        SetEnabled(active);
    }

    public void TrackWindow() => WindowManager.Instance.TrackWindow(this);

    public void UntrackWindow() => WindowManager.Instance.UntrackWindow(this);

    public void LockInput() => ChangeLockCount(1);

    /// <summary>One unlock too many leaves the window deaf to the pointer, but not to the back key.</summary>
    public void UnlockInput() => ChangeLockCount(-1);

    public void RefreshLockState() => AcceptsInput = mLockCount == 0 && !WindowManager.Instance.IsBlocked;

    protected override void OnWake()
    {
        // First, since the base's step enables the window, which must find itself locked.
        LockInput();
        base.OnWake();
        if (WakesHidden)
        {
            if (Object.GetComponent<WindowSound>() is null)
                Object.AddComponent<WindowSound>();
            IgnoreParent = true;
            mCanvas.Hide(isEased: false);
            SetEnabled(false);
        }
    }

    /// <summary>Shows and pushes the window. The result is done at the next <see cref="Hide"/>.</summary>
    protected WindowResult Show() => Show<WindowResult>();

    /// <summary>Pops and hides the window, and lets whoever waits for it go on.</summary>
    protected void Hide() => Dismiss()?.Done();

    protected void PlayOpenSound() => Object.GetComponent<WindowSound>()?.PlayOpenSound();

    /// <summary>
    /// Opening a window that is already open keeps its result, so that the first caller is not left waiting.
    /// </summary>
    private protected TResult Show<TResult>() where TResult : WindowResult, new()
    {
        var result = mResult as TResult ?? new();
        mResult = result;
        SetCanvasVisible(true);
        TrackWindow();
        return result;
    }

    private protected WindowResult? Dismiss()
    {
        var result = mResult;
        mResult = null;
        UntrackWindow();
        SetCanvasVisible(false);
        return result;
    }

    private void ChangeLockCount(int change)
    {
        mLockCount += change;
        RefreshLockState();
    }
}

/// <summary>A window that closes with an answer.</summary>
public abstract class WindowBase<TAnswer> : WindowBase
{
    /// <summary>Shows and pushes the window. The result is done at the next <see cref="Hide(TAnswer)"/>.</summary>
    protected new WindowResult<TAnswer> Show() => Show<WindowResult<TAnswer>>();

    /// <summary>Pops and hides the window, and hands the answer to whoever waits for it.</summary>
    protected void Hide(TAnswer answer) => (Dismiss() as WindowResult<TAnswer>)?.Done(answer);
}
