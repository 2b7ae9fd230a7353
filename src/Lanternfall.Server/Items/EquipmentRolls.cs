namespace Lanternfall.Server;

/// <summary>Rolls a new piece of equipment: its grade, a sub option, and one more option for each grade.</summary>
public static class EquipmentRolls
{
    private static readonly int[] sGradeWeights = [52, 28, 13, 6, 1];
    private static readonly int[] sOptionLevelWeights = [40, 28, 18, 10, 4];

    public static Item Roll(EquipmentItemProto proto, Random random)
    {
        var grade = random.PickIndex(sGradeWeights);
        return new Item
        {
            ProtoId = proto.ID,
            Count = 1,
            Grade = grade,
            SubOption = new ItemOption(RollType(proto, grade, random), ItemPropertyProto.MIN_LEVEL),
            Options = [.. Enumerable.Range(0, grade).Select(_ => RollOption(proto, grade, random))],
        };
    }

    /// <summary>One random option, as a new piece of its kind and grade would have it.</summary>
    public static ItemOption RollOption(EquipmentItemProto proto, int grade, Random random) =>
        new(RollType(proto, grade, random), ItemPropertyProto.MIN_LEVEL + random.PickIndex(sOptionLevelWeights));

    private static ItemPropertyType RollType(EquipmentItemProto proto, int grade, Random random) =>
        random.Pick(Tables.ItemProperties[grade].Values, row => WeightOf(row, proto.eSubType)).type;

    private static int WeightOf(ItemPropertyProto row, EquipmentItemType slot) => slot switch
    {
        EquipmentItemType.HELM => row.prob_helm,
        EquipmentItemType.BRACELET => row.prob_bracelet,
        EquipmentItemType.BOOTS => row.prob_boots,
        EquipmentItemType.EARRING => row.prob_earring,
        EquipmentItemType.NECKLESS => row.prob_neckless,
        EquipmentItemType.RING => row.prob_ring,
        _ => row.prob_weapon,
    };
}
