namespace Lanternfall.Content.Tables;

/// <summary>The sources being read, and the sheets and texts being written, in one run of the compiler.</summary>
public sealed class Workbook(Func<string, string> readSource)
{
    private const int BlockSize = 1_000_000;

    private readonly Dictionary<string, List<SourceRow>> mSources = [];
    private readonly SortedDictionary<string, List<SheetRow>> mSheets = new(StringComparer.Ordinal);
    private readonly Dictionary<int, string> mTexts = [];

    public static int TextId(TextBlock block, int number) => (int)block * BlockSize + number;

    public List<SourceRow> Read(string source)
    {
        if (!mSources.TryGetValue(source, out var rows))
            mSources[source] = rows = SourceRow.ReadAll(source + ".csv", readSource(source + ".csv"));
        return rows;
    }

    /// <summary>The rows of a source by the cell that names them.</summary>
    public Dictionary<string, SourceRow> Index(string source, string column)
    {
        var index = new Dictionary<string, SourceRow>();
        foreach (var row in Read(source))
        {
            if (!index.TryAdd(row[column], row))
                throw row.Fault(column, $"\"{row[column]}\" is already taken");
        }

        return index;
    }

    public void Add(string sheet, SheetRow row)
    {
        if (!mSheets.TryGetValue(sheet, out var rows))
            mSheets[sheet] = rows = [];
        rows.Add(row);
    }

    /// <summary>For sheets whose rows nothing refers to, and which are simply numbered.</summary>
    public int NextId(string sheet) => (mSheets.GetValueOrDefault(sheet)?.Count ?? 0) + 1;

    /// <returns>The text's string id.</returns>
    public int Text(TextBlock block, int number, string text) => Text(TextId(block, number), text);

    public int Text(int id, string text)
    {
        if (!mTexts.TryAdd(id, text) && mTexts[id] != text)
            throw new ContentException($"tables: \"{text}\" and \"{mTexts[id]}\" share string {id}.");
        return id;
    }

    public CompiledTables Finish() =>
        new(mSheets.ToDictionary(sheet => sheet.Key, sheet => SheetRow.ToCsv(sheet.Value)), mTexts);
}
