namespace Lanternfall.Data;

/// <summary>Whether a soul, synergy or product is withheld.</summary>
public enum LockingType
{
    UNLOCK = 1,
    LOCK = 2,
}

/// <summary>Whether a stage or an enchant step is closed. An empty cell means locked.</summary>
public enum ProtoLockType
{
    [EnumMember(Value = "LOCK")] Locked = 0,
    [EnumMember(Value = "UNLOCK")] Unlocked = 1,
}
