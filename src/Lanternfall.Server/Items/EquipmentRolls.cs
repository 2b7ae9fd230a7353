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
            SubOption = new ItemOption(RollType(), ItemPropertyProto.MIN_LEVEL),
            Options = [.. Enumerable.Range(0, grade).Select(_ => new ItemOption(RollType(), RollLevel()))],
        };

        ItemPropertyType RollType() =>
            random.Pick(Tables.ItemProperties[grade].Values, row => WeightOf(row, proto.eSubType)).type;

        int RollLevel() => ItemPropertyProto.MIN_LEVEL + random.PickIndex(sOptionLevelWeights);
    }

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
