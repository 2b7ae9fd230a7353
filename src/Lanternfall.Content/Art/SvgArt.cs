/*
 * Parses and draws SVG text at a chosen density, then encodes the pixels as a sprite or a JPEG.
 * Both ways go through Rasterise; only the sprite reads the root's data attributes and keeps its
 * scale and border beside the image.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Lanternfall.Content;

/// <summary>Turns SVG text into pixels and sprites.</summary>
public static class SvgArt
{
    /// <summary>Pixels for each unit of the 1280 x 720 reference: sharp at 1920 x 1080.</summary>
    public const float DefaultScale = 1.5f;

    private const int JpegQuality = 90;

    /// <summary>
    /// Nothing is drawn here: the delegate does it when the job is run, so a faulty drawing fails
    /// then.
    /// </summary>
    public static PackJob Job(string bundle, string name, string svg) =>
        new(bundle, name + SpriteFile.Extension, () => ToSprite(svg), svg);

    /// <summary>
    /// The bytes of a sprite. The root's data-scale and data-border give its density and nine-slice border.
    /// </summary>
    public static byte[] ToSprite(string svg)
    {
        var root = XElement.Parse(svg);
        var scale = (float?)root.Attribute("data-scale") ?? DefaultScale;
        using var bitmap = Rasterise(svg, scale);
        return SpriteEncoder.Encode(bitmap, scale, ParseBorder((string?)root.Attribute("data-border")));
    }

    public static byte[] ToJpeg(string svg)
    {
        using var bitmap = Rasterise(svg);
        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        return data.ToArray();
    }

    public static SKBitmap Rasterise(string svg, float scale = DefaultScale)
    {
        using var document = new SKSvg();
        if (document.FromSvg(svg) is not { CullRect: { Width: > 0, Height: > 0 } bounds } picture)
            throw new ContentException("The drawing has no size.");

        // Sizes are rounded to whole pixels, and the canvas is scaled by the rounded size so that
        // the drawing still fills it. A width of 33 units at 1.5 gives 49.5, rounded to 50, and a
        // horizontal scale of 50/33 instead of 1.5.
        var width = (int)MathF.Round(bounds.Width * scale);
        var height = (int)MathF.Round(bounds.Height * scale);
        // The caller owns this bitmap and must dispose of it.
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(width / bounds.Width, height / bounds.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>
    /// No attribute means no border, and "4" means 4 on all sides. Spaces and commas both separate,
    /// so "4, 8, 4, 8" gives four numbers; any other count, none included, is an error.
    /// </summary>
    private static Vector4 ParseBorder(string? text) =>
        text?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(float.Parse).ToArray() switch
        {
            null => Vector4.Zero,
            [var all] => new Vector4(all),
            [var left, var bottom, var right, var top] => new Vector4(left, bottom, right, top),
            _ => throw new ContentException("data-border takes one number, or four: left, bottom, right, top."),
        };
}
