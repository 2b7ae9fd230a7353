/*
 * Sums the properties of a soul's items into one map and applies that map to its stats.
 * GetItemStats walks equipment and runes, and Add converts percentages as it sums, so the later
 * steps work with fractions. ApplyItemProperties then changes a stat map in place, taking the
 * formula for each stat from ApplyItemProperty. A type absent from the map counts as 0 and leaves
 * the stat as it was.
 */
using static Lanternfall.Data.ItemPropertyType;

namespace Lanternfall.Data;

// A property map holds only the types that occur, with percentages already turned into fractions.
public static partial class StatusHelper
{
    /// <summary>The enchant level from which an item's sub property counts.</summary>
    public const int SubPropertyEnchantLevel = 5;

    /// <summary>What the soul's equipment and runes give together, out of its owner's items.</summary>
    public static Dictionary<ItemPropertyType, float> GetItemStats(
        BaseSoulData soul, IReadOnlyDictionary<ulong, ItemData> items)
    {
        var properties = new Dictionary<ItemPropertyType, float>();
        // An id of 0 is an empty slot. Any other id must be among the items, or the lookup throws.
        foreach (var id in soul.Equipments.Where(id => id != 0))
            GetItemStats(items[id], properties);
        foreach (var id in soul.Runes.Where(id => id != 0))
            GetRuneStats(items[id], properties);
        return properties;
    }

    /// <summary>
    /// Adds to what the map already holds, so one map can collect several items. An item that is
    /// not equipment changes nothing.
    /// </summary>
    public static void GetItemStats(ItemData item, Dictionary<ItemPropertyType, float> properties)
    {
        if (item.Proto is not EquipmentItemProto proto)
            return;

        // The main property's type comes from the proto but its amount from the item itself.
        Add(properties, proto.MainPropertyType, item.MainPropertyValue);
        // The level itself counts: an item at 5 gives its sub property, one at 4 does not.
        if (item.EnchantLevel >= SubPropertyEnchantLevel)
            Add(properties, item.SubPropertyType, item.SubPropertyValue);
        foreach (var property in item.Properties ?? [])
            Add(properties, property.Type, property.Value);
    }

    /// <summary>
    /// Type and amount both come from the proto, so two runes of one proto give the same.
    /// </summary>
    public static void GetRuneStats(ItemData rune, Dictionary<ItemPropertyType, float> properties)
    {
        if (rune.Proto is RuneItemProto proto)
            Add(properties, proto.MainProperty.Type, proto.MainProperty.Value);
    }

    public static float ResolvePercent(ItemPropertyType type, float value) =>
        IsPercentProperty(type) ? value * 0.01f : value;

    /// <summary>
    /// Goes by the numeric order of the enumeration, less four flat bonuses that lie inside the
    /// range. A new flat type numbered within it must be excluded here too, or Add would divide its
    /// value by 100.
    /// </summary>
    public static bool IsPercentProperty(ItemPropertyType type) =>
        type is >= HpPercent and <= PvpHpPercent and
        not (AttackBonus or MagicBonus or PhysicalDefenceBonus or MagicDefBonus);

    /// <summary>
    /// Flat and percentage forms of a bonus lead to the same stat; a type not listed gives None.
    /// </summary>
    public static SoulStatusType GetRelatedSoulStat(ItemPropertyType type) => type switch
    {
        Hp or HpPercent or PctFinalHpModifier => SoulStatusType.Hp,
        AttackSpeed => SoulStatusType.AttackSpeed,
        AttackBonus or AttackBonusPercent => SoulStatusType.PhysicalAttack,
        MagicBonus or MagicBonusPercent => SoulStatusType.MagicalAttack,
        PhysicalDefenceBonus or PhysicalDefenceBonusPercent => SoulStatusType.PhysicalDefence,
        MagicDefBonus or MagicDefBonusPercent => SoulStatusType.MagicalDefence,
        Dodge => SoulStatusType.Dodge,
        CriticalPercent => SoulStatusType.Critical,
        PaneratePercent => SoulStatusType.DefencePanerate,
        CriticalDamagePercent => SoulStatusType.CriticalMultiplier,
        HitRatePercent => SoulStatusType.HitRate,
        RecoveryPercent => SoulStatusType.RecovertyRate,
        CC_HitRate => SoulStatusType.CCHitRate,
        CC_Resist => SoulStatusType.CCResistRate,
        Dot_HitRate => SoulStatusType.DotHitRate,
        Dot_Resist => SoulStatusType.DotResistRate,
        _ => SoulStatusType.None,
    };

    public static float GetIfExist(
        Dictionary<ItemPropertyType, float> properties, ItemPropertyType type, float defaultValue = 0) =>
        properties.TryGetValue(type, out var value) ? value : defaultValue;

    public static float ApplyItemProperty(
        Dictionary<ItemPropertyType, float> properties, float baseValue, SoulStatusType stat)
    {
        // Flat bonuses are added after scaling: attack 200 with 0.1 and a flat 30 gives 200 * 1.1
        // + 30 = 250. For Hp the final modifier scales the flat part too: 1000 with 0.2, 100 and
        // 0.1 gives (1200 + 100) * 1.1 = 1430. Rates differ in kind: a bonus of 0.1 takes a hit
        // rate of 0.5 to 0.6, but a critical chance of 0.5 to 0.55.
        return stat switch
        {
            SoulStatusType.PhysicalAttack => ScaledBy(AttackBonusPercent) + Bonus(AttackBonus),
            SoulStatusType.MagicalAttack => ScaledBy(MagicBonusPercent) + Bonus(MagicBonus),
            SoulStatusType.PhysicalDefence => ScaledBy(PhysicalDefenceBonusPercent) + Bonus(PhysicalDefenceBonus),
            SoulStatusType.MagicalDefence => ScaledBy(MagicDefBonusPercent) + Bonus(MagicDefBonus),
            SoulStatusType.Hp => (ScaledBy(HpPercent) + Bonus(Hp)) * (1 + Bonus(PctFinalHpModifier)),
            SoulStatusType.HitRate => baseValue + Bonus(HitRatePercent),
            SoulStatusType.Dodge => ScaledBy(Dodge),
            SoulStatusType.Critical => ScaledBy(CriticalPercent),
            SoulStatusType.AttackSpeed => ScaledBy(AttackSpeed),
            SoulStatusType.DefencePanerate => baseValue + Bonus(PaneratePercent),
            SoulStatusType.CriticalMultiplier => baseValue + Bonus(CriticalDamagePercent),
            SoulStatusType.CCHitRate => baseValue + Bonus(CC_HitRate),
            SoulStatusType.CCResistRate => baseValue + Bonus(CC_Resist),
            SoulStatusType.DotHitRate => baseValue + Bonus(Dot_HitRate),
            SoulStatusType.DotResistRate => baseValue + Bonus(Dot_Resist),
            SoulStatusType.RecovertyRate => baseValue + Bonus(RecoveryPercent),
            _ => baseValue,
        };

        float Bonus(ItemPropertyType type) => GetIfExist(properties, type);
        float ScaledBy(ItemPropertyType type) => baseValue * (1 + Bonus(type));
    }

    public static void ApplyItemProperties(
        Dictionary<SoulStatusType, float> stats, Dictionary<ItemPropertyType, float> properties)
    {
        // Overwrites the stats, so a second call with the same map would apply the bonuses twice.
        // A stat missing from the map stays missing.
        foreach (var stat in sSoulStatusTypes)
        {
            if (stats.TryGetValue(stat, out var value))
                stats[stat] = ApplyItemProperty(properties, value, stat);
        }
    }

    /// <summary>Adds one property to another; the first stays in the map.</summary>
    public static void MergeStat(
        Dictionary<ItemPropertyType, float> properties, ItemPropertyType from, ItemPropertyType to)
    {
        // The stored value is added without conversion, so both types should be fractions or both
        // flat. Repeating the call adds it again.
        if (properties.TryGetValue(from, out var value))
            properties[to] = GetIfExist(properties, to) + value;
    }

    private static void Add(Dictionary<ItemPropertyType, float> properties, ItemPropertyType type, float value)
    {
        // None marks a property that is not set. Converting before summing turns two bonuses of 5
        // percent into 0.05 + 0.05 = 0.1.
        if (type != None)
            properties[type] = GetIfExist(properties, type) + ResolvePercent(type, value);
    }
}
