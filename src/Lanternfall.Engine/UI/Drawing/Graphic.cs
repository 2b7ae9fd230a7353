namespace Lanternfall.Engine.UI;

/// <summary>A node that paints something in a colour. While it is disabled it paints nothing; its children do.</summary>
public abstract class Graphic(params ReadOnlySpan<Node?> children) : Node(children)
{
    /// <summary>The node's own colour; unlike <see cref="Node.Tint"/>, it does not reach the children.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds light to what is behind instead of covering it.</summary>
    public bool Additive { get; set; }

    protected abstract void Paint(DrawList list, Rect rect);

    protected sealed override void OnDraw(DrawList list, Rect rect)
    {
        if (!Enabled)
            return;

        list.Additive = Additive;
        Paint(list, rect);
        list.Additive = false;
    }
}
