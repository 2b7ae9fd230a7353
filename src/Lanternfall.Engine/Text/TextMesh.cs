using System.Runtime.InteropServices;

namespace Lanternfall.Engine.Text;

/// <summary>The colours of drawn text. The fill runs from the top of a capital to the baseline.</summary>
internal readonly record struct TextPaint(Color Top, Color Bottom, Color Outline, Color Shadow, Vector2 ShadowOffset);

/// <summary>
/// Laid-out text as quads on the pixel grid. They are kept until the text, its scale or the atlas changes.
/// </summary>
internal sealed class TextMesh
{
    private const float SizeStep = 0.25f;
    private const float MaxPixelSize = 400;

    // Small text is spaced in fractions of a pixel, at the price of several pictures of each glyph.
    private const float FineSpacingBelow = 36;
    private const int FineSpacingSteps = 3;

    private readonly List<Quad> mFills = [];
    private readonly List<Quad> mOutlines = [];
    private int mGeneration = -1;
    private float mScale;
    private float mShownScale;

    public void Invalidate() => mGeneration = -1;

    /// <param name="origin">Where the layout's bottom left corner lies under the list's matrix.</param>
    /// <param name="restingScale">Pixels to a unit when no animation scales the text.</param>
    public void Draw(
        DrawList list, TextLayout layout, Vector2 origin, float outlineWidth, in TextPaint paint, float restingScale)
    {
        GlyphAtlas.Tidy();
        float scale = MathF.Min(ChooseScale(list.PixelsPerUnit, restingScale), MaxPixelSize / layout.FontSize);
        if (mGeneration != GlyphAtlas.Generation || scale != mScale)
            Build(layout, scale, outlineWidth);

        var matrix = list.Matrix;
        var toWindow = Matrix3x2.CreateScale(1 / scale) * Matrix3x2.CreateTranslation(origin) * matrix;
        toWindow.Translation = Vector2.Round(toWindow.Translation);
        list.Matrix = toWindow;

        var outlines = CollectionsMarshal.AsSpan(mOutlines);
        var fills = CollectionsMarshal.AsSpan(mFills);
        if (paint.ShadowOffset != Vector2.Zero)
        {
            var offset = Vector2.Round(paint.ShadowOffset * scale);
            AddBacking(list, outlines.IsEmpty ? fills : outlines, offset, paint.Shadow, paint);
        }

        AddBacking(list, outlines, Vector2.Zero, paint.Outline, paint);
        AddFills(list, fills, paint);
        list.Matrix = matrix;
    }

    private static bool IsClose(float a, float b) => MathF.Abs(a - b) <= b * 0.0005f;

    private static void AddBacking(
        DrawList list, ReadOnlySpan<Quad> quads, Vector2 offset, Color color, in TextPaint paint)
    {
        foreach (ref readonly var quad in quads)
        {
            // It shows through a fading fill, so it fades faster.
            float opacity = paint.Top.A * (quad.Color?.A ?? 1);
            var faded = color.WithAlpha(color.A * opacity * opacity);
            list.AddRect(quad.Glyph.Page, quad.Glyph.Bounds.Moved(quad.Pen + offset), quad.Glyph.Uv, faded);
        }
    }

    private static void AddFills(DrawList list, ReadOnlySpan<Quad> quads, in TextPaint paint)
    {
        foreach (ref readonly var quad in quads)
        {
            var (page, uv, bounds) = quad.Glyph;
            var top = ColorAt(quad, bounds.Top, paint);
            list.AddRect(page, bounds.Moved(quad.Pen), uv, top, ColorAt(quad, bounds.Y, paint));
        }

        static Color ColorAt(in Quad quad, float height, in TextPaint paint) => quad.Color is { } tagged
            ? tagged.WithAlpha(tagged.A * paint.Top.A)
            : Color.Lerp(paint.Bottom, paint.Top, height / quad.CapHeight);
    }

    // While an animation changes the scale from frame to frame, the old pictures are stretched; they are redrawn at rest.
    private float ChooseScale(float shownScale, float restingScale)
    {
        bool isAtRest = shownScale > 0 && IsClose(shownScale, mShownScale);
        mShownScale = shownScale;
        if (isAtRest)
            return IsClose(shownScale, mScale) ? mScale : shownScale;
        return mGeneration < 0 ? restingScale : mScale;
    }

    private void Build(TextLayout layout, float scale, float outlineWidth)
    {
        mGeneration = GlyphAtlas.Generation;
        mScale = scale;
        mFills.Clear();
        mOutlines.Clear();

        float size = MathF.Round(layout.FontSize * scale / SizeStep) * SizeStep;
        float outline = MathF.Round(outlineWidth * scale / SizeStep) * SizeStep;
        int steps = size < FineSpacingBelow ? FineSpacingSteps : 1;
        foreach (var (glyph, unitPen) in layout.Glyphs)
        {
            var offset = glyph.Offset * size;
            float x = MathF.Round((unitPen.X * scale + offset.X) * steps);
            float column = MathF.Floor(x / steps);
            var pen = new Vector2(column, MathF.Round(unitPen.Y * scale) + MathF.Round(offset.Y));
            var key = new GlyphKey(glyph.Face, glyph.Id, size, Outline: 0, Shift: (x - column * steps) / steps);

            Add(mFills, key, pen, glyph.Color);
            if (outline > 0)
                Add(mOutlines, key with { Outline = outline }, pen, glyph.Color);
        }

        static void Add(List<Quad> quads, in GlyphKey key, Vector2 pen, Color? color)
        {
            if (GlyphAtlas.Find(key) is { } picture)
                quads.Add(new Quad(picture, pen, color, key.Size * TextLayout.CapHeight));
        }
    }

    private readonly record struct Quad(AtlasGlyph Glyph, Vector2 Pen, Color? Color, float CapHeight);
}
