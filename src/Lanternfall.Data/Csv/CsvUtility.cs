using System.Text.RegularExpressions;

namespace Lanternfall.Data;

/// <summary>
/// Cuts a sheet into rows. A cell holds no line break, and a doubled quote inside a quoted cell stays doubled.
/// </summary>
public static partial class CsvUtility
{
    [GeneratedRegex("(?<=^|,)(\"(?:[^\"]|\"\")*\"|[^,]*)")]
    private static partial Regex CellPattern { get; }

    /// <summary>One map from column name to cell text for each line after the header.</summary>
    public static List<Dictionary<string, string>> ParseCsvToList(string text)
    {
        var lines = text.Split('\n', '\r');
        var header = lines[0].Split(',');
        var columns = Array.ConvertAll(header, name => name.Trim());
        var rows = new List<Dictionary<string, string>>(lines.Length);
        foreach (var line in lines.AsSpan(1))
        {
            if (line.Length > 0)
                rows.Add(ParseRow(header, columns, line, rows.Count));
        }

        return rows;
    }

    private static Dictionary<string, string> ParseRow(string[] header, string[] columns, string line, int index)
    {
        var row = new Dictionary<string, string>(columns.Length);
        var cells = CutCells(line);
        if (cells.Length < columns.Length)
            throw new FormatException($"{cells.Length} cells under {columns.Length} columns").AtRow(index);

        for (var i = 0; i < columns.Length; i++)
        {
            if (row.TryAdd(columns[i], cells[i]))
                continue;

            if (header[i] == columns[i])
                DataLog.Warning("head : " + columns[i]);
            throw new FormatException("The header names a column twice").AtColumn(columns[i]);
        }

        return row;
    }

    /// <summary>Few lines hold a quote, and only those need the pattern.</summary>
    private static string[] CutCells(string line) =>
        line.Contains('"') ? [.. CellPattern.Matches(line).Select(cell => Unquote(cell.ValueSpan))] : line.Split(',');

    private static string Unquote(ReadOnlySpan<char> cell)
    {
        if (cell.StartsWith('"'))
            cell = cell[1..];
        if (cell.EndsWith('"'))
            cell = cell[..^1];
        return cell.ToString();
    }
}
