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

    // Words that only begin a longer one, as in ผู้พิทักษ์ or ความเสียหาย: the dictionary keeps them apart, but a line
    // that ends on one of them reads as cut.
    private static readonly string[] sPrefixes = ["ผู้", "การ", "ความ", "นัก"];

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
            bool followsPrefix = false;
            foreach (var word in words)
            {
                if (word.Start > 0 && !followsPrefix)
                    starts.Add(offset + word.Start);
                followsPrefix = sPrefixes.Contains(text[word.Start..word.End]);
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
