/*
 * Enters the listed items, the crest and manual of each class and the levels of each rune family
 * in the catalogue, which writes their rows to the item sheet. The sheets that name goods by key
 * depend on this, so Write has to run before them. Crests, manuals and runes get their ids and
 * keys by rule, and the key methods of the catalogue keep these the same here and in the recipes.
 */
using System.Globalization;
using Lanternfall.Data;

namespace Lanternfall.Content.Tables;

/// <summary>Writes every item but equipment.</summary>
public sealed class ItemSheet(Workbook book, Catalogue items)
{
    private const int PropertyCount = 3;
    /// <summary>
    /// The class number is added to this and to the base for manuals, so the two ranges stay apart
    /// while class numbers are below 1000.
    /// </summary>
    private const int FirstCrestId = 231_000;
    private const int FirstManualId = 232_000;
    private const int FirstRuneId = 300_000;

    public void Write()
    {
        foreach (var row in book.Read("items/items"))
            WriteListed(row);
        foreach (var row in book.Read("cast/classes"))
            WriteSkillMaterials(row.Member<CharacterType>("class"));
        foreach (var row in book.Read("items/runes"))
            WriteRunes(row, row.Member<RuneItemType>("family"));
    }

    /// <summary>
    /// The kind is read from the enumeration that belongs to the type. Types other than SYSTEM and
    /// USABLE are read as consumables.
    /// </summary>
    private static Enum KindOf(SourceRow row, ItemType type) => type switch
    {
        ItemType.SYSTEM => row.Member<SystemItemType>("kind"),
        ItemType.USABLE => row.Member<UsableItemType>("kind"),
        _ => row.Member<ConsumableItemType>("kind"),
    };

    private void WriteListed(SourceRow row)
    {
        var (id, type) = (row.Int("id"), row.Member<ItemType>("type"));
        var columns = new SheetRow { ["sell_gold"] = row.Int("gold"), ["quick_link"] = row["link"] };
        // The loop below fills {1} to {3} with the values of the properties, so they are gone
        // before the text is stored.
        var description = row["description"];
        var properties = row.Phrases("properties");
        for (var i = 1; i <= PropertyCount; i++)
        {
            // A property without a value is a box's drop group, which has the box's own id.
            var words = properties.ElementAtOrDefault(i - 1) ?? ["NONE", "0"];
            // A property with two words gives its own value, and a single word gives the item's
            // id. A slot with no property is read as NONE with 0. A value of 5000 appears in the
            // description as 5,000.
            var value = words.Length > 1 ? (int)row.Quantity("properties", words[1]).Start : id;
            columns[$"property_type_{i}"] = words[0];
            columns[$"property_value_{i}"] = value;
            description = description.Replace($"{{{i}}}", value.ToString("N0", CultureInfo.InvariantCulture));
        }

        items.Add(new(row["key"], id, type, KindOf(row, type), row["icon"], row["name"], description), columns);
    }

    private void WriteSkillMaterials(CharacterType job)
    {
        var crest = new ItemEntry(
            Catalogue.CrestKey(job), FirstCrestId + (int)job, ItemType.CONSUMABLE, ConsumableItemType.JOBTOKEN,
            $"crest_{job}".ToLowerInvariant(), $"{job}’s Crest",
            $"Earned by keeping vigil. {job}s need it to upgrade a skill.");
        var manual = new ItemEntry(
            Catalogue.ManualKey(job), FirstManualId + (int)job, ItemType.CONSUMABLE, ConsumableItemType.SKILLBOX,
            $"manual_{job}".ToLowerInvariant(), $"{job}’s Manual",
            $"Much thumbed. {job}s need it to upgrade a skill.");
        // Both items share these columns, so crest and manual of a class have the same price and
        // properties.
        var columns = new SheetRow
        {
            ["Job"] = (int)job,
            ["sell_gold"] = 100,
            ["property_type_1"] = ConsumablePropertyType.JOB,
            ["property_value_1"] = (int)job,
            ["property_type_2"] = ConsumablePropertyType.GRADE,
            ["property_value_2"] = 1,
            ["property_type_3"] = ConsumablePropertyType.NONE,
        };
        items.Add(crest, columns);
        items.Add(manual, columns);
    }

    private void WriteRunes(SourceRow row, RuneItemType family)
    {
        // The bare family key is the icon of all levels. The items themselves add the level, as in
        // the _1 to _3 that RecipeSheet looks up.
        var key = Catalogue.RuneKey(row);
        // The number of values decides how many levels a family has. The price doubles with each
        // level, 100, 200, 400, and level 3 of family 2 has the id 300,203.
        foreach (var (index, value) in row.Ints("values").Index())
        {
            var level = index + 1;
            var id = FirstRuneId + (int)family * 100 + level;
            var name = $"{row["name"]} Rune {Numerals.Roman(level)}";
            items.Add(new($"{key}_{level}", id, ItemType.RUNE, family, key, name, row["lore"]), new()
            {
                ["tier"] = level,
                ["sell_gold"] = 100 << index,
                ["info"] = 0,
                ["property_type_1"] = ConsumablePropertyType.LEVEL,
                ["property_value_1"] = level,
                ["property_type_2"] = row.Member<ItemPropertyType>("property"),
                ["property_value_2"] = value,
            });
        }
    }
}
