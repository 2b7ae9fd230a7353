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
    [EnumMember(Value = "DAILY")] Daily = 0,
    [EnumMember(Value = "WEEKLY")] Weekly = 1,
    [EnumMember(Value = "MONTHLY")] Monthly = 2,
}

/// <summary>How far a mission or achievement is: under way, ready to claim, or claimed.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum ProgressStatus
{
    [EnumMember(Value = "IN_PROGRESS")] InProgress = 0,
    [EnumMember(Value = "COMPLETE")] Completed = 1,
    [EnumMember(Value = "FINISH")] Finished = 2,
}

/// <summary>Whether a reward is out of reach, ready to claim, or taken.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum RewardStatus
{
    [EnumMember(Value = "NOT")] NotAvailable = 0,
    [EnumMember(Value = "OK")] Available = 1,
    [EnumMember(Value = "REWARD")] Rewarded = 2,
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
