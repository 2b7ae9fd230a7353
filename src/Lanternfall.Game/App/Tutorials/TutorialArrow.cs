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
    private const float NearEndInset = 60;

    /// <summary>How far from the tip the middle of the arrow lies, in arrow lengths.</summary>
    private const float PointerReach = 0.6f;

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

        var (aim, rotation) = Placement(mTarget!, Application.ScreenSize);
        MoveToScreen(aim);
        mShaft.Rotation = rotation;
    }

    /// <summary>
    /// The first of the ways to point at the target that covers no text beside it; where every way covers some, the
    /// one that covers the least.
    /// </summary>
    private static (Vector2 Aim, float Rotation) Placement(Node target, Vector2 screen)
    {
        var texts = Scenes.FindAll<Label>()
            .Where(label => label is { IsVisible: true, Text.Length: > 0 } && !IsWithin(label, target))
            .Select(label => label.ScreenRect)
            .ToList();
        return Ways(target.ScreenRect, screen).MinBy(way =>
        {
            var area = PointerArea(way);
            return texts.Sum(text => area.Intersect(text) is { IsEmpty: false } covered ? covered.Width * covered.Height : 0);
        });
    }

    /// <summary>
    /// Where the tip may go and how the arrow turns, best first. A broad target is pointed at its end nearer the
    /// middle of the screen, from above and aside, so that neither its own label nor the controls above it are
    /// covered; failing that, from straight above, from the side level with it (under labelled tiles that reach down
    /// to its top), or from the other side.
    /// </summary>
    private static IEnumerable<(Vector2 Aim, float Rotation)> Ways(Rect target, Vector2 screen)
    {
        var centre = target.Center;
        if (centre.Y > screen.Y * HighestFromAbove)
        {
            yield return (centre, 180);
            yield break;
        }

        if (target.Width < target.Height * BroadFrom)
        {
            yield return (centre, 0);
            yield return (centre, LeanDegrees);
            yield return (centre, -LeanDegrees);
            yield break;
        }

        var inset = NearEndInset * Canvas.ScaleFactor;
        var (nearEnd, farEnd) = centre.X > screen.X / 2
            ? (new Vector2(target.X + inset, centre.Y), new Vector2(target.Right - inset, centre.Y))
            : (new Vector2(target.Right - inset, centre.Y), new Vector2(target.X + inset, centre.Y));
        var lean = centre.X > screen.X / 2 ? LeanDegrees : -LeanDegrees;
        yield return (nearEnd, lean);
        yield return (nearEnd, 0);
        yield return (nearEnd, 2 * lean);
        yield return (farEnd, -lean);
    }

    /// <summary>What the arrow's head and shaft cover, in window pixels, when it points so.</summary>
    private static Rect PointerArea((Vector2 Aim, float Rotation) way)
    {
        var size = ArrowSize * Canvas.ScaleFactor;
        var turn = float.DegreesToRadians(way.Rotation);
        var middle = way.Aim + new Vector2(-MathF.Sin(turn), MathF.Cos(turn)) * size * PointerReach;
        return new Rect(middle - new Vector2(size / 2), new Vector2(size));
    }

    private static bool IsWithin(Node node, Node container)
    {
        for (Node? part = node; part is not null; part = part.Parent)
        {
            if (part == container)
                return true;
        }

        return false;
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
