namespace Lanternfall.Data;

/// <summary>A stackable good: materials, experience tokens, skill books and the like.</summary>
public sealed class ConsumableItemProto : ItemProto
{
    [DataKey("sell_gold")] public int SellGold;
    [DataKey("MinLevel")] public int MinLevel;
    [DataKey("property_value_1")] public int MainPropertyValue;
    [DataKey("sub_type")] public ConsumableItemType SubType;
    [DataKey("Job"), EnumValue] public CharacterType ClassType;
    [DataKey("Enchant")] public string? Enchant;

    /// <summary>
    /// Where crafting sends the player for this material: "Inventory", "DISPATCH", or else its drops.
    /// </summary>
    [DataKey("quick_link")] public string? QuickLink;

    [SubData(1, 3)] public Property[] MainProperties = [];

    /// <summary>One typed parameter.</summary>
    public sealed class Property
    {
        [DataKey("property_type_{0}")] public ConsumablePropertyType Type;
        [DataKey("property_value_{0}")] public int Value;
    }
}
