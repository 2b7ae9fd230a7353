namespace Lanternfall.Data;

/// <summary>A row of the sheet "achievement": one step of a chain of achievements.</summary>
public sealed class AchievementProto
{
    /// <summary>The tabs of the achievement screen.</summary>
    public enum CategoryType
    {
        ACCOUNT = 0,
        SOUL = 1,
        ENHANCE = 2,
        ADVENTURE = 3,
        ARENA = 4,
        ITEM = 5,
        CLAN = 6,
        RAID = 7,
        FRIEND = 8,
    }

    [DataKey("ID")] public int ID;
    [DataKey("category")] public CategoryType Category;
    [DataKey("main_type")] public AchievementMainType MainType;
    [DataKey("condition_type")] public AchievementConditionType ConditionType;
    [DataKey("step")] public int Step;
    [DataKey("sorting")] public int Sorting;
    [DataKey("name")] public int NameIndex;
    [DataKey("message")] public int MessageIndex;
    [SubData] public Trigger StageTrigger = new();
    [DataKey("count")] public int Count;
    [DataKey("unlock_id")] public int NextAchievementID;
    [DataKey("quick_link")] public MainPanelType QuickLinkPanel;
    [DataKey("link_id")] public int LinkedStageID;
    [DataKey("display")] public AchievementDisplay Display;
    [SubData(0, 2)] public Reward[] Rewards = [];

    public bool IsAvailableWithAccountLevel(int accountLevel) =>
        GameTables.Current.GameSettings.IsPanelUnlocked(QuickLinkPanel, accountLevel);

    /// <summary>What counts. For a stage achievement the value is the stage id.</summary>
    public sealed class Trigger
    {
        [DataKey("trigger_id")] public int ID;
        [DataKey("trigger_val")] public int Value;
    }

    /// <summary>One of the rewards.</summary>
    public sealed class Reward
    {
        [DataKey("reward_{0}_type")] public RewardType Type;
        [DataKey("reward_{0}_id")] public int ID;
        [DataKey("reward_{0}_value")] public int Count;
    }
}
