/*
 * Crosses the equipment kinds with the tiers to write the items, their enchanting steps and their
 * grade bonuses, and crosses the properties with the item grades to write the options. WriteItem
 * enters the items in the catalogue, where recipes later find them by kind and rank. Enchanting
 * steps look up the whetstones there, so the ordinary items have to be entered before Write is
 * called. Enchanting and bonus rows belong to a slot and tier, except that masterwork tiers have
 * enchanting steps for each item.
 */
using Lanternfall.Data;

namespace Lanternfall.Content.Tables;

/// <summary>Writes every kind of equipment in every tier, with its enchanting, grade bonuses and options.</summary>
public sealed class EquipmentSheets(Workbook book, Catalogue items)
{
    /// <summary>
    /// Slot, class and rank each have their own digits above this number: slot 2, class 3 and rank
    /// 4 make 102,304. Class numbers must stay below 10 and ranks below 100, or ids of different
    /// items could meet.
    /// </summary>
    private const int FirstId = 100_000;
    private const int OptionLevels = 5;
    /// <summary>
    /// The share of the first level's value that each further level adds.
    /// </summary>
    private const double OptionGrowth = 0.4;

    public void Write()
    {
        var kinds = book.Read("items/equipment");
        foreach (var tier in book.Read("items/tiers"))
        {
            foreach (var kind in kinds)
                WriteItem(kind, tier);
            // WriteItem has already given masterworks their enchanting under their own ids, and
            // they get no grade bonus rows.
            if (IsMasterwork(tier))
                continue;

            // The weapons of all classes share a slot, and with it these rows.
            foreach (var kind in kinds.DistinctBy(SlotOf))
            {
                WriteEnchanting(kind, tier, itemId: 0);
                WriteGradeBonus(kind, tier);
            }
        }

        // The grade is an index into the table of factors and is also written as potential_type,
        // so the order of that table matters.
        for (var grade = 0; grade < Tuning.ItemGradeOptions.Length; grade++)
        {
            foreach (var option in book.Read("items/properties"))
                WriteOption(option, grade);
        }
    }

    private static EquipmentItemType SlotOf(SourceRow kind) => kind.Member<EquipmentItemType>("slot");

    /// <summary>
    /// Rank counts all tiers, while tier is the number the game sees. A rank of 6 with a tier of 5
    /// is therefore a masterwork.
    /// </summary>
    private static bool IsMasterwork(SourceRow tier) => tier.Int("rank") > tier.Int("tier");

    /// <summary>
    /// A strength of 200, a kind's share of 0.5 and a further share of 0.1 give 10.
    /// </summary>
    private static int MainValue(SourceRow kind, SourceRow tier, double share = 1) =>
        Tuning.Round(tier.Number("strength") * kind.Number("share") * share);

    private void WriteItem(SourceRow kind, SourceRow tier)
    {
        var (slot, job) = (SlotOf(kind), kind.Member<CharacterType>("class"));
        // The key serves as the icon name too, and RecipeSheet builds the same one to find the
        // result of a recipe.
        var key = Catalogue.EquipmentKey(kind, tier);
        var id = FirstId + (int)slot * 1000 + (int)job * 100 + tier.Int("rank");
        var (name, description) = ($"{tier["name"]} {kind["name"]}", $"{kind["purpose"]} {tier["lore"]}");
        items.Add(new(key, id, ItemType.EQUIPMENT, slot, key, name, description), new()
        {
            ["tier"] = tier.Int("tier"),
            ["MinLevel"] = tier.Int("wear_level"),
            ["Job"] = (int)job,
            ["sell_gold"] = tier.Int("gold"),
            ["prefab_name"] = slot == EquipmentItemType.WEAPON ? $"Weapon_{kind["name"]}_T{tier["rank"]}" : null,
            ["Enchant"] = "YES",
            ["decomposition"] = "YES",
            ["value"] = EquipmentValueType.GE,
            ["property_type_1"] = kind.Member<ItemPropertyType>("property"),
            ["property_value_1"] = MainValue(kind, tier),
            ["property_value_2"] = MainValue(kind, tier),
        });
        // This needs the item's id, which goes into main_type and sets these steps apart from the
        // shared ones.
        if (IsMasterwork(tier))
            WriteEnchanting(kind, tier, id);
    }

    /// <param name="itemId">0 for the steps that all equipment of the slot and tier shares.</param>
    private void WriteEnchanting(SourceRow kind, SourceRow tier, int itemId)
    {
        foreach (var steps in book.Read("items/enchanting"))
        {
            // The gain is at least 1, so that a step on weak equipment still adds something: 0.01
            // of a main value of 30 would round to nothing. The gold is the tier's price times the
            // factor of the step.
            book.Add("enchant_equipment", new()
            {
                ["ID"] = book.NextId("enchant_equipment"),
                ["main_type"] = itemId,
                ["sub_type"] = SlotOf(kind),
                ["tier"] = tier.Int("tier"),
                ["invoke_val01_min"] = steps.Int("from"),
                ["invoke_val01_max"] = steps.Int("to"),
                ["enchant_val"] = Math.Max(1, MainValue(kind, tier, steps.Number("gain"))),
                ["enchant_gold"] = tier.Int("gold") * steps.Int("gold"),
                ["enchant_item_id"] = items[tier["whetstone"]].Id,
                ["enchant_item_cnt"] = steps.Int("whetstones"),
                ["enchant_percent"] = steps.Number("chance"),
                ["enchant_locked"] = ProtoLockType.Unlocked,
            });
        }
    }

    /// <summary>
    /// Holds one value for each entry of the grade bonus table, in the order of that table.
    /// </summary>
    private void WriteGradeBonus(SourceRow kind, SourceRow tier) => book.Add("equipstat", new()
    {
        ["ID"] = book.NextId("equipstat"),
        ["tier"] = tier.Int("tier"),
        ["sub_type"] = SlotOf(kind),
        ["added_main_val"] = Tuning.ItemGradeBonus.Select(bonus => MainValue(kind, tier, bonus)),
    });

    private void WriteOption(SourceRow option, int grade)
    {
        var row = new SheetRow
        {
            ["ID"] = book.NextId("property"),
            ["property"] = option.Member<ItemPropertyType>("property"),
            ["potential_type"] = grade,
            ["prob_weapon"] = option.Int("weapon"),
            ["prob_helm"] = option.Int("armour"),
            ["prob_bracelet"] = option.Int("armour"),
            ["prob_boots"] = option.Int("armour"),
            ["prob_earring"] = option.Int("jewellery"),
            ["prob_neckless"] = option.Int("jewellery"),
            ["prob_ring"] = option.Int("jewellery"),
        };
        var first = option.Number("value") * Tuning.ItemGradeOptions[grade];
        // A first value of 10 grows by 4, to 10, 14, 18, 22 and 26. A first value of 2 would grow
        // by only 0.8, so the step is raised to 1 and the levels stay distinct after rounding.
        var step = Math.Max(1, first * OptionGrowth);
        for (var level = 1; level <= OptionLevels; level++)
            row[$"level_{level}"] = Tuning.Round(first + step * (level - 1));
        book.Add("property", row);
    }
}
