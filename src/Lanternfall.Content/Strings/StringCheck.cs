using System.Text.RegularExpressions;

namespace Lanternfall.Content;

/// <summary>
/// Finds ids that code names and English lacks, and translations that do not match their English text.
/// </summary>
public sealed partial class StringCheck : ContentCheck
{
    public override IEnumerable<string> Problems(PackedContent packed)
    {
        var english = PackedStrings.English(packed);
        return MissingIds(packed.Sources, english).Concat(BadTranslations(packed.Sources, english));
    }

    private static IEnumerable<string> MissingIds(ContentFolder content, Dictionary<int, string> english) =>
        from file in GameSources.Files(content, "StringConstants*.cs")
        from number in Number().Matches(NotAnId().Replace(file.Text, ""))
        let id = int.Parse(number.Value.Replace("_", ""))
        where id != 0 && !english.ContainsKey(id)
        select $"{file.Name}.cs names string {id}, which English lacks.";

    private static IEnumerable<string> BadTranslations(ContentFolder content, Dictionary<int, string> english) =>
        from language in StringFiles.Languages(content)
        from text in StringFiles.Read(content, language)
        where !english.TryGetValue(text.Key, out var original)
            || !Placeholders(original).SetEquals(Placeholders(text.Value))
        select $"String {text.Key} of \"{language}\" has no English text with the same placeholders.";

    private static HashSet<string> Placeholders(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>Comments, text literals and the keys of lookup tables.</summary>
    [GeneratedRegex("""//.*|"[^"]*"|\[\d+\] =""")]
    private static partial Regex NotAnId();

    [GeneratedRegex(@"\b\d[\d_]*\b")]
    private static partial Regex Number();

    [GeneratedRegex(@"\[#\w*\]|\{\d+")]
    private static partial Regex Placeholder();
}
