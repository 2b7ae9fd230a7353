using System.Text.RegularExpressions;

namespace Lanternfall.Content;

/// <summary>
/// Reads strings/LANGUAGE/*.txt: one <c>id = text</c> a line, and <c>#</c> before a comment. In a text, <c>\n</c> is a
/// line break, <c>\s</c> a space that would otherwise be trimmed, and <c>\\</c> a backslash.
/// </summary>
public static partial class StringFiles
{
    public const string English = "en";
    private const string Folder = "strings";

    public static IEnumerable<string> Languages(ContentFolder content) =>
        content.Files(Folder, "*.txt").Select(file => file.Folder).Distinct();

    public static SortedDictionary<int, string> Read(ContentFolder content, string language)
    {
        var texts = new SortedDictionary<int, string>();
        foreach (var file in content.Files($"{Folder}/{language}", "*.txt"))
        {
            foreach (var (index, line) in file.Text.Split('\n', StringSplitOptions.TrimEntries).Index())
            {
                if (line.Length > 0 && line[0] != '#')
                    AddLine(texts, line, $"{file}:{index + 1}");
            }
        }

        return texts;
    }

    /// <summary>
    /// The font family of each style, from the language's fonts.json; without one, the default font serves.
    /// </summary>
    public static Dictionary<string, string> Fonts(ContentFolder content, string language) =>
        content.Files($"{Folder}/{language}", "fonts.json") is [var file]
            ? AssetJson.Read<Dictionary<string, string>>(file.Text)
            : [];

    /// <summary>
    /// The words that lines keep whole, from the language's words.json: names and terms that its breaker cannot know.
    /// </summary>
    public static List<string> Words(ContentFolder content, string language) =>
        content.Files($"{Folder}/{language}", "words.json") is [var file] ? AssetJson.Read<List<string>>(file.Text) : [];

    public static void Add(IDictionary<int, string> texts, int id, string text, string origin)
    {
        if (!texts.TryAdd(id, text))
            throw new ContentException($"{origin}: string {id} is already \"{texts[id]}\".");
    }

    private static void AddLine(IDictionary<int, string> texts, string line, string origin)
    {
        if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [var key, var text]
            || !int.TryParse(key, out var id))
            throw new ContentException($"{origin}: expected \"id = text\".");

        Add(texts, id, Escape().Replace(text, Unescaped), origin);
    }

    private static string Unescaped(Match escape) => escape.ValueSpan[1] switch
    {
        'n' => "\n",
        's' => " ",
        _ => "\\",
    };

    [GeneratedRegex(@"\\[ns\\]")]
    private static partial Regex Escape();
}
