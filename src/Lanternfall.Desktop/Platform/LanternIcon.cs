/*
 * Paints an emblem from SVG path strings, laid out on a square of 64 units, and returns its pixels
 * as a managed array of size × size × 4 bytes. The shapes go on from back to front: dark outlines
 * first, then gradient fills, each covering part of what lies beneath. The finished surface is
 * then copied into a bitmap with the caller's alpha type.
 */
using SkiaSharp;

namespace Lanternfall.Desktop.Platform;

/// <summary>The game's emblem, drawn in code because it is shown before any content is packed.</summary>
internal static class LanternIcon
{
    private const float Side = 64;
    /// <summary>
    /// Two circles of radius 6 and 3 run in opposite directions, so the inner one is left as a
    /// hole. Each arc stops 0.01 short of its start, because an arc with equal ends draws nothing.
    /// </summary>
    private const string Ring = "M32 3a6 6 0 1 0 .01 0zM32 6a3 3 0 1 1 -.01 0z";
    private const string Frame = "M27 13h10l12 10v3h-3l-3 24 4 4v4H17v-4l4-4-3-24h-3v-3z";
    private const string Glass = "M21.5 26h21l-2.8 23H24.3z";
    private const string Flame = "M32 28c1 5 6 7 6 13a6 6 0 0 1-12 0c0-3 2-4 2.5-6.5 1 .5 1.5 1.5 1.5 2.5 1.5-2 2-5 2-9z";
    private const string Core = "M32 38.5c1 2 3 3 3 5a3 3 0 0 1-6 0c0-2 2-3 3-5z";

    private static readonly SKColor sNight = new(0xFF12152B);
    private static readonly SKColor sGold = new(0xFFFFC857);
    private static readonly SKColor sAmber = new(0xFFF08A24);
    private static readonly SKColor sCream = new(0xFFFFF6DC);
    private static readonly SKColor sDusk = new(0xFF2C3566);

    /// <summary>The emblem as RGBA bytes, top row first.</summary>
    public static byte[] Draw(int size, SKAlphaType alphaType)
    {
        // Skia draws on premultiplied pixels, so the caller's alpha type is applied only when they
        // are read back.
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        // At size 128 the factor is 2, so the path point 32 lands on pixel 64.
        canvas.Scale(size / Side);
        // Both outlines precede the fills, or the frame's outline would darken the gold of the
        // ring where they meet.
        Outline(canvas, Ring);
        Outline(canvas, Frame);
        Fill(canvas, Ring, sGold, sGold);
        Fill(canvas, Frame, sGold, sAmber);
        Fill(canvas, Glass, sNight, sDusk);
        Fill(canvas, Flame, sGold, sAmber);
        Fill(canvas, Core, sCream, sCream);

        using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, alphaType));
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        // This copies the pixels out, so the result outlives the bitmap.
        return bitmap.Bytes;
    }

    private static void Outline(SKCanvas canvas, string pathData)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        // The stroke is centred on the path's edge: the fill later hides the inner 2 units and the
        // outer 2 remain as a rim.
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 4, Color = sNight };
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, paint);
    }

    private static void Fill(SKCanvas canvas, string pathData, SKColor top, SKColor bottom)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        // The gradient spans the shape's own height: the glass goes from its top colour at y = 26
        // to its bottom colour at y = 49. Two equal colours give a flat fill.
        using var gradient = SKShader.CreateLinearGradient(
            new(0, path.Bounds.Top), new(0, path.Bounds.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = gradient };
        canvas.DrawPath(path, paint);
    }
}
