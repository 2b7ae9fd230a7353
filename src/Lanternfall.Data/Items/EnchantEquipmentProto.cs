namespace Lanternfall.Data;

/// <summary>A row of the sheet "enchant_equipment": cost and gain of each step in a range of enchant levels.</summary>
public sealed class EnchantEquipmentProto
{
    [DataKey("ID")] public int ID;

    /// <summary>The item that the row is for; 0 for the rows shared by slot and tier.</summary>
    [DataKey("main_type")] public int ItemID;

    [DataKey("sub_type")] public EquipmentItemType SubType;
    [DataKey("tier")] public int Tier;
    [DataKey("invoke_val01_min")] public int EnchantMin;

    /// <summary>Exclusive.</summary>
    [DataKey("invoke_val01_max")] public int EnchantMax;

    [DataKey("enchant_val")] public int EnchantValue;
    [DataKey("enchant_gold")] public int EnchantGold;
    [DataKey("enchant_item_id")] public int EnchantItemID;
    [DataKey("enchant_item_cnt")] public int EnchantCount;

    /// <summary>The chance of success, as a fraction.</summary>
    [DataKey("enchant_percent")] public float EnchantPercent;

    [DataKey("enchant_locked")] public ProtoLockType LockType;
}
