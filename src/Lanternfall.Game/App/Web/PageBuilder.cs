/*
 * Walks a parsed web page and builds the nodes that show it. Blocks gathers text and inline
 * elements into an InlineText, and turns that into a label whenever a block element begins or the
 * content ends. Block chooses the layout for such an element and usually calls Blocks again for
 * what is inside. On the way, ids and link names are recorded in one table, so FindAnchor knows
 * only what has already been built. Following links, resolving addresses and fetching pictures are
 * left to the WebView.
 */
using AngleSharp.Dom;
using AngleSharp.Html.Dom;
using Node = Lanternfall.Engine.UI.Node;

namespace Lanternfall.Game.App;

/// <summary>Turns a parsed page into nodes. An element that it does not know is a plain box around its content.</summary>
internal sealed class PageBuilder(WebView view)
{
    /// <summary>What is nested deeper is left out, so that no page can exhaust the stack.</summary>
    private const int DeepestNesting = 48;

    private const float BlockGap = 12;
    private const float MenuEntryHeight = 35;

    private static readonly HashSet<string> sUnseen = ["head", "script", "style", "template", "iframe", "object", "svg"];

    /// <summary>
    /// These run on within the current paragraph. Any other visible element ends it, so a picture
    /// between two words stands on its own between two labels.
    /// </summary>
    private static readonly HashSet<string> sInline =
        ["a", "b", "strong", "i", "em", "u", "span", "small", "code", "sub", "sup", "font", "abbr", "mark"];

    private readonly Dictionary<string, Node> mAnchors = [];
    private IElement? mSkipped;
    /// <summary>
    /// Shared by all nested Blocks calls, so it measures the depth of the whole walk and not of one
    /// column.
    /// </summary>
    private int mDepth;

    public Node? FindAnchor(string name) => mAnchors.GetValueOrDefault(name);

    public Node BuildBody(IElement root, IElement? except)
    {
        // Must be set before the walk, as IsUnseen compares each element with it. Null leaves
        // nothing out.
        mSkipped = except;
        return Blocks(root, TextStyle.Body);
    }

    /// <summary>The links of a page's own navigation, as tabs for its side.</summary>
    public Node BuildMenu(IElement navigation)
    {
        var entries = Column(2);
        foreach (var link in navigation.QuerySelectorAll("a[href]"))
        {
            // The selector matches only links that have the attribute, so it cannot be null here.
            var target = link.GetAttribute("href")!;
            var isCurrent = view.IsOnShow(view.Resolve(target));
            var label = Kit.Text(link.TextContent.Trim(), TextStyle.SmallStrong).OneLine().Margin((Theme.Padding, 0));
            label.Color = isCurrent ? Theme.PaleGold : Theme.Quiet;
            entries.Add(MenuEntry(() => view.Follow(target), isCurrent, label)).Height(MenuEntryHeight);
        }

        return Kit.Panel(ScrollView.Vertical(entries)).Padding(4);
    }

    /// <summary>
    /// Lights up under the pointer as a tab does, without swelling: a swollen entry's words stood out of line with the
    /// others'.
    /// </summary>
    private static ScrollButton MenuEntry(Action onClick, bool isCurrent, Label label)
    {
        var entry = Kit.Pressable(onClick, isCurrent ? Skin.Tab.Layer() : null, label);
        entry.Feedback.Highlight = entry.Face.Add(new Box(Color.White.WithAlpha(0.07f)) { Radius = 10 }.Floating());
        entry.Feedback.HoverScale = 1;
        return entry;
    }

    /// <summary>
    /// An element can be a jump target by its id, and a link also by its name; OfType drops
    /// whichever is null.
    /// </summary>
    private static IEnumerable<string> AnchorNames(IElement element) =>
        new[] { element.Id, (element as IHtmlAnchorElement)?.GetAttribute("name") }.OfType<string>();

    /// <summary>
    /// A cell's column span serves as its share of the row's growth, so a cell spanning two columns
    /// gets twice the share of a plain one. Anything that is not a table cell counts as 1.
    /// </summary>
    private static int ShareOf(IElement cell) => (cell as IHtmlTableCellElement)?.ColumnSpan ?? 1;

    /// <summary>
    /// The link of an enclosing element is passed in because every call starts with a fresh format;
    /// without it, a block inside a link could not be followed.
    /// </summary>
    private LinearGroup Blocks(IElement element, TextStyle style, string? link = null)
    {
        var column = Column(BlockGap);
        var text = new InlineText();
        AddContent(element, new(link));
        EndParagraph();
        return column;

        void AddContent(IElement parent, InlineFormat format)
        {
            // The count goes up even when the content is skipped, so the decrement below must stay
            // outside the condition to keep the two balanced.
            if (++mDepth <= DeepestNesting)
            {
                foreach (var child in parent.ChildNodes)
                    AddChild(child, format);
            }

            mDepth--;
        }

        void AddChild(INode child, InlineFormat format)
        {
            // The order of the cases matters: a line break is an element too and must be caught
            // before the general cases, and a hidden inline element must be dropped before its
            // text is read. Comments in the page match no case.
            switch (child)
            {
                case IText words:
                    text.Append(words.Data, format);
                    break;
                case IHtmlBreakRowElement:
                    text.BreakLine();
                    break;
                case IElement inner when IsUnseen(inner):
                    break;
                case IElement inner when sInline.Contains(inner.LocalName):
                    text.Anchors.AddRange(AnchorNames(inner));
                    AddContent(inner, format.Within(inner));
                    break;
                case IElement inner:
                    EndParagraph();
                    // Block has already walked the inner content by the time the element's own
                    // names are marked, so on a duplicate name the inner one wins.
                    Mark(column.Add(Block(inner, style, format.Link)), AnchorNames(inner));
                    break;
            }
        }

        void EndParagraph()
        {
            // Names found in a paragraph without text still need somewhere to lead, so they get an
            // empty node. With neither text nor names, nothing is added and no extra gap appears.
            if (!text.IsEmpty)
                Mark(column.Add(text.ToLabel(style, view.Follow)), text.Anchors);
            else if (text.Anchors.Count > 0)
                Mark(column.Add(new Node()), text.Anchors);

            // A fresh collector keeps the next paragraph from repeating this one's words, links
            // and names.
            text = new();
        }
    }

    private bool IsUnseen(IElement element) =>
        element == mSkipped || sUnseen.Contains(element.LocalName) || element.HasAttribute("hidden");

    private void Mark(Node node, IEnumerable<string> anchorNames)
    {
        // The first node marked with a name keeps it; later duplicates are ignored.
        foreach (var name in anchorNames)
            mAnchors.TryAdd(name, node);
    }

    /// <summary>
    /// The style passed down reaches everything inside, so a heading's arm changes it for its whole
    /// content. Names without an arm, such as div or tbody, become plain columns in the style
    /// around them.
    /// </summary>
    private Node Block(IElement element, TextStyle style, string? link) => element.LocalName switch
    {
        "h1" => Blocks(element, TextStyle.Title, link),
        "h2" => Column(4, Blocks(element, TextStyle.Heading, link), Kit.Rule()).Margin(new(Top: BlockGap)),
        "h3" or "h4" or "h5" or "h6" or "th" => Blocks(element, TextStyle.Strong with { Color = Theme.Gold }, link),
        "figcaption" or "caption" or "footer" => Blocks(element, TextStyle.Small, link),
        "hr" => Kit.Divider(),
        "img" => Picture(element, link),
        "ul" or "ol" => List(element, style, link),
        "table" => Kit.Well(Blocks(element, style, link)).Padding(Theme.Padding),
        "tr" => Row(Theme.Padding, [.. element.Children.Select(cell => Block(cell, style, link).Grow(ShareOf(cell)))]),
        "aside" or "blockquote" => Kit.Card(
            Row(Theme.Padding, Kit.Icon(Icons.Lantern, 48), Blocks(element, style, link).Justify(Align.Center).Grow()))
            .Padding(Theme.Padding),
        _ => Blocks(element, style, link),
    };

    private LinearGroup List(IElement list, TextStyle style, string? link)
    {
        var items = Column(Theme.Gap);
        // Hidden items are dropped before counting, so they use up no number: with the second of
        // three hidden, the others read 1 and 2.
        foreach (var (index, item) in list.Children.Where(item => !IsUnseen(item)).Index())
        {
            var mark = Kit.Strong(list is IHtmlOrderedListElement ? $"{index + 1}." : "•").Colored(Theme.Gold);
            var row = Row(Theme.Gap, mark.Aligned(TextAlignment.TopRight).Width(28), Blocks(item, style, link).Grow());
            Mark(items.Add(row), AnchorNames(item));
        }

        return items;
    }

    private Node Picture(IElement image, string? link)
    {
        // A missing size, or one that is no whole number such as 50%, leaves 0.
        _ = int.TryParse(image.GetAttribute("width"), out var width);
        _ = int.TryParse(image.GetAttribute("height"), out var height);
        // Without an address that resolves there is no fetch, but the picture node is still built
        // with its size and alternative text.
        var fetch = view.Resolve(image.GetAttribute("src")) is { } source ? view.Fetch(source) : null;
        var picture = new PagePicture(fetch, new(width, height), image.GetAttribute("alt"));
        return link is null ? picture : Kit.Pressable(() => view.Follow(link), picture);
    }
}
