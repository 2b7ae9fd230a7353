using SkiaSharp;

namespace Lanternfall.Engine.Text;

/// <summary>
/// One picture of a glyph. All lengths are pixels; the shift is how far right of a whole pixel the pen is.
/// </summary>
internal readonly record struct GlyphKey(FontFace Face, ushort Id, float Size, float Outline, float Shift);

/// <summary>Draws single glyphs as coverage, one byte a pixel.</summary>
internal static class GlyphRasteriser
{
    private static readonly SKPaint sFill = new() { IsAntialias = true, Color = SKColors.White };

    private static readonly SKPaint sOutline = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>The glyph's picture, or null for a blank. The bounds are relative to the pen, y down.</summary>
    public static SKBitmap? Draw(in GlyphKey key, out SKRectI bounds)
    {
        var font = key.Face.Rasteriser;
        font.Size = key.Size;

        ReadOnlySpan<ushort> glyph = [key.Id];
        Span<SKRect> ink = [default];
        font.GetGlyphWidths(glyph, [], ink);
        bounds = SKRectI.Ceiling(SKRect.Inflate(ink[0], key.Outline + 1, key.Outline + 1), outwards: true);
        if (ink[0].IsEmpty)
            return null;

        var bitmap = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var builder = new SKTextBlobBuilder();
        builder.AddRun(glyph, font);
        using var blob = builder.Build();

        canvas.Clear();
        canvas.Translate(key.Shift - bounds.Left, -bounds.Top);
        canvas.DrawText(blob, 0, 0, sFill);
        if (key.Outline > 0)
        {
            sOutline.StrokeWidth = key.Outline * 2;
            canvas.DrawText(blob, 0, 0, sOutline);
        }

        return bitmap;
    }
}
