using System.Text.RegularExpressions;

namespace Lanternfall.Content;

/// <summary>
/// Finds ids that code names and English lacks, languages that have their fonts but no texts, and translations that
/// are incomplete, hold ids that English lacks, or whose placeholders, colour tags or line breaks differ from their
/// English text.
/// </summary>
public sealed partial class StringCheck : ContentCheck
{
    /// <summary>Enough of a long list of ids to find the rest by.</summary>
    private const int IdsNamed = 12;

    public override IEnumerable<string> Problems(PackedContent packed)
    {
        var english = PackedStrings.English(packed);
        return MissingIds(packed.Sources, english)
            .Concat(Untranslated(packed.Sources))
            .Concat(BadTranslations(packed.Sources, english));
    }

    /// <summary>A language that the settings offer has its fonts.json; without its texts, it would show English.</summary>
    private static IEnumerable<string> Untranslated(ContentFolder content) =>
        from fonts in content.Files("strings", "fonts.json")
        where !StringFiles.Languages(content).Contains(fonts.Folder)
        select $"\"{fonts.Folder}\" has its fonts but no texts.";

    private static IEnumerable<string> MissingIds(ContentFolder content, Dictionary<int, string> english) =>
        from file in GameSources.Files(content, "StringConstants*.cs")
        from number in Number().Matches(NotAnId().Replace(file.Text, ""))
        let id = int.Parse(number.Value.Replace("_", ""))
        where id != 0 && !english.ContainsKey(id)
        select $"{file.Name}.cs names string {id}, which English lacks.";

    private static IEnumerable<string> BadTranslations(ContentFolder content, Dictionary<int, string> english)
    {
        foreach (var language in StringFiles.Languages(content).Where(language => language != StringFiles.English))
        {
            var texts = StringFiles.Read(content, language);
            var untranslated = english.Keys.Where(id => !texts.ContainsKey(id)).Order().ToList();
            if (untranslated.Count > 0)
                yield return $"\"{language}\" lacks {Ids(untranslated)} of English.";

            foreach (var (id, text) in texts)
            {
                if (!english.TryGetValue(id, out var original))
                    yield return $"String {id} of \"{language}\" has no English text.";
                else if (Difference(original, text) is { } difference)
                    yield return $"String {id} of \"{language}\" {difference} than its English text.";
            }
        }
    }

    private static string? Difference(string english, string text)
    {
        if (!Placeholders(english).SetEquals(Placeholders(text)))
        {
            var (own, originals) = (Marks(Placeholders(text)), Marks(Placeholders(english)));
            return $"has other placeholders ({own} where English has {originals})";
        }

        if (!Tags(english).SequenceEqual(Tags(text)))
            return $"has other tags ({Marks(Tags(text))} where English has {Marks(Tags(english))})";
        if (english.Count('\n') != text.Count('\n'))
            return $"has {text.Count('\n')} line breaks rather";
        return null;
    }

    private static string Ids(List<int> ids) => ids.Count == 1
        ? $"string {ids[0]}"
        : $"{ids.Count} strings ({string.Join(", ", ids.Take(IdsNamed))}{(ids.Count > IdsNamed ? ", …" : "")})";

    private static string Marks(IEnumerable<string> marks) =>
        marks.Any() ? string.Join(" ", marks) : "none";

    private static HashSet<string> Placeholders(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Value)];

    private static IEnumerable<string> Tags(string text) => Tag().Matches(text).Select(match => match.Value).Order();

    /// <summary>Comments, text literals and the keys of lookup tables.</summary>
    [GeneratedRegex("""//.*|"[^"]*"|\[\d+\] =""")]
    private static partial Regex NotAnId();

    [GeneratedRegex(@"\b\d[\d_]*\b")]
    private static partial Regex Number();

    [GeneratedRegex(@"\[#\w*\]|\{\d+")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"</?(?:color|b)(?:=[^>]*)?>")]
    private static partial Regex Tag();
}
