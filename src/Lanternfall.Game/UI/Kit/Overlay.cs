using System.Runtime.CompilerServices;

namespace Lanternfall.Game.UI;

/// <summary>
/// Marks what a layout lays over other texts and icons on purpose, such as a badge on an icon, so that a check for
/// colliding texts passes it by.
/// </summary>
public static class Overlay
{
    private static readonly ConditionalWeakTable<Node, object> sMarked = [];

    /// <summary>The node, and all in it, is meant to lie over what is under it.</summary>
    public static T Overlaying<T>(this T node) where T : Node
    {
        sMarked.AddOrUpdate(node, sMarked);
        return node;
    }

    /// <summary>The node or one of its ancestors is marked.</summary>
    public static bool IsMeant(Node node)
    {
        for (Node? part = node; part is not null; part = part.Parent)
        {
            if (sMarked.TryGetValue(part, out _))
                return true;
        }

        return false;
    }
}
