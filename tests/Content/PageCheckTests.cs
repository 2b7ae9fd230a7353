/*
 * Checks that a language with texts of its own must have a counterpart to each English page, and
 * that PageCheck names the missing ones in a single complaint.
 */
namespace Lanternfall.Content.Tests;

public sealed class PageCheckTests : IDisposable
{
    private readonly TestContent mContent = new();

    public void Dispose() => mContent.Dispose();

    [Theory]
    [InlineData("", "\"ru\" has texts of its own but lacks pages/_Terms/Personal/RU.txt, "
        + "pages/_Terms/Service/RU.txt, pages/guide/RU/1-1.html, pages/guide/RU/_menu.html.")]
    [InlineData("_Terms/Personal/RU.txt _Terms/Service/RU.txt guide/RU/_menu.html",
        "\"ru\" has texts of its own but lacks pages/guide/RU/1-1.html.")]
    [InlineData("_Terms/Personal/RU.txt _Terms/Service/RU.txt guide/RU/_menu.html guide/RU/1-1.html", null)]
    public void ATranslatedLanguageHasItsOwnTermsAndGuide(string written, string? complaint)
    {
        string[] english = ["_Terms/Service/EN.txt", "_Terms/Personal/EN.txt", "guide/EN/1-1.html", "guide/EN/_menu.html"];
        // Without RemoveEmptyEntries, the empty first case would give one page with an empty name.
        foreach (var page in english.Concat(written.Split(' ', StringSplitOptions.RemoveEmptyEntries)))
            mContent.Write($"pages/{page}", "Text.");
        // Thai has a font file but no texts, so it owes no pages and must not appear in the
        // report.
        mContent.Write("strings/en/a.txt", "1 = One").Write("strings/ru/a.txt", "1 = Один")
            .Write("strings/th/fonts.json", "{}");

        Assert.Equal(complaint == null ? [] : [complaint], new PageCheck().Problems(mContent.Packed));
    }
}
