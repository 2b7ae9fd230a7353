namespace Lanternfall.Data;

/// <summary>
/// The columns that souls and monsters share. Attack, defence and hit points are factors of the level's <see
/// cref="StatProto"/>.
/// </summary>
public abstract class CombatantProto
{
    [DataKey("ID")] public int ID;
    [DataKey("Name")] public int iName;
    [DataKey("ResourceName")] public string sResourceName = "";
    [DataKey("Attr"), EnumValue] public ElementalType Elemental;
    [DataSplit("DefaultAttack", '/')] public int[] DefaultAttackIds = [];
    [DataKey("iApproachRange")] public float DefaultAttackRange;
    [DataKey("DefaultAttackDelay")] public float DefaultAttackDelay;
    [DataKey("P_Attack")] public float Physical_Attack;
    [DataKey("M_Attack")] public float Magical_Attack;
    [DataKey("P_Def")] public float Physical_Defence;
    [DataKey("M_Def")] public float Magical_Defence;
    [DataKey("HP")] public float Hp;
    [DataKey("Hit_R")] public float HitRate;
    [DataKey("Dodge")] public float Dodge;
}
