namespace Lanternfall.Game.App;

/// <summary>Points at a control until the next key press or click.</summary>
public sealed class TutorialArrow : Node
{
    private const float RippleSeconds = 1.1f;
    private const float ArrowSize = 104;

    /// <summary>Higher on the screen than this, there is no room above the target and the arrow points up.</summary>
    private const float HighestFromAbove = 0.8f;

    /// <summary>A target this many times wider than tall is a broad button with controls stacked above it.</summary>
    private const float BroadFrom = 2;

    /// <summary>Leaning in from the middle of the screen, the arrow keeps clear of what stands above a broad target.</summary>
    private const float LeanDegrees = 45;

    /// <summary>How far into a broad target the tip goes from its near end, clear of a label in its middle.</summary>
    private const float NearEndInset = 96;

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

        var (aim, rotation) = Placement(mTarget!.ScreenRect, Application.ScreenSize);
        MoveToScreen(aim);
        mShaft.Rotation = rotation;
    }

    /// <summary>
    /// Where the tip goes and how the arrow turns. A broad target is pointed at its end nearer the middle of the
    /// screen, from above and aside, so that neither its own label nor the controls above it are covered.
    /// </summary>
    private static (Vector2 Aim, float Rotation) Placement(Rect target, Vector2 screen)
    {
        var centre = target.Center;
        if (centre.Y > screen.Y * HighestFromAbove)
            return (centre, 180);
        if (target.Width < target.Height * BroadFrom)
            return (centre, 0);

        var inset = NearEndInset * Canvas.ScaleFactor;
        return centre.X > screen.X / 2
            ? (new(target.X + inset, centre.Y), LeanDegrees)
            : (new(target.Right - inset, centre.Y), -LeanDegrees);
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
