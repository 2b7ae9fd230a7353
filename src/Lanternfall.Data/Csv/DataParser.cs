namespace Lanternfall.Data;

/// <summary>Turns the rows of a sheet into records by the column bindings of their type.</summary>
public static class DataParser<T> where T : new()
{
    private static readonly SerializationInfo sRootSerializationInfo = new(typeof(T));

    public static T FromDictionary(Dictionary<string, string> row) =>
        (T)sRootSerializationInfo.FromDictionary(row, new T());

    public static List<T> ParseCsvToList(string text)
    {
        var rows = CsvUtility.ParseCsvToList(text);
        var records = new List<T>(rows.Count);
        rows.ForEachRow(row => records.Add(FromDictionary(row)));
        return records;
    }

    /// <summary>A key met twice fails the parse.</summary>
    public static Dictionary<TKey, T> ParseCsvToDictionary<TKey>(string text, Func<T, TKey> keySelector)
        where TKey : notnull
    {
        var records = ParseCsvToList(text);
        var table = new Dictionary<TKey, T>(records.Count);
        records.ForEachRow(record => table.Add(keySelector(record), record));
        return table;
    }
}
