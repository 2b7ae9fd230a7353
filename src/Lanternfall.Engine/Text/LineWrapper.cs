namespace Lanternfall.Engine.Text;

/// <summary>One line of shaped text. Its width is in ems, without the spaces that hang over a wrapped end.</summary>
internal readonly record struct TextLine(int FirstGlyph, int EndGlyph, float Width, Paragraph Paragraph);

/// <summary>How much room wrapped text takes, and whether a word had to be cut to fit.</summary>
internal readonly record struct TextExtent(float Width, int LineCount, bool CutsWord);

/// <summary>Breaks shaped text into lines no wider than a limit.</summary>
internal static class LineWrapper
{
    // Layout hands a label back the very width that it asked for; rounding must not wrap its last word.
    public const float Tolerance = 0.01f;

    /// <summary>Measures the wrapped text, and lists its lines when given a list.</summary>
    public static TextExtent Wrap(ShapedText text, float maxWidth, List<TextLine>? lines = null)
    {
        lines?.Clear();
        var extent = default(TextExtent);
        foreach (var paragraph in text.Paragraphs)
        {
            int start = paragraph.FirstGlyph;
            do
            {
                int end = FindLineEnd(text, start, paragraph.EndGlyph, maxWidth + Tolerance, out bool cutsWord);
                float width = WidthOf(text, start, end, trimsSpaces: end < paragraph.EndGlyph);
                lines?.Add(new TextLine(start, end, width, paragraph));
                extent = new(MathF.Max(extent.Width, width), extent.LineCount + 1, extent.CutsWord || cutsWord);
                start = end;
            }
            while (start < paragraph.EndGlyph);
        }

        return extent;
    }

    public static float WidthOf(ShapedText text, int start, int end, bool trimsSpaces)
    {
        var glyphs = text.Glyphs;
        while (trimsSpaces && end > start && LineBreaks.IsSpace(text.Characters[glyphs[end - 1].Cluster]))
            end--;

        float width = 0;
        for (int i = start; i < end; i++)
            width += glyphs[i].Advance;
        return width;
    }

    private static int FindLineEnd(ShapedText text, int start, int end, float maxWidth, out bool cutsWord)
    {
        var glyphs = text.Glyphs;
        var characters = text.Characters;
        int wordBreak = start;
        int lastResort = start;
        float width = 0;
        cutsWord = false;

        for (int i = start; i < end; i++)
        {
            int cluster = glyphs[i].Cluster;
            if (i > start && cluster != glyphs[i - 1].Cluster)
            {
                if (LineBreaks.IsBetweenWords(text, cluster))
                    wordBreak = i;
                if (LineBreaks.IsTolerable(characters, cluster))
                    lastResort = i;
            }

            width += glyphs[i].Advance;
            if (width <= maxWidth || LineBreaks.IsSpace(characters[cluster]) || Math.Max(wordBreak, lastResort) == start)
                continue;

            cutsWord = wordBreak == start;
            return cutsWord ? lastResort : wordBreak;
        }

        return end;
    }
}
