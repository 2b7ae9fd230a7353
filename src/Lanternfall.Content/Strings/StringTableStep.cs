namespace Lanternfall.Content;

/// <summary>
/// Packs two tables for each language: the written texts alone, which ship with the program, and those with the
/// generated texts added, which are downloaded. A missing id does not fall back in the game, so English fills the gaps.
/// </summary>
public sealed class StringTableStep(IEnumerable<StringSource> sources) : PackStep
{
    public const string BundleName = "stringtables";
    private const string BuiltInFolder = "StringTables/";

    public StringTableStep() : this(Discovery.All<StringSource>()) { }

    public override IEnumerable<PackJob> Jobs(ContentFolder content)
    {
        foreach (var list in content.Files("filters", "*.txt"))
            yield return PackJob.Text(Bundles.BuiltIn, $"{list.Name}.txt", list.Text);

        var written = StringFiles.Read(content, StringFiles.English);
        var all = WithGenerated(written, content);
        foreach (var language in StringFiles.Languages(content))
        {
            var code = language.ToUpperInvariant();
            var own = language == StringFiles.English ? all : StringFiles.Read(content, language);
            var fonts = StringFiles.Fonts(content, language);
            List<string> words = [.. StringFiles.Words(content, language).Union(Terms(own))];
            yield return PackJob.Json(Bundles.BuiltIn, BuiltInFolder + code, Filled(own, written, fonts, words));
            yield return PackJob.Json(BundleName, code, Filled(own, all, fonts, words));
        }
    }

    private SortedDictionary<int, string> WithGenerated(SortedDictionary<int, string> written, ContentFolder content)
    {
        var all = new SortedDictionary<int, string>(written);
        foreach (var source in sources)
        {
            foreach (var (id, text) in source.Strings(content))
                StringFiles.Add(all, id, text, source.GetType().Name);
        }

        return all;
    }

    /// <summary>
    /// A Thai text that is one short word, as a button's caption or an item's name is, names a term of the game that
    /// lines keep whole wherever a longer text holds it: the dictionary knows many such compounds only as their parts
    /// (เข้า|ร่วม, เผา|ไหม้, เพชร|โบนัส).
    /// </summary>
    private static IEnumerable<string> Terms(IReadOnlyDictionary<int, string> texts) =>
        texts.Values.Where(text => text.Length is >= 4 and <= 10 && text.All(letter => letter is >= '\u0E01' and <= '\u0E5B'));

    private static PackedStrings Filled(
        IReadOnlyDictionary<int, string> own,
        SortedDictionary<int, string> english,
        Dictionary<string, string> fonts,
        List<string> words) =>
        new(english.ToDictionary(text => text.Key, text => own.GetValueOrDefault(text.Key, text.Value)), fonts)
        {
            Borrowed = [.. english.Keys.Where(id => !own.ContainsKey(id))],
            Words = words,
        };
}

/// <summary>A string table as it lies in a bundle, with the ids that borrow their English text.</summary>
public sealed record PackedStrings(Dictionary<int, string> Strings, Dictionary<string, string> FontPath)
{
    public List<int> Borrowed { get; init; } = [];

    public List<string> Words { get; init; } = [];

    public static Dictionary<int, string> English(PackedContent packed) =>
        packed.Bundle(StringTableStep.BundleName).Load<PackedStrings>("EN")?.Strings ?? [];
}
