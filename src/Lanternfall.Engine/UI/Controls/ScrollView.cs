namespace Lanternfall.Engine.UI;

/// <summary>
/// A masked view on larger content, moved by drag and wheel, with inertia and elastic ends, on the real clock. It
/// scrolls by the content's <see cref="Node.Position"/>, and asks for no size itself: give it one, or let it grow.
/// </summary>
public class ScrollView : Node, IPressHandler, IDragHandler, IWheelHandler
{
    private const float SpeedKeptEachSecond = 0.06f;
    private const float RestSpeed = 4;
    private const float SpringRate = 14;
    private const float StretchResistance = 0.55f;
    private const float WheelStep = 96;
    private const float WheelRate = 20;
    private const float BarWidth = 4;
    private const float MinBarLength = 32;

    private Vector2 mDragOrigin;
    private Vector2 mLastPosition;
    private Vector2 mLastSizes;
    private Vector2 mWheelLeft;
    private bool mIsDragging;

    /// <summary>Anchors the content at the top left, stretched along an axis that does not scroll.</summary>
    public ScrollView(Node content, bool horizontal, bool vertical)
    {
        ScrollsHorizontally = horizontal;
        ScrollsVertically = vertical;
        Clips = true;
        var anchor = horizontal && vertical ? Anchor.TopLeft : vertical ? Anchor.TopEdge : Anchor.LeftEdge;
        Content = Add(content.Floating().At(anchor));
    }

    /// <summary>
    /// Raised with the normalised position, at most once a frame, when the content moved or a size changed.
    /// </summary>
    public event Action<Vector2>? Scrolled;

    public Node Content { get; }

    public bool ScrollsHorizontally { get; set; }

    public bool ScrollsVertically { get; set; }

    /// <summary>The content can be pulled beyond its ends, and springs back.</summary>
    public bool IsElastic { get; set; } = true;

    /// <summary>The colour of the thin bar that shows the position while the content is longer than the view.</summary>
    public Color BarColor { get; set; } = Color.White.WithAlpha(0.22f);

    public Vector2 Velocity { get; set; }

    /// <summary>On each axis, 0 shows the left or bottom end of the content and 1 the right or top end.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(NormalizedOn(0), NormalizedOn(1));
        set
        {
            var (min, max) = Limits;
            Content.Position = Vector2.Lerp(max, min, value);
            StopMovement();
        }
    }

    public float HorizontalPosition
    {
        get => NormalizedOn(0);
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    public float VerticalPosition
    {
        get => NormalizedOn(1);
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    private Vector2 Axes => new(ScrollsHorizontally ? 1 : 0, ScrollsVertically ? 1 : 0);

    /// <summary>The content positions between which it covers the view; content that is shorter rests at zero.</summary>
    private (Vector2 Min, Vector2 Max) Limits
    {
        get
        {
            var excess = Vector2.Max(Content.Size - Size, Vector2.Zero);
            var max = (Content.Position - Content.Bounds.Min) * new Vector2(Math.Sign(excess.X), Math.Sign(excess.Y));
            return (max - excess, max);
        }
    }

    public static ScrollView Vertical(Node content) => new(content, horizontal: false, vertical: true);

    public static ScrollView Horizontal(Node content) => new(content, horizontal: true, vertical: false);

    public void StopMovement() => Velocity = mWheelLeft = Vector2.Zero;

    /// <summary>Raises <see cref="Scrolled"/> now.</summary>
    public void NotifyScrolled() => Scrolled?.Invoke(NormalizedPosition);

    /// <summary>Scrolls as far as it can towards putting a point of a node inside at the same point of the view.</summary>
    public void ScrollTo(Node target, Vector2 alignment)
    {
        var offset = Size * alignment - FromScreen(target.ToScreen(target.Size * alignment));
        Content.Position = Clamped(Content.Position + offset * Axes);
        StopMovement();
    }

    public void OnPress(PointerEvent pointer) => StopMovement();

    public void OnRelease(PointerEvent pointer) { }

    /// <summary>A drag across this view's axis is left to an enclosing view, if there is one.</summary>
    public bool WantsDrag(PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Position - pointer.PressPosition);
        var isAlong = travel.X > travel.Y ? ScrollsHorizontally : ScrollsVertically;
        return isAlong || Object.Parent?.FindInParents<ScrollView>() is null;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        mIsDragging = true;
        mDragOrigin = Content.Position - FromScreen(pointer.Position - pointer.Delta) * Axes;
    }

    public void OnDrag(PointerEvent pointer)
    {
        var wanted = mDragOrigin + FromScreen(pointer.Position) * Axes;
        var allowed = Clamped(wanted);
        var pull = (wanted - allowed) * StretchResistance;
        var give = pull / (Vector2.One + Vector2.Abs(pull) / Vector2.Max(Size, Vector2.One));
        Content.Position = IsElastic ? allowed + give : allowed;
    }

    public void OnEndDrag(PointerEvent pointer) => mIsDragging = false;

    public void OnWheel(float notches)
    {
        var step = notches * WheelStep;
        var wanted = Content.Position + mWheelLeft + (ScrollsVertically ? new(0, -step) : new Vector2(step, 0));
        mWheelLeft = Clamped(wanted) - Content.Position;
        Velocity = Vector2.Zero;
    }

    protected override void OnLateUpdate()
    {
        if (!IsVisible)
            return;

        var seconds = Clock.RealDeltaTime;
        if (!mIsDragging)
            Coast(seconds);
        else if (seconds > 0)
            Velocity = Vector2.Lerp(Velocity, (Content.Position - mLastPosition) / seconds, Approach(SpringRate, seconds));

        var sizes = Size * 2 + Content.Size;
        if (Content.Position == mLastPosition && sizes == mLastSizes)
            return;

        mLastPosition = Content.Position;
        mLastSizes = sizes;
        NotifyScrolled();
    }

    protected override void OnDisable()
    {
        mIsDragging = false;
        StopMovement();
    }

    protected override void OnDrawOver(DrawList list, Rect rect)
    {
        var axis = ScrollsVertically ? 1 : 0;
        var (view, content) = (rect.Size[axis], Content.Size[axis]);
        if (content <= view + 1)
            return;

        var length = Math.Max(MinBarLength, view * view / content);
        var start = (view - length) * Maths.Clamp01(NormalizedOn(axis));
        var bar = axis == 1 ? new(rect.Right - BarWidth, start, BarWidth, length) : new Rect(start, 0, length, BarWidth);
        list.AddRect(bar, BarColor);
    }

    private static float Approach(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    private void Coast(float seconds)
    {
        var wheeled = mWheelLeft.Length() < 1 ? mWheelLeft : mWheelLeft * Approach(WheelRate, seconds);
        mWheelLeft -= wheeled;
        Velocity = Velocity.Length() < RestSpeed ? Vector2.Zero : Velocity * MathF.Pow(SpeedKeptEachSecond, seconds);

        var position = Content.Position + wheeled + Velocity * seconds;
        var excess = position - Clamped(position);
        if (excess != Vector2.Zero)
        {
            var kept = IsElastic && excess.Length() > 0.5f ? 1 - Approach(SpringRate, seconds) : 0;
            position -= excess * (1 - kept);
            Velocity *= new Vector2(excess.X == 0 ? 1 : kept * kept, excess.Y == 0 ? 1 : kept * kept);
        }

        Content.Position = position;
    }

    private Vector2 Clamped(Vector2 position)
    {
        var (min, max) = Limits;
        return Vector2.Clamp(position, min, max);
    }

    private float NormalizedOn(int axis)
    {
        var (min, max) = Limits;
        var range = max[axis] - min[axis];
        return range > 0 ? (max[axis] - Content.Position[axis]) / range : 0;
    }
}
