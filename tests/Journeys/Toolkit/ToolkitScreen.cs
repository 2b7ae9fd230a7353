/*
 * Stacks the three demonstration pages under a row of tabs, with a dissolving picture on top. The
 * pages exist from the start, and a tab's click runs ShowPage, which switches their Active flags.
 */
using static Lanternfall.Engine.UI.Compose;
using static Lanternfall.Journeys.Toolkit.Gallery;

namespace Lanternfall.Journeys.Toolkit;

/// <summary>Every widget of the toolkit, on three pages.</summary>
internal sealed class ToolkitScreen : Canvas
{
    /// <summary>
    /// The order is fixed by the tab numbers in Build and by the cast in Controls, which expects
    /// the ControlPage at index 2.
    /// </summary>
    private readonly Node[] mPages = [new TextPage(), new PicturePage().Hidden(), new ControlPage().Hidden()];

    public ControlPage Controls => (ControlPage)mPages[2];

    /// <summary>Lies over the pages, to dissolve the old one away.</summary>
    public CaptureImage OldPicture { get; } = new() { Effect = EffectKind.Dissolve };

    protected override Node Build() => Stack(
        new Box(Night.Lighter(0.04f)) { EndColor = Night },
        Column(16,
            Row(12, Text("Toolkit", 36).Grow(), Tab("Text", 0), Tab("Pictures", 1), Tab("Widgets", 2)),
            Stack(mPages).Grow()).Padding(24),
        OldPicture);

    private Node Tab(string caption, int index) => new Button(() => ShowPage(index)).Skinned(caption);

    private void ShowPage(int index)
    {
        foreach (var page in mPages)
            page.Active = page == mPages[index];
    }
}
