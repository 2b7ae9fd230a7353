namespace Lanternfall.Data;

/// <summary>
/// A row of the sheet "equipstat": what each grade, from 1 up, adds to the main property of a slot and tier.
/// </summary>
public sealed class EquipGradeStatProto
{
    [DataKey("ID")] public int ID;
    [DataKey("tier")] public int Tier;
    [DataKey("sub_type")] public EquipmentItemType SubType;
    [DataSplit("added_main_val", '/')] public int[] AddedMainStat = [];
}

/// <summary>The grade bonuses by slot and tier.</summary>
public sealed class EquipGradeStatProtoSet(Dictionary<EquipmentItemType, Dictionary<int, int[]>> values)
{
    public Dictionary<EquipmentItemType, Dictionary<int, int[]>> RawValues => values;

    public int GetAddedMainPropertyValue(EquipmentItemType equipType, int tier, int grade) =>
        values.GetValueOrDefault(equipType)?.GetValueOrDefault(tier)?.ElementAtOrDefault(grade - 1) ?? 0;
}
