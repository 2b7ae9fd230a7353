namespace Lanternfall.Data;

/// <summary>Notes on a passing exception where in a sheet it arose.</summary>
internal static class FailurePlace
{
    private const string RowKey = "sheet row";
    private const string ColumnKey = "sheet column";

    /// <summary>Rows are reported as an editor numbers them: the header is row 1.</summary>
    public static Exception AtRow(this Exception exception, int index)
    {
        exception.Data[RowKey] = index + 2;
        return exception;
    }

    public static Exception AtColumn(this Exception exception, string column)
    {
        exception.Data[ColumnKey] = column;
        return exception;
    }

    public static string DescribePlace(this Exception exception) =>
        (exception.Data[RowKey] is { } row ? $", row {row}" : "") +
        (exception.Data[ColumnKey] is { } column ? $", column {column}" : "");
}
