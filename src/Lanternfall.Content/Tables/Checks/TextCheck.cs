/*
 * Compares the string ids held in the sheets with the English texts, and reports ids without a
 * text and placeholders that would stay visible to the player. The column table says where ids are
 * found and which function tells what is filled in there. The public method walks that table and
 * hands a cell, its text and its filled placeholders to the private overload, which words the
 * problems. The result is a lazy query, so the checks run when the caller enumerates it.
 */
using System.Text.RegularExpressions;
using Lanternfall.Data;

namespace Lanternfall.Content.Tables;

/// <summary>Finds string ids that English lacks, and placeholders that the game would leave unfilled.</summary>
public static partial class TextCheck
{
    /// <summary>The columns of string ids, each with the placeholders that the game fills in a given cell.</summary>
    private static readonly (string Sheet, string Columns, Func<Cell, string[]> Filled)[] sColumns =
    [
        ("item", "name|desc", None),
        ("character", "Name|Descrip|Speech", None),
        ("monster", "Name", None),
        ("skill", "name", None),
        ("skill", "description", Numbered),
        ("passive", "description", Numbered),
        ("leaderskill", "name", None),
        ("leaderskill", "description", Numbered),
        ("battle_effect", "name", None),
        ("synergy", "name", None),
        ("world", "name", cell => cell.Row["stage_type"].Int == (int)StageType.INFINITY ? ["[#FLOOR]"] : []),
        ("sweep", @"sweep_name\d", OfStar),
        ("temple", "tip", None),
        ("dispatch", "name", None),
        ("story", "name_index|contentIndex|chapter_name", None),
        ("store", "name|display_price(_ios)?", None),
        ("quest", "title", None),
        ("quest", "desc", _ => ["[#COUNT]"]),
        ("achievement", "name", None),
        ("achievement", "message", OfAchievement),
    ];

    /// <summary>Narration has no speaker, and only what costs real money has a price text.</summary>
    private static readonly string[] sOptional = ["name_index", "display_price", "display_price_ios"];

    /// <summary>
    /// Matches both styles of placeholder, such as [#COUNT] and {0}. Text in plain square brackets
    /// without the # is left alone.
    /// </summary>
    [GeneratedRegex(@"\[#\w*\]|\{\w*\}")]
    private static partial Regex Placeholder { get; }

    /// <summary>
    /// An id of 0 is passed over only in the optional columns. Elsewhere it is looked up like any
    /// other, and an id missing from the texts arrives as null.
    /// </summary>
    public static IEnumerable<string> Problems(CheckedSheets sheets, IReadOnlyDictionary<int, string> texts) =>
        from column in sColumns
        from cell in sheets.Cells(column.Sheet, column.Columns)
        where cell.Int != 0 || !sOptional.Contains(cell.Column)
        from problem in Problems(cell, texts.GetValueOrDefault(cell.Int), column.Filled(cell))
        select problem;

    /// <summary>
    /// Except compares as sets, so a placeholder that occurs twice in a text is reported once. It
    /// also minds case: [#Count] does not cover [#COUNT].
    /// </summary>
    private static IEnumerable<string> Problems(Cell cell, string? text, string[] filled) => string.IsNullOrEmpty(text)
        ? [cell.Problem($"English has no string {cell.Int}")]
        : Placeholder.Matches(text).Select(match => match.Value).Except(filled)
            .Select(placeholder => cell.Problem($"nothing fills {placeholder} in string {cell.Int}"));

    private static string[] None(Cell cell) => [];

    /// <summary>
    /// Two entries in description_Val fill {0} and {1}, so a {2} in that description is reported.
    /// </summary>
    private static string[] Numbered(Cell cell) =>
        [.. Enumerable.Range(0, cell.Row["description_Val"].Length).Select(index => $"{{{index}}}")];

    /// <summary>
    /// An achievement with a trigger_val of 0 names no stage, so [#STAGEID] in its message counts
    /// as unfilled.
    /// </summary>
    private static string[] OfAchievement(Cell cell) =>
        ["[#COUNT]", "[#TRIGGERID]", "[#TRIGGERVAL]", cell.Row["trigger_val"].Int == 0 ? "" : "[#STAGEID]"];

    /// <summary>
    /// A star type that is not listed fills nothing, so any placeholder in its text is reported.
    /// </summary>
    private static string[] OfStar(Cell cell) => cell.StarType switch
    {
        SweepType.TimeClear => ["[#Time]"],
        SweepType.ATTR_EXCLUDE => ["[#Attr]"],
        SweepType.CLASS_EXCLUDE => ["[#Class]"],
        SweepType.SOUL_COUNT_BELOW => ["[#Count]"],
        SweepType.ATTR_SOUL_COUNT_JOIN or SweepType.ATTR_SOUL_COUNT_BELOW => ["[#Attr]", "[#Count]"],
        SweepType.CLASS_SOUL_COUNT_JOIN or SweepType.CLASS_SOUL_COUNT_BELOW => ["[#Class]", "[#Count]"],
        _ => [],
    };
}
