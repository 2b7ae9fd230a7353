namespace Lanternfall.Data;

/// <summary>
/// A sheet is missing or cannot be read. The message names the sheet and, where known, the row and column.
/// </summary>
public sealed class TableLoadException(string sheet, Exception cause)
    : Exception($"Sheet {sheet}{cause.DescribePlace()}: {cause.Message}", cause)
{
    public string Sheet => sheet;
}
