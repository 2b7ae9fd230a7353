namespace Lanternfall.Game.UI;

/// <summary>
/// Fills the screen: a backdrop, a header with back button and title, and the body in the room that is left.
/// </summary>
public sealed class PanelFrame : Node, IWindowFrame
{
    private const float HeaderShadow = 16;
    private const float SlideDistance = 24;

    private readonly Node mHeader;

    public PanelFrame(Caption title, Action onBack, Node body, Node? headerEnd = null)
    {
        Backdrop = Add(new Image(Icons.Backdrop) { Fit = ImageFit.Cover }.Floating().Blocking());
        Add(Kit.Embers());
        Content = Add(Stack(body)
            .Padding(new(Theme.Margin, Theme.HeaderHeight + Theme.Padding, Theme.Margin, Theme.Margin)));
        Title = Kit.Title(title).OneLine();
        TitleRow = Row(Theme.Padding, Kit.BackButton(onBack), Title);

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

    public void Pose(float openness)
    {
        var away = SlideDistance * (1 - Ease.Out.Apply(openness));
        mHeader.Shift = new(0, away);
        Content.Shift = new(0, -away);
    }
}
