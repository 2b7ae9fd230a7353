namespace Lanternfall.Engine.Text;

/// <summary>
/// Terms of several words that a line keeps together, as a language lists them. Vietnamese writes each syllable of a
/// word apart, so that "Linh Hồn" would otherwise end one line and begin the next.
/// </summary>
public static class SpacedTerms
{
    private static string[] sTerms = [];

    /// <summary>Keeps each of these terms that holds a space on one line from now on, in any case.</summary>
    public static void KeepWhole(IEnumerable<string> words) =>
        sTerms = [.. sTerms.Union(words.Where(word => word.Trim().Contains(' ')), StringComparer.OrdinalIgnoreCase)];

    /// <summary>Adds to <paramref name="glued"/> the index of each space inside a whole term that the text holds.</summary>
    internal static void FindGlued(ReadOnlySpan<char> text, HashSet<int> glued)
    {
        foreach (string term in sTerms)
        {
            for (int from = 0; from < text.Length;)
            {
                int at = text[from..].IndexOf(term, StringComparison.OrdinalIgnoreCase);
                if (at < 0)
                    break;

                int start = from + at, end = start + term.Length;
                if (IsWordEdge(text, start - 1) && IsWordEdge(text, end))
                {
                    for (int i = start; i < end; i++)
                    {
                        if (text[i] == ' ')
                            glued.Add(i);
                    }
                }

                from = start + 1;
            }
        }
    }

    private static bool IsWordEdge(ReadOnlySpan<char> text, int index) =>
        index < 0 || index >= text.Length || !char.IsLetterOrDigit(text[index]);
}
