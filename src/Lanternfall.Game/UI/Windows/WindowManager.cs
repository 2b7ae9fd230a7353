namespace Lanternfall.Game.UI;

/// <summary>
/// The window stack: focus, what is in sight, the back key, input blocking and the hand-over between scenes.
/// </summary>
public sealed class WindowManager : Component
{
    private readonly List<WindowBase> mWindows = [];
    private readonly HashSet<object> mBlockRequestedObjects = new(ReferenceEqualityComparer.Instance);

    public static WindowManager Instance { get; private set; } = null!;

    /// <summary>Bottom first.</summary>
    public IReadOnlyList<WindowBase> Windows => mWindows;

    public WindowBase? Top => mWindows is [.., var top] ? top : null;

    /// <summary>While any block owner is registered, no window takes input and the back key does nothing.</summary>
    public bool IsBlocked => mBlockRequestedObjects.Count > 0;

    public void TrackWindow(WindowBase window)
    {
        if (mWindows.Contains(window))
        {
            Log.Warning("window is already tracked by manager  : " + window.Name);
            return;
        }

        var goesUnderTop = Top is { StaysOnTop: true };
        if (!goesUnderTop)
            Top?.OnFocusOut(toBackground: true);

        mWindows.Insert(mWindows.Count - (goesUnderTop ? 1 : 0), window);
        window.OnAfterAdd();
        window.OnFocusIn(fromBackground: false);
        if (goesUnderTop)
            window.OnFocusOut(toBackground: true);
        RefreshTop();
    }

    /// <summary>Pops the top window, or the one right under a window that stays on top. Any other is refused.</summary>
    public void UntrackWindow(WindowBase window)
    {
        var isTop = Top == window;
        var isUnderTop = mWindows is [.., var second, { StaysOnTop: true }] && second == window;
        if (!isTop && !isUnderTop)
        {
            Log.Warning("Untracked window requested removal : " + window.Name);
            return;
        }

        if (isTop)
            window.OnFocusOut(toBackground: false);
        window.OnBeforeRemove();
        mWindows.Remove(window);
        if (isTop)
            Top?.OnFocusIn(fromBackground: true);
        RefreshTop();
    }

    /// <summary>
    /// Everything from the top down to the highest panel is drawn, and nothing below it, but for a popup whose place
    /// the popup above has taken. A framed popup under another drawn one gives up its title and close button and
    /// sinks into the shade, and whatever lies under a drawn popup that <see cref="WindowBase.SetsAsideBelow"/> loses its
    /// colours, so that beside the popup's dim it reads as set aside however little of it the popup hides.
    /// </summary>
    public void RefreshVisiblity()
    {
        var (isVisible, isPlaceTaken, isUnderPopup, isSetAside) = (true, false, false, false);
        for (var i = mWindows.Count - 1; i >= 0; i--)
        {
            var window = mWindows[i];
            var isPopup = window.WindowType == WindowBase.Type.Popup;
            var isDrawn = isVisible && !(isPlaceTaken && isPopup);
            if (window.IsCanvasActive != isDrawn)
                window.OnHiddenByPanel(!isDrawn);
            foreach (var frame in window.Children.OfType<PopupFrame>())
                frame.SetCovered(isUnderPopup);
            window.IsGrey = isSetAside;
            isPlaceTaken = isPopup && window.TakesPlaceOfPopupBelow;
            isUnderPopup |= isDrawn && isPopup;
            isSetAside |= isDrawn && isPopup && window.SetsAsideBelow;
            isVisible &= isPopup;
        }
    }

    /// <summary>The back action.</summary>
    public void RemoveUpmost()
    {
        if (Top is { IsLocked: false } top)
            top.OnBackButton();
    }

    /// <summary>Owners are not counted: one release undoes any number of registrations.</summary>
    public void RegisterBlockControl(object owner)
    {
        if (mBlockRequestedObjects.Add(owner))
            RefreshLockStates();
    }

    public void ReleaseBlockControl(object owner)
    {
        if (mBlockRequestedObjects.Remove(owner))
            RefreshLockStates();
    }

    /// <summary>Blocks input and forgets the old scene's windows, without telling them.</summary>
    public void StartSceneChange()
    {
        RegisterBlockControl(this);
        mWindows.RemoveAll(window => !window.StaysOnTop);
        StopAllTasks();
    }

    /// <summary>Lifts the block, and pushes the new scene's root panel as soon as it is ready.</summary>
    public TaskHandle EndSceneChange() => StartTask(CoEndChangeScene());

    protected override void OnWake() => Instance = this;

    protected override void OnUpdate()
    {
        if (IsBlocked && mBlockRequestedObjects.RemoveWhere(IsGone) > 0)
            RefreshLockStates();

        if (!IsBlocked && Input.IsKeyDown(Key.Escape))
            RemoveUpmost();
    }

    private static bool IsGone(object owner) =>
        owner is Component { IsDestroyed: true } or SceneObject { IsDestroyed: true };

    private IEnumerator CoEndChangeScene()
    {
        ReleaseBlockControl(this);
        if (Scenes.Find<RootPanelBase>() is not { } root)
            yield break;

        while (!root.IsReady)
            yield return null;
        TrackWindow(root);
    }

    private void RefreshTop()
    {
        Top?.RefreshLockState();
        RefreshVisiblity();
    }

    private void RefreshLockStates() => mWindows.ForEach(window => window.RefreshLockState());
}
