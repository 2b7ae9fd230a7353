namespace Lanternfall.Game.App;

/// <summary>Points at a control until the next key press or click.</summary>
public sealed class TutorialArrow : Node
{
    private const float RippleSeconds = 1.1f;
    private const float ArrowSize = 104;

    /// <summary>Higher on the screen than this, there is no room above the target and the arrow points up.</summary>
    private const float HighestFromAbove = 0.8f;

    private readonly Node mShaft = Stack(Arrow());
    private Node? mTarget;

    public void PointAt(Node target)
    {
        mTarget = target;
        Active = true;
    }

    protected override Node Build()
    {
        this.Size(0).At(Anchor.Center);
        return Stack(Ripple(), mShaft.Size(ArrowSize, ArrowSize * 2.1f).Floating().At(Anchor.Center));
    }

    protected override void OnUpdate()
    {
        if (InputUtility.AnyKeyDown() || !mTarget.Exists())
            Active = false;
    }

    // The target may still be easing in, and moves when the window is resized.
    protected override void OnLateUpdate()
    {
        Drawn = mTarget.Exists() && mTarget.IsVisible;
        if (!Drawn)
            return;

        var centre = mTarget!.ScreenRect.Center;
        MoveToScreen(centre);
        mShaft.Rotation = centre.Y > Application.ScreenSize.Y * HighestFromAbove ? 180 : 0;
    }

    private static Node Arrow() => Stack(
        Kit.Glow(Theme.Gold.WithAlpha(0.7f), ArrowSize * 2),
        Kit.Icon(Icons.Arrow, ArrowSize).With(arrow => arrow.Rotation = -90)).At(Anchor.Top).Bobbing(18);

    private static Image Ripple() => new Image(Icons.Ring) { Color = Theme.Gold }.Size(140).Floating().At(Anchor.Center)
        .Looping(RippleSeconds, (ring, phase) =>
        {
            ring.Scale = new(float.Lerp(0.3f, 1, Ease.Out.Apply(phase)));
            ring.Alpha = 1 - phase;
        });
}
