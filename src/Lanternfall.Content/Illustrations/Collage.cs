using System.Text.RegularExpressions;
using SkiaSharp;

namespace Lanternfall.Content.Illustrations;

/// <summary>
/// A drawing whose images show the game's other art, so that it stays true when that changes. An image's href is a
/// drawing (<c>/builtin/kit/slot_back.svg#slot_back_2</c>; rooted in art/, else in illustrations/) or a figure
/// (<c>cast:Soul_Wren#standing</c>, or <c>#face</c>).
/// </summary>
internal sealed partial class Collage(string svg, Cuttings cuttings)
{
    /// <summary>Every text that the picture depends on.</summary>
    public string[] Sources { get; } =
        [svg, .. ImageReference().Matches(svg).Select(match => match.Value).Distinct().Select(href => cuttings[href].Source)];

    /// <summary>Painted once, however many files are made of it.</summary>
    public Lazy<SKBitmap> Picture { get; } = new(() => SvgArt.Rasterise(
        ImageReference().Replace(svg, match => "data:image/png;base64," + cuttings[match.Value].Png.Value)));

    [GeneratedRegex("(?<=<image href=\")[^\"]+")]
    private static partial Regex ImageReference();
}
