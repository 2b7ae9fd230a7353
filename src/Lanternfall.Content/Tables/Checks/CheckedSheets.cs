using System.Globalization;
using System.Text.RegularExpressions;
using Lanternfall.Data;

namespace Lanternfall.Content.Tables;

/// <summary>One cell of a packed sheet, which can say where it is.</summary>
public sealed record Cell(CheckedRow Row, string Column)
{
    public string Text => Row.Cells[Column];

    public double[] Numbers => [.. Text.Split('/').Select(NumberOf)];

    public int[] Ints => Array.ConvertAll(Numbers, number => Tuning.Round(number));

    public int Int => Ints[0];

    public int Length => Text.Length == 0 ? 0 : Text.Split('/').Length;

    /// <summary>For a numbered column of the sheet "sweep": the type of the condition that it belongs to.</summary>
    public SweepType StarType => (SweepType)Row[$"sweep_type{Column[^1]}"].Int;

    public string Problem(string what) => $"Sheet {Row.Sheet}, row {Row.Key}, column {Column}: {what}.";

    /// <summary>A piece that is no number counts as 0; the checks that care say so themselves.</summary>
    private static double NumberOf(string piece) =>
        double.TryParse(piece, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0;
}

/// <summary>One row of a packed sheet, known by the text of its key column.</summary>
public sealed record CheckedRow(string Sheet, string Key, Dictionary<string, string> Cells)
{
    public Cell this[string column] => new(this, column);
}

/// <summary>The packed sheets as plain cells, for checks that must name the place of a fault.</summary>
public sealed class CheckedSheets
{
    private static readonly Dictionary<string, string> sKeyColumns = new()
    {
        ["gamesetting"] = "Key",
        ["itemdrop"] = "Key",
        ["account_stat"] = "LEVEL",
        ["stat"] = "LEVEL",
        ["recipe"] = "id",
        ["store"] = "proto_id",
        ["temple"] = "key",
    };

    private readonly Dictionary<string, List<CheckedRow>> mRows = [];
    private readonly Dictionary<(string Sheet, string Column), HashSet<int>> mValues = [];

    public CheckedSheets(Func<string, string> readSheet)
    {
        foreach (var sheet in GameTables.SheetNames)
        {
            mRows[sheet] = CsvUtility.ParseCsvToList(readSheet(sheet))
                .ConvertAll(cells => new CheckedRow(sheet, cells[KeyColumnOf(sheet)], cells));
        }
    }

    public List<CheckedRow> this[string sheet] => mRows[sheet];

    /// <summary>A sheet that was not packed has no rows here; <see cref="TableCheck"/> reports it.</summary>
    public static CheckedSheets Of(PackedContent packed) =>
        new(sheet => packed.Bundle(TableStep.BundleName).Load<TextAsset>(sheet)?.Text ?? "");

    public static string KeyColumnOf(string sheet) => sKeyColumns.GetValueOrDefault(sheet, "ID");

    /// <summary>Every cell of the columns whose whole name matches a regular expression.</summary>
    public IEnumerable<Cell> Cells(string sheet, string columns)
    {
        var pattern = Whole(columns);
        var names = this[sheet].Take(1).SelectMany(row => row.Cells.Keys).Where(name => pattern.IsMatch(name)).ToList();
        return this[sheet].SelectMany(row => names.Select(name => row[name]));
    }

    /// <summary>The values of the settings whose whole key matches a regular expression.</summary>
    public IEnumerable<Cell> Settings(string keys)
    {
        var pattern = Whole(keys);
        return this["gamesetting"].Where(row => pattern.IsMatch(row.Key)).Select(row => row["Value"]);
    }

    public Cell Setting(string key) => Settings(key).First();

    /// <summary>Whether a row has this value in a column, by default in its key column.</summary>
    public bool Has(string sheet, int value, string? column = null)
    {
        column ??= KeyColumnOf(sheet);
        if (!mValues.TryGetValue((sheet, column), out var values))
            mValues[(sheet, column)] = values = [.. this[sheet].Select(row => row[column].Int)];
        return values.Contains(value);
    }

    /// <summary>The problem with a cell that refers to a row which does not exist, if it does.</summary>
    public IEnumerable<string> Expect(Cell cell, int id, string sheet, string? column = null) =>
        Has(sheet, id, column) ? [] : [cell.Problem($"sheet {sheet} has no {column ?? "row"} {id}")];

    private static Regex Whole(string pattern) => new($"^(?:{pattern})$");
}
