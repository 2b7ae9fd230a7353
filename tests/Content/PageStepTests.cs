/*
 * Packs terms pages with PageStep and reads back the list of languages that it writes to the
 * public web folder.
 */
using Lanternfall.Engine;

namespace Lanternfall.Content.Tests;

public sealed class PageStepTests : IDisposable
{
    private readonly TestContent mContent = new();

    public void Dispose() => mContent.Dispose();

    [Fact]
    public void TheTermsAreOfferedInEachLanguageThatHasBothTextsEnglishFirst()
    {
        // TH lacks the personal terms and KR the service terms, so only EN and RU qualify.
        string[] written = ["Service/TH", "Service/EN", "Personal/EN", "Service/RU", "Personal/RU", "Personal/KR"];
        foreach (var file in written)
            mContent.Write($"pages/_Terms/{file}.txt", "Terms.");

        mContent.Pack(new PageStep());

        var web = ContentLayout.Public(mContent.Folders.Output);
        var list = File.ReadAllText(Path.Combine(web, "_Terms/SupportedLanguage.txt"));
        Assert.Equal("[\"EN\",\"RU\"]", list);
    }
}
