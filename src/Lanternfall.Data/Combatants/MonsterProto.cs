/*
 * Describes a monster by adding its class, level, skills, passive and extra stats to the columns
 * it shares with souls. The passive is stored as an id and resolved through GameTables.Current
 * when asked for.
 */
namespace Lanternfall.Data;

/// <summary>A row of the sheet "monster".</summary>
public sealed class MonsterProto : CombatantProto
{
    public const int PracticeMonster = 9999;

    [DataKey("Job"), EnumValue] public CharacterType eJobType;
    [DataKey("PriorityTarget"), EnumValue] public BattleTargetCode TargetPriority;
    [DataKey("Level")] public int iLevel;
    [DataKey("PassiveID")] public int PassiveID;
    [DataKey("MoveSpeed")] public float MoveSpeed;
    [DataRange("Skill_ID_{0:d2}", 1, 2)] public int[] Skills = [];
    [DataKey("HitEffectID")] public int HitEffectID;
    [DataKey("HitEffectChance")] public float HitEffectChannce;
    [DataKey("CriticalChance")] public float CritChance;
    [SubData(1, 2)] public Property[] Properties = [];

    /// <summary>
    /// Looked up anew on each read, so it follows a change of the current tables; null when no
    /// passive has the id.
    /// </summary>
    public PassiveProto? PassiveSkill => GameTables.Current.Passives.GetValueOrDefault(PassiveID);

    /// <summary>An extra stat; percentages are written as 5 for 5%.</summary>
    public sealed class Property
    {
        [DataKey("Property_Type_{0:d1}"), EnumValue] public ItemPropertyType Type;
        [DataKey("Property_Val_{0:d1}")] public float Value;
    }
}
