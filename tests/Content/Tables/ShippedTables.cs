/*
 * Finds the repository's content folder, compiles its tables once and shares the results with the
 * tests through static properties.
 */
using Lanternfall.Content.Tables;
using Lanternfall.Data;

namespace Lanternfall.Content.Tests;

/// <summary>The game's own tables, compiled from the repository's sources.</summary>
public static class ShippedTables
{
    public static string ContentRoot { get; } = FindContentRoot();

    /// <summary>
    /// Static initialisers run in textual order: ReadSource needs ContentRoot, and Load needs
    /// Compiled, so these three properties must keep their order.
    /// </summary>
    public static CompiledTables Compiled { get; } = TableCompiler.Compile(ReadSource);

    public static GameTables Loaded { get; } = Load();

    public static string ReadSource(string path) => File.ReadAllText(Path.Combine(ContentRoot, "tables", path));

    private static string FindContentRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test binaries to the folder that holds the solution file, so the tests
        // must run from inside the repository.
        while (!File.Exists(Path.Combine(folder.FullName, "Lanternfall.slnx")))
            folder = folder.Parent!;
        return Path.Combine(folder.FullName, "content");
    }

    private static GameTables Load()
    {
        var tables = new GameTables();
        tables.Load(sheet => Compiled.Sheets[sheet]);
        return tables;
    }
}
