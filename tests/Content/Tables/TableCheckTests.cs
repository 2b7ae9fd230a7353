/*
 * Runs TableCheck over the shipped tables, both as they are and with a single cell spoilt.
 * ProblemsWith spoils a copy of one sheet and leaves the others as compiled, so that a reported
 * problem stems from that cell. This works only while the shipped tables themselves pass, which a
 * test here asserts; a real fault in them would add its own problem to the spoilt cases too.
 */
using Lanternfall.Content.Tables;
using Lanternfall.Data;

namespace Lanternfall.Content.Tests;

public class TableCheckTests
{
    private static readonly CompiledTables sTables = ShippedTables.Compiled;

    [Fact]
    public void TheShippedTablesPass() => Assert.Empty(TableCheck.Problems(sheet => sTables.Sheets[sheet], sTables.Texts));

    /// <summary>
    /// Equality with a one-item list demands exactly this problem and no other. List cells are
    /// split at slashes and judged by entry: in 0/5/2 only index 5 is refused, and 0/1/13 is three
    /// parameters where the rule takes four.
    /// </summary>
    [Theory]
    [InlineData("world", "10101011", "using_monster_id", "101001/101001/109001/109001/7", "sheet monster has no row 7")]
    [InlineData("world", "10101011", "drop_group_id", "5", "sheet itemdrop has no DropID 5")]
    [InlineData("world", "10101011", "wave_grade", "1", "1 entries where 3 are needed")]
    [InlineData("world", "10101011", "show_monster_index", "0/5/2", "the stage has no monster at index 5")]
    [InlineData("world", "10101011", "Stage_locked", "", "\"\" is no ProtoLockType")]
    [InlineData("world", "10101011", "attr", "0", "0 is no ElementalType")]
    [InlineData("sweep", "47", "sweep_value3", "9/2", "9 is no ElementalType")]
    [InlineData("raidboss", "10001", "ResistGroup", "4/9", "no effect is in group 9")]
    [InlineData("store", "2", "goods_price", "99.5", "\"99.5\" is no whole price")]
    [InlineData("character", "104100201", "Passive", "0", "sheet passive has no row 0")]
    [InlineData("character", "104100201", "Speech", "12", "English has no string 12")]
    [InlineData("quest", "101", "reward_id", "104100201", "sheet item has no row 104100201")]
    [InlineData("skill", "41101", "SentenceVal_01", "0/1/99/4", "sheet battle_effect has no row 99")]
    [InlineData("skill", "41101", "SentenceVal_01", "0/1/13", "SKILL_APPLY_EFFECT takes 4 parameters, not 3")]
    [InlineData("skill", "41101", "SentenceID_01", "118", "rule EFFECT_STUN does nothing in this sheet")]
    [InlineData("item", "211001", "property_value_1", "3", "the rates of drop group 3 add up to 0, not 100")]
    [InlineData("gamesetting", "RuneMixCost", "Value", "1/2", "2 entries where 7 are needed")]
    [InlineData("gamesetting", "UnlockCharIDs", "Value", "104100201/1", "sheet character has no row 1")]
    public void ABrokenCellIsNamedBySheetRowAndColumn(string sheet, string row, string column, string text, string what) =>
        Assert.Equal([$"Sheet {sheet}, row {row}, column {column}: {what}."], ProblemsWith(sheet, row, column, text));

    /// <summary>
    /// In these cases the complaint does not name the spoilt cell but the place that suffers from
    /// it. Four values in description_Val fill {0} to {3}, so the description's {4} stays open;
    /// giving store row 142 another proto_id makes row 142 itself missing.
    /// </summary>
    [Theory]
    [InlineData("skill", "41101", "description_Val", "5/120%/4/20%", "column description: nothing fills {4}")]
    [InlineData("sweep", "1", "sweep_type3", "2", "column sweep_name3: nothing fills [#Time]")]
    [InlineData("sweep", "1", "stage_id", "10101010", "sheet sweep has no stage_id 10101011")]
    [InlineData("store", "21", "payment_type", "1", "0 products sell this ticket for gems")]
    [InlineData("store", "142", "proto_id", "999", "Sheet store lacks row 142")]
    [InlineData("battle_effect", "14", "SentenceID_01", "0", "No row uses rule EFFECT_SKILL_BLOCK")]
    [InlineData("character", "104100201", "Synergy", "", "Sheet character")]
    public void AFaultIsFoundWhereItWouldShow(string sheet, string row, string column, string text, string expected) =>
        Assert.Contains(expected, Assert.Single(ProblemsWith(sheet, row, column, text)));

    /// <summary>
    /// A new BattleSentenceType fails here until it gets an entry in RuleCheck.Shapes or is added
    /// to this list, in the order of the enum's values.
    /// </summary>
    [Fact]
    public void OnlyRulesWithoutABehaviourEscapeTheCheck() => Assert.Equal(
        [BattleSentenceType.NONE, BattleSentenceType.SKILL_FARTHEST_TARGET, BattleSentenceType.EFFECT_CANNOT_BE_TARGET],
        Enum.GetValues<BattleSentenceType>().Except(RuleCheck.Shapes.Keys));

    private static IEnumerable<string> ProblemsWith(string sheet, string row, string column, string text)
    {
        var rows = CsvUtility.ParseCsvToList(sTables.Sheets[sheet]);
        // Single throws unless exactly one row has this key, so a case whose row has left the
        // shipped sheet fails loudly. The sheet is parsed anew on each call, so the change never
        // reaches sTables.
        rows.Single(cells => cells[CheckedSheets.KeyColumnOf(sheet)] == row)[column] = text;
        // Cells are joined without quotes, so neither the new text nor the sheet's other cells may
        // hold a comma.
        var lines = rows.Select(cells => string.Join(',', cells.Values)).Prepend(string.Join(',', rows[0].Keys));
        var broken = string.Join('\n', lines);
        return TableCheck.Problems(name => name == sheet ? broken : sTables.Sheets[name], sTables.Texts);
    }
}
