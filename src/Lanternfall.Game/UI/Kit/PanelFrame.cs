namespace Lanternfall.Game.UI;

/// <summary>
/// Fills the screen: a backdrop, a header with back button and title, and the body in the room that is left.
/// </summary>
public sealed class PanelFrame : Node, IWindowFrame
{
    private const float HeaderShadow = 16;
    private const float SlideDistance = 24;

    private readonly Node mHeader;
    private readonly Node? mHeaderEnd;

    public PanelFrame(Caption title, Action onBack, Node body, Node? headerEnd = null)
    {
        Backdrop = Add(new Image(Icons.Backdrop) { Fit = ImageFit.Cover }.Floating().Blocking());
        Add(Kit.Embers());
        Content = Add(Stack(body)
            .Padding(new(Theme.Margin, Theme.HeaderHeight + Theme.Padding, Theme.Margin, Theme.Margin)));
        Title = Kit.Title(title).OneLine();
        TitleRow = Row(Theme.Padding, Kit.BackButton(onBack), Title);

        mHeaderEnd = headerEnd;
        var bar = new Image(Icons.Header) { Fit = ImageFit.Stretch }.Floating().Margin(new(Bottom: -HeaderShadow));
        mHeader = Add(Row(Theme.Padding, bar, TitleRow.Grow(), headerEnd)
            .Padding((Theme.Margin, 0))
            .Height(Theme.HeaderHeight)
            .At(Anchor.TopEdge));
    }

    /// <summary>A night landscape, until the screen gives it another picture.</summary>
    public Image Backdrop { get; }

    /// <summary>Holds the body inside the screen's margins. Floating children cover the whole screen.</summary>
    public Node Content { get; }

    public Label Title { get; }

    /// <summary>Takes more buttons after the title, such as one for help.</summary>
    public LinearGroup TitleRow { get; }

    /// <summary>Puts a button beside the title that opens the guide on the screen's topic.</summary>
    public PanelFrame WithGuide(WebGuideLinkType topic)
    {
        TitleRow.Add(new WebGuideButton(topic));
        return this;
    }

    /// <summary>
    /// The stretch of the header from the title row to its end, such as the currencies, in window pixels: the only
    /// room above the body that no frame crosses.
    /// </summary>
    public Rect HeaderRoom()
    {
        var header = mHeader.ScreenRect;
        var start = header.X;
        foreach (var part in TitleRow.Children)
        {
            if (part.Active && !part.IsFloating)
                start = Math.Max(start, part.ScreenRect.Right);
        }

        var end = mHeaderEnd is { Active: true } last ? last.ScreenRect.X : header.Right;
        var gap = Theme.Padding * header.Height / Theme.HeaderHeight;
        return new(start + gap, header.Y, Math.Max(0, end - start - 2 * gap), header.Height);
    }

    public void Pose(float openness)
    {
        var away = SlideDistance * (1 - Ease.Out.Apply(openness));
        mHeader.Shift = new(0, away);
        Content.Shift = new(0, -away);
    }
}
