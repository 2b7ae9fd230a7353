namespace Lanternfall.Game.UI;

/// <summary>The outermost part of a layout, when it moves as its window eases in and out.</summary>
public interface IWindowFrame
{
    /// <param name="openness">From 0, closed, to 1, open.</param>
    void Pose(float openness);
}

/// <summary>
/// The drawing switch of a window or dialog, and its "In" and "Out" animations. The switch changes at once; the picture
/// follows within <see cref="Theme.EaseSeconds"/> of real time, so that no screen has to wait for it.
/// </summary>
internal sealed class WindowCanvas : Component
{
    private const string Covering = "Covering";

    private readonly Node mNode;
    private readonly UiAnimator mAnimator;
    private State mState = State.Shown;

    public WindowCanvas(Node node)
    {
        const float seconds = Theme.EaseSeconds;
        mNode = node;
        mAnimator = new(
            new UiClip(WindowTriggers.In, seconds).Track(Pose, new(0, 0), new(seconds, 1)),
            new UiClip(WindowTriggers.Out, seconds).Track(Pose, new(0, 1), new(seconds, 0)).Event(seconds, Settle),
            new UiClip(Covering, seconds).Event(seconds, Settle))
        { UsesRealTime = true };
        node.With(mAnimator).With(this);
    }

    private enum State
    {
        Hidden,
        Shown,
        Covered,
    }

    public bool IsOn => mState == State.Shown;

    public bool HasFrame => mNode.Children.Any(child => child is IWindowFrame);

    public void Show()
    {
        var previous = mState;
        mState = State.Shown;
        mNode.Drawn = true;
        if (previous == State.Hidden && mNode.IsVisible)
            mAnimator.SetTrigger(WindowTriggers.In);
        else if (previous != State.Shown)
            SkipAnimation();
    }

    public void Hide(bool isEased)
    {
        var wasShown = IsOn;
        mState = State.Hidden;
        if (!isEased || !mNode.IsVisible || (mAnimator.State == WindowTriggers.Out && mAnimator.IsFinished))
            SkipAnimation();
        else if (wasShown && mAnimator.State != WindowTriggers.Out)
            mAnimator.SetTrigger(WindowTriggers.Out);
    }

    /// <summary>Switches off, but stays in the picture while the panel above fades in over it.</summary>
    public void Cover()
    {
        mState = State.Covered;
        mAnimator.SetTrigger(Covering);
    }

    protected override void OnDisable() => SkipAnimation();

    private void SkipAnimation()
    {
        mAnimator.Restart();
        Pose(1);
        Settle();
    }

    private void Settle() => mNode.Drawn = IsOn;

    private void Pose(float openness)
    {
        mNode.Alpha = openness;
        foreach (var child in mNode.Children)
            (child as IWindowFrame)?.Pose(openness);
    }
}

/// <summary>The animations that every window and dialog has.</summary>
public static class WindowTriggers
{
    public const string In = "In";
    public const string Out = "Out";
}
