/*
 * Works out reading direction in two stages. Resolve labels each character by kind, then rewrites
 * the labels in passes whose order matters: signs join numbers, numbers join left text, and
 * neutrals take a side last, because they look at the settled kinds around them. The labels then
 * become levels 0 to 2. Reorder works later, on one line of glyphs that carry such levels, and
 * reverses runs in place.
 */
using System.Globalization;

namespace Lanternfall.Engine.Text;

/// <summary>The implicit part of the Unicode bidirectional algorithm. Odd levels run right to left.</summary>
internal static class Bidi
{
    private enum Kind : byte
    {
        /// <summary>
        /// Must stay the zero value: the search for the first strong letter returns it when a
        /// paragraph has none.
        /// </summary>
        Neutral,
        Left,
        Right,
        Number,
    }

    /// <summary>Gives each character of a paragraph its level, and returns the paragraph's own.</summary>
    public static byte Resolve(ReadOnlySpan<char> text, Span<byte> levels)
    {
        levels.Clear();
        if (!HasRightToLeft(text))
            return 0;

        var kinds = Classify(text);
        var direction = Array.Find(kinds, kind => kind is Kind.Left or Kind.Right);
        ExtendNumbers(text, kinds);
        JoinNumbersToLeftText(kinds, direction);
        ResolveNeutrals(kinds, direction);

        byte paragraphLevel = direction == Kind.Right ? (byte)1 : (byte)0;
        // In a right-to-left paragraph left text gets 2, not 0, as it is nested in level 1; a
        // number still apart from left text gets 2 in either.
        for (int i = 0; i < kinds.Length; i++)
            levels[i] = kinds[i] switch
            {
                Kind.Right => 1,
                Kind.Left when paragraphLevel == 0 => 0,
                _ => 2,
            };
        return paragraphLevel;
    }

    /// <summary>Turns a line from reading order into left-to-right order.</summary>
    public static void Reorder(Span<ShapedGlyph> line)
    {
        // The deeper level goes first, so numbers are reversed twice and stay readable: A B 1 2 at
        // levels 1 1 2 2 becomes A B 2 1, then 1 2 B A.
        for (int level = 2; level > 0; level--)
        {
            for (int start = 0; start < line.Length; start++)
            {
                int end = start;
                while (end < line.Length && line[end].Level >= level)
                    end++;
                line[start..end].Reverse();
                start = end;
            }
        }
    }

    private static bool HasRightToLeft(ReadOnlySpan<char> text)
    {
        foreach (char character in text)
        {
            if (IsRightToLeft(character))
                return true;
        }

        return false;
    }

    private static bool IsRightToLeft(char character) =>
        character is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');

    private static Kind[] Classify(ReadOnlySpan<char> text)
    {
        var kinds = new Kind[text.Length];
        // The order of the cases matters: a mark copies the kind already given to the character
        // before it, and digits inside the right-to-left ranges count as numbers, not letters.
        for (int i = 0; i < text.Length; i++)
            kinds[i] = text[i] switch
            {
                var mark when i > 0 && char.GetUnicodeCategory(mark) == UnicodeCategory.NonSpacingMark => kinds[i - 1],
                var digit when char.IsDigit(digit) => Kind.Number,
                var letter when IsRightToLeft(letter) => Kind.Right,
                var letter when char.IsLetter(letter) => Kind.Left,
                _ => Kind.Neutral,
            };
        return kinds;
    }

    // Keeps "+1,200" and "15%" in one piece.
    private static void ExtendNumbers(ReadOnlySpan<char> text, Kind[] kinds)
    {
        for (int i = 0; i < text.Length; i++)
        {
            // Looks at the text, not at the kinds, so signs do not chain: in "15%%" only the first
            // sign joins.
            bool followsDigit = i > 0 && char.IsDigit(text[i - 1]);
            bool precedesDigit = i + 1 < text.Length && char.IsDigit(text[i + 1]);
            bool belongsToNumber = text[i] switch
            {
                '.' or ',' or ':' or '/' => followsDigit && precedesDigit,
                '+' or '-' => precedesDigit,
                '%' or '$' or '#' => followsDigit || precedesDigit,
                _ => false,
            };
            if (belongsToNumber)
                kinds[i] = Kind.Number;
        }
    }

    private static void JoinNumbersToLeftText(Kind[] kinds, Kind direction)
    {
        // The direction follows the latest letter, across neutrals; before any letter it is the
        // paragraph's own.
        for (int i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.Left or Kind.Right)
                direction = kinds[i];
            else if (kinds[i] == Kind.Number && direction != Kind.Right)
                kinds[i] = Kind.Left;
        }
    }

    private static void ResolveNeutrals(Kind[] kinds, Kind direction)
    {
        var fallback = direction == Kind.Right ? Kind.Right : Kind.Left;
        for (int start = 0; start < kinds.Length; start++)
        {
            int end = start;
            while (end < kinds.Length && kinds[end] == Kind.Neutral)
                end++;

            // Empty when the character at start is not neutral, in which case the fill does
            // nothing.
            var before = SideAt(start - 1);
            kinds.AsSpan(start..end).Fill(before == SideAt(end) ? before : fallback);
            start = end;
        }

        // Numbers left at this stage follow right-to-left text and count as that side; the
        // paragraph's edges count as its own direction.
        Kind SideAt(int index) =>
            index < 0 || index >= kinds.Length ? fallback : kinds[index] == Kind.Left ? Kind.Left : Kind.Right;
    }
}
