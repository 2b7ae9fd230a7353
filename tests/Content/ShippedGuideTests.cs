namespace Lanternfall.Content.Tests;

/// <summary>The game's own guide pages, read from the repository's sources.</summary>
public sealed class ShippedGuideTests
{
    /// <summary>
    /// The guide's dispatch page names each site and floor as the dispatch hall names it: it once listed errands of an
    /// older draft ("Riverbed Panning", "Lane Patrol") that no screen of the game shows.
    /// </summary>
    [Theory]
    [InlineData("EN")]
    [InlineData("KR")]
    [InlineData("RU")]
    [InlineData("TH")]
    [InlineData("TU")]
    [InlineData("VT")]
    public void TheDispatchPageNamesTheHallsSitesAndFloors(string language)
    {
        var page = File.ReadAllText(Path.Combine(ShippedTables.ContentRoot, "pages", "guide", language, "2-17.html"));
        var texts = File.ReadLines(Path.Combine(ShippedTables.ContentRoot, "strings", language.ToLowerInvariant(), "modes.txt"))
            .Select(line => line.Split(" = ", 2))
            .Where(parts => parts.Length == 2 && int.TryParse(parts[0], out _))
            .ToDictionary(parts => int.Parse(parts[0]), parts => parts[1]);
        var names = new[] { 3008, 3009, 3012, 3013, 3014, 3015, 3016 }.Select(id => texts[id])
            .Concat(Enumerable.Range(1, 5).Select(floor => texts[3017].Replace("[#Floor]", $"{floor}")));

        Assert.All(names, name => Assert.Contains($">{name}<", page));
    }
}
