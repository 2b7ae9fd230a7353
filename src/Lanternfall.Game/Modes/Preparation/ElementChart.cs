namespace Lanternfall.Game.Modes;

/// <summary>The circle of the four elements, each pointing at the one that it beats.</summary>
public sealed class ElementChart : Node
{
    private const float Radius = 108;

    /// <summary>The arrows sit inside the ring, clear of the names that hang below the emblems.</summary>
    private const float ArrowRadius = 78;

    private const float ArrowSize = 40;

    /// <summary>The elements in the order of their circle: each beats the next, and the last the first.</summary>
    public static readonly ElementalType[] Circle =
        [ElementalType.Fire, ElementalType.Leaf, ElementalType.Earth, ElementalType.Water];

    protected override Node Build()
    {
        var circle = Stack(new Image(Icons.Ring) { Color = Theme.Quiet.WithAlpha(0.2f) }.Size(Radius * 2.1f));
        foreach (var (index, element) in Circle.Index())
        {
            var clockwise = 360f * index / Circle.Length;
            var between = clockwise + 180f / Circle.Length;
            circle.Add(OnCircle(Kit.Icon(Icons.Arrow, ArrowSize), between, ArrowRadius)).Rotation = -between;
            circle.Add(OnCircle(Emblem(element), clockwise, Radius));
        }

        return Kit.Well(Column(0, circle.Grow(), Kit.Small(StringConstants.PREPARE_ELEMENT_HINT).Centered()))
            .Padding(Theme.Padding);
    }

    private static Node Emblem(ElementalType element) =>
        Stack(
            Kit.Glow(Theme.Of(element).WithAlpha(0.6f), 170),
            Kit.Icon(StaticResourceManager.Instance.AttributeSprites[element], 76),
            Kit.Outlined(StringConstants.ELEMENTAL_NAMES[element]).Floating().At(Anchor.Bottom, y: -22));

    private static Node OnCircle(Node node, float degreesFromTop, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degreesFromTop));
        return node.At(Anchor.Center, sin * radius, cos * radius);
    }
}
