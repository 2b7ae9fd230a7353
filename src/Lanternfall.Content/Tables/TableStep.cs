using Lanternfall.Data;

namespace Lanternfall.Content.Tables;

/// <summary>Packs the game's sheets.</summary>
public sealed class TableStep : PackStep
{
    public const string BundleName = "gamedatas";

    public override IEnumerable<PackJob> Jobs(ContentFolder content) =>
        TableCompiler.Compile(content).Sheets.Select(sheet => PackJob.Text(BundleName, sheet.Key + ".csv", sheet.Value));

    /// <summary>The packed tables with their locked rows, for a check; none when they do not load.</summary>
    public static GameTables? TryLoad(PackedContent packed)
    {
        var (tables, sheets) = (new GameTables(), packed.Bundle(BundleName));
        try
        {
            tables.Load(sheet => sheets.Load<TextAsset>(sheet)?.Text ?? "", includeLocked: true);
            return tables;
        }
        catch (TableLoadException)
        {
            return null;
        }
    }
}

/// <summary>Hands the names and descriptions that the sheets refer to over to the string tables.</summary>
public sealed class TableStrings : StringSource
{
    public override IEnumerable<(int Id, string Text)> Strings(ContentFolder content) =>
        TableCompiler.Compile(content).Texts.Select(text => (text.Key, text.Value));
}
