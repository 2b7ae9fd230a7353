/*
 * Compares the number of slash-separated entries in a list cell with the number needed, which
 * comes from a constant, a setting or a neighbouring list in the same row. Problems joins the
 * results; Lengths reports a list that is too long as well as one that is too short. ShownMonsters
 * checks the entries themselves, as indexes into another list.
 */
using Lanternfall.Data;

namespace Lanternfall.Content.Tables;

/// <summary>Finds lists that the game would read past the end of, or that disagree with the list beside them.</summary>
public static class ListCheck
{
    /// <summary>
    /// ReferenceCheck uses the same pattern to look up the first entry as an item, so a change here
    /// alters both checks.
    /// </summary>
    public const string ItemAndCountKeys = @"Area\d+\w+AllClearReward|Clan_DailReward_Type\d_\d";

    private const int SoulGrades = 6;
    private const int SummonedGrades = 3;

    private static readonly SweepType[] sStarsWithCount =
    [
        SweepType.ATTR_SOUL_COUNT_JOIN, SweepType.CLASS_SOUL_COUNT_JOIN,
        SweepType.ATTR_SOUL_COUNT_BELOW, SweepType.CLASS_SOUL_COUNT_BELOW,
    ];

    public static IEnumerable<string> Problems(CheckedSheets sheets) =>
    [
        .. Lengths(sheets.Cells("character", "NumberPieces"), _ => SoulGrades - Tuning.LowestSoulGrade + 1),
        .. Lengths(sheets.Cells("equipstat", "added_main_val"), _ => (int)ItemGradeType.Legend),
        .. Lengths(sheets.Cells("world", "wave_grade"), cell => cell.Row["wave_formation"].Length),
        .. Lengths(sheets.Cells("world", "show_monster_size"), cell => cell.Row["show_monster_index"].Length),
        .. Lengths(sheets.Cells("sweep", @"sweep_value\d"), StarValueCount),
        .. ShownMonsters(sheets),
        .. SettingLengths(sheets).SelectMany(setting => Lengths(sheets.Settings(setting.Keys), _ => setting.Length)),
    ];

    /// <summary>
    /// The settings read through Setting must exist, since it takes the first match and throws if
    /// there is none.
    /// </summary>
    private static (string Keys, int Length)[] SettingLengths(CheckedSheets sheets) =>
    [
        (ItemAndCountKeys + @"|Arena\w+Reward|DispatchEachSendCount", 2),
        (@"Dispatch\w+Attr\dBonus|NormalGachaRatePerGrade", SummonedGrades),
        ("SoulLimitLevelPerGrade", SoulGrades),
        ("SkillLvUpNeedSoulLv", sheets.Setting("SkillMaxLv").Int),
        ("Rune(Upgrade|Mix|Unequip)Cost|CashRuneGachaPct", sheets.Setting("RuneUpGradeMaxLv").Int),
        ("InventoryExpansion(GemCost|Slot)", sheets.Setting("MaxInventoryExpansionCount").Int),
        ("ConnectStayReward(IDS|Cnt)", sheets.Setting("ConnectStayTimes").Length),
        ("WeeklyOpenRewardCnt", sheets.Setting("WeeklyOpenRewardIDS").Length),
    ];

    private static IEnumerable<string> Lengths(IEnumerable<Cell> cells, Func<Cell, int> needed) => cells
        .Where(cell => cell.Length != needed(cell))
        .Select(cell => cell.Problem($"{cell.Length} entries where {needed(cell)} are needed"));

    /// <summary>
    /// The type comes from the column with the same last digit: sweep_value2 is judged by
    /// sweep_type2.
    /// </summary>
    private static int StarValueCount(Cell cell) => sStarsWithCount.Contains(cell.StarType) ? 2 : 1;

    /// <summary>
    /// Indexes count from 0: with three monsters, 0 to 2 pass and 3 is reported. An empty cell
    /// reads as index 0.
    /// </summary>
    private static IEnumerable<string> ShownMonsters(CheckedSheets sheets) =>
        from cell in sheets.Cells("world", "show_monster_index")
        from index in cell.Ints
        where index < 0 || index >= cell.Row["using_monster_id"].Length
        select cell.Problem($"the stage has no monster at index {index}");
}
