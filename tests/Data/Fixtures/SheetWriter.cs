/*
 * Builds sheet text for tests from the same attributes that the parser binds by, so a new field in
 * a record brings its column along. Cells turns a row such as "ID=1 Job=2" into names and values,
 * ColumnsOf lists the columns by reflection, and Write joins the two. WriteSettings uses the same
 * helpers but puts each key on a line of its own.
 */
using System.Reflection;

namespace Lanternfall.Data.Tests;

/// <summary>Writes a sheet from rows such as "ID=1 Job=2". Every other column that the records bind holds 0.</summary>
public static class SheetWriter
{
    public static string Write(Type[] records, params string[] rows)
    {
        // Record types that share a sheet also share columns, and Distinct writes each once. Lines
        // are built from this list, so a name in a row that matches no column is dropped without
        // an error.
        var columns = records.SelectMany(record => ColumnsOf(record, [])).Distinct().ToList();
        var lines = rows.Select(Cells)
            .Select(cells => string.Join(',', columns.Select(column => cells.GetValueOrDefault(column, "0"))));
        return string.Join('\n', lines.Prepend(string.Join(',', columns)));
    }

    public static string Write<T>(params string[] rows) => Write([typeof(T)], rows);

    /// <summary>The sheet without its heading, to add to another of the same columns.</summary>
    public static string RowsOf(string sheet) => sheet[(sheet.IndexOf('\n') + 1)..];

    public static string WriteSettings(string values)
    {
        var cells = Cells(values);
        var lines = ColumnsOf(typeof(ProtoGameSettings), []).Select(key => $"{key},{cells.GetValueOrDefault(key, "0")}");
        return string.Join('\n', lines.Prepend("Key,Value"));
    }

    /// <summary>
    /// Spaces and line feeds separate cells, so a value can't contain either. "Name=" gives an
    /// empty cell instead of the default 0, and a name given twice throws.
    /// </summary>
    private static Dictionary<string, string> Cells(string row) =>
        row.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Select(cell => cell.Split('='))
            .ToDictionary(cell => cell[0], cell => cell[1]);

    /// <summary>
    /// The indexes fill the placeholders of a nested record: a SubData of 1 to 2 lists the
    /// element's columns with 1, then again with 2. A single nested record passes on the indexes it
    /// was given.
    /// </summary>
    private static IEnumerable<string> ColumnsOf(Type record, object[] indexes) =>
        record.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).SelectMany(field =>
            field.GetCustomAttribute<BaseDataAttribute>() switch
            {
                DataKeyAttribute key => [string.Format(key.Key, indexes)],
                DataSplitAttribute split => [string.Format(split.Key, indexes)],
                DataRangeAttribute range => Span(range.Min, range.Max).Select(i => string.Format(range.Format, i)),
                SubDataAttribute { IsSingle: true } => ColumnsOf(field.FieldType, indexes),
                SubDataAttribute nested =>
                    Span(nested.Min, nested.Max).SelectMany(i => ColumnsOf(field.FieldType.GetElementType()!, [i])),
                _ => [],
            });

    /// <summary>
    /// Both ends count: 1 to 2 gives 1 and 2.
    /// </summary>
    private static IEnumerable<int> Span(int min, int max) => Enumerable.Range(min, max - min + 1);
}
