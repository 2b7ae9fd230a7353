namespace Lanternfall.Game.Modes;

/// <summary>Holds things at fixed places of a drawing, and scales them with it as it covers the node.</summary>
/// <param name="fitsWidth">The node makes itself as wide as the drawing is at its height, to be scrolled.</param>
public sealed class MapSheet(Vector2 drawingSize, bool fitsWidth = false) : Node
{
    private Node mPage = null!;

    /// <summary>Centres a node on a place of the drawing, measured from its top left.</summary>
    public T Pin<T>(T node, Vector2 place) where T : Node =>
        mPage.Add(node.Floating().At(Anchor.TopLeft, place.X, -place.Y).Pivot(0.5f, 0.5f));

    protected override Node Build() => mPage = new Node().Size(drawingSize.X, drawingSize.Y).Floating().At(Anchor.Center);

    protected override void OnResized()
    {
        var scale = Size / drawingSize;
        mPage.Scale = new(fitsWidth ? scale.Y : Math.Max(scale.X, scale.Y));
        if (fitsWidth)
            Width = drawingSize.X * scale.Y;
    }
}
