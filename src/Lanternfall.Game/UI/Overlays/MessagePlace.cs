namespace Lanternfall.Game.UI;

/// <summary>
/// Chooses where a passing message stands, among the places it may take, so that it covers no words or buttons of the
/// windows in sight: above all none of the uppermost window's, nor the frame and crest of a popup on top, and where it
/// can, none of the screen dimmed under that popup either, nor across the edge of a panel.
/// </summary>
internal static class MessagePlace
{
    /// <summary>Words of the uppermost window weigh this much more than the rest.</summary>
    private const float TopWordsWeight = 100;

    /// <summary>
    /// The frame of a popup on top, with air around it, weighs this much more than the screen dimmed below it: more than
    /// any words or title there, so that a message keeps off the rim wherever there is room.
    /// </summary>
    private const float TopFrameWeight = 10 * TopWordsWeight;

    /// <summary>
    /// The empty inside of a popup on top, within its rim: more than the words of the screen dimmed below it or a title
    /// there, less than the rim, so that a message which finds no room off the popup lies on its empty middle rather
    /// than across its frame.
    /// </summary>
    private const float TopInsideWeight = 2.5f * TitleWeight;

    /// <summary>How far into a popup's sheet its rim and corner ornaments reach, in the layout's units.</summary>
    private const float RimDepth = Theme.Margin + Theme.Gap;

    /// <summary>Where else on the screen, from its foot, a message may stand, nearest its usual line first.</summary>
    private static readonly float[] sOtherLines = [0.12f, 0.36f, 0.5f, 0.64f, 0.76f, 0.88f];

    /// <summary>
    /// Where along a line, as shares of the screen's width, a message may stand when the middle of every line is taken:
    /// beside a heading or a popup's plate rather than over it.
    /// </summary>
    private static readonly float[] sOtherColumns = [0.25f, 0.75f];

    /// <summary>Less opaque than this, a word is fading or a ghost, and may be covered.</summary>
    private const float LeastAlpha = 0.35f;

    /// <summary>A panel's title says where the player is, and is covered or crowded least of all, even dimmed.</summary>
    private const float TitleWeight = 20;

    /// <summary>
    /// A screen's main figure, such as the lobby's soul, in the uppermost window: less than its words, so that a
    /// message keeps off a face, with air, wherever another place is free, yet would rather lie on it than on words.
    /// </summary>
    private const float FigureWeight = TopWordsWeight / 10;

    /// <summary>
    /// A panel's edge in the uppermost window, for each unit of a message that lies across it: less than a figure, so
    /// that a message stands inside one panel, or between them, where it can, rather than across the gap between two.
    /// </summary>
    private const float PanelEdgeWeight = FigureWeight / 2;

    /// <summary>
    /// A panel's list, for each unit of a message that lies on it: less than a panel's edge, so that a message lies on
    /// a list rather than across an edge, yet stands off it where the screen has a free place elsewhere, as a message
    /// between a list's tabs and its first cards looked drawn into the list.
    /// </summary>
    private const float ListWeight = PanelEdgeWeight / 2;

    /// <summary>A button dimmed under a popup matters less than a word there: its face reads as a shape.</summary>
    private const float DimmedButtonWeight = 0.25f;

    /// <summary>Of the screen's area: a larger control is a list or a page, which a message may lie on.</summary>
    private const float LargestButton = 1 / 8f;

    /// <summary>
    /// Of the screen's area: a smaller card or well, such as a row of a list, or a pill, such as a clock's, is kept clear
    /// of as words are; a larger one is a region of the screen, such as a list's well, which a message may lie on.
    /// </summary>
    private const float LargestCard = 1 / 16f;

    /// <summary>The raised things of a screen that a message keeps off as it keeps off words.</summary>
    private static readonly Skin[] sKeptClear = [Skin.Card, Skin.SelectedCard, Skin.Well, Skin.Pill, Skin.Badge];

    /// <summary>
    /// The shift of the message, in its parent's units, that covers the least: the one it has when that covers no
    /// more than any other, else the first of the least covering.
    /// </summary>
    /// <param name="home">Where the message stands unshifted, in its parent's units.</param>
    /// <param name="shifts">The places it may take, best first, as shifts from home.</param>
    public static Vector2 Choose(Node message, Rect home, Vector2 current, IEnumerable<Vector2> shifts)
    {
        var parent = message.Parent!;
        var words = Words();
        var (frame, inside, panels, lists) = (TopFrame(), TopInside(), TopPanels(), TopLists());
        var sheet = WindowManager.Instance.Top?.Children.OfType<PopupFrame>().FirstOrDefault()?.Sheet.ScreenRect;
        var screen = new Rect(Vector2.Zero, Application.ScreenSize);
        var (best, bestCost) = (current, Cost(current));
        foreach (var shift in shifts)
        {
            var cost = Cost(shift);
            if (cost < bestCost)
                (best, bestCost) = (shift, cost);
        }

        return best;

        float Cost(Vector2 shift)
        {
            var area = OnScreen(parent, home.Moved(shift));
            if (area.X < 0 || area.Y < 0 || area.Right > screen.Right || area.Top > screen.Top)
                return float.PositiveInfinity;

            var cost = frame.Sum(part => TopFrameWeight * area.Intersect(part).Area);
            if (inside is { } middle)
                cost -= (TopFrameWeight - TopInsideWeight) * area.Intersect(middle).Area;
            foreach (var (word, weight) in words)
            {
                // What the popup's sheet hides under it, the message cannot hide again.
                var covered = area.Intersect(word);
                var hidden = weight < TopWordsWeight && sheet is { } hiding ? covered.Intersect(hiding).Area : 0;
                cost += weight * (covered.Area - hidden);
            }
            cost += PanelEdgeWeight * panels.Sum(panel => Across(area, panel));
            cost += ListWeight * lists.Sum(list => area.Intersect(list).Area);

            return cost;
        }
    }

    /// <summary>
    /// The places a message may take, as shifts from its usual place: that place; a panel's header between the title
    /// and the currencies, where it fits there; then every line, in the middle first, then on either side and at either
    /// edge, and at either side of a popup's middle. The lines are its usual one, those just off a popup's frame, the one
    /// just under a panel's header, those up and down the screen, and the window's top and foot.
    /// </summary>
    /// <param name="home">Where the message stands unshifted, in its parent's units.</param>
    public static IEnumerable<Vector2> Places(Node message, Rect home)
    {
        yield return Vector2.Zero;
        if (InHeader(message.Parent!, home) is { } header)
            yield return header;

        var lines = Lines(message, home).ToList();
        var width = message.Parent!.Size.X;
        var columns = sOtherColumns.Select(column => column * width - home.Center.X)
            .Append(Theme.Margin - home.X)
            .Append(width - Theme.Margin - home.Right);
        if (TopInside() is { } middle && InUnitsOf(message.Parent!, middle) is var inside)
            columns = columns.Append(inside.X + Theme.Margin - home.X).Append(inside.Right - Theme.Margin - home.Right);
        foreach (var column in columns.Prepend(0))
        {
            foreach (var line in lines)
                yield return new(column, line);
        }
    }

    /// <summary>
    /// Just under the sheet of the popup on top, in the middle, as a shift from the message's usual place: where what
    /// the popup says of itself reads as its own; none without a popup on top, or where the screen's foot leaves no
    /// room there.
    /// </summary>
    /// <param name="home">Where the message stands unshifted, in its parent's units.</param>
    public static Vector2? UnderTopPopup(Node message, Rect home) =>
        PopupFrame.TopSheetIn(message) is { } sheet && sheet.Y - Theme.Gap - home.Height >= Theme.Gap
            ? new Vector2(0, sheet.Y - Theme.Gap - home.Height - home.Y)
            : null;

    /// <summary>
    /// The middle of each region of the uppermost window that holds the message whole, such as a popup's list beside
    /// its art, as shifts from its usual place.
    /// </summary>
    /// <param name="home">Where the message stands unshifted, in its parent's units.</param>
    public static IEnumerable<Vector2> Middles(Node message, Rect home)
    {
        foreach (var region in TopPanels())
        {
            var room = InUnitsOf(message.Parent!, region);
            if (home.Width <= room.Width && home.Height <= room.Height)
                yield return room.Center - home.Center;
        }
    }

    private static Vector2? InHeader(Node parent, Rect home)
    {
        if (WindowManager.Instance.Top?.Children.OfType<PanelFrame>().FirstOrDefault() is not { } frame)
            return null;

        var room = InUnitsOf(parent, frame.HeaderRoom());
        return home.Width <= room.Width ? room.Center - home.Center : null;
    }

    private static IEnumerable<float> Lines(Node message, Rect home)
    {
        yield return 0;
        if (PopupFrame.TopSheetIn(message) is { } sheet)
            yield return sheet.Y - Theme.Gap - home.Height - home.Y;
        if (WindowManager.Instance.Top?.Children.OfType<PopupFrame>().FirstOrDefault() is { } frame)
            yield return InUnitsOf(message.Parent!, frame.Footprint).Top + Theme.Gap - home.Y;

        if (TopHeader() is { } header)
            yield return InUnitsOf(message.Parent!, header).Y - Theme.Gap - home.Height - home.Y;

        var height = message.Parent!.Size.Y;
        foreach (var line in sOtherLines)
            yield return line * height - home.Center.Y;
        yield return height - Theme.Gap - home.Top;
        yield return Theme.Gap - home.Y;
    }

    /// <summary>
    /// Whether a message that stands here on screen hides words or a button of the uppermost window, which the player
    /// would lose to it, or lies across the edge of one of its panels.
    /// </summary>
    public static bool HidesLiveWords(Rect onScreen) =>
        Words().Any(word => word.Weight >= TopWordsWeight && word.Area.Intersect(onScreen).Area > 1)
        || TopPanels().Any(panel => Across(onScreen, panel) > 0);

    /// <summary>How much of a message lies on the far side of a panel's edge from the rest of it; none within a pixel.</summary>
    private static float Across(Rect message, Rect panel)
    {
        var within = message.Intersect(panel).Area;
        return Math.Min(within, message.Area - within) is var across and > 1 ? across : 0;
    }

    /// <summary>A rectangle of a node's units where it lies on screen.</summary>
    public static Rect OnScreen(Node node, Rect rect) => rect.Transformed(node.LocalToScreen);

    /// <summary>A rectangle on screen in a node's units.</summary>
    public static Rect InUnitsOf(Node node, Rect screen)
    {
        var (corner, otherCorner) = (node.FromScreen(screen.Min), node.FromScreen(screen.Max));
        return Rect.Between(Vector2.Min(corner, otherCorner), Vector2.Max(corner, otherCorner));
    }

    /// <summary>A title with a margin of air around it, which a message does not come up against.</summary>
    private static Rect Around(Rect title) => WithAir(title, Theme.Margin);

    /// <summary>A rectangle on screen grown on every side by a number of the layout's units.</summary>
    private static Rect WithAir(Rect rect, float units)
    {
        var air = new Vector2(units * Canvas.ScaleFactor);
        return new(rect.Min - air, rect.Size + 2 * air);
    }

    /// <summary>
    /// The lines of text, the buttons and the cards in the windows drawn, from the uppermost down to the highest panel;
    /// the uppermost window's with a little air around them, so that a message does not come up against them.
    /// </summary>
    private static List<(Rect Area, float Weight)> Words()
    {
        var words = new List<(Rect, float)>();
        var screen = new Rect(Vector2.Zero, Application.ScreenSize);
        var windows = WindowManager.Instance.Windows;
        for (var i = windows.Count - 1; i >= 0; i--)
        {
            var window = windows[i];
            if (!window.IsCanvasActive)
                continue;

            var isTop = i == windows.Count - 1;
            var weight = isTop ? TopWordsWeight : 1;
            var air = isTop ? Theme.Gap / 2 : 0;
            foreach (var (part, seen) in Parts(window, window.Alpha, LargestButton * screen.Area, screen))
            {
                if (part is IMainFigure figure)
                {
                    if (isTop && WithAir(figure.FigureArea, Theme.Gap).Intersect(seen) is { IsEmpty: false } stands)
                        words.Add((stands, FigureWeight));
                }
                else if (part is Label label)
                {
                    words.AddRange(label.LineRects().Select(line => WithAir(OnScreen(label, line), air).Intersect(seen))
                        .Where(line => !line.IsEmpty).Select(line => (line, weight)));
                }
                else if (WithAir(part.ScreenRect, air).Intersect(seen) is { IsEmpty: false } shown)
                {
                    words.Add((shown, isTop ? weight : DimmedButtonWeight));
                }
            }
            foreach (var title in window.Children.OfType<PanelFrame>().Select(panel => panel.Title))
            {
                if (title.IsVisible && title.Alpha >= LeastAlpha)
                    words.AddRange(title.LineRects().Select(line => (Around(OnScreen(title, line)), TitleWeight)));
            }

            if (window.WindowType == WindowBase.Type.Panel)
                break;
        }

        return words;
    }

    /// <summary>
    /// Texts, buttons, tabs among them, slots that tell what they hold, cards and pills, the hairlines of section
    /// headings, which belong to their words, and a screen's main figure, each with the part of the screen where it can
    /// be seen: a list masks what it has scrolled out of sight. What lies inside a button counts with it, unless it is as
    /// large as a card; a text that stands out of a button, such as a tag over its icon, counts as well.
    /// </summary>
    private static IEnumerable<(Node Part, Rect Seen)> Parts(Node node, float alpha, float largestButton, Rect seen)
    {
        foreach (var child in node.Children)
        {
            var shown = alpha * child.Alpha;
            if (!child.Active || !child.Drawn || shown < LeastAlpha)
                continue;

            if (child is IMainFigure or { Name: Kit.SectionRule })
                yield return (child, seen);
            if (child is Label { Text.Length: > 0 } label && label.Color.A > 0)
                yield return (label, seen);
            if (child is Surface surface && sKeptClear.Any(skin => surface.Background.Sprite == skin.Sprite)
                && surface.ScreenRect.Area <= LargestCard / LargestButton * largestButton)
                yield return (surface, seen);
            if (child is Button or Toggle or IToolTipElementBase && child.ScreenRect.Area <= largestButton)
            {
                yield return (child, seen);
                foreach (var outside in WordsOutside(child, shown, largestButton, seen))
                    yield return outside;
                continue;
            }

            var inside = child.Clips ? seen.Intersect(child.ScreenRect) : seen;
            if (inside.IsEmpty)
                continue;

            foreach (var inner in Parts(child, shown, largestButton, inside))
                yield return inner;
        }
    }

    /// <summary>
    /// The words of a button that stand out of its face, such as a tag that it wears on its top edge ("Free" over the
    /// lobby's summon): the button's own area does not hold them.
    /// </summary>
    private static IEnumerable<(Node Part, Rect Seen)> WordsOutside(Node button, float alpha, float largestButton, Rect seen)
    {
        var face = button.ScreenRect;
        return Parts(button, alpha, largestButton, seen)
            .Where(inner => inner.Part is Label && inner.Part.ScreenRect is var words
                && face.Intersect(words).Area < words.Area - 1);
    }

    /// <summary>
    /// The frame of the popup on top, and the crest and plaque above it, each with air around it: beside the plaque,
    /// above the sheet's corners, a message may stand.
    /// </summary>
    private static List<Rect> TopFrame() =>
        WindowManager.Instance.Top?.Children.OfType<PopupFrame>().FirstOrDefault() is { } frame
            ? [.. frame.FootprintParts.Select(part => WithAir(part, Theme.Gap / 2))]
            : [];

    /// <summary>
    /// The panels drawn in the uppermost window, the cards and wells as large as regions of it, such as a shop's
    /// columns, and the header of a full panel, whose edges a message keeps from lying across.
    /// </summary>
    private static List<Rect> TopPanels()
    {
        if (WindowManager.Instance.Top is not { } top)
            return [];

        var largestCard = LargestCard * Application.ScreenSize.X * Application.ScreenSize.Y;
        var panels = top.Object.FindAllInChildren<Surface>()
            .Where(surface => surface.IsVisible && (surface.Background.Sprite == Skin.Panel.Sprite
                || (surface.ScreenRect.Area > largestCard && sKeptClear.Any(skin => surface.Background.Sprite == skin.Sprite))))
            .Select(surface => surface.ScreenRect).ToList();
        if (TopHeader() is { } header)
            panels.Add(header);
        return panels;
    }

    /// <summary>The lists in sight on the panel on top; a popup's list is its middle, where a message may stand.</summary>
    private static List<Rect> TopLists() =>
        WindowManager.Instance.Top is { WindowType: WindowBase.Type.Panel } top
            ? [.. top.Object.FindAllInChildren<ScrollView>().Where(list => list.IsVisible).Select(list => list.ScreenRect)]
            : [];

    /// <summary>The header bar of the panel on top, across the window, on screen.</summary>
    private static Rect? TopHeader() =>
        WindowManager.Instance.Top?.Children.OfType<PanelFrame>().FirstOrDefault()?.HeaderRoom() is { } room
            ? new Rect(0, room.Y, Application.ScreenSize.X, room.Height)
            : null;

    /// <summary>
    /// The sheet of the popup on top within its rim: its middle, where only its own words weigh. Its plaque and crest
    /// weigh in full over it.
    /// </summary>
    private static Rect? TopInside() =>
        WindowManager.Instance.Top?.Children.OfType<PopupFrame>().FirstOrDefault() is { } frame
        && WithAir(frame.Sheet.ScreenRect, -RimDepth) is { Width: > 0, Height: > 0 } inside
            ? inside
            : null;
}
