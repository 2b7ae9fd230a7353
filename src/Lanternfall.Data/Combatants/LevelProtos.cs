namespace Lanternfall.Data;

/// <summary>A row of the sheet "stat": the multipliers of souls and monsters at one level.</summary>
public sealed class StatProto
{
    [DataKey("LEVEL")] public int Level;
    [DataKey("Exp")] public long Exp;
    [DataKey("Hp")] public int Hp;

    /// <summary>Multiplies the defences too.</summary>
    [DataKey("ATK")] public int Attack;
}

/// <summary>A row of the sheet "account_stat": one account level.</summary>
public sealed class AccountStatProto
{
    [DataKey("LEVEL")] public int Level;
    [DataKey("Exp")] public int Exp;
    [DataKey("MAX_BP")] public int MaxBattlePoint;
}
