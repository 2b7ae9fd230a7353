namespace Lanternfall.Data;

/// <summary>A row of the sheet "character": a soul that players can own.</summary>
public sealed class SoulProto : CombatantProto
{
    private const int LowestDefaultGrade = 3;

    [DataKey("DefaultWeapon")] public string DefaultWeaponName = "";
    [DataKey("Job"), EnumValue] public CharacterType eClassType;
    [DataKey("Locked"), EnumValue] public LockingType eLocking;
    [DataKey("LeaderSkill")] public int iLeaderSkillID;
    [DataKey("Skill_ID_01")] public int iSkillID01;
    [DataKey("Skill_ID_02")] public int iSkillID02;
    [DataKey("Descrip")] public int Story;
    [DataKey("Speech")] public int Speech;
    [DataKey("Passive")] public int iPassive;
    [DataKey("Grade")] public int iDefaultGrade;

    /// <summary>The card pieces that reach grade 3, 4, 5 and 6.</summary>
    [DataSplit("NumberPieces", '/')] public int[] iNumberPieces = [];

    [DataKey("CriticalChance")] public float fCriticalChance;
    [DataKey("MoveSpeed")] public float fMoveSpeed;

    /// <summary>The battle mode in which the soul gets its event bonus.</summary>
    [DataKey("EventContent")] public StageType EventStageType;

    [DataKey("EventStat")] public int EventStatID;

    /// <summary>Synergy ids; 0 is an empty entry.</summary>
    [DataSplit("Synergy", '/')] public int[] Synergy = [];

    [DataKey("GachaRate")] public float GachaRate;
    [DataKey("EventGachaRate")] public float EventGachaRate;

    public int SoulID => ID;

    /// <summary>The card pieces that the soul is obtained for.</summary>
    public int InitialCardPiece => GetCardPiecesToReach(iDefaultGrade);

    public EventStat? EventStatBonus =>
        EventStageType == StageType.NONE ? null : GameTables.Current.EventStats[EventStatID];

    public int GetCardPiecesToReach(int grade) => iNumberPieces[grade - LowestDefaultGrade];
}
