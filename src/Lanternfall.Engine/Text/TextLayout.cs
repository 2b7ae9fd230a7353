using System.Runtime.InteropServices;

namespace Lanternfall.Engine.Text;

/// <summary>A glyph and where the pen stands for it on the baseline, from the box's bottom left corner.</summary>
internal readonly record struct PlacedGlyph(ShapedGlyph Glyph, Vector2 Pen);

/// <summary>A line, where it starts on its baseline, and which of the placed glyphs are its own.</summary>
internal readonly record struct PlacedLine(TextLine Line, Vector2 Origin, int FirstGlyph, int EndGlyph);

/// <summary>Fits shaped text into a box: picks the size, wraps, shortens and aligns.</summary>
internal sealed class TextLayout
{
    /// <summary>
    /// The height of a capital in ems. Capitals are centred in their line, so captions sit well on buttons.
    /// </summary>
    public const float CapHeight = 0.71f;

    /// <summary>The height in ems of a line that stands alone.</summary>
    public const float LineHeight = 1.25f;

    private const float BestFitStep = 0.5f;

    private static readonly List<TextLine> sLines = [];
    private static readonly List<ShapedGlyph> sLineGlyphs = [];
    private static readonly ShapedText sEllipsis = new();

    public ShapedText Shaped { get; } = new();

    public List<PlacedGlyph> Glyphs { get; } = [];

    public List<PlacedLine> Lines { get; } = [];

    /// <summary>The size that the text was last arranged at, after best fit.</summary>
    public float FontSize { get; private set; }

    /// <summary>Whether the text, as last arranged, spills out of its box.</summary>
    public bool Overflows { get; private set; }

    /// <summary>Whether the text, as last arranged, lost its end to an ellipsis or had a word broken in two.</summary>
    public bool IsCut { get; private set; }

    /// <summary>The room that the text takes at its full size, when no wider than <paramref name="maxWidth"/>.</summary>
    public Vector2 Measure(in TextFormat format, float maxWidth)
    {
        if (KeepsToOneLine(format))
        {
            var unwrapped = LineWrapper.Wrap(Shaped, float.MaxValue);
            if (unwrapped.Width * format.OneLineDownTo <= maxWidth + LineWrapper.Tolerance)
            {
                var height = HeightOf(unwrapped.LineCount, format) * format.FontSize;
                return new(Math.Min(unwrapped.Width * format.FontSize, maxWidth), height);
            }
        }

        var wrapWidth = WrapWidth(format, maxWidth, format.FontSize);
        var extent = LineWrapper.Wrap(Shaped, wrapWidth, balances: Balances(format), keepsMeasure: format.KeepsMeasure,
            fillsLines: format.FillsLines);
        if (extent.CutsWord && !format.BreaksWords)
        {
            var unwrapped = LineWrapper.Wrap(Shaped, float.MaxValue);
            extent = unwrapped with { Width = Math.Min(unwrapped.Width, maxWidth / format.FontSize) };
        }

        return new Vector2(extent.Width, HeightOf(extent.LineCount, format)) * format.FontSize;
    }

    /// <summary>Places the glyphs. A side of the box that has no length sets no limit.</summary>
    public void Arrange(in TextFormat format, Vector2 box)
    {
        var limit = new Vector2(box.X > 0 ? box.X : float.MaxValue, box.Y > 0 ? box.Y : float.MaxValue);
        FontSize = format.BestFit ? LargestFittingSize(format, limit) : format.FontSize;
        var extent = LineWrapper.Wrap(Shaped, WrapWidth(format, limit.X, FontSize), sLines, Balances(format),
            format.KeepsMeasure, format.FillsLines);
        if (extent.CutsWord && !format.BreaksWords)
            extent = LineWrapper.Wrap(Shaped, float.MaxValue, sLines, false, false);
        bool fits = Fits(extent, format, limit / FontSize);
        Overflows = !format.Ellipsis && !fits;
        IsCut = (format.Ellipsis && !fits) || extent.CutsWord;

        int lineCount = format.Ellipsis ? Math.Min(sLines.Count, LinesIn(limit.Y / FontSize, format)) : sLines.Count;
        float height = HeightOf(lineCount, format) * FontSize;
        float baseline = (box.Y - height) * format.Alignment.Y + height - (LineHeight + CapHeight) / 2 * FontSize;

        Glyphs.Clear();
        Lines.Clear();
        for (int i = 0; i < lineCount; i++)
        {
            var line = sLines[i];
            sLineGlyphs.Clear();
            sLineGlyphs.AddRange(Shaped.Glyphs[line.FirstGlyph..line.EndGlyph]);

            bool hidesRest = i == lineCount - 1 && lineCount < sLines.Count;
            if (format.Ellipsis && (hidesRest || line.Width > limit.X / FontSize + LineWrapper.Tolerance))
                line = Shorten(line, limit.X / FontSize);

            Place(line, new Vector2((box.X - line.Width * FontSize) * format.Alignment.X, baseline));
            baseline -= format.LineSpacing * FontSize;
        }
    }

    /// <summary>Centred text, and text that asks for it, keeps no word alone on its last line.</summary>
    private static bool Balances(in TextFormat format) => format.Balances || format.Alignment.X == 0.5f;

    private static float WrapWidth(in TextFormat format, float width, float fontSize) =>
        format.Wraps ? width / fontSize : float.MaxValue;

    private static float HeightOf(int lineCount, in TextFormat format) =>
        LineHeight + (lineCount - 1) * format.LineSpacing;

    // The air above the first line and below the last may hang out of the box: a line needs only one em.
    private static int LinesIn(float height, in TextFormat format) =>
        1 + (int)Math.Clamp((height - 1 + LineWrapper.Tolerance) / format.LineSpacing, 0, short.MaxValue);

    private static bool Fits(TextExtent extent, in TextFormat format, Vector2 ems) =>
        extent.Width <= ems.X + LineWrapper.Tolerance && extent.LineCount <= LinesIn(ems.Y, format);

    private static bool KeepsToOneLine(in TextFormat format) =>
        format is { Wraps: true, BestFit: true, OneLineDownTo: > 0 } && format.OneLineDownTo >= format.MinFontSize;

    private float LargestFittingSize(in TextFormat format, Vector2 limit)
    {
        if (KeepsToOneLine(format))
        {
            var unwrapped = LineWrapper.Wrap(Shaped, float.MaxValue);
            for (float size = format.FontSize; size >= format.OneLineDownTo; size -= BestFitStep)
            {
                if (size <= limit.Y && Fits(unwrapped, format, limit / size))
                    return size;
            }
        }

        for (float size = format.FontSize; size > format.MinFontSize; size -= BestFitStep)
        {
            var extent = LineWrapper.Wrap(Shaped, WrapWidth(format, limit.X, size), balances: Balances(format),
                keepsMeasure: format.KeepsMeasure, fillsLines: format.FillsLines);
            if (!extent.CutsWord && size <= limit.Y && Fits(extent, format, limit / size))
                return size;
        }

        return MathF.Min(format.MinFontSize, format.FontSize);
    }

    private TextLine Shorten(TextLine line, float maxWidth)
    {
        sEllipsis.Shape("…", isRich: false, isBold: false);
        var mark = sEllipsis.Glyphs[0] with { Level = line.Paragraph.Level };

        float width = LineWrapper.WidthOf(Shaped, line.FirstGlyph, line.EndGlyph, trimsSpaces: false);
        while (sLineGlyphs is [.., var last]
            && (width + mark.Advance > maxWidth || LineBreaks.IsSpace(Shaped.Characters[last.Cluster])))
        {
            width -= last.Advance;
            mark = mark with { Cluster = last.Cluster, Color = last.Color };
            sLineGlyphs.RemoveAt(sLineGlyphs.Count - 1);
        }

        sLineGlyphs.Add(mark);
        return line with { Width = width + mark.Advance };
    }

    private void Place(TextLine line, Vector2 origin)
    {
        var glyphs = CollectionsMarshal.AsSpan(sLineGlyphs);
        Bidi.Reorder(glyphs);

        var pen = origin;
        if (line.Paragraph.Level == 1)
            pen.X -= HangingWidth(glyphs, line) * FontSize;

        int first = Glyphs.Count;
        foreach (var glyph in glyphs)
        {
            Glyphs.Add(new PlacedGlyph(glyph, pen));
            pen.X += glyph.Advance * FontSize;
        }

        Lines.Add(new PlacedLine(line, origin, first, Glyphs.Count));
    }

    private static float HangingWidth(ReadOnlySpan<ShapedGlyph> glyphs, TextLine line)
    {
        float width = -line.Width;
        foreach (var glyph in glyphs)
            width += glyph.Advance;
        return width;
    }
}
