using System.Text.RegularExpressions;

namespace Lanternfall.Game.UI;

/// <summary>
/// Finds the listed words in any case, also with letters repeated or swapped for look-alike digits and signs.
/// </summary>
internal static class BadWordFilter
{
    private const string ListName = "bad-words";

    private static readonly Dictionary<char, string> sLookAlikes = new()
    {
        ['a'] = "4@",
        ['e'] = "3",
        ['i'] = "1!",
        ['o'] = "0",
        ['s'] = "5$",
        ['t'] = "7",
    };

    public static Regex Pattern => field ??= new(
        string.Join('|', Entries().Select(PatternOf)), RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    private static IEnumerable<string> Entries() => BuiltIn.Load<string>(ListName)!
        .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        .Where(line => line[0] != '#');

    /// <summary>An entry matches a whole word, except at an end where it has a star.</summary>
    private static string PatternOf(string entry) =>
        (entry.StartsWith('*') ? "" : @"(?<!\p{L})")
        + string.Concat(entry.Trim('*').Select(letter => $"[{letter}{sLookAlikes.GetValueOrDefault(letter)}]{{1,4}}"))
        + (entry.EndsWith('*') ? "" : @"s?(?!\p{L})");
}
