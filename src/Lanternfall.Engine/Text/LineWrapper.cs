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

    /// <summary>
    /// A last line narrower than this share of the others, holding a word alone, takes company from the line above
    /// in text that keeps its measure: carrying a word down moves no other line, so it may ask less of the word. A
    /// phrase alone after a slash, as "/ Health +5%", is as alone in balanced text, and counts by this share there too.
    /// </summary>
    private const float LoneShare = 0.5f;

    /// <summary>The most letters of a word, such as "a" or "of", that keeps the one after it company no more.</summary>
    private const int ShortWord = 2;

    private const int BalancingSteps = 10;

    /// <summary>The lines of a measure that lists none; all text is laid out on the main thread.</summary>
    private static readonly List<TextLine> sScratch = [];

    /// <summary>The lines of a width tried while keeping the measure.</summary>
    private static readonly List<TextLine> sTried = [];

    /// <summary>
    /// Measures the wrapped text, and lists its lines when given a list. A paragraph whose last line would hold one
    /// short word alone carries words down from the line above it, so that the word has company, unless it
    /// <paramref name="fillsLines"/>. With
    /// <paramref name="balances"/>, as suits centred text, the whole paragraph is wrapped narrower instead, into as
    /// many lines; with <paramref name="keepsMeasure"/> as well, only as much narrower as it takes for the last line to
    /// hold more than the word.
    /// </summary>
    public static TextExtent Wrap(ShapedText text, float maxWidth, List<TextLine>? lines = null, bool balances = false,
        bool keepsMeasure = false, bool fillsLines = false)
    {
        lines?.Clear();
        var shownLines = lines ?? sScratch;
        var extent = default(TextExtent);
        foreach (var paragraph in text.Paragraphs)
        {
            int first = shownLines.Count;
            var shown = WrapParagraph(text, paragraph, paragraph.FirstGlyph, maxWidth, shownLines);
            if (!shown.CutsWord && shown.LineCount > 1 && (balances || !fillsLines)
                && IsStray(text, shownLines[^1], shown.Width, balances))
            {
                shown = balances
                    ? Balance(text, paragraph, shown, maxWidth, keepsMeasure, shownLines, first)
                    : CarryDown(text, paragraph, shown, maxWidth, shownLines, first);
            }

            extent = new(MathF.Max(extent.Width, shown.Width), extent.LineCount + shown.LineCount,
                extent.CutsWord || shown.CutsWord);
        }

        sScratch.Clear();
        return extent;
    }

    private static TextExtent Balance(ShapedText text, Paragraph paragraph, TextExtent shown, float maxWidth,
        bool keepsMeasure, List<TextLine> lines, int first)
    {
        lines.RemoveRange(first, lines.Count - first);
        var narrowest = NarrowestAlike(text, paragraph, paragraph.FirstGlyph, shown);
        var width = keepsMeasure
            ? WidestWithCompany(text, paragraph, paragraph.FirstGlyph, shown, narrowest, maxWidth, balances: true)
            : narrowest;
        return WrapParagraph(text, paragraph, paragraph.FirstGlyph, width, lines);
    }

    /// <summary>
    /// Wraps the last two lines anew, as wide as they may be with company for the last word, and keeps the lines
    /// above them, so that a left-aligned paragraph keeps its measure and changes no more than its end.
    /// </summary>
    private static TextExtent CarryDown(
        ShapedText text, Paragraph paragraph, TextExtent shown, float maxWidth, List<TextLine> lines, int first)
    {
        int start = lines[^2].FirstGlyph;
        var tail = new TextExtent(lines[^2].Width, 2, CutsWord: false);
        var narrowest = NarrowestAlike(text, paragraph, start, tail);
        var width = WidestWithCompany(text, paragraph, start, tail, narrowest, maxWidth, balances: false);
        lines.RemoveRange(lines.Count - 2, 2);
        var carried = WrapParagraph(text, paragraph, start, width, lines);

        float widest = 0;
        for (int i = first; i < lines.Count; i++)
            widest = MathF.Max(widest, lines[i].Width);
        return new(widest, lines.Count - first, carried.CutsWord);
    }

    private static TextExtent WrapParagraph(
        ShapedText text, Paragraph paragraph, int start, float maxWidth, List<TextLine>? lines)
    {
        var extent = default(TextExtent);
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

    /// <summary>
    /// The narrowest width that wraps the paragraph from <paramref name="start"/> into as many lines as it took, with
    /// no word cut.
    /// </summary>
    private static float NarrowestAlike(ShapedText text, Paragraph paragraph, int start, TextExtent taken)
    {
        var (narrow, wide) = (taken.Width / 2, taken.Width);
        for (int step = 0; step < BalancingSteps; step++)
        {
            var middle = (narrow + wide) / 2;
            var tried = WrapParagraph(text, paragraph, start, middle, null);
            if (tried.LineCount == taken.LineCount && !tried.CutsWord)
                wide = middle;
            else
                narrow = middle;
        }

        return wide;
    }

    /// <summary>
    /// The widest width, between one that gives the last word company and the limit that leaves it alone, that wraps
    /// the paragraph from <paramref name="start"/> into as many lines as it took, with no word cut and none alone on
    /// the last line.
    /// </summary>
    private static float WidestWithCompany(
        ShapedText text, Paragraph paragraph, int start, TextExtent taken, float narrow, float wide, bool balances)
    {
        for (int step = 0; step < BalancingSteps; step++)
        {
            var middle = (narrow + wide) / 2;
            sTried.Clear();
            var tried = WrapParagraph(text, paragraph, start, middle, sTried);
            bool alike = tried.LineCount == taken.LineCount && !tried.CutsWord;
            if (alike && !IsStray(text, sTried[^1], tried.Width, balances))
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
    /// as ถัดไปหนึ่งอัน, reads as one stray piece however many words its dictionary finds there. A line that a slash
    /// leads holds one piece as long as no other slash parts it.
    /// </summary>
    private static bool IsStray(ShapedText text, TextLine line, float widest, bool balances)
    {
        var characters = text.Characters;
        int first = text.Glyphs[line.FirstGlyph].Cluster;
        bool leadsPhrase = LineBreaks.IsLoneSlash(characters, first);
        if (line.Width > widest * (balances && !leadsPhrase ? StrayShare : LoneShare))
            return false;

        bool startsPhrase = first == 0 || LineBreaks.IsSpace(characters[first - 1]);
        bool afterShortWord = false;
        for (int i = line.FirstGlyph + 1; i < line.EndGlyph; i++)
        {
            int cluster = text.Glyphs[i].Cluster;
            if (cluster == text.Glyphs[i - 1].Cluster || !(startsPhrase || LineBreaks.IsSpace(characters[cluster - 1]))
                || !LineBreaks.IsBetweenWords(text, cluster)
                || (leadsPhrase && !LineBreaks.IsLoneSlash(characters, cluster)))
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
                    if (LineBreaks.IsLoneSlash(characters, cluster))
                        phraseBreak = i;
                }

                if (LineBreaks.IsTolerable(characters, cluster))
                    lastResort = i;
            }

            width += glyphs[i].Advance;
            if (width <= maxWidth || LineBreaks.IsSpace(characters[cluster]) || Math.Max(wordBreak, lastResort) == start)
                continue;

            // Phrases parted by slashes wrap whole where they can: the line ends before its last slash, which
            // leads the phrase after it, so that no slash ends a line with what it adds on the next.
            cutsWord = wordBreak == start;
            return cutsWord ? lastResort : phraseBreak > start ? phraseBreak : wordBreak;
        }

        return end;
    }
}
