using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Lanternfall.Engine.Text;

/// <summary>One system font at one weight, opened for both shaping and rasterising.</summary>
internal sealed class FontFace
{
    /// <summary>The shaper works in integers; this many of its units make one em.</summary>
    public const int UnitsPerEm = 4096;

    public FontFace(SKTypeface typeface)
    {
        Rasteriser = new SKFont(typeface)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.Slight,
            Subpixel = true,
        };

        using var blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        Shaper = new HarfBuzzSharp.Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Shaper.SetFunctionsOpenType();
    }

    public SKFont Rasteriser { get; }

    public HarfBuzzSharp.Font Shaper { get; }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);
}
