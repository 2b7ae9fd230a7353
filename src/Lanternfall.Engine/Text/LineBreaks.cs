using System.Globalization;

namespace Lanternfall.Engine.Text;

/// <summary>
/// Says where a line may end. Hangul, like Latin, breaks at spaces, so that its words stay whole, but not inside a
/// term that its language keeps whole; Thai, which has no spaces, where its words meet.
/// </summary>
internal static class LineBreaks
{
    private const char ZeroWidthSpace = '\u200B';
    private const char NoBreakSpace = '\u00A0';
    private const char NarrowNoBreakSpace = '\u202F';
    private const string NeverStartsLine =
        ",.!?:;)]}%…、。，．！？：；）」』】》〉ー〜ぁぃぅぇぉっゃゅょァィゥェォッャュョๆฯะาำ";
    private const string NeverEndsLine = "([{（「『【《〈เแโใไ";
    private const int UnitLetters = 4;
    private const string KoreanNumberWords = "한두세네";

    public static bool IsSpace(char character) => character is ' ' or '\t' or '\r' or '\u3000' or ZeroWidthSpace;

    /// <summary>Whether a new line may start at <paramref name="index"/> without cutting a word.</summary>
    public static bool IsBetweenWords(ShapedText shaped, int index)
    {
        var text = shaped.Characters;
        char before = text[index - 1];
        char after = text[index];
        if (IsSpace(after))
            return false;
        if (IsSpace(before))
            return !shaped.IsGluedSpace(index - 1) && !HoldsLoneSlash(text, index) && !IsLoneSlash(text, index - 2)
                && !JoinsNumberToUnit(text, index - 1) && !JoinsRepeatedWord(text, index - 1);
        if (!IsTolerable(text, index))
            return false;

        return IsIdeographic(before) || IsIdeographic(after)
            || (before is '-' or '—' && index > 1 && char.IsLetter(text[index - 2]) && char.IsLetter(after))
            || shaped.StartsThaiWord(index);
    }

    /// <summary>Whether a word that is longer than a line may be cut at <paramref name="index"/>.</summary>
    public static bool IsTolerable(ReadOnlySpan<char> text, int index) =>
        !NeverStartsLine.Contains(text[index]) && !NeverEndsLine.Contains(text[index - 1]);

    /// <summary>
    /// A slash between spaces never ends a line: it stays with what it adds. It holds its two sides on one line where
    /// one side is a single word, as in "6 / s." or "12 / 20"; between phrases ("Whole team / Damage +10%") a line may
    /// end before it, so that no phrase is pulled apart from its own words.
    /// </summary>
    private static bool HoldsLoneSlash(ReadOnlySpan<char> text, int at) =>
        IsLoneSlash(text, at) && (IsOneWord(text, at - 2, step: -1) || IsOneWord(text, at + 2, step: 1));

    /// <summary>
    /// A space between a number and the short word after it, as in "6 s." or "6 сек.", keeps the number with its
    /// unit. A word of at most <see cref="UnitLetters"/> letters counts, however the language spells the unit. Korean
    /// counts in words as well as digits: "세 번까지" keeps its "three" with its "times".
    /// </summary>
    private static bool JoinsNumberToUnit(ReadOnlySpan<char> text, int space)
    {
        if (space == 0 || !(char.IsDigit(text[space - 1]) || IsKoreanNumberWord(text, space - 1)))
            return false;

        int letters = 0;
        int at = space + 1;
        for (; at < text.Length && !IsSpace(text[at]) && !char.IsPunctuation(text[at]); at++)
        {
            if (char.IsLetter(text[at]))
                letters++;
            else if (char.GetUnicodeCategory(text[at]) is not UnicodeCategory.NonSpacingMark)
                return false;
        }

        return letters is > 0 and <= UnitLetters;
    }

    /// <summary>Whether <paramref name="at"/> holds one of the Korean numbers that stand as a word of one syllable.</summary>
    private static bool IsKoreanNumberWord(ReadOnlySpan<char> text, int at) =>
        KoreanNumberWords.Contains(text[at]) && (at == 0 || IsSpace(text[at - 1]));

    /// <summary>
    /// A word said twice, as in "sık sık" or "từ từ", is one expression, and a line does not end between its halves. A
    /// word said a third time is no such pair, and a run of one word breaks as any text does.
    /// </summary>
    private static bool JoinsRepeatedWord(ReadOnlySpan<char> text, int space)
    {
        int start = space;
        while (start > 0 && char.IsLetter(text[start - 1]))
            start--;

        var word = text[start..space];
        int end = space + 1 + word.Length;
        return word.Length > 0 && (start == 0 || !char.IsLetterOrDigit(text[start - 1]))
            && IsWordAt(text, space + 1, word)
            && !(start > word.Length && IsSpace(text[start - 1]) && IsWordAt(text, start - 1 - word.Length, word))
            && !(end < text.Length && IsSpace(text[end]) && IsWordAt(text, end + 1, word));
    }

    /// <summary>Whether <paramref name="word"/> stands whole at <paramref name="at"/>, whatever its case.</summary>
    private static bool IsWordAt(ReadOnlySpan<char> text, int at, ReadOnlySpan<char> word)
    {
        int end = at + word.Length;
        return at >= 0 && end <= text.Length && text[at..end].Equals(word, StringComparison.OrdinalIgnoreCase)
            && (at == 0 || !char.IsLetterOrDigit(text[at - 1])) && (end == text.Length || !char.IsLetterOrDigit(text[end]));
    }

    /// <summary>Whether <paramref name="at"/> holds a slash between spaces, as between the phrases of a list.</summary>
    public static bool IsLoneSlash(ReadOnlySpan<char> text, int at) =>
        at > 0 && at < text.Length - 1 && text[at] == '/' && IsSpace(text[at - 1]) && IsSpace(text[at + 1]);

    /// <summary>
    /// Whether the side of a lone slash that starts at <paramref name="from"/> holds no space before its end. A no-break
    /// space, as between a bonus and its number, parts two words that stay together, not one.
    /// </summary>
    private static bool IsOneWord(ReadOnlySpan<char> text, int from, int step)
    {
        for (int at = from; at >= 0 && at < text.Length && text[at] != '\n'; at += step)
        {
            if (text[at] is NoBreakSpace or NarrowNoBreakSpace)
                return false;
            if (IsSpace(text[at]))
                return IsLoneSlash(text, at + step);
        }

        return true;
    }

    private static bool IsIdeographic(char character) =>
        character is (>= '\u2E80' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF9F');
}
