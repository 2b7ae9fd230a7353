namespace Lanternfall.Data;

/// <summary>A weapon or a piece of armour.</summary>
public sealed class EquipmentItemProto : ItemProto
{
    [DataKey("MinLevel")] public int MinEquipLevel;
    [DataKey("sell_gold")] public int iSellGold;

    /// <summary>The model that a weapon shows in the soul's hand.</summary>
    [DataKey("prefab_name")] public string? sPrefabName;

    [DataKey("sub_type")] public EquipmentItemType eSubType;
    [DataKey("Job"), EnumValue] public CharacterType eClassType;
    [DataKey("Enchant")] public string? sEnchant;
    [DataKey("decomposition")] public string? sDecomposition;
    [DataKey("value")] public EquipmentValueType eValueType;
    [DataKey("property_type_1")] public ItemPropertyType MainPropertyType;

    /// <summary>The main property before enchanting and the grade bonus.</summary>
    [DataKey("property_value_1")] public int MainPropertyRollMin;

    [DataKey("property_value_2")] public int MainPropertyRollMax;
}
