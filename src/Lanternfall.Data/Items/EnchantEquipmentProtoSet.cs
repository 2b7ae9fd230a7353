namespace Lanternfall.Data;

/// <summary>
/// The enchant steps of equipment: an item's own where the sheet has some, else those of its slot and tier.
/// </summary>
public sealed class EnchantEquipmentProtoSet
{
    public const int MaxEnchantLevel = 10;

    private const int SharedRows = 0;

    private readonly Dictionary<int, List<EnchantInfo>> mWeaponEnchants;
    private readonly Dictionary<(EquipmentItemType Slot, int Tier), List<EnchantInfo>> mOtherEnchant;

    public EnchantEquipmentProtoSet(List<EnchantEquipmentProto> rows)
    {
        Dictionary = rows.GroupBy(row => row.ItemID).ToDictionary(item => item.Key, item => item.ToList());
        mWeaponEnchants = Dictionary.Where(item => item.Key != SharedRows)
            .ToDictionary(item => item.Key, item => BuildSteps(item.Value, item.Value[^1].EnchantMax));
        mOtherEnchant = Dictionary[SharedRows].GroupBy(row => (row.SubType, row.Tier))
            .ToDictionary(group => group.Key, group => BuildSteps([.. group], MaxEnchantLevel));
    }

    /// <summary>The rows by item id.</summary>
    public Dictionary<int, List<EnchantEquipmentProto>> Dictionary { get; }

    public int GetEnchantItemId(ItemData item) => NextStep(item)?.NeedItem ?? 0;

    /// <summary>At the top level, more gold than anyone has.</summary>
    public int GetEnchantGold(ItemData item) => NextStep(item)?.Gold ?? int.MaxValue;

    public int GetEnchantCount(ItemData item) => NextStep(item)?.ItemCount ?? 0;

    public float GetEnchantPercent(ItemData item) => NextStep(item)?.Percent ?? 0;

    public int GetApplyEnchantValue(ItemData item) => ReachedStep(item).ApplyValue;

    public int GetEnchantValue(ItemData item) => ReachedStep(item).EnchantValue;

    /// <summary>None at the top level, or past the last step of an item whose own sheet has fewer steps.</summary>
    private EnchantInfo? NextStep(ItemData item) => item.EnchantLevel < MaxEnchantLevel &&
        StepsOf(item) is var steps && item.EnchantLevel < steps.Count ? steps[item.EnchantLevel] : null;

    private EnchantInfo ReachedStep(ItemData item) => StepsOf(item)[Math.Max(0, item.EnchantLevel - 1)];

    private List<EnchantInfo> StepsOf(ItemData item)
    {
        if (mWeaponEnchants.TryGetValue(item.ProtoID, out var steps))
            return steps;

        var proto = (EquipmentItemProto)GameTables.Current.Items[item.ProtoID];
        return mOtherEnchant[(proto.eSubType, proto.Tier)];
    }

    private static List<EnchantInfo> BuildSteps(List<EnchantEquipmentProto> rows, int count)
    {
        var steps = new List<EnchantInfo>(count);
        var total = 0;
        for (var level = 0; level < count; level++)
        {
            if (rows.FindAll(row => row.EnchantMin <= level && level < row.EnchantMax) is not [var step])
                throw new FormatException($"Not exactly one row beside ID {rows[0].ID} covers enchant level {level}");

            total += step.EnchantValue;
            steps.Add(new(
                step.EnchantValue, total, step.EnchantGold, step.EnchantPercent, step.EnchantCount, step.EnchantItemID));
        }

        return steps;
    }

    /// <summary>One enchant step. <c>ApplyValue</c> is the gain of all steps up to and including it.</summary>
    public readonly record struct EnchantInfo(
        int EnchantValue, int ApplyValue, int Gold, float Percent, int ItemCount, int NeedItem);
}
