namespace Lanternfall.Engine.UI;

public partial class Node
{
    /// <summary>Off, the pointer passes through the node and everything in it. Their look does not change.</summary>
    public bool AcceptsInput { get; set; } = true;

    /// <summary>The ancestors' <see cref="AcceptsInput"/> does not count for this node.</summary>
    public bool IgnoresParentInput { get; set; }

    /// <summary>Stops the pointer from reaching what lies behind. A node with a pointer handler always does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Visible, and accepting input along with its ancestors.</summary>
    public bool CanTakeInput => IsVisible && IsInputOpen;

    private bool IsInputOpen => AcceptsInput && (IgnoresParentInput || (Parent?.IsInputOpen ?? true));

    /// <summary>Whether a point inside the rectangle belongs to the node's shape.</summary>
    protected virtual bool Covers(Vector2 local) => true;

    internal Node? HitTest(Vector2 inParent, bool isParentOpen)
    {
        if (!Active || !Drawn || !Matrix3x2.Invert(LocalToParent, out var inverse))
            return null;

        var local = Vector2.Transform(inParent, inverse);
        var isInside = new Rect(Vector2.Zero, mSize).Contains(local);
        if (Clips && !isInside)
            return null;

        Arrange();
        var isOpen = AcceptsInput && (isParentOpen || IgnoresParentInput);
        var children = Object.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].Node is not (null or UI.Canvas) and var child && child.HitTest(local, isOpen) is { } hit)
                return hit;
        }

        var isTarget = isInside && isOpen && (BlocksPointer || Object.GetComponent<IPointerHandler>() is not null);
        return isTarget && Covers(local) ? this : null;
    }
}
