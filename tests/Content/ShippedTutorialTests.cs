namespace Lanternfall.Content.Tests;

/// <summary>The game's own tutorial questions, read from the repository's sources.</summary>
public sealed class ShippedTutorialTests
{
    /// <summary>
    /// A question about a first find names the thing as the bag, the store and the forge name it, so the player
    /// knows what to look for: the word is the one that every item of that kind carries in the language.
    /// </summary>
    [Theory]
    [InlineData("en", 90044, "memory candle")]
    [InlineData("en", 90051, "whetstone")]
    [InlineData("en", 90067, "manual")]
    [InlineData("en", 90068, "crest")]
    [InlineData("kr", 90044, "기억의 초")]
    [InlineData("kr", 90051, "숫돌")]
    [InlineData("ru", 90044, "свечу памяти")]
    [InlineData("ru", 90051, "точильный камень")]
    [InlineData("th", 90044, "เทียนความทรงจำ")]
    [InlineData("th", 90051, "หินลับมีด")]
    [InlineData("tu", 90044, "hatıra mumu")]
    [InlineData("tu", 90051, "bileği taşı")]
    [InlineData("vt", 90044, "nến ký ức")]
    [InlineData("vt", 90051, "đá mài")]
    public void AFirstFindIsNamedAsItsItemsAreNamed(string language, int id, string name) =>
        Assert.Contains(name, Question(language, id), StringComparison.CurrentCultureIgnoreCase);

    private static string Question(string language, int id)
    {
        var path = Path.Combine(ShippedTables.ContentRoot, "strings", language, "tutorials.txt");
        var prefix = $"{id} = ";
        return File.ReadLines(path).Single(line => line.StartsWith(prefix, StringComparison.Ordinal))[prefix.Length..];
    }
}
