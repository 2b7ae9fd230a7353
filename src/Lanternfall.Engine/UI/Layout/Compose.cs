namespace Lanternfall.Engine.UI;

/// <summary>The words in which layouts are written. Import it statically.</summary>
public static class Compose
{
    /// <summary>Children over one another, back to front.</summary>
    public static Node Stack(params ReadOnlySpan<Node?> children) => new(children);

    public static LinearGroup Row(float gap, params ReadOnlySpan<Node?> children) => new(false, children) { Gap = gap };

    public static LinearGroup Column(float gap, params ReadOnlySpan<Node?> children) =>
        new(true, children) { Gap = gap };

    public static GridGroup Grid(int columns, float gap, params ReadOnlySpan<Node?> children) =>
        new(columns, children) { Gap = new(gap) };

    /// <summary>Takes the spare room of a row or column, pushing what follows to the far end.</summary>
    public static Node Spacer() => new() { Grow = 1 };

    /// <summary>Makes a number of like nodes, to keep in a field and spread into a group.</summary>
    public static T[] Repeat<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];
}
