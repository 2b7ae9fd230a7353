namespace Lanternfall.Data;

/// <summary>Walks the rows of a sheet so that a failure names its row.</summary>
internal static class RowWalker
{
    public static void ForEachRow<T>(this List<T> rows, Action<T> action)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            try
            {
                action(rows[i]);
            }
            catch (Exception exception)
            {
                exception.AtRow(i);
                throw;
            }
        }
    }
}
