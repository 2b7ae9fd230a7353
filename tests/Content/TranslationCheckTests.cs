/*
 * Runs the checks on translated strings against small sources: StringCheck, GlyphCheck,
 * LeftInEnglishCheck, FixedFormCheck and QuotedNameCheck. A test writes texts for English or
 * another language, packs them with StringTableStep and compares the problems found with the one
 * expected, or with none. Many complaints are given only by their beginning. For StringCheck,
 * English and Faithful form a pair that passes, from which the cases depart by one line.
 */
namespace Lanternfall.Content.Tests;

public sealed class TranslationCheckTests : IDisposable
{
    private const string English = """
        1 = Hello, [#UserName]
        2 = <color=#FF6060>{0}</color> left
        3 = Two\nlines
        4 = Plain
        """;

    private readonly TestContent mContent = new();

    public void Dispose() => mContent.Dispose();

    [Fact]
    public void AFaithfulTranslationPasses()
    {
        Pack(string.Join("\n", Faithful().Values));

        Assert.Empty(new StringCheck().Problems(mContent.Packed));
    }

    /// <summary>
    /// Names in placeholders are compared with their case, so [#Username] does not stand for
    /// [#UserName]. Line breaks are counted: English string 3 has one, so both none and two are
    /// faults.
    /// </summary>
    [Theory]
    [InlineData("1", "", "\"ru\" lacks string 1 of English.")]
    [InlineData("1", "1 = Привет, [#Username]", "String 1 of \"ru\" has other placeholders ([#Username] where")]
    [InlineData("2", "2 = Осталось {0}", "String 2 of \"ru\" has other tags (none where English has </color> <color")]
    [InlineData("2", "2 = Осталось <b>{0}</b>", "String 2 of \"ru\" has other tags")]
    [InlineData("2", "2 = <color=#FF6060>Осталось</color>", "String 2 of \"ru\" has other placeholders")]
    [InlineData("3", "3 = Две строки", "String 3 of \"ru\" has 0 line breaks rather than its English text.")]
    [InlineData("3", "3 = Две\\n\\nстроки", "String 3 of \"ru\" has 2 line breaks")]
    [InlineData("5", "5 = Лишняя", "String 5 of \"ru\" has no English text.")]
    public void ATranslationThatDepartsFromEnglishIsNamed(string id, string line, string complaint)
    {
        var lines = Faithful();
        // An empty line takes the string away, and id 5 adds one that English lacks. Faithful
        // builds a new dictionary on each call, so the change stays within the case.
        lines[id] = line;
        Pack(string.Join("\n", lines.Values));

        // Cuts each problem to the length of the complaint; comparing whole lists also proves that
        // there is just one problem.
        Assert.Equal([complaint], new StringCheck().Problems(mContent.Packed).Select(p => p[..complaint.Length]));
    }

    [Fact]
    public void MissingIdsAreCountedAndTheFirstNamed()
    {
        // A file with only a comment still makes Russian a language, one without strings. Several
        // missing ids are gathered into one complaint.
        Pack("# Nothing yet.");

        Assert.Equal(["\"ru\" lacks 4 strings (1, 2, 3, 4) of English."], new StringCheck().Problems(mContent.Packed));
    }

    [Fact]
    public void ALanguageWithFontsAndNoTextsIsNamed()
    {
        Pack(string.Join("\n", Faithful().Values));
        // Packs a second time with a Thai folder that holds only fonts. It gets this single
        // complaint and no list of missing ids.
        mContent.Write("strings/th/fonts.json", """{ "Normal": "Noto Sans" }""").Pack(new StringTableStep([]));

        Assert.Equal(["\"th\" has its fonts but no texts."], new StringCheck().Problems(mContent.Packed));
    }

    [Theory]
    [InlineData("", "\"ru\" lacks string 1000000 of English.")]
    [InlineData("1000000 = Рен", null)]
    [InlineData("1000000 = Рен\n1000001 = Лишняя", "String 1000001 of \"ru\" has no English text.")]
    public void TheTextsOfTheTablesAreTranslatedInTablesTxt(string tables, string? complaint)
    {
        // SoulNames supplies string 1000000 as "Wren", as a table would, though no English file
        // holds it. An empty tables.txt therefore both brings the complaint and leaves the English
        // "Wren" in the Russian table.
        mContent.Write("strings/en/a.txt", "1 = Hello")
            .Write("strings/ru/a.txt", "1 = Привет")
            .Write("strings/ru/tables.txt", tables)
            .Pack(new StringTableStep([new SoulNames()]));

        Assert.Equal(complaint == null ? [] : [complaint], new StringCheck().Problems(mContent.Packed));
        var russian = mContent.Packed.Bundle(StringTableStep.BundleName).Load<PackedStrings>("RU")!;
        Assert.Equal(tables.Length > 0 ? "Рен" : "Wren", russian.Strings[1_000_000]);
    }

    /// <summary>
    /// A font entry may list several families, parted by commas. U+E000 is a private-use character,
    /// so an ordinary text font is not expected to draw it. A family that cannot be found is a
    /// problem of its own.
    /// </summary>
    [Theory]
    [InlineData("th", "Noto Sans, Noto Sans Thai", "4 = ตะเกียง", null)]
    [InlineData("kr", "Noto Sans CJK KR", "4 = 등불", null)]
    [InlineData("th", "Noto Sans", "4 = ตะเกียง", null)]
    [InlineData("ru", "Noto Sans", "4 = Фонарь \uE000", "No font of \"ru\" draws U+E000 '\uE000' (string 4)")]
    [InlineData("ru", "No Such Sans", "4 = Фонарь", "The fonts of \"ru\" name the family \"No Such Sans\"")]
    public void CharactersThatNoFontOfTheLanguageDrawsAreNamed(
        string language, string families, string line, string? complaint)
    {
        mContent.Write("strings/en/a.txt", "4 = Lantern")
            .Write($"strings/{language}/a.txt", line)
            .Write($"strings/{language}/fonts.json", $$"""{ "Normal": "{{families}}", "Bold": "{{families}}" }""")
            .Pack(new StringTableStep([]));

        AssertOneOrNone(complaint, new GlyphCheck().Problems(mContent.Packed));
    }

    /// <summary>
    /// The brackets list the words that gave the text away. Words in the language's own same.json
    /// are excused whatever their case, as are those in the English one: "Wren joins" is reported
    /// for "joins" alone. Tags, placeholders, numbers and short forms such as Lv, VS and OK do not
    /// count as English.
    /// </summary>
    [Theory]
    [InlineData("Choose a soul", "Choose a soul", "", "String 7 of \"tu\" is left in English: \"Choose a soul\" (Choose, soul).")]
    [InlineData("Arena", "Arena", """["arena"]""", null)]
    [InlineData("Wren joins", "Wren joins", """["Wren"]""", "String 7 of \"tu\" is left in English: \"Wren joins\" (joins).")]
    [InlineData("Tarnwick", "Tarnwick", "", null)]
    [InlineData("Lv.{0} [#Name]", "Lv.{0} [#Name]", "", null)]
    [InlineData("<color=#FFD700>2X</color> VS OK", "<color=#FFD700>2X</color> VS OK", "", null)]
    [InlineData("{0}/{1} · 1,000", "{0}/{1} · 1,000", "", null)]
    [InlineData("Choose a soul", "Bir ruh seç", "", null)]
    public void ATextLeftInEnglishIsNamed(string english, string text, string same, string? complaint)
    {
        mContent.Write("strings/en/a.txt", $"7 = {english}")
            .Write("strings/en/same.json", """["Tarnwick"]""")
            .Write("strings/tu/a.txt", $"7 = {text}");
        // Without a list no same.json is written, so these cases also cover a language that lacks
        // the file.
        if (same.Length > 0)
            mContent.Write("strings/tu/same.json", same);
        mContent.Pack(new StringTableStep([]));

        Assert.Equal(complaint == null ? [] : [complaint], new LeftInEnglishCheck().Problems(mContent.Packed));
    }

    /// <summary>
    /// Level marks, tiers such as T2 and grouped numbers must reappear as they stand in English.
    /// The one variant accepted here is a no-break space in 15,000; a plain space or no separator
    /// is a fault. Each form is checked by itself, so a kept Lv.{0} does not excuse a changed
    /// Lv.{1}.
    /// </summary>
    [Theory]
    [InlineData("Lv.[#Level] [#Name]", "Lv.[#Level] [#Name]", null)]
    [InlineData("Lv.[#Level] [#Name]", "Ур. [#Level] [#Name]", "String 7 of \"ru\" rewrites \"Lv.[#Level]\"")]
    [InlineData("Lv.{0}", "Ур.{0}", "String 7 of \"ru\" rewrites \"Lv.{0}\"")]
    [InlineData("Reach T2 to forge it", "Достигни T2, чтобы выковать", null)]
    [InlineData("Reach T2 to forge it", "Достигни 2-го тира", "String 7 of \"ru\" rewrites \"T2\"")]
    [InlineData("Purse of 15,000 Gold", "Кошель: 15,000 золота", null)]
    [InlineData("Purse of 15,000 Gold", "Кошель: 15 000 золота", "String 7 of \"ru\" rewrites \"15,000\"")]
    [InlineData("Purse of 15,000 Gold", "Кошель: 15\u00A0000 золота", null)]
    [InlineData("Purse of 15,000 Gold", "Кошель: 15000 золота", "String 7 of \"ru\" rewrites \"15,000\"")]
    [InlineData("Purse of Gold", "Кошель золота", null)]
    [InlineData("Lv.{0} to Lv.{1}", "Lv.{0} → Ур.{1}", "String 7 of \"ru\" rewrites \"Lv.{1}\"")]
    public void AFixedFormStandsAsInEnglish(string english, string text, string? complaint)
    {
        mContent.Write("strings/en/a.txt", $"7 = {english}").Write("strings/ru/a.txt", $"7 = {text}")
            .Pack(new StringTableStep([]));

        AssertOneOrNone(complaint, new FixedFormCheck().Problems(mContent.Packed));
    }

    [Theory]
    [InlineData("[]", "String 6000238 of \"th\" quotes the skill name \"สามดอกนำโชค\" (string 5000231)")]
    [InlineData("""["สามดอกนำโชค"]""", null)]
    public void AThaiSkillDescriptionQuotesOnlyNamesThatLinesKeepWhole(string words, string? complaint)
    {
        // String 6000238 quotes the skill name 5000231 within running Thai text, which is allowed
        // only if words.json lists the name. String 2000022 quotes it too but is not reported, so
        // a second complaint would fail the test.
        mContent.Write("strings/th/tables.txt", """
                5000231 = สามดอกนำโชค
                6000238 = การโจมตีแต่ละครั้งทำให้สามดอกนำโชคใกล้เข้ามา
                2000022 = เรื่องของสามดอกนำโชค
                """)
            .Write("strings/th/words.json", words)
            .Pack(new StringTableStep([]));

        AssertOneOrNone(complaint, new QuotedNameCheck().Problems(mContent.Packed));
    }

    /// <summary>Russian lines that keep everything of their English ones, by id.</summary>
    private static Dictionary<string, string> Faithful() => new()
    {
        ["1"] = "1 = Привет, [#UserName]",
        ["2"] = "2 = Осталось <color=#FF6060>{0}</color>",
        ["3"] = "3 = Две\\nстроки",
        ["4"] = "4 = Просто",
    };

    /// <summary>
    /// Null means that no problem may be found; otherwise there must be exactly one, and it must
    /// begin with the complaint.
    /// </summary>
    private static void AssertOneOrNone(string? complaint, IEnumerable<string> problems)
    {
        if (complaint == null)
            Assert.Empty(problems);
        else
            Assert.StartsWith(complaint, Assert.Single(problems));
    }

    private void Pack(string russian) =>
        mContent.Write("strings/en/a.txt", English).Write("strings/ru/a.txt", russian).Pack(new StringTableStep([]));

    /// <summary>
    /// Stands in for a source that draws its texts from tables rather than from string files.
    /// </summary>
    private sealed class SoulNames : StringSource
    {
        public override IEnumerable<(int Id, string Text)> Strings(ContentFolder content) => [(1_000_000, "Wren")];
    }
}
