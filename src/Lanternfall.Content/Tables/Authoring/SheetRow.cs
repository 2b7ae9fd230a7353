using System.Globalization;
using Lanternfall.Data;

namespace Lanternfall.Content.Tables;

/// <summary>The cells of one row of a packed sheet. Members of enumerations are written by name, lists with "/".</summary>
public sealed class SheetRow : OrderedDictionary<string, object?>
{
    /// <summary>Adds another row's cells to this one.</summary>
    public SheetRow With(SheetRow other)
    {
        foreach (var (column, value) in other)
            this[column] = value;
        return this;
    }

    /// <summary>A sheet has every column that any of its rows has.</summary>
    public static string ToCsv(List<SheetRow> rows)
    {
        var columns = rows.SelectMany(row => row.Keys).Distinct().ToList();
        var text = new StringBuilder().AppendJoin(',', columns).Append('\n');
        foreach (var row in rows)
            text.AppendJoin(',', columns.Select(column => Format(row.GetValueOrDefault(column)))).Append('\n');
        return text.ToString();
    }

    private static string? Format(object? value) => value switch
    {
        string text => text,
        double number => number.ToString("0.####", CultureInfo.InvariantCulture),
        Enum member => SerializationInfo.GetStringOfEnumValue(member),
        IEnumerable list => string.Join('/', list.Cast<object>().Select(Format)),
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => value?.ToString(),
    };
}
