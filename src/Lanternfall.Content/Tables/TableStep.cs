namespace Lanternfall.Content.Tables;

/// <summary>Packs the game's sheets.</summary>
public sealed class TableStep : PackStep
{
    public const string BundleName = "gamedatas";

    public override IEnumerable<PackJob> Jobs(ContentFolder content) =>
        TableCompiler.Compile(content).Sheets.Select(sheet => PackJob.Text(BundleName, sheet.Key + ".csv", sheet.Value));
}
