/*
 * Lays out rows of cells over a gradient, and makes the cells too. A model's cell shows the
 * texture that a FigureBooth renders, and then goes through the same layout as a plain picture.
 */
using static Lanternfall.Engine.UI.Compose;

namespace Lanternfall.Journeys.Cast;

/// <summary>Rows of captioned pictures that fill the window.</summary>
internal sealed class ContactSheet(IEnumerable<IEnumerable<Node>> rows) : Canvas
{
    /// <summary>A model, as the game's renderer draws it.</summary>
    public static Node Cell(Still still, int width, int height, float room, string caption = "")
    {
        var booth = new FigureBooth(still, width, height, room);
        // The booth is attached to its cell because it works as a component: it builds its scene
        // on the first frame and removes it in OnDestroy.
        return Cell(booth.Picture, width, height, caption).With(booth);
    }

    public static Node Cell(Texture picture, int width, int height, string caption = "") => Stack(
        new Image(new Sprite(picture)) { Fit = ImageFit.Contain }.Floating(),
        new Label(caption) { FontSize = 14, OutlineWidth = 1.5f }.At(Anchor.Bottom).Floating()).Size(width, height);

    protected override Node Build() => Stack(
        new Box(Color.Rgb(0x59638F)) { EndColor = Color.Rgb(0x7C8A78) },
        Column(0, [.. rows.Select(cells => Row(0, [.. cells]))]));
}
