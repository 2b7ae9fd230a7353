using Lanternfall.Game.UI;

namespace Lanternfall.Journeys;

/// <summary>
/// Finds texts that lie on other texts or on icons where the layout did not mean them to. Layers of one small widget
/// (a count on its slot, a level on its badge) and whatever the kit marks as <see cref="Overlay"/> are meant; so is
/// what an opaque panel drawn between the two hides.
/// </summary>
public static class Overlaps
{
    /// <summary>Less than this many pixels of overlap each way is the air around letters.</summary>
    private const float LeastOverlap = 3;

    /// <summary>In interface units. A larger picture is a portrait or a backdrop, which texts may lie on.</summary>
    private const float LargestIcon = 96;

    /// <summary>In interface units. Within a part this small, layers are the layout's intent.</summary>
    private const float LargestWidget = 160;

    /// <summary>Less opaque than this, a mark is fading out or in, and a cover lets what is under it through.</summary>
    private const float LeastAlpha = 0.35f;

    private readonly record struct Mark(Node Node, Rect Area, int Order);

    /// <summary>Describes each collision on screen, texts first.</summary>
    public static List<string> Find()
    {
        var drawn = DrawingOrder().ToList();
        var order = drawn.Select((node, index) => (node, index)).ToDictionary(pair => pair.node, pair => pair.index);
        var covers = drawn.Where(IsCover).Select(node => At(node, Screen.VisibleArea(node))).ToList();
        var texts = drawn.OfType<Label>().Where(IsText).SelectMany(TextAreas, At).ToList();
        var icons = drawn.OfType<Image>().Where(IsIcon).Select(icon => At(icon, Footprint(icon, icon.Rect)));
        var others = texts.Concat(icons).ToList();

        var found =
            from text in texts
            from other in others.Where(other => other.Order > text.Order || other.Node is Image)
            let common = text.Area.Intersect(other.Area)
            where common.Width >= LeastOverlap && common.Height >= LeastOverlap && !IsMeant(text.Node, other.Node)
            where !IsHidden(common, text, other, covers)
            select $"{Describe(text.Node)} lies on {Describe(other.Node)} at {common.Min:0}";
        return [.. found.Distinct()];

        Mark At(Node node, Rect area) => new(node, area, order[node]);
    }

    /// <summary>Back to front, as the host draws them; nothing behind an opaque canvas is drawn.</summary>
    private static IEnumerable<Node> DrawingOrder()
    {
        var canvases = Canvas.All.Where(canvas => canvas.IsVisible).ToList();
        var frontmostOpaque = Math.Max(0, canvases.FindLastIndex(canvas => canvas.IsOpaque));
        return canvases.Skip(frontmostOpaque)
            .SelectMany(Screen.DrawnTree)
            .Where(node => !Screen.VisibleArea(node).IsEmpty);
    }

    /// <summary>An opaque panel drawn between the two covers where they meet, so only one of them shows.</summary>
    private static bool IsHidden(Rect common, Mark one, Mark other, List<Mark> covers)
    {
        var (back, front) = one.Order < other.Order ? (one, other) : (other, one);
        return covers.Exists(cover =>
            cover.Order > back.Order && cover.Order < front.Order && Contains(cover.Area, common));
    }

    private static IEnumerable<Rect> TextAreas(Label label) =>
        label.LineRects().Select(line => Footprint(label, line)).Where(area => !area.IsEmpty);

    // A text field scrolls its text under its own frame.
    private static bool IsText(Label label) =>
        label is { Text.Length: > 0 } && label.Color.A > 0 && Opacity(label) >= LeastAlpha
        && label.Object.FindInParents<TextField>() is null;

    private static bool IsIcon(Image image) =>
        image is { Sprite.Border: var border, Fit: ImageFit.Contain } && border == default
        && image.Color.A > LeastAlpha && Opacity(image) >= LeastAlpha
        && Math.Max(image.Size.X, image.Size.Y) <= LargestIcon;

    /// <summary>
    /// Where a rectangle of a node lies on screen, turned back upright about its centre: the upright bounds of a
    /// turned card would claim the corners beside each of its texts.
    /// </summary>
    private static Rect Footprint(Node node, Rect local)
    {
        var matrix = node.LocalToScreen;
        var scale = new Vector2(
            new Vector2(matrix.M11, matrix.M12).Length(),
            new Vector2(matrix.M21, matrix.M22).Length());
        var size = local.Size * scale;
        return new Rect(Vector2.Transform(local.Center, matrix) - size / 2, size).Intersect(Screen.VisibleArea(node));
    }

    private static bool IsCover(Node node) => Opacity(node) >= LeastAlpha && node switch
    {
        Image { Sprite: { } sprite } image => (sprite.Border != default || image.Fit != ImageFit.Contain)
            && image.Color.A >= LeastAlpha,
        Box box => box.Color.A >= LeastAlpha,
        _ => false,
    };

    private static bool IsMeant(Node one, Node other)
    {
        if (one == other || Overlay.IsMeant(one) || Overlay.IsMeant(other))
            return true;

        var common = Screen.Ancestors(one).Prepend(one)
            .Intersect(Screen.Ancestors(other).Prepend(other))
            .FirstOrDefault();
        return common == one || common == other
            || (common is not (null or LinearGroup or GridGroup or Canvas)
                && Math.Max(common.Size.X, common.Size.Y) <= LargestWidget);
    }

    private static bool Contains(Rect outer, Rect inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.Right >= inner.Right && outer.Top >= inner.Top;

    private static float Opacity(Node node) =>
        Screen.Ancestors(node).Prepend(node).Aggregate(1f, (alpha, part) => alpha * part.Alpha);

    private static string Describe(Node node) => node switch
    {
        Label label => $"'{label.PlainText.Replace('\n', ' ')}' ({Path(node)})",
        Image image => $"the icon {image.Sprite?.Name} ({Path(node)})",
        _ => Path(node),
    };

    private static string Path(Node node) =>
        string.Join('/', Screen.Ancestors(node).Take(3).Reverse().Select(part => part.Name).Append(node.Name));
}
