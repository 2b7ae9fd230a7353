using Lanternfall.Engine.Graphics;
using Lanternfall.Engine.UI;
using Lanternfall.Game.UI;
namespace Lanternfall.Journeys;

/// <summary>Finds what the player can see and click, by name or by text.</summary>
public static class Screen
{
    private const int MaxListed = 80;

    // The middle first; the rest are for targets that are partly covered, masked, or not rectangles.
    private static readonly Vector2[] sAimPoints =
    [
        new(0.5f, 0.5f), new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f),
        new(0.05f, 0.05f), new(0.95f, 0.05f), new(0.05f, 0.95f), new(0.95f, 0.95f),
    ];

    /// <summary>The active components of a type, less those of interface elements that are not drawn.</summary>
    public static IEnumerable<T> Shown<T>() where T : Component => Scenes.FindAll<T>()
        .Where(component => component.Object.Node is { } node ? IsDrawn(node) : component.Object.IsActiveInHierarchy);

    /// <summary>The elements of a type in view.</summary>
    public static IEnumerable<T> InView<T>() where T : Node => InView().OfType<T>();

    /// <summary>The elements in view that match the target, in reading order.</summary>
    public static IEnumerable<Node> Find(string target) => InView()
        .Where(node => Matches(node, target))
        .OrderByDescending(node => MathF.Round(node.ScreenRect.Center.Y))
        .ThenBy(node => node.ScreenRect.X);

    /// <summary>
    /// For each match that a click can reach, where to click. Controls win over captions of the same words.
    /// </summary>
    public static IEnumerable<Vector2> Clickable(string target)
    {
        var reachable = Find(target)
            .Select(node => (Node: node, Point: PointOn(node)))
            .Where(match => match.Point is not null)
            .Select(match => (Point: match.Point!.Value, Rank: RankOf(match.Node, Canvas.NodeAt(match.Point.Value)!)))
            .ToList();
        return reachable.Where(match => match.Rank == reachable.Min(other => other.Rank))
            .Select(match => match.Point)
            .DistinctBy(Canvas.NodeAt);
    }

    /// <summary>A place where the pointer hits the node, something in it, or the control that it is a part of.</summary>
    public static Vector2? PointOn(Node node)
    {
        var area = VisibleArea(node);
        if (!IsDrawn(node) || !node.CanTakeInput || area.IsEmpty)
            return null;

        foreach (var point in sAimPoints.Select(area.PointAt))
        {
            if (Canvas.NodeAt(point) is { } hit && IsEnabled(hit) && (IsWithin(hit, node) || IsWithin(node, hit)))
                return point;
        }

        return null;
    }

    /// <summary>Everything in view that a click would reach.</summary>
    public static List<Node> Controls() =>
        [.. InView().Where(node => node is IClickHandler or Control && PointOn(node) is not null)];

    /// <summary>What a journey could have asked for.</summary>
    public static string Describe()
    {
        var nodes = InView().ToList();
        var disabled = nodes.Where(node => node is Control { Interactable: false });
        return $"""
            Scenes: {List(Scenes.Loaded.Select(scene => scene.Name))}
            Clickable: {List(Controls().Select(Caption))}
            Disabled: {List(disabled.Select(Caption))}
            Texts: {List(nodes.OfType<Label>().Select(label => $"'{TextOf(label)}'"))}
            Names: {List(nodes.Select(node => node.Name))}
            """;

        static string List(IEnumerable<string> items) =>
            string.Join(", ", items.Where(item => item is not ("" or "''")).Distinct().TakeLast(MaxListed));
    }

    private static IEnumerable<Node> InView() =>
        Canvas.All.Where(canvas => canvas.IsVisible).SelectMany(DrawnTree).Where(node => !VisibleArea(node).IsEmpty);

    internal static IEnumerable<Node> DrawnTree(Node node) =>
        node is { Active: true, Drawn: true, Alpha: > 0 } ? node.Children.SelectMany(DrawnTree).Prepend(node) : [];

    internal static IEnumerable<Node> Ancestors(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
            yield return above;
    }

    private static bool IsDrawn(Node node) => node.IsVisible && Ancestors(node).Append(node).All(part => part.Alpha > 0);

    private static bool IsWithin(Node node, Node container) => node == container || Ancestors(node).Contains(container);

    private static bool IsEnabled(Node hit) =>
        Ancestors(hit).Prepend(hit).OfType<Control>().FirstOrDefault()?.Interactable ?? true;

    private static int RankOf(Node match, Node hit) => hit is IClickHandler or Control || IsWithin(hit, match) ? 0 : 1;

    internal static Rect VisibleArea(Node node) => Ancestors(node).Where(above => above.Clips).Aggregate(
        node.ScreenRect.Intersect(new(Vector2.Zero, Application.ScreenSize)),
        (area, mask) => area.Intersect(mask.ScreenRect));

    private static bool Matches(Node node, string target)
    {
        if (node.Name == target || (node is Label label && IsTextOf(label, target)))
            return true;

        int slash = target.IndexOf('/');
        return slash > 0
            && Ancestors(node).Any(above => above.Name == target[..slash])
            && Matches(node, target[(slash + 1)..]);
    }

    private static string TextOf(Label label) => label.PlainText.Replace('\n', ' ');

    /// <summary>
    /// Whether the label reads the target, or its translation: a journey written with an English text plays in every
    /// language. A line break reads as a space, in the label as in a target taken from the strings.
    /// </summary>
    private static bool IsTextOf(Label label, string target)
    {
        var (text, read) = (TextOf(label), target.Replace('\n', ' '));
        return text == read || (LocalizationBase.Language != LocalizationUtility.FallbackLanguage
            && Translations(read, LocalizationBase.Language).Contains(text));
    }

    private static readonly Dictionary<(string, SupportedLanguage), HashSet<string>> sTranslations = [];

    /// <summary>The language's texts of every string whose English text is this one.</summary>
    private static HashSet<string> Translations(string english, SupportedLanguage language)
    {
        if (!sTranslations.TryGetValue((english, language), out var texts))
        {
            var ids = StringTable.GetTable(LocalizationUtility.FallbackLanguage)?.Strings
                .Where(entry => entry.Value.Replace('\n', ' ') == english).Select(entry => entry.Key) ?? [];
            sTranslations[(english, language)] = texts =
                [.. ids.Select(id => StringTable.GetString(id, language).Replace('\n', ' '))];
        }

        return texts;
    }

    public static string Caption(Node node) =>
        DrawnTree(node).OfType<Label>().FirstOrDefault(label => label.Text.Length > 0) is { } label
            ? $"{node.Name} '{TextOf(label)}'"
            : node.Name;
}
