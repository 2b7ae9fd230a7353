namespace Lanternfall.Content;

/// <summary>
/// Finds languages with texts of their own whose terms or guide pages are missing: the server would show those in
/// English. Banners carry no words, and are shared.
/// </summary>
public sealed class PageCheck : ContentCheck
{
    private const int FilesNamed = 6;
    private const string English = "EN";
    private const string Terms = "pages/_Terms/";
    private const string Guide = "pages/guide/";

    public override IEnumerable<string> Problems(PackedContent packed)
    {
        var content = packed.Sources;
        foreach (var language in StringFiles.Languages(content).Where(language => language != StringFiles.English))
        {
            var missing = Pages(content, language.ToUpperInvariant())
                .Where(page => !File.Exists(Path.Combine(content.Root, page)))
                .ToList();
            if (missing.Count > 0)
                yield return $"\"{language}\" has texts of its own but lacks {Named(missing)}.";
        }
    }

    /// <summary>Where the language's twins of the English terms texts and guide pages belong.</summary>
    private static IEnumerable<string> Pages(ContentFolder content, string code)
    {
        var englishGuide = $"{Guide}{English}/";
        var terms = content.Files(Terms, $"{English}.txt")
            .Select(file => $"{file.RelativePath[..(file.RelativePath.LastIndexOf('/') + 1)]}{code}.txt");
        var guide = content.Files(englishGuide)
            .Select(file => $"{Guide}{code}/{file.RelativePath[englishGuide.Length..]}");
        return terms.Concat(guide);
    }

    private static string Named(List<string> pages) => string.Join(", ", pages.Take(FilesNamed))
        + (pages.Count > FilesNamed ? $" and {pages.Count - FilesNamed} more" : "");
}
