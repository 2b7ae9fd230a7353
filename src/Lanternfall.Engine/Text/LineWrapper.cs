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

    /// <summary>A last line narrower than this share of the others, holding a word alone, is taken for a stray.</summary>
    private const float StrayShare = 0.34f;

    /// <summary>The most letters of a word, such as "a" or "of", that keeps the one after it company no more.</summary>
    private const int ShortWord = 2;

    private const int BalancingSteps = 10;

    /// <summary>The lines of a measure that lists none; all text is laid out on the main thread.</summary>
    private static readonly List<TextLine> sScratch = [];

    /// <summary>The lines of a width tried while keeping the measure.</summary>
    private static readonly List<TextLine> sTried = [];

    /// <summary>
    /// Measures the wrapped text, and lists its lines when given a list. With <paramref name="balances"/>, as suits
    /// centred text, a paragraph whose last line would hold one short word alone is wrapped narrower, into as many
    /// lines, so that the word has company. With <paramref name="keepsMeasure"/> as well, it is wrapped only as much
    /// narrower as it takes for the last line to hold more than the word.
    /// </summary>
    public static TextExtent Wrap(ShapedText text, float maxWidth, List<TextLine>? lines = null, bool balances = false,
        bool keepsMeasure = false)
    {
        lines?.Clear();
        var shownLines = lines ?? sScratch;
        var extent = default(TextExtent);
        foreach (var paragraph in text.Paragraphs)
        {
            int first = shownLines.Count;
            var shown = WrapParagraph(text, paragraph, maxWidth, shownLines);
            if (balances && !shown.CutsWord && shown.LineCount > 1 && IsStray(text, shownLines[^1], shown.Width))
            {
                shownLines.RemoveRange(first, shownLines.Count - first);
                var narrowest = NarrowestAlike(text, paragraph, shown);
                var width = keepsMeasure ? WidestWithCompany(text, paragraph, shown, narrowest, maxWidth) : narrowest;
                shown = WrapParagraph(text, paragraph, width, shownLines);
            }

            extent = new(MathF.Max(extent.Width, shown.Width), extent.LineCount + shown.LineCount,
                extent.CutsWord || shown.CutsWord);
        }

        sScratch.Clear();
        return extent;
    }

    private static TextExtent WrapParagraph(ShapedText text, Paragraph paragraph, float maxWidth, List<TextLine>? lines)
    {
        var extent = default(TextExtent);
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

        return extent;
    }

    /// <summary>The narrowest width that wraps the paragraph into as many lines as it took, with no word cut.</summary>
    private static float NarrowestAlike(ShapedText text, Paragraph paragraph, TextExtent taken)
    {
        var (narrow, wide) = (taken.Width / 2, taken.Width);
        for (int step = 0; step < BalancingSteps; step++)
        {
            var middle = (narrow + wide) / 2;
            var tried = WrapParagraph(text, paragraph, middle, null);
            if (tried.LineCount == taken.LineCount && !tried.CutsWord)
                wide = middle;
            else
                narrow = middle;
        }

        return wide;
    }

    /// <summary>
    /// The widest width, between one that gives the last word company and the limit that leaves it alone, that wraps
    /// the paragraph into as many lines as it took, with no word cut and none alone on the last line.
    /// </summary>
    private static float WidestWithCompany(
        ShapedText text, Paragraph paragraph, TextExtent taken, float narrow, float wide)
    {
        for (int step = 0; step < BalancingSteps; step++)
        {
            var middle = (narrow + wide) / 2;
            sTried.Clear();
            var tried = WrapParagraph(text, paragraph, middle, sTried);
            if (tried.LineCount == taken.LineCount && !tried.CutsWord && !IsStray(text, sTried[^1], tried.Width))
                narrow = middle;
            else
                wide = middle;
        }

        sTried.Clear();
        return narrow;
    }

    /// <summary>
    /// A short last line that holds one word, or one word after a short one, as "a skill." does. Thai writes a phrase
    /// without spaces: a line that a phrase begins reads whole, but the tail of a phrase cut off from its start, such
    /// as ถัดไปหนึ่งอัน, reads as one stray piece however many words its dictionary finds there.
    /// </summary>
    private static bool IsStray(ShapedText text, TextLine line, float widest)
    {
        if (line.Width > widest * StrayShare)
            return false;

        var characters = text.Characters;
        int first = text.Glyphs[line.FirstGlyph].Cluster;
        bool startsPhrase = first == 0 || LineBreaks.IsSpace(characters[first - 1]);
        bool afterShortWord = false;
        for (int i = line.FirstGlyph + 1; i < line.EndGlyph; i++)
        {
            int cluster = text.Glyphs[i].Cluster;
            if (cluster == text.Glyphs[i - 1].Cluster || !(startsPhrase || LineBreaks.IsSpace(characters[cluster - 1]))
                || !LineBreaks.IsBetweenWords(text, cluster))
                continue;
            if (afterShortWord || characters[first..cluster].Trim().Length > ShortWord)
                return false;
            afterShortWord = true;
        }

        return true;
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
        int phraseBreak = start;
        int lastResort = start;
        float width = 0;
        cutsWord = false;

        for (int i = start; i < end; i++)
        {
            int cluster = glyphs[i].Cluster;
            if (i > start && cluster != glyphs[i - 1].Cluster)
            {
                if (LineBreaks.IsBetweenWords(text, cluster))
                {
                    wordBreak = i;
                    if (LineBreaks.FollowsLoneSlash(characters, cluster))
                        phraseBreak = i;
                }

                if (LineBreaks.IsTolerable(characters, cluster))
                    lastResort = i;
            }

            width += glyphs[i].Advance;
            if (width <= maxWidth || LineBreaks.IsSpace(characters[cluster]) || Math.Max(wordBreak, lastResort) == start)
                continue;

            // Phrases parted by slashes wrap whole where they can: the line ends after its last slash.
            cutsWord = wordBreak == start;
            return cutsWord ? lastResort : phraseBreak > start ? phraseBreak : wordBreak;
        }

        return end;
    }
}
