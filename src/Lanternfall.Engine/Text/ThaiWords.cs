using Icu;

namespace Lanternfall.Engine.Text;

/// <summary>
/// Finds where Thai words meet, with the dictionary of the system's ICU: Thai leaves no space between its words.
/// Without ICU, only the boundaries that Thai spelling guarantees are known.
/// </summary>
public static class ThaiWords
{
    private const char First = '\u0E01';
    private const char Last = '\u0E5B';
    private const string SyllableEnds = "ะำๆ์";

    /// <summary>The most letters that take room in a word of one short syllable.</summary>
    private const int SyllableLetters = 3;

    // Words that only begin a longer one, as in ผู้พิทักษ์ or ความเสียหาย: the dictionary keeps them apart, but a line
    // that ends on one of them reads as cut. The dictionary lacks many compounds, and cuts them where their parts
    // meet (ทรง|จำ, ช่วย|เหลือ, เดิน|ทาง), so a prefix followed by a word of one short syllable keeps the word after
    // that too: ความทรงจำ is one noun, and a line that ends on ความทรง reads as cut as one that ends on ความ.
    private static readonly string[] sPrefixes = ["ผู้", "การ", "ความ", "นัก"];

    // Words that only finish the verb before them, as in ลดลง and เพิ่มขึ้น: the dictionary keeps them apart too,
    // and a line that begins on ลง reads as cut as one that ends on ความ.
    private static readonly string[] sEndings = ["ขึ้น", "ลง"];

    private static readonly Lazy<Locale?> sThai = new(LoadDictionary);

    // Names and terms that the dictionary does not know, and would cut into syllables.
    private static string[] sWholeWords = [];

    internal static bool IsThai(char character) => character is >= First and <= Last;

    internal static bool HasThai(ReadOnlySpan<char> text) => text.ContainsAnyInRange(First, Last);

    /// <summary>Keeps each of these words on one line from now on, wherever Thai text holds it.</summary>
    public static void KeepWhole(IEnumerable<string> words) =>
        sWholeWords = [.. sWholeWords.Union(words.Where(word => word.Length > 1))];

    /// <summary>Adds to <paramref name="starts"/> each index of the text where a Thai word follows another.</summary>
    internal static void FindStarts(ReadOnlySpan<char> text, HashSet<int> starts)
    {
        for (int start = 0; start < text.Length; start++)
        {
            if (!IsThai(text[start]))
                continue;

            int end = start + 1;
            while (end < text.Length && IsThai(text[end]))
                end++;

            AddRunStarts(text[start..end], start, starts);
            KeepWordsWhole(text[start..end], start, starts);
            start = end;
        }
    }

    private static void AddRunStarts(ReadOnlySpan<char> run, int offset, HashSet<int> starts)
    {
        if (sThai.Value is { } thai)
        {
            string text = run.ToString();
            var words = BreakIterator.GetBoundaries(BreakIterator.UBreakIteratorType.LINE, thai, text);
            // The words of the noun that a prefix begins, so far: the prefix, then perhaps its first short word.
            int joined = 0;
            foreach (var word in words)
            {
                var piece = text[word.Start..word.End];
                if (word.Start > 0 && joined == 0 && !sEndings.Contains(piece))
                    starts.Add(offset + word.Start);
                joined = sPrefixes.Contains(piece) ? 1 : joined == 1 && IsOneSyllable(piece) ? 2 : 0;
            }

            return;
        }

        for (int i = 1; i < run.Length; i++)
        {
            if (run[i] is >= 'เ' and <= 'ไ' || SyllableEnds.Contains(run[i - 1]))
                starts.Add(offset + i);
        }
    }

    /// <summary>
    /// No line ends inside a kept word. Its edges stay as the dictionary found them: a short name may also be the
    /// middle of a longer word, as เวล is of เลเวล.
    /// </summary>
    private static void KeepWordsWhole(ReadOnlySpan<char> run, int offset, HashSet<int> starts)
    {
        foreach (string word in sWholeWords)
        {
            for (int at = run.IndexOf(word); at >= 0; at = IndexAfter(run, word, at + word.Length))
            {
                int first = offset + at;
                starts.RemoveWhere(start => start > first && start < first + word.Length);
            }
        }
    }

    /// <summary>A word as short as one syllable, such as ทรง or ช่วย: at most three letters that take room.</summary>
    private static bool IsOneSyllable(string word) => word.Count(TakesRoom) <= SyllableLetters;

    /// <summary>Vowels and tone marks that sit above or below a letter take no room on the line.</summary>
    private static bool TakesRoom(char letter) =>
        letter is not ('\u0E31' or >= '\u0E34' and <= '\u0E3A' or >= '\u0E47' and <= '\u0E4E');

    private static int IndexAfter(ReadOnlySpan<char> run, string word, int from) =>
        run[from..].IndexOf(word) is >= 0 and var at ? from + at : -1;

    private static Locale? LoadDictionary()
    {
        try
        {
            Wrapper.Init();
            return new Locale("th");
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException or IOException)
        {
            Log.Warning($"Thai lines break at syllables only, as ICU could not be loaded: {fault.Message}");
            return null;
        }
    }
}
