/*
 * Writes the recipe sheet from four sources: equipment in every tier, the lower rune levels, the
 * class manuals and the listed recipes. The first three compute their materials and gold, the last
 * reads them, and all end in Add, which lays the materials out in numbered columns. Results and
 * materials are looked up in the catalogue, which throws on a missing key, so ItemSheet and
 * EquipmentSheets must have written their items first.
 */
using Lanternfall.Data;

namespace Lanternfall.Content.Tables;

/// <summary>Writes the smith's recipes: all equipment, the lesser runes, the manuals and those that are listed.</summary>
public sealed class RecipeSheet(Workbook book, Catalogue items)
{
    private const int MaterialSlots = 6;
    /// <summary>
    /// A rune family needs at least this many values in its source, because the lookup of a level
    /// that was never entered throws.
    /// </summary>
    private const int HighestCraftedRune = 3;

    public void Write()
    {
        foreach (var tier in book.Read("items/tiers"))
        {
            foreach (var kind in book.Read("items/equipment"))
                WriteEquipment(kind, tier);
        }

        foreach (var family in book.Read("items/runes"))
            WriteRunes(family);
        foreach (var row in book.Read("cast/classes"))
            WriteManual(row.Member<CharacterType>("class"));
        foreach (var row in book.Read("items/recipes"))
            WriteListed(row);
    }

    private void WriteEquipment(SourceRow kind, SourceRow tier)
    {
        var rank = tier.Int("rank");
        var isWeapon = kind.Member<EquipmentItemType>("slot") == EquipmentItemType.WEAPON;
        var tab = isWeapon ? MakeItemType.Weapon : MakeItemType.Accessory;
        // Rank 3 takes 7 ingots, 225 powder and 4 essences.
        List<(Goods, int)> materials = [(items.Find(tier, "ingot"), 4 + rank), Powder(25 * rank * rank)];
        // The first rank needs no essence. Without this test it would list one with a count of 0.
        if (rank > 1)
            materials.Add((items.Find(kind, "essence"), 2 * (rank - 1)));
        Add(tab, items[Catalogue.EquipmentKey(kind, tier)], (ItemTierType)rank, tier.Int("gold") * 10, materials);
    }

    private void WriteRunes(SourceRow family)
    {
        var essence = items.Find(family, "essence");
        for (var level = 1; level <= HighestCraftedRune; level++)
        {
            // Costs grow with the square of the level: level 3 takes 9000 gold, 18 essences and
            // 360 powder.
            var size = level * level;
            var rune = items[$"{Catalogue.RuneKey(family)}_{level}"];
            Add(MakeItemType.Rune, rune, (ItemTierType)level, 1000 * size, [(essence, 2 * size), Powder(40 * size)]);
        }
    }

    private void WriteManual(CharacterType job) => Add(
        MakeItemType.SkillBook, items[Catalogue.ManualKey(job)], ItemTierType.RARE, gold: 3000,
        [(items[Catalogue.CrestKey(job)], 5), Powder(50)]);

    private void WriteListed(SourceRow row) => Add(
        row.Member<MakeItemType>("tab"), items.Find(row, "result"), row.Member<ItemTierType>("grade"), row.Int("gold"),
        [.. row.Phrases("materials").Select(words => items.Amount(row, "materials", words))]);

    private (Goods, int) Powder(int count) => (items["powder"], count);

    /// <summary>
    /// The recipe takes the id of its result, so an item should be the result of only one recipe.
    /// The list of materials should hold no more than the six that have columns.
    /// </summary>
    private void Add(
        MakeItemType tab, Goods result, ItemTierType grade, int gold, List<(Goods Goods, int Count)> materials)
    {
        var row = new SheetRow
        {
            ["id"] = result.Id,
            ["craft_type"] = tab,
            ["icon_name"] = result.Icon,
            ["craft_gold"] = gold,
            ["grade"] = grade,
            ["craft_item"] = result.Id,
            ["sort"] = book.NextId("recipe"),
        };
        for (var slot = 1; slot <= MaterialSlots; slot++)
        {
            // Slots after the last material get a null goods and a count of 0, written as zeros.
            var (material, count) = materials.ElementAtOrDefault(slot - 1);
            row[$"material{slot:d2}_id"] = material?.Id ?? 0;
            row[$"material{slot:d2}_cnt"] = count;
        }

        book.Add("recipe", row);
    }
}
