/*
 * Runs the sheets through the game's own loader first, and only if that succeeds reads them again
 * as plain cells for the six checks, whose problems are joined into one list.
 */
using Lanternfall.Data;

namespace Lanternfall.Content.Tables;

/// <summary>Cross-checks the packed sheets, so that no screen or battle meets a missing row or text.</summary>
public sealed class TableCheck : ContentCheck
{
    public override IEnumerable<string> Problems(PackedContent packed)
    {
        var bundle = packed.Bundle(TableStep.BundleName);
        // CheckedSheets.Of reads a missing sheet as empty; this reader throws instead.
        return Problems(
            name => bundle.Load<TextAsset>(name)?.Text ?? throw new ContentException("It was not packed"),
            PackedStrings.English(packed));
    }

    public static IEnumerable<string> Problems(Func<string, string> readSheet, IReadOnlyDictionary<int, string> texts)
    {
        try
        {
            new GameTables().Load(readSheet);
        }
        catch (TableLoadException failure)
        {
            // The checks below are skipped, so a load failure is the only problem returned until
            // it is solved.
            return [failure.Message];
        }

        var sheets = new CheckedSheets(readSheet);
        return
        [
            .. ReferenceCheck.Problems(sheets),
            .. NameCheck.Problems(sheets),
            .. TextCheck.Problems(sheets, texts),
            .. ListCheck.Problems(sheets),
            .. RuleCheck.Problems(sheets),
            .. RequiredRowCheck.Problems(sheets),
        ];
    }
}
