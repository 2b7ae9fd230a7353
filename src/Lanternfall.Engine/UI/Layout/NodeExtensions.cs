/*
 * Lets a layout be written as one expression, by setting a property of a node and handing the same
 * node back. Nearly all of the methods go through the With overload that takes an action, which
 * runs at once. Calls take effect in the order written, so where two of them set the same property
 * the later one wins.
 */
namespace Lanternfall.Engine.UI;

/// <summary>Chained settings for layouts; each returns the node with its own type.</summary>
public static class NodeExtensions
{
    /// <summary>Anchors the node, with its pivot at the same place, and offsets it (y is up).</summary>
    public static T At<T>(this T node, Anchor anchor, float x = 0, float y = 0) where T : Node
    {
        node.AnchorMin = anchor.Min;
        node.AnchorMax = anchor.Max;
        // Overwrites any earlier pivot, so a different one has to be set after this call. Anchors
        // from (0, 0) to (1, 1) give a pivot of (0.5, 0.5).
        node.Pivot = (anchor.Min + anchor.Max) / 2;
        node.Position = new(x, y);
        return node;
    }

    public static T Pivot<T>(this T node, float x, float y) where T : Node => node.With(_ => node.Pivot = new(x, y));

    /// <summary>
    /// With both sides fixed, the node's measure no longer depends on its children.
    /// </summary>
    public static T Size<T>(this T node, float width, float height) where T : Node => node.Width(width).Height(height);

    public static T Size<T>(this T node, float side) where T : Node => node.Size(side, side);

    public static T Width<T>(this T node, float width) where T : Node => node.With(_ => node.Width = width);

    public static T Height<T>(this T node, float height) where T : Node => node.With(_ => node.Height = height);

    /// <summary>
    /// Sets both axes together: a side left out goes back to 0, even if an earlier call had set it.
    /// </summary>
    public static T MinSize<T>(this T node, float width = 0, float height = 0) where T : Node =>
        node.With(_ => node.MinSize = new(width, height));

    /// <summary>
    /// A side left out becomes unlimited again, so two calls with one side each do not add up.
    /// </summary>
    public static T MaxSize<T>(this T node, float width = float.PositiveInfinity, float height = float.PositiveInfinity)
        where T : Node => node.With(_ => node.MaxSize = new(width, height));

    public static T Margin<T>(this T node, Insets margin) where T : Node => node.With(_ => node.Margin = margin);

    public static T Padding<T>(this T node, Insets padding) where T : Node => node.With(_ => node.Padding = padding);

    /// <inheritdoc cref="Node.Grow"/>
    public static T Grow<T>(this T node, float share = 1) where T : Node => node.With(_ => node.Grow = share);

    /// <inheritdoc cref="Node.IsFloating"/>
    public static T Floating<T>(this T node) where T : Node => node.With(_ => node.IsFloating = true);

    /// <inheritdoc cref="Node.Clips"/>
    public static T Clipped<T>(this T node) where T : Node => node.With(_ => node.Clips = true);

    /// <inheritdoc cref="Node.BlocksPointer"/>
    public static T Blocking<T>(this T node) where T : Node => node.With(_ => node.BlocksPointer = true);

    /// <summary>Starts inactive.</summary>
    public static T Hidden<T>(this T node) where T : Node => node.With(_ => node.Active = false);

    public static T Named<T>(this T node, string name) where T : Node => node.With(_ => node.Name = name);

    /// <inheritdoc cref="LinearGroup.Justify"/>
    public static T Justify<T>(this T group, Align align) where T : LinearGroup =>
        group.With(_ => group.Justify = align);

    /// <inheritdoc cref="LinearGroup.Align"/>
    public static T Align<T>(this T group, Align align) where T : LinearGroup => group.With(_ => group.Align = align);

    /// <summary>Adds a component to the node's object.</summary>
    public static T With<T>(this T node, Component component) where T : Node =>
        node.With(_ => node.Object.AddComponent(component));

    /// <summary>
    /// The action receives the node as its own type, so it can reach members of a subclass in the
    /// middle of a chain.
    /// </summary>
    public static T With<T>(this T node, Action<T> setUp) where T : Node
    {
        setUp(node);
        return node;
    }
}
