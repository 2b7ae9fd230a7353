namespace Lanternfall.Data;

/// <summary>A row of the sheet "synergy": bonuses, as fractions, for fielding enough souls of a group.</summary>
public sealed class SynergyProto
{
    [DataKey("ID")] public int ID;
    [DataKey("name")] public int Name;
    [DataKey("target")] public SynergyTargetType Target;
    [DataKey("damage_bonus")] public float DamageBonus;
    [DataKey("damage_reduce")] public float DamageReduce;
    [DataKey("hp")] public float IncreaseHp;
    [DataKey("minCount")] public int MinCount;
    [DataKey("Locked")] public LockingType eLocking;

    /// <summary>Set by the synergy list while it shows which are active.</summary>
    public bool IsSynergy { get; set; }
}
