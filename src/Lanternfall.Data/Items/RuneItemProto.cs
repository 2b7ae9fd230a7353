/*
 * Describes a rune as an item row plus its family, level and one stat, and derives the lowest
 * level for equipping it from the rune's own level.
 */
namespace Lanternfall.Data;

/// <summary>A rune of one family and level.</summary>
public sealed class RuneItemProto : ItemProto
{
    private const int SoulLevelsPerRuneLevel = 10;

    [DataKey("sub_type")] public RuneItemType eSubType;
    [DataKey("sell_gold")] public int iSellGold;
    [DataKey("info")] public int iInfoID;
    [DataKey("property_value_1")] public int Level;
    [SubData] public Property MainProperty = new();

    /// <summary>
    /// Level 1 gives 0, raised to 1; level 2 gives 10 and level 5 gives 40.
    /// </summary>
    public int MinEquipLevel => Math.Max(1, (Level - 1) * SoulLevelsPerRuneLevel);

    /// <summary>The stat that the rune gives.</summary>
    public sealed class Property
    {
        [DataKey("property_type_2")] public ItemPropertyType Type;
        [DataKey("property_value_2")] public int Value;
    }
}
