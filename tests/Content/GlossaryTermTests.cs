using System.Text;

namespace Lanternfall.Content.Tests;

/// <summary>The shipped texts use the words that each language's glossary settles on.</summary>
public sealed class GlossaryTermTests
{
    private const int EnchantSucceeded = 1979;
    private const int EnchantFailed = 1980;

    /// <summary>
    /// The titles of an item's enchant result name the act as its glossary does, so that they read as the outcome of the
    /// enchant popup and buttons beside them, not of a rune's or a skill's upgrade.
    /// </summary>
    [Theory]
    [InlineData("kr")]
    [InlineData("ru")]
    [InlineData("th")]
    [InlineData("tu")]
    [InlineData("vt")]
    public void TheEnchantResultsTitlesUseTheGlossarysWordForEnchanting(string language)
    {
        var terms = GlossaryTerms(language, "enchant (equipment)");
        var texts = Texts(language, "items.txt");

        foreach (var id in new[] { EnchantSucceeded, EnchantFailed })
        {
            var title = Folded(texts[id]);
            Assert.True(terms.Any(title.Contains),
                $"String {id} of \"{language}\" (\"{texts[id]}\") uses none of {string.Join(", ", terms)}.");
        }
    }

    private static string Folder(string language) => Path.Combine(ShippedTables.ContentRoot, "strings", language);

    private static string Folded(string text) => text.Normalize(NormalizationForm.FormC).ToLowerInvariant();

    private static string[] GlossaryTerms(string language, string concept)
    {
        var row = File.ReadLines(Path.Combine(Folder(language), "GLOSSARY.md"))
            .Single(line => line.StartsWith($"| {concept} |", StringComparison.Ordinal));
        return [.. row.Split('|')[2].Split(',').Select(term => Folded(term.Trim())).Where(term => term.Length > 0)];
    }

    private static Dictionary<int, string> Texts(string language, string file) =>
        File.ReadLines(Path.Combine(Folder(language), file))
            .Select(line => line.Split(" = ", 2))
            .Where(parts => parts.Length == 2 && int.TryParse(parts[0], out _))
            .ToDictionary(parts => int.Parse(parts[0]), parts => parts[1]);
}
