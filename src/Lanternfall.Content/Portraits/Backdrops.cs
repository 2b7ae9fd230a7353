/*
 * Paints the layers behind and in front of a figure onto a given canvas, in colours and shapes
 * looked up by element. PaintSky alone fills the canvas; PaintScene starts with it and adds rays,
 * halo, three skylines and motes, while PaintForeground is for after the figure has been drawn.
 * Positions come from one seeded random sequence, so the same calls in the same order repeat the
 * same picture.
 */
using Lanternfall.Content.Models;
using SkiaSharp;

namespace Lanternfall.Content.Portraits;

/// <summary>Paints what lies behind a figure: its element's sky, a halo, a skyline and drifting motes.</summary>
public sealed class Backdrops(SKCanvas canvas, SKSizeI size, ElementalType element, ArtStyle style, int seed)
{
    private const int Rays = 14;
    private const int Motes = 30;

    /// <summary>Deep, middle and bright tones; a mote and a 100-wide stretch of skyline as SVG paths.</summary>
    private static readonly Dictionary<ElementalType, Theme> sThemes = new()
    {
        [ElementalType.Fire] = new(0x7A1F4A, 0xF2603F, 0xFFD27A,
            "M0-9C2-4 6-2 6 3A6 6 0 0 1-6 3C-6 0-4-1-3-4-1-3 0-5 0-9Z",
            "M0 0C10-4 8-16 18-24 16-12 26-10 30-6 40-12 34-28 50-40 46-22 62-20 64-8 "
                + "72-10 74-18 82-24 80-10 92-6 100 0"),
        [ElementalType.Water] = new(0x232F8A, 0x3C9BEB, 0xBFF3FF,
            "M0-9C3-4 6 0 6 3A6 6 0 0 1-6 3C-6 0-3-4 0-9Z",
            "M0 0C22 0 28-26 52-26 64-26 70-18 66-12 60-18 52-14 54-8 58 2 80 0 100 0"),
        [ElementalType.Leaf] = new(0x14544F, 0x4DB866, 0xEDFAA0,
            "M0-10C7-4 6 5 0 10-6 5-7-4 0-10Z",
            "M0 0C-2-14 14-22 24-14 26-34 56-36 60-16 70-26 88-20 86-8 92-10 98-6 100 0"),
        [ElementalType.Earth] = new(0x5A2F52, 0xD98F45, 0xFFEBB0,
            "M0-9 6-1 0 9-6-1Z",
            "M0 0 10-8 16-26 30-28 35-12 48-8 56-38 66-40 74-14 88-12 100 0"),
    };

    private readonly Theme mTheme = sThemes[element];
    /// <summary>
    /// Shared by rays, skylines and motes: one more draw anywhere shifts what is painted after it.
    /// </summary>
    private readonly Random mRandom = new(seed);
    private readonly bool mIsNight = style == ArtStyle.Fantasy;

    /// <summary>
    /// At night each tone moves a step down: Deep is dimmed to 28%, Middle goes only 30% of the way
    /// up from it, and Bright borrows the theme's middle tone.
    /// </summary>
    private Vector3 Deep => Rgb.Of(mTheme.Deep) * (mIsNight ? 0.28f : 1);

    private Vector3 Middle => mIsNight ? Vector3.Lerp(Deep, Rgb.Of(mTheme.Middle), 0.3f) : Rgb.Of(mTheme.Middle);

    private Vector3 Bright => Rgb.Of(mIsNight ? mTheme.Middle : mTheme.Bright);

    public static SKColor Tone(Vector3 color, float opacity = 1) =>
        (SKColor)new SKColorF(color.X, color.Y, color.Z, opacity);

    /// <summary>A glow about a point, fading to the element's deep tone.</summary>
    public void PaintSky(SKPoint focus)
    {
        SKColor[] tones = [Tone(Bright), Tone(Middle), Tone(Deep)];
        // In a 400 by 600 picture the radius is 480: bright within 48 of the focus, middle at 240,
        // deep from 480 outwards.
        using var shader = SKShader.CreateRadialGradient(
            focus, Math.Max(size.Width, size.Height) * 0.8f, tones, [0.1f, 0.5f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawPaint(paint);
    }

    public void PaintScene(SKPoint focus)
    {
        PaintSky(focus);
        PaintRays(focus);
        PaintHalo(focus);
        // Back to front: each row stands lower, repeats wider and is nearer the deep tone, which
        // makes it look closer.
        PaintSkyline(0.76f, 0.34f, Vector3.Lerp(Middle, Deep, 0.3f));
        PaintSkyline(0.86f, 0.48f, Vector3.Lerp(Middle, Deep, 0.65f));
        PaintSkyline(0.97f, 0.66f, Deep);
        PaintMotes(Motes, 1);
    }

    /// <summary>A few large motes before the figure, low enough to leave the face clear.</summary>
    public void PaintForeground() => PaintMotes(Motes / 6, 1.8f, top: 0.66f);

    private void PaintRays(SKPoint focus)
    {
        using var paint = Brush(Rgb.Of(mTheme.Bright), mIsNight ? 0.05f : 0.17f);
        float reach = size.Width + size.Height;
        var oval = new SKRect(focus.X - reach, focus.Y - reach, focus.X + reach, focus.Y + reach);
        float start = Between(0, 360);
        for (int ray = 0; ray < Rays; ray++)
            canvas.DrawArc(oval, start + 360f * ray / Rays, Between(5, 14), useCenter: true, paint);
    }

    private void PaintHalo(SKPoint focus)
    {
        float radius = Math.Min(size.Width, size.Height) * 0.46f;
        using var paint = Brush(Rgb.Lighten(Rgb.Of(mTheme.Bright), 0.3f), 0.55f);
        for (int mark = 0; mark < Rays * 2; mark++)
        {
            // The 28 marks, 180 / 14 or about 12.9 degrees apart, make a full turn between the two
            // circles drawn below, large and small by turns.
            float angle = 180f * mark / Rays;
            var place = Space.Direction(angle, 0) * radius * 0.93f;
            DrawMote(focus + new SKPoint(place.X, -place.Z), radius * (mark % 2 == 0 ? 0.005f : 0.0025f), angle, paint);
        }

        paint.IsStroke = true;
        paint.StrokeWidth = radius * 0.012f;
        canvas.DrawCircle(focus, radius, paint);
        paint.StrokeWidth /= 2;
        canvas.DrawCircle(focus, radius * 0.86f, paint);
    }

    /// <param name="level">How far down it stands, in picture heights.</param>
    /// <param name="stretch">How wide one repeat of it is, likewise.</param>
    private void PaintSkyline(float level, float stretch, Vector3 color)
    {
        // Closes the outline into a filled shape. Running to 101 overlaps the next repeat by one
        // unit to hide the seam, and 200 units down is twice the width: at a stretch of 0.34 from
        // level 0.76, that ends at 1.44 picture heights, below the edge.
        using var path = SKPath.ParseSvgPathData(mTheme.Skyline + "H101V200H0Z");
        using var paint = Brush(color, 1);
        float width = stretch * size.Height;
        // Starts up to one repeat left of the edge, so the offset varies but no gap opens there.
        for (float x = -Between(0, width); x < size.Width; x += width)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, level * size.Height);
            canvas.Scale(width / 100);
            canvas.DrawPath(path, paint);
        }
    }

    private void PaintMotes(int count, float scale, float top = 0)
    {
        for (int mote = 0; mote < count; mote++)
        {
            var place = new SKPoint(Between(0, size.Width), Between(top, 1) * size.Height);
            // Sized for a picture 520 high, where a scale of 1 gives a zoom from 0.3 to 1.
            float zoom = scale * Between(0.3f, 1) * size.Height / 520;
            using var paint = Brush(Rgb.Of(mTheme.Bright), Between(0.35f, 0.9f));
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Solid, 6);
            paint.MaskFilter = mIsNight ? blur : null;
            DrawMote(place, mIsNight ? zoom / 2 : zoom, Between(-35, 35), paint);
        }
    }

    private void DrawMote(SKPoint place, float zoom, float angle, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(mTheme.Mote);
        using var restore = new SKAutoCanvasRestore(canvas);
        // The path is drawn about its own origin: it is scaled first, then turned, then moved to
        // its place.
        canvas.Translate(place);
        canvas.RotateDegrees(angle);
        canvas.Scale(zoom);
        canvas.DrawPath(path, paint);
    }

    private float Between(float low, float high) => float.Lerp(low, high, mRandom.NextSingle());

    private static SKPaint Brush(Vector3 color, float opacity) =>
        new() { Color = Tone(color, opacity), IsAntialias = true };

    private sealed record Theme(int Deep, int Middle, int Bright, string Mote, string Skyline);
}
