/*
 * Finds missing rows by starting from what needs them: ids and level ranges fixed in code, the
 * scenes of the opening, and other rows such as stages, tickets and equipment. Where a row has the
 * need, the problem names its cell; otherwise a plain sentence names the sheet and the missing id
 * or grade.
 */
using Lanternfall.Data;

namespace Lanternfall.Content.Tables;

/// <summary>Finds rows that the game looks up without being given their id by another row, and that are missing.</summary>
public static class RequiredRowCheck
{
    /// <summary>The rows that code names.</summary>
    private static readonly (string Sheet, int[] Ids)[] sNamed =
    [
        ("world", [10101010, 10101011]),
        ("character", [104100201]),
        ("monster", [MonsterProto.PracticeMonster]),
        ("raidboss", [10001]),
        ("item", [205001, 233001, 209048, 209049, 209050, 209051, 209052]),
        ("store", [142]),
        ("stat", [.. Enumerable.Range(1, Tuning.MaxStatLevel)]),
        ("account_stat", [.. Enumerable.Range(1, Tuning.MaxAccountLevel)]),
    ];

    private static readonly int[] sOpeningScenes = [1, 2];

    /// <summary>
    /// Compared with the text of sub_type, so these must be the member names and not their numbers.
    /// </summary>
    private static readonly string[] sTickets =
    [
        nameof(SystemItemType.ARENATICKET),
        nameof(SystemItemType.FRIENDRAIDTICKET),
        nameof(SystemItemType.CLANRAIDTICKET),
    ];

    /// <summary>
    /// The level sheets must have a row for each level from 1 to the maximum, without gaps. A
    /// member added to ItemGradeType needs a row in "property" with its number as potential_type.
    /// </summary>
    public static IEnumerable<string> Problems(CheckedSheets sheets) =>
    [
        .. sNamed.SelectMany(named => named.Ids.Where(id => !sheets.Has(named.Sheet, id))
            .Select(id => $"Sheet {named.Sheet} lacks row {id}, which the game asks for.")),
        .. sOpeningScenes.Where(group => !sheets.Has("story", group, "group"))
            .Select(group => $"Sheet story lacks group {group}, which the opening plays."),
        .. Stars(sheets),
        .. Refills(sheets),
        .. Enchanting(sheets),
        .. Enum.GetValues<ItemGradeType>().Where(grade => !sheets.Has("property", (int)grade, "potential_type"))
            .Select(grade => $"Sheet property has no options for {grade} equipment."),
    ];

    /// <summary>
    /// ReferenceCheck follows sweep rows to their stage; this is the other direction, and only
    /// dungeon and boss stages need it.
    /// </summary>
    private static IEnumerable<string> Stars(CheckedSheets sheets) => sheets.Cells("world", "ID")
        .Where(cell => (StageType)cell.Row["stage_type"].Int is StageType.DUNGEON or StageType.BOSS)
        .SelectMany(cell => sheets.Expect(cell, cell.Int, "sweep", "stage_id"));

    /// <summary>A ticket is refilled by buying the one product that sells it for gems.</summary>
    private static IEnumerable<string> Refills(CheckedSheets sheets) =>
        from ticket in sheets.Cells("item", "ID")
        where sTickets.Contains(ticket.Row["sub_type"].Text)
        let count = sheets["store"].Count(product =>
            product["goods_sub_type"].Int == ticket.Int && product["payment_type"].Int == (int)StorePaymentType.Gem)
        where count != 1
        select ticket.Problem($"{count} products sell this ticket for gems, where there must be one");

    /// <summary>
    /// An item must find its pair in both sheets, so one that is absent from both is reported
    /// twice.
    /// </summary>
    private static IEnumerable<string> Enchanting(CheckedSheets sheets) =>
        from sheet in (string[])["enchant_equipment", "equipstat"]
        let known = sheets[sheet].Select(SlotAndTier).ToHashSet()
        from item in sheets["item"]
        where item["main_type"].Text == nameof(ItemType.EQUIPMENT) && !known.Contains(SlotAndTier(item))
        select item["tier"].Problem($"sheet {sheet} has nothing for this slot and tier");

    /// <summary>
    /// Tuples compare by value, which lets the set above match rows of different sheets.
    /// </summary>
    private static (string Slot, int Tier) SlotAndTier(CheckedRow row) => (row["sub_type"].Text, row["tier"].Int);
}
