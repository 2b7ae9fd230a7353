using System.Text.RegularExpressions;

namespace Lanternfall.Content;

/// <summary>
/// Finds texts of a language that stand as in English though they hold English words, as a text does that was copied
/// in and never translated. Texts without a word of three letters pass (numbers, "Lv.{0}", "2X", "VS"), and so do
/// words that the language writes as English does: its same.json lists them, and the English same.json the names
/// that any language may keep, such as the names of the languages in their own tongues.
/// </summary>
public sealed partial class LeftInEnglishCheck : ContentCheck
{
    public const string SameWords = "same.json";
    private const int ShortestWord = 3;

    public override IEnumerable<string> Problems(PackedContent packed)
    {
        var content = packed.Sources;
        var english = PackedStrings.English(packed);
        var names = Same(content, StringFiles.English);
        foreach (var language in StringFiles.Languages(content).Where(language => language != StringFiles.English))
        {
            var kept = Same(content, language);
            kept.UnionWith(names);
            foreach (var (id, text) in StringFiles.Read(content, language))
            {
                if (english.GetValueOrDefault(id) == text && EnglishWords(text, kept) is [_, ..] words)
                {
                    var named = string.Join(", ", words);
                    yield return $"String {id} of \"{language}\" is left in English: \"{text}\" ({named}).";
                }
            }
        }
    }

    /// <summary>The words of a text that it shares with English, less those that its language keeps.</summary>
    public static List<string> EnglishWords(string text, IReadOnlySet<string> kept) =>
        [.. Word().Matches(Marks().Replace(text, " ")).Select(match => match.Value)
            .Where(word => word.Length >= ShortestWord && !kept.Contains(word))
            .Distinct()];

    private static HashSet<string> Same(ContentFolder content, string language) =>
        content.Files($"strings/{language}", SameWords) is [var file]
            ? new(AssetJson.Read<List<string>>(file.Text), StringComparer.OrdinalIgnoreCase)
            : new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Placeholders and tags, which no language translates.</summary>
    [GeneratedRegex(@"\[#\w*\]|\{[^}]*\}|</?(?:color|b)(?:=[^>]*)?>")]
    private static partial Regex Marks();

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Word();
}
