namespace Lanternfall.Data;

/// <summary>The battle modes.</summary>
public enum StageType
{
    NONE = 0,
    DUNGEON = 1,
    BOSS = 2,
    DAILY = 3,
    EVENT = 4,
    INFINITY = 5,
    FRIENDRAID = 6,
    ARENA = 7,
    CLANRAID = 8,
    PRACTICE = 9,
    CLANBATTLE = 10,
    STORY = 11,
    DEFENCE = 12,
}

/// <summary>The four difficulties.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum StageDifficulty
{
    [EnumMember(Value = "EASY")] Easy = 1,
    [EnumMember(Value = "NORMAL")] Normal = 2,
    [EnumMember(Value = "HARD")] Hard = 3,
    [EnumMember(Value = "HELL")] Hell = 4,
}

/// <summary>The day of a daily dungeon: the first seven are class dungeons, the last four element dungeons.</summary>
public enum CustomDayOfWeek
{
    Sunday = 1,
    Monday = 2,
    Tuesday = 3,
    Wednesday = 4,
    Thursday = 5,
    Friday = 6,
    Saturday = 7,
    AttrMonday = 12,
    AttrTuesday = 13,
    AttrWednesday = 14,
    AttrThursday = 15,
}

/// <summary>The conditions that earn a stage's stars.</summary>
public enum SweepType
{
    StageClear = 1,
    NoDeadSouls = 2,
    TimeClear = 3,
    ATTR_SOUL_COUNT_JOIN = 4,
    CLASS_SOUL_COUNT_JOIN = 5,
    ATTR_EXCLUDE = 6,
    CLASS_EXCLUDE = 7,
    SOUL_COUNT_BELOW = 8,
    ATTR_SOUL_COUNT_BELOW = 9,
    CLASS_SOUL_COUNT_BELOW = 10,
}

/// <summary>The stars of a stage.</summary>
[Flags]
public enum StageClearStarCondition
{
    None = 0,
    First = 1,
    Second = 2,
    Third = 4,
}

/// <summary>The families of dispatch missions.</summary>
public enum DispatchType
{
    [EnumMember(Value = "JEWEL")] Jewel = 0,
    [EnumMember(Value = "TRAINING")] Training = 1,
    [EnumMember(Value = "SPECIAL")] Special = 2,
}

/// <summary>The side that a speaker stands on.</summary>
public enum StoryPositionType
{
    Left = 0,
    Right = 1,
}

/// <summary>The advice that a player can follow after a lost battle.</summary>
public enum DefeatedTip
{
    NONE = 0,
    JOIN_BATTLE_SOUL = 1,
    UPGRADE_SOUL = 2,
    WEAR_RUNE = 3,
    WEAR_EQUIP = 4,
    ENCHANT_SOUL_SKILL = 5,
    ENCHANT_EQUIP = 6,
    USE_FRIEND = 7,
    LEVELUP_SOUL = 8,
    FREE_SUMMON_RUNE_SOUL = 9,
    GET_NEW_SOUL = 10,
    GET_NEW_RUNE = 11,
    GET_EXP_TOKEN = 12,
    GET_PACKAGE = 13,
}
