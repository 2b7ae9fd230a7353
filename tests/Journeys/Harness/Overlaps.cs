using Lanternfall.Engine.Graphics;
using Lanternfall.Engine.UI;
using Lanternfall.Game.UI;

namespace Lanternfall.Journeys;

/// <summary>
/// Finds texts that lie on other texts or on icons where the layout did not mean them to, buttons that cover another
/// element's text or icon, and texts that sparkles fly over; sparkles drawn before a text fly under it, and it reads on
/// them. Layers of one small widget (a count on its slot, a level on its badge), a caption inside its own button,
/// sparkles over the picture that they burst from and whatever the kit marks as <see cref="Overlay"/> are meant; so is
/// what an opaque panel drawn over the one behind hides. A button's own face hides nothing: where it lies on a text,
/// the button is what collides.
/// </summary>
public static class Overlaps
{
    /// <summary>Less than this many pixels of overlap each way is the air around letters.</summary>
    private const float LeastOverlap = 3;

    /// <summary>In interface units. A larger picture is a portrait or a backdrop, which texts may lie on.</summary>
    private const float LargestIcon = 96;

    /// <summary>In interface units. Within a part this small, layers are the layout's intent.</summary>
    private const float LargestWidget = 160;

    /// <summary>Of the screen's area.</summary>
    private const float LargestButton = 1 / 8f;

    /// <summary>Less opaque than this, a mark is fading out or in, and a cover lets what is under it through.</summary>
    private const float LeastAlpha = 0.35f;

    private readonly record struct Mark(Node Node, Rect Area, int Order);

    /// <summary>
    /// Describes each collision on screen: texts on texts and icons first, then buttons that lie on what is under them,
    /// and texts that sparkles fly over.
    /// </summary>
    public static List<string> Find()
    {
        var drawn = DrawingOrder().ToList();
        var order = drawn.Select((node, index) => (node, index)).ToDictionary(pair => pair.node, pair => pair.index);
        var covers = drawn.Where(IsCover).Select(node => At(node, Screen.VisibleArea(node))).ToList();
        var texts = drawn.OfType<Label>().Where(IsText).SelectMany(TextAreas, At).ToList();
        var icons = drawn.OfType<Image>().Where(IsIcon).Select(icon => At(icon, Footprint(icon, icon.Rect))).ToList();
        var sparks = drawn.OfType<UiParticles>().Where(IsSparkling).Select(burst => At(burst, Reach(burst))).ToList();
        var others = texts.Concat(icons).ToList();
        var faces = covers.Where(cover => ButtonOf(cover.Node) is not null)
            .DistinctBy(cover => ButtonOf(cover.Node))
            .Select(FaceOf)
            .ToList();

        var found =
            from text in texts
            from other in others.Where(other => other.Order > text.Order || other.Node is Image)
            let common = text.Area.Intersect(other.Area)
            where Collides(common, text, other, covers)
            select $"{Describe(text.Node)} lies on {Describe(other.Node)} at {common.Min:0}";
        var sparkled =
            from text in texts
            from spark in sparks.Where(spark => spark.Order > text.Order)
            let common = text.Area.Intersect(spark.Area)
            where Collides(common, text, spark, covers)
            select $"Sparkles of {Path(spark.Node)} fly over {Describe(text.Node)} at {common.Min:0}";
        var covered =
            from face in faces
            from mark in texts.Concat(icons)
            where mark.Order < face.Order && !IsOfOneButton(mark.Node, face.Node) && !IsButtonUnder(mark.Node, face)
            let common = mark.Area.Intersect(face.Area)
            where Collides(common, mark, face, covers)
            select $"The button {Path(ButtonOf(face.Node)!)} covers {Describe(mark.Node)} at {common.Min:0}";
        return [.. found.Concat(covered).Concat(sparkled).Distinct()];

        Mark At(Node node, Rect area) => new(node, area, order[node]);
    }

    /// <summary>
    /// Back to front, as the host draws them; nothing behind an opaque canvas is drawn. Sparkles fly from a point, out
    /// of their emitter's empty rectangle.
    /// </summary>
    private static IEnumerable<Node> DrawingOrder()
    {
        var canvases = Canvas.All.Where(canvas => canvas.IsVisible).ToList();
        var frontmostOpaque = Math.Max(0, canvases.FindLastIndex(canvas => canvas.IsOpaque));
        return canvases.Skip(frontmostOpaque)
            .SelectMany(Screen.DrawnTree)
            .Where(node => node is UiParticles || !Screen.VisibleArea(node).IsEmpty);
    }

    private static bool Collides(Rect common, Mark one, Mark other, List<Mark> covers) =>
        common.Width >= LeastOverlap && common.Height >= LeastOverlap && !IsMeant(one.Node, other.Node)
        && !IsHidden(common, one, other, covers);

    /// <summary>
    /// An opaque panel drawn over the one behind covers where they meet, so at most one of them shows; unless the
    /// panel is the face of the widget in front, which then lies on the one behind as much as its text does.
    /// </summary>
    private static bool IsHidden(Rect common, Mark one, Mark other, List<Mark> covers)
    {
        var (back, front) = one.Order < other.Order ? (one, other) : (other, one);
        return covers.Exists(cover => cover.Order > back.Order && Contains(cover.Area, common)
            && (cover.Order > front.Order || !IsFaceOf(cover.Node, front.Node)
                || IsButtonUnder(back.Node, cover)));
    }

    /// <summary>A button laid whole over another hides it, as one button in its place.</summary>
    private static bool IsButtonUnder(Node mark, Mark face) =>
        ButtonOf(mark) is { } button && Contains(Grown(face.Area, 1), Screen.VisibleArea(button));

    private static Rect Grown(Rect rect, float by) => new(rect.Min - new Vector2(by), rect.Size + new Vector2(2 * by));

    /// <summary>Sparkles of a burst that plays fly over all that lies within their reach.</summary>
    private static bool IsSparkling(UiParticles sparks) =>
        sparks is { IsEmitting: true, Style.Burst: > 0 }
        && sparks.Color.A > LeastAlpha && Opacity(sparks) >= LeastAlpha;

    /// <summary>
    /// The square within the circle that the sparkles sweep, as far as what clips them lets them show: the farthest
    /// that the fastest of them travels in its life, slowed by drag, beyond where they are born.
    /// </summary>
    private static Rect Reach(UiParticles sparks)
    {
        var style = sparks.Style;
        var speed = Math.Max(Math.Abs(style.Speed.Min), Math.Abs(style.Speed.Max));
        var travel = style.Drag > 0 ? speed * (1 - MathF.Exp(-style.Drag * style.Life.Max)) / style.Drag
            : speed * style.Life.Max;
        var scale = new Vector2(sparks.LocalToScreen.M11, sparks.LocalToScreen.M12).Length();
        var reach = (Math.Abs(style.StartRadius) + travel + style.Size.Max / 2) * scale / MathF.Sqrt(2);
        var centre = Vector2.Transform(sparks.Rect.Center, sparks.LocalToScreen);
        var half = sparks.Rect.Size * scale / 2 + new Vector2(reach);
        return Screen.Ancestors(sparks).Where(above => above.Clips).Aggregate(
            new Rect(centre - half, 2 * half).Intersect(new(Vector2.Zero, Application.ScreenSize)),
            (area, mask) => area.Intersect(mask.ScreenRect));
    }

    /// <summary>
    /// A button's lowest skin, within the button: its shadow may bleed past it, and a mark that it shows when chosen
    /// glows around it.
    /// </summary>
    private static Mark FaceOf(Mark skin) =>
        skin with { Area = skin.Area.Intersect(Screen.VisibleArea(ButtonOf(skin.Node)!)) };

    /// <summary>The button that the node is a part of; a control as large as a part of the screen is none.</summary>
    private static Control? ButtonOf(Node node) =>
        Screen.Ancestors(node).Prepend(node).OfType<Control>().FirstOrDefault() is { } control
        && Screen.VisibleArea(control) is var area
        && area.Width * area.Height <= LargestButton * Application.ScreenSize.X * Application.ScreenSize.Y
            ? control
            : null;

    private static bool IsOfOneButton(Node one, Node other) =>
        ButtonOf(one) is { } button && ButtonOf(other) == button;

    /// <summary>
    /// The skin of the widget in front, or of its button; a panel as large as a popup's is what the front lies on, and
    /// hides what is behind it.
    /// </summary>
    private static bool IsFaceOf(Node cover, Node front) =>
        (IsMeant(cover, front) && Math.Max(cover.Size.X, cover.Size.Y) <= LargestWidget) || IsOfOneButton(cover, front);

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

        // Sparkles burst out of the picture that they celebrate, and may fly over it.
        var (sparks, mark) = one is UiParticles ? (one, other) : (other, one);
        if (sparks is UiParticles)
        {
            return sparks.Parent is { } source && Math.Max(source.Size.X, source.Size.Y) <= 2 * LargestWidget
                && Screen.Ancestors(mark).Contains(source);
        }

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
