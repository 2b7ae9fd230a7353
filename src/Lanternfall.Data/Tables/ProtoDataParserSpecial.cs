/*
 * Parses the sheets whose rows need more than a direct mapping to one record type. The game
 * settings turn many key and value rows into a single object, the items choose a record class for
 * each row, and the equipment stats are grouped by slot and tier. GameTables.Load calls the three
 * public methods and wraps whatever they throw.
 */
namespace Lanternfall.Data;

/// <summary>Reads the three sheets that are not simply one record for each row.</summary>
public static class ProtoDataParserSpecial
{
    private const string ItemKindColumn = "main_type";

    public static ProtoGameSettings ParseGameSettings(string text)
    {
        var values = new Dictionary<string, string>();
        // Turns rows into columns: a row with key InitGold and value 500 becomes the entry
        // InitGold = 500, which then fills the field with that key. A missing value becomes an
        // empty text, and a repeated key makes Add throw.
        DataParser<GameSettingProto>.ParseCsvToList(text).ForEachRow(row => values.Add(row.key!, row.Value ?? ""));
        return DataParser<ProtoGameSettings>.FromDictionary(values);
    }

    /// <summary>Also stores the ids of the currency items in the statics of <see cref="SystemItemProto"/>.</summary>
    public static Dictionary<int, ItemProto> ParseItemProto(string text)
    {
        var rows = CsvUtility.ParseCsvToList(text);
        var items = new Dictionary<int, ItemProto>(rows.Count);
        rows.ForEachRow(row =>
        {
            var item = ParseItem(row);
            SystemItemProto.NoteWellKnownId(item);
            // Ids must be unique across all kinds of item, since they share one dictionary; Add
            // throws on a duplicate.
            items.Add(item.ID, item);
        });
        return items;
    }

    public static EquipGradeStatProtoSet ParseEquipGradeStatProto(string text)
    {
        var slots = new Dictionary<EquipmentItemType, Dictionary<int, int[]>>();
        // Each row adds one tier to its slot's dictionary, so a slot may not list the same tier
        // twice.
        DataParser<EquipGradeStatProto>.ParseCsvToList(text)
            .ForEachRow(row => slots.GetOrCreate(row.SubType).Add(row.Tier, row.AddedMainStat));
        return new EquipGradeStatProtoSet(slots);
    }

    /// <summary>
    /// The column main_type has to be read before the record exists, because it decides which class
    /// the whole row is parsed into. A new kind of item needs a case here; otherwise its rows end
    /// in the FormatException, which is marked with this column.
    /// </summary>
    private static ItemProto ParseItem(Dictionary<string, string> row) =>
        SerializationInfo.GetValueOfEnum(typeof(ItemType), row[ItemKindColumn]) switch
        {
            ItemType.EQUIPMENT => DataParser<EquipmentItemProto>.FromDictionary(row),
            ItemType.CONSUMABLE => DataParser<ConsumableItemProto>.FromDictionary(row),
            ItemType.SYSTEM => DataParser<SystemItemProto>.FromDictionary(row),
            ItemType.RUNE => DataParser<RuneItemProto>.FromDictionary(row),
            ItemType.USABLE => DataParser<UsableItemProto>.FromDictionary(row),
            _ => throw new FormatException($"'{row[ItemKindColumn]}' is no kind of item").AtColumn(ItemKindColumn),
        };
}
