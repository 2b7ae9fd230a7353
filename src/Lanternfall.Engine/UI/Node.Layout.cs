namespace Lanternfall.Engine.UI;

public partial class Node
{
    private Vector2 mSize;
    private Vector2 mPlacedMin;
    private bool mNeedsArranging = true;
    private (float Available, Vector2 Size)? mLastMeasure;
    private (float Available, Vector2 Size)? mOlderMeasure;

    /// <summary>
    /// With <see cref="AnchorMax"/>, the part of the parent that the node takes; all of it by default. On an axis
    /// where the two are equal the node is as large as its content.
    /// </summary>
    public Vector2 AnchorMin { get; set => SetLayout(ref field, value); }

    public Vector2 AnchorMax { get; set => SetLayout(ref field, value); } = Vector2.One;

    /// <summary>The point of the node that sits on the anchor, and about which it scales and turns.</summary>
    public Vector2 Pivot { get; set => SetLayout(ref field, value); } = new(0.5f);

    /// <summary>A fixed width, which holds over the anchors and the content.</summary>
    public float? Width { get; set => SetLayout(ref field, value); }

    public float? Height { get; set => SetLayout(ref field, value); }

    /// <summary>The least size when the content decides.</summary>
    public Vector2 MinSize { get; set => SetLayout(ref field, value); }

    public Vector2 MaxSize { get; set => SetLayout(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>Room kept free around the node.</summary>
    public Insets Margin { get; set => SetLayout(ref field, value); }

    /// <summary>Room kept free inside the node, around its children.</summary>
    public Insets Padding { get; set => SetLayout(ref field, value); }

    /// <summary>In a row or a column, this node's share of the room that the others leave.</summary>
    public float Grow { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// Placed by its anchors on the parent's whole rectangle and left out of its size: a backdrop or a badge.
    /// </summary>
    public bool IsFloating { get; set => SetLayout(ref field, value); }

    /// <summary>The offset from where the layout puts the node. Changing it costs no layout.</summary>
    public Vector2 Position { get; set; }

    /// <summary>A second offset, for animations, so that they leave <see cref="Position"/> alone.</summary>
    public Vector2 Shift { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The size that the layout gives the node; always up to date.</summary>
    public Vector2 Size
    {
        get
        {
            EnsurePlaced();
            return mSize;
        }
    }

    /// <summary>The node's rectangle in its own coordinates.</summary>
    public Rect Rect => new(Vector2.Zero, Size);

    /// <summary>The node's rectangle in its parent's coordinates, before shift, scale and rotation.</summary>
    public Rect Bounds
    {
        get
        {
            EnsurePlaced();
            return new(mPlacedMin + Position, mSize);
        }
    }

    /// <summary>The node's upright bounds in window pixels.</summary>
    public Rect ScreenRect => Rect.Transformed(LocalToScreen);

    public Matrix3x2 LocalToScreen
    {
        get
        {
            EnsurePlaced();
            return Parent is { } parent ? LocalToParent * parent.LocalToScreen : LocalToParent;
        }
    }

    /// <summary>Takes part in its parent's layout.</summary>
    protected internal bool IsInFlow => Active && !IsFloating;

    private Matrix3x2 LocalToParent
    {
        get
        {
            var origin = mPlacedMin + Position + Shift;
            if (Scale == Vector2.One && Rotation == 0)
                return Matrix3x2.CreateTranslation(origin);

            var pivot = Pivot * mSize;
            var matrix = Matrix3x2.CreateScale(Scale, pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot);
            matrix.Translation += origin;
            return matrix;
        }
    }

    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, LocalToScreen);

    public Vector2 FromScreen(Vector2 pixels) =>
        Matrix3x2.Invert(LocalToScreen, out var inverse) ? Vector2.Transform(pixels, inverse) : Vector2.Zero;

    /// <summary>Sets <see cref="Position"/> so that the pivot lies on a point given in window pixels.</summary>
    public void MoveToScreen(Vector2 pixels) => Position += Parent!.FromScreen(pixels) - Bounds.PointAt(Pivot);

    /// <summary>The size that the node asks for, margins included, when that much width is to be had.</summary>
    public Vector2 Measure(float availableWidth = float.PositiveInfinity)
    {
        if (Width is { } width && Height is { } height)
            return new Vector2(width, height) + Margin.Size;
        if (mLastMeasure?.Available == availableWidth)
            return mLastMeasure.Value.Size;
        if (mOlderMeasure?.Available == availableWidth)
            return mOlderMeasure.Value.Size;

        var inner = (Width ?? Math.Min(availableWidth - Margin.Size.X, MaxSize.X)) - Padding.Size.X;
        var fitted = Vector2.Clamp(MeasureContent(Math.Max(0, inner)) + Padding.Size, MinSize, MaxSize);
        var size = new Vector2(Width ?? fitted.X, Height ?? fitted.Y) + Margin.Size;
        mOlderMeasure = mLastMeasure;
        mLastMeasure = (availableWidth, size);
        return size;
    }

    /// <summary>Call when something changed that <see cref="MeasureContent"/> or the arrangement depends on.</summary>
    public void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node.mNeedsArranging = true;
            node.mLastMeasure = node.mOlderMeasure = null;
        }
    }

    /// <summary>Measures and arranges the node and all below it anew, for a change that reaches each of them.</summary>
    internal void ForgetLayoutBelow()
    {
        mNeedsArranging = true;
        mLastMeasure = mOlderMeasure = null;
        foreach (var child in Children)
            child.ForgetLayoutBelow();
    }

    /// <summary>The size of what is inside the padding. By default, that of the largest child.</summary>
    protected virtual Vector2 MeasureContent(float availableWidth)
    {
        var size = Vector2.Zero;
        foreach (var child in Children)
        {
            if (child.IsInFlow)
                size = Vector2.Max(size, child.Measure(availableWidth));
        }

        return size;
    }

    /// <summary>Gives each child that <see cref="IsInFlow"/> its place within the padded area.</summary>
    protected virtual void ArrangeChildren(Rect area)
    {
        foreach (var child in Children)
        {
            if (child.IsInFlow)
                child.PlaceIn(area);
        }
    }

    /// <summary>The layout has given the node another size.</summary>
    protected virtual void OnResized() { }

    /// <summary>Stores a value that the layout depends on.</summary>
    protected void SetLayout<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return;

        storage = value;
        InvalidateLayout();
    }

    /// <summary>Places the node by its anchors in a part of its parent.</summary>
    protected internal void PlaceIn(Rect area) => PlaceIn(area, AnchorMin, AnchorMax, Pivot);

    internal void PlaceIn(Rect area, Vector2 anchorMin, Vector2 anchorMax, Vector2 alignment)
    {
        var slot = Rect.Between(area.PointAt(anchorMin), area.PointAt(anchorMax)).Inset(Margin);
        var width = Width ?? (anchorMin.X == anchorMax.X
            ? Measure(IsFloating ? float.PositiveInfinity : area.Width).X - Margin.Size.X
            : Math.Min(slot.Width, MaxSize.X));
        var height = Height ?? (anchorMin.Y == anchorMax.Y
            ? Measure(width + Margin.Size.X).Y - Margin.Size.Y
            : Math.Min(slot.Height, MaxSize.Y));

        var size = Vector2.Max(new(width, height), Vector2.Zero);
        mPlacedMin = slot.Min + (slot.Size - size) * alignment;
        Resize(size);
    }

    /// <summary>Brings everything visible up to date. Hidden windows wait until they are shown or asked.</summary>
    internal void LayOutVisible()
    {
        Arrange();
        foreach (var child in Children)
        {
            if (child.Active && child.Drawn)
                child.LayOutVisible();
        }
    }

    private protected void Resize(Vector2 size)
    {
        if (size == mSize)
            return;

        mSize = size;
        mNeedsArranging = true;
        OnResized();
    }

    private protected virtual void PlaceAsRoot() => Resize(Measure() - Margin.Size);

    private void EnsurePlaced()
    {
        if (Parent is not { } parent)
        {
            PlaceAsRoot();
            return;
        }

        parent.EnsurePlaced();
        parent.Arrange();
        if (!Active)
            PlaceIn(new Rect(Vector2.Zero, parent.mSize).Inset(IsFloating ? default : parent.Padding));
    }

    private void Arrange()
    {
        if (!mNeedsArranging)
            return;

        mNeedsArranging = false;
        var whole = new Rect(Vector2.Zero, mSize);
        ArrangeChildren(whole.Inset(Padding));
        foreach (var child in Children)
        {
            if (child.Active && child.IsFloating)
                child.PlaceIn(whole);
        }
    }
}
