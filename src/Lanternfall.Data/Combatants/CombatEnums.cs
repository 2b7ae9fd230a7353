namespace Lanternfall.Data;

/// <summary>The class of a soul, a monster, or the souls that an item is made for.</summary>
public enum CharacterType
{
    ALL = 0,
    Knight = 1,
    Assassin = 2,
    Archer = 3,
    Wizard = 4,
    Shaman = 5,
    Priest = 6,
    Monster = 9,
    Boss = 10,
    RaidBoss = 21,
}

/// <summary>The elements. Each of the first four beats the next, and water beats fire.</summary>
public enum ElementalType
{
    Fire = 1,
    Leaf = 2,
    Earth = 3,
    Water = 4,
    All = 5,
    None = 6,
}

/// <summary>The stat that a skill's damage scales with.</summary>
public enum SkillMultiplierType
{
    NONE = 0,
    MAX_HP = 1,
    PHY_DEF = 2,
    MAG_DEF = 3,
    PHY_ATT = 4,
    MAG_ATT = 5,
    ABS = 6,
    TAR_HP = 7,
    ST_WATER = 8,
    ST_FIRE = 9,
    ST_TREE = 10,
    ST_EARTH = 11,
}

/// <summary>Which defence stands against a skill.</summary>
public enum DamageType
{
    [EnumMember(Value = "Physical")] PhysicsDamage = 0,
    [EnumMember(Value = "Magic")] MagicDamage = 1,
}

/// <summary>Who gains a synergy's bonus: its own souls, or the whole team.</summary>
public enum SynergyTargetType
{
    [EnumMember(Value = "group")] Group = 0,
    [EnumMember(Value = "all")] All = 1,
}

/// <summary>The elements and classes that a battle rule applies to.</summary>
[Flags]
public enum BattleTargetCode
{
    Self = -1,
    All = 0,
    Elemental_Water = 1,
    Elemental_Fire = 2,
    Elemental_Leaf = 4,
    Elemental_Earth = 8,
    Character_Knight = 16,
    Character_Assassin = 32,
    Character_Archer = 64,
    Character_Wizard = 128,
    Character_Shaman = 256,
    Character_Priest = 512,
    Character_Monster = 1024,
    Character_Boss = 2048,
    Character_RaidBoss = 4096,
}
