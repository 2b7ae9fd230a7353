namespace Lanternfall.Content.Tests;

/// <summary>The game's own texts, read from the repository.</summary>
public sealed class ShippedStringsTests
{
    /// <summary>
    /// A Vietnamese metal is a word of two syllables: a name that wraps breaks before it, never inside it, so that a
    /// narrow recipe row reads "Dao Găm / Đồng Thau" rather than "Dao Găm Đồng / Thau".
    /// </summary>
    [Theory]
    [InlineData("Đồng Thau")]
    [InlineData("Bạc Trăng")]
    [InlineData("Kính Than")]
    [InlineData("Bình Minh")]
    public void AVietnameseMetalKeepsItsSyllablesTogether(string metal)
    {
        var broken = Directory.GetFiles(Path.Combine(ShippedTables.ContentRoot, "strings", "vt"), "*.txt")
            .SelectMany(File.ReadLines).Where(line => line.Contains(metal)).ToList();

        Assert.Empty(broken);
    }
}
