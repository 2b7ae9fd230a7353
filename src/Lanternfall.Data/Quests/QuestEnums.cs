namespace Lanternfall.Data;

/// <summary>How often a mission of the sheet comes round.</summary>
public enum QuestMainType
{
    DAILY = 0,
    WEEKLY = 1,
    MONTHLY = 2,
}

/// <summary>How often a mission of the account comes round.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum QuestType
{
    DAILY = 0,
    WEEKLY = 1,
    MONTHLY = 2,
}

/// <summary>How far a mission or achievement is: under way, ready to claim, or claimed.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum ProgressStatus
{
    IN_PROGRESS = 0,
    COMPLETE = 1,
    FINISH = 2,
}

/// <summary>Whether a reward is out of reach, ready to claim, or taken.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum RewardStatus
{
    NOT = 0,
    OK = 1,
    REWARD = 2,
}

/// <summary>The broad kind of an achievement.</summary>
public enum AchievementMainType
{
    BATTLE = 1,
    GROWTH = 2,
    COLLECT = 3,
}

/// <summary>The class or element that an achievement counts.</summary>
public enum AchievementConditionType
{
    NONE = 0,
    KNIGHT = 1,
    ASSASSIN = 2,
    ARCHER = 3,
    WIZARD = 4,
    SHAMAN = 5,
    PRIEST = 6,
    WATER = 7,
    FIRE = 8,
    TREE = 9,
    EARTH = 10,
}

/// <summary>Whether an achievement is listed.</summary>
public enum AchievementDisplay
{
    SHOW = 0,
    HIDE = 1,
}
