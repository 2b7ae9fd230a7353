using Lanternfall.Data;

namespace Lanternfall.Content.Tables;

/// <summary>One line of a source in content/tables. Whatever is wrong with it is reported with its place.</summary>
public sealed class SourceRow(string file, int line, Dictionary<string, string> cells)
{
    public string this[string column] => cells.GetValueOrDefault(column) ?? throw Fault(column, "no such column");

    /// <summary>The rows of a CSV text in which blank lines and lines starting with # are passed over.</summary>
    public static List<SourceRow> ReadAll(string file, string text)
    {
        var lines = text.Split('\n', StringSplitOptions.TrimEntries).Index()
            .Where(line => line.Item.Length > 0 && line.Item[0] != '#')
            .ToList();
        return [.. lines.Skip(1).Select(line => Read(file, line.Index + 1, lines[0].Item, line.Item))];
    }

    public bool Has(string column) => this[column].Length > 0;

    public int Int(string column) => (int)Number(column);

    /// <summary>15% reads as 0.15, and an empty cell as 0.</summary>
    public double Number(string column, int level = 1) => Has(column) ? Quantity(column, this[column]).At(level) : 0;

    public Quantity Quantity(string column, string text) =>
        Tables.Quantity.Parse(text) ?? throw Fault(column, $"\"{text}\" is not a number");

    public string[] List(string column) => this[column].Split('/', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The entry of a list at a place counted from 1.</summary>
    public string Entry(string column, int place) =>
        List(column).ElementAtOrDefault(place - 1) ?? throw Fault(column, $"the list has no entry {place}");

    public int[] Ints(string column) => [.. List(column).Select(text => (int)Quantity(column, text).Start)];

    /// <summary>The words of each phrase of a cell such as "gem 5; gold 2000".</summary>
    public List<string[]> Phrases(string column) =>
    [
        .. this[column].Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(phrase => phrase.Split(' ')),
    ];

    public T Member<T>(string column) where T : struct, Enum => Member<T>(column, this[column]);

    public T MemberOrNone<T>(string column) where T : struct, Enum => Has(column) ? Member<T>(column) : default;

    public T Member<T>(string column, string name) where T : struct, Enum => Enum.IsDefined(typeof(T), name)
        ? Enum.Parse<T>(name)
        : throw Fault(column, $"\"{name}\" is no {typeof(T).Name}");

    /// <summary>What the cell names among the given things.</summary>
    public T Find<T>(string column, IReadOnlyDictionary<string, T> things) => Find(column, this[column], things);

    public T Find<T>(string column, string key, IReadOnlyDictionary<string, T> things) =>
        things.TryGetValue(key, out var thing) ? thing : throw Fault(column, $"nothing is called \"{key}\"");

    public ContentException Fault(string column, string problem) =>
        new($"tables/{file}, line {line}, column {column}: {problem}.");

    private static SourceRow Read(string file, int line, string header, string text)
    {
        // Reading under one more column than there is shows up a comma that should have been quoted.
        const string Surplus = "(surplus)";
        try
        {
            var cells = CsvUtility.ParseCsvToList($"{header},{Surplus}\n{text},")[0];
            if (cells[Surplus].Length == 0)
                return new(file, line, cells);
        }
        catch (FormatException)
        {
            throw new ContentException($"tables/{file}, line {line}: fewer cells than columns.");
        }

        throw new ContentException($"tables/{file}, line {line}: more cells than columns.");
    }
}
