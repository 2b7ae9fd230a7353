namespace Lanternfall.Data;

/// <summary>A soul of some player.</summary>
public sealed class BaseSoulData
{
    public const int MaxGrade = 6;
    public const int SkillCount = 2;
    public const int SlotCount = 5;

    private const int LevelsPerRuneSlot = 10;

    [JsonProperty("id")] public ulong ID;
    [JsonProperty("level")] public int Level;
    [JsonProperty("passive0_nextTime")] public string? passive0_nextTime;

    /// <summary>0 for a soul that is not owned.</summary>
    [JsonProperty("grade")] public int Grade;

    [JsonProperty("skinId")] public int ProtoID;
    [JsonProperty("exp")] public long Exp;
    [JsonProperty("goalExp")] public long NextLevelExp;
    [JsonProperty("getTime")] public long GetTime;
    [JsonProperty("passive0")] public int PassiveProtoID;

    [JsonProperty("skill"), JsonConverter(typeof(ArrayConverter<int>), "{0}", 0, 1)]
    public int[] Skills = new int[SkillCount];

    [JsonProperty("skill_level"), JsonConverter(typeof(ArrayConverter<int>), "{0}", 0, 1)]
    public int[] ArenaSkills = new int[SkillCount];

    /// <summary>The item id in each slot; 0 for an empty one.</summary>
    [JsonProperty("equip_items"), JsonConverter(typeof(ArrayConverter<ulong>), "{0}", 0, 4)]
    public ulong[] Equipments = new ulong[SlotCount];

    /// <summary>Unlike equipment slots, rune slots count from 1 on the wire.</summary>
    [JsonProperty("equip_runes"), JsonConverter(typeof(ArrayConverter<ulong>), "{0}", 1, 5)]
    public ulong[] Runes = new ulong[SlotCount];

    [JsonIgnore] public bool HasSoul => Grade > 0;
    [JsonIgnore] public SoulProto Proto => GameTables.Current.Souls[ProtoID];
    [JsonIgnore] public PassiveProto PassiveSkill => GameTables.Current.Passives[PassiveProtoID];
    [JsonIgnore] public SkillProto ActiveSkill_1 => GameTables.Current.Skills[Skills[0]];
    [JsonIgnore] public SkillProto ActiveSkill_2 => GameTables.Current.Skills[Skills[1]];
    [JsonIgnore] public bool IsMelee => Proto.eClassType is CharacterType.Knight or CharacterType.Assassin;

    [JsonIgnore]
    public LeaderSkillProto? LeaderSkill =>
        Proto.iLeaderSkillID == 0 ? null : GameTables.Current.LeaderSkills[Proto.iLeaderSkillID];

    /// <summary>The card pieces that obtain the soul or raise its grade; 0 at the top grade.</summary>
    public int GetNeededCardPiece() => Grade switch
    {
        >= MaxGrade => 0,
        <= 0 => Proto.InitialCardPiece,
        _ => Proto.GetCardPiecesToReach(Grade + 1),
    };

    public bool IsRuneSlotAvailable(int slotIndex) => Level >= GetRuneSlotAvailableLevel(slotIndex);

    public int GetRuneSlotAvailableLevel(int slotIndex) => slotIndex * LevelsPerRuneSlot;

    public bool IsRuneSlotOpened(int slotIndex) => slotIndex <= LastOpenedRuneSlotIndex();

    public int LastOpenedRuneSlotIndex() => Grade - 2;

    /// <summary>The grade that opens a rune slot, counted from 1.</summary>
    public int GetOpenSlotGrade(int slotNumber) => slotNumber + 1;
}
