/*
 * Packs small string files with StringTableStep and reads back a language's PackedStrings, or the
 * fault or problems that come of them. A test writes its sources into mContent, packs, and only
 * then opens the bundle or runs the check.
 */
namespace Lanternfall.Content.Tests;

public sealed class StringPackingTests : IDisposable
{
    private readonly TestContent mContent = new();

    public void Dispose() => mContent.Dispose();

    [Fact]
    public void AnotherLanguageIsFilledFromEnglish()
    {
        // The first " = " splits a line, so string 1 keeps "= 1" in its text. In the file \s is a
        // space, \n a line break and \\ a single backslash, which is why \\n comes out as a
        // backslash and an n.
        mContent.Write("strings/en/a.txt", "# A comment\n\n1 = One = 1\n2 = \\sTwo\\nlines\\\\n\r\n")
            .Write("strings/ru/a.txt", "1 = Один")
            .Pack(new StringTableStep([]));

        var russian = mContent.Packed.Bundle(Bundles.BuiltIn).Load<PackedStrings>("StringTables/RU")!;
        Assert.Equal(["Один", " Two\nlines\\n"], russian.Strings.Values);
        Assert.Equal([2], russian.Borrowed);
        Assert.Equal("One = 1", PackedStrings.English(mContent.Packed)[1]);
    }

    [Fact]
    public void EachLanguageBringsTheWordsThatItsLinesKeepWhole()
    {
        mContent.Write("strings/en/a.txt", "1 = Wren\n2 = Join\n3 = Join the war\n4 = One")
            .Write("strings/th/a.txt", "1 = เร็น\n2 = เข้าร่วม\n3 = เข้าร่วมสงครามของแคลนในครั้งนี้\n4 = หนึ่ง")
            .Write("strings/th/words.json", """["เร็น", "ทินดรา"]""")
            .Pack(new StringTableStep([]));

        // A caption of one short word is a term too, which the dictionary may cut; a sentence is none.
        var tables = mContent.Packed.Bundle(Bundles.BuiltIn);
        // The words of words.json come first, then the captions; the first name stands in both
        // sources but is listed once.
        Assert.Equal(["เร็น", "ทินดรา", "เข้าร่วม", "หนึ่ง"], tables.Load<PackedStrings>("StringTables/TH")!.Words);
        Assert.Empty(tables.Load<PackedStrings>("StringTables/EN")!.Words);
    }

    [Theory]
    [InlineData("\n1 = Again", "strings/en/b.txt:2: string 1 is already")]
    [InlineData("Just a text", "strings/en/b.txt:1: expected")]
    public void AFaultyLineIsNamed(string text, string complaint)
    {
        mContent.Write("strings/en/a.txt", "1 = One").Write("strings/en/b.txt", text);

        var fault = Assert.Throws<ContentException>(() => mContent.Pack(new StringTableStep([])));
        Assert.Contains(complaint, fault.Message);
    }

    [Fact]
    public void TheCheckFindsIdsWithoutATextAndLostPlaceholders()
    {
        // The scan of the C# source must take 20 and not the 2 of CHAPTER2, skip the 30 in the
        // comment, and read a map's values but not its keys 5 and 15. The path climbs out of the
        // source folder, so the file lands in src beside it.
        mContent.Write("strings/en/a.txt", "1 = Hello [#Name]")
            .Write("strings/ru/a.txt", "1 = Привет")
            .Write("../src/Lanternfall.Game/StringConstants.A.cs", """
                const int HELLO = 1, CHAPTER2 = 20; // Not 30.
                Map = { [5] = 1, ["$DAY_15"] = 40 };
                """)
            .Pack(new StringTableStep([]));

        Assert.Collection(new StringCheck().Problems(mContent.Packed),
            problem => Assert.Contains("string 20,", problem),
            problem => Assert.Contains("string 40,", problem),
            problem => Assert.Contains("String 1 of \"ru\"", problem));
    }
}
