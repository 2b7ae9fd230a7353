using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lanternfall.Engine.Text;

/// <summary>Where a glyph's picture lies in the atlas, and which pixels it covers from the pen, y up.</summary>
internal readonly record struct AtlasGlyph(Texture Page, Rect Uv, Rect Bounds);

/// <summary>
/// Keeps the pictures of glyphs, drawn at the very size at which they are shown, on a few shared textures.
/// </summary>
internal static class GlyphAtlas
{
    private const int PageSize = 1024;
    private const int PageBudget = 4;
    private const int ShelfStep = 4;

    // Blending in sRGB thins light letters on dark ground; this gives their edges the weight back.
    private const float EdgeGamma = 0.85f;

    private static readonly uint[] sPixelOfCoverage = [.. Enumerable.Range(0, 256).Select(PixelOf)];
    private static readonly Dictionary<GlyphKey, AtlasGlyph?> sGlyphs = [];
    private static readonly Dictionary<int, Shelf> sOpenShelves = [];
    private static readonly List<Texture> sPages = [];
    private static int sPageLimit = PageBudget;
    private static int sFreeRow;
    private static long sFrame;
    private static long sEmptiedFrame = long.MinValue;

    /// <summary>Changes when the atlas is emptied; glyphs found before then are gone.</summary>
    public static int Generation { get; private set; }

    /// <summary>
    /// Empties an overgrown atlas, but only before a frame's first text, which nothing drawn depends on yet.
    /// </summary>
    public static void Tidy()
    {
        if (sFrame == Clock.Frame)
            return;

        bool wasJustEmptied = sFrame == sEmptiedFrame;
        sFrame = Clock.Frame;
        if (wasJustEmptied)
            sPageLimit = Math.Max(PageBudget, sPages.Count * 2);
        if (sPages.Count <= sPageLimit)
            return;

        sPages.ForEach(page => page.Dispose());
        sPages.Clear();
        sGlyphs.Clear();
        sOpenShelves.Clear();
        sEmptiedFrame = sFrame;
        Generation++;
    }

    /// <summary>The glyph's picture; none for a blank.</summary>
    public static AtlasGlyph? Find(in GlyphKey key)
    {
        if (!sGlyphs.TryGetValue(key, out var glyph))
            sGlyphs[key] = glyph = Add(key);
        return glyph;
    }

    private static uint PixelOf(int coverage) =>
        (uint)MathF.Round(MathF.Pow(coverage / 255f, EdgeGamma) * 255) * 0x01010101;

    private static AtlasGlyph? Add(in GlyphKey key)
    {
        using var picture = GlyphRasteriser.Draw(key, out var bounds);
        if (picture is null || Math.Max(bounds.Width, bounds.Height) > PageSize)
            return null;

        var (page, x, y) = Reserve(bounds.Width, bounds.Height);
        Copy(picture, page, x, y);
        var uv = new Rect(new Vector2(x, y) / PageSize, new Vector2(bounds.Width, bounds.Height) / PageSize);
        return new AtlasGlyph(page, uv, new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height));
    }

    private static Shelf Reserve(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!sOpenShelves.TryGetValue(height, out var shelf) || shelf.X + width > PageSize)
            shelf = OpenShelf(height);

        sOpenShelves[height] = shelf with { X = shelf.X + width };
        return shelf;
    }

    private static Shelf OpenShelf(int height)
    {
        if (sPages.Count == 0 || sFreeRow + height > PageSize)
        {
            sPages.Add(new Texture(PageSize, PageSize, new byte[PageSize * PageSize * sizeof(uint)]) { Name = "Glyphs" });
            sFreeRow = 0;
        }

        var shelf = new Shelf(sPages[^1], 0, sFreeRow);
        sFreeRow += height;
        return shelf;
    }

    private static void Copy(SKBitmap picture, Texture page, int left, int top)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(page.Pixels.AsSpan());
        var coverage = picture.GetPixelSpan();
        var (width, height, stride) = (picture.Width, picture.Height, picture.RowBytes);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                pixels[(top + y) * PageSize + left + x] = sPixelOfCoverage[coverage[y * stride + x]];
        }

        page.MarkChanged(top, height);
    }

    /// <summary>The next free place in a row of pictures of one height.</summary>
    private readonly record struct Shelf(Texture Page, int X, int Y);
}
