/*
 * Tests NumberFormCheck on its two kinds of input: the texts of each language, and the game's C#
 * code. Both theories put a single line into a TestContent of their own and expect one complaint
 * about it, or none where the complaint is null.
 */
namespace Lanternfall.Content.Tests;

public sealed class NumberFormCheckTests : IDisposable
{
    private readonly TestContent mContent = new();

    public void Dispose() => mContent.Dispose();

    /// <summary>
    /// An x counts as a count sign only where a number or placeholder comes after it, so "2X speed"
    /// and "Box" pass. The place of the percent sign depends on the language: "[#PCT]%" is a fault
    /// in Turkish but not in Russian.
    /// </summary>
    [Theory]
    [InlineData("en", "Summon x{0} · Gold x[#Count] · 2X speed · Box", null)]
    [InlineData("en", "Summon ×{0}", "String 7 of \"en\" writes a count as \"×\"")]
    [InlineData("ru", "Призыв X 10", "String 7 of \"ru\" writes a count as \"X \"")]
    [InlineData("th", "อัญเชิญ x [#Count]", "String 7 of \"th\" writes a count as \"x \"")]
    [InlineData("tu", "+%[#PCT] · %10 · Galibiyet oranı", null)]
    [InlineData("tu", "Galibiyet oranı [#PCT]%", "String 7 of \"tu\" writes \"]%\": Turkish puts the percent sign first.")]
    [InlineData("ru", "[#PCT]% побед", null)]
    public void ACountOrAPercentageWrittenOtherwiseIsNamed(string language, string text, string? complaint)
    {
        mContent.Write($"strings/{language}/a.txt", $"7 = {text}").Pack(new StringTableStep([]));

        AssertOneOrNone(complaint, new NumberFormCheck().Problems(mContent.Packed));
    }

    [Theory]
    [InlineData("""Label.Text = CountText.Times(count) + Percent.Of(share);""", null)]
    [InlineData("""Label.Text = $"{name}\u00A0x{count}";""", "writes a count of its own")]
    [InlineData("""Label.Text = $"X {card.Pieces}";""", "writes a count of its own")]
    [InlineData("""Label.Text = $"{percent:0.###}%";""", "writes a percentage of its own")]
    [InlineData("""Label.Text = fill.ToString("0%");""", "writes a percentage of its own")]
    [InlineData("""Label.Text = $"{name} +{share:0.0%}";""", "writes a percentage of its own")]
    [InlineData("""Label.Text = $"{x}{y}"; // not $"x{count}" """, null)]
    [InlineData("""Label.Text = $"{held:N0}/{needed}";""", "writes a whole number of its own")]
    [InlineData("""Label.Text = gold.ToString("N0");""", "writes a whole number of its own")]
    [InlineData("""Label.Text = NumberCulture.Whole(gold);""", null)]
    public void CodeWritesCountsAndPercentagesOnlyThroughTheirHelpers(string line, string? complaint)
    {
        // The path climbs out of the content folder, because the check looks for code in the
        // source tree beside it. Nothing needs to be packed for that.
        mContent.Write("../src/Lanternfall.Game/UI/Cell.cs", line);

        var problems = new NumberFormCheck().Problems(mContent.Packed).ToList();

        if (complaint == null)
            Assert.Empty(problems);
        else
            Assert.Contains(complaint, Assert.Single(problems));
    }

    private static void AssertOneOrNone(string? complaint, IEnumerable<string> problems)
    {
        if (complaint == null)
            Assert.Empty(problems);
        else
            Assert.StartsWith(complaint, Assert.Single(problems));
    }
}
