/*
 * Shows achievements as goal rows and marks the categories that have something to claim. The
 * scroller makes the cells, and each cell turns its achievement's data into the arguments of the
 * shared ShowGoal. A tab button ties a category to its tab, and its mark changes only when
 * RefreshNewMark is called.
 */
namespace Lanternfall.Game.Social;

/// <summary>An achievement: one step of a chain, with up to three rewards.</summary>
public sealed class AchievementListCell(Action<GoalListCell<AchievementPanel.RepresentationData>> onClick)
    : GoalListCell<AchievementPanel.RepresentationData>(onClick, MostRewards)
{
    private const int MostRewards = 3;

    public override void UpdateContent(AchievementPanel.RepresentationData data)
    {
        base.UpdateContent(data);
        var achievement = data.Proto;
        // Reward places of type NONE are empty and are dropped, so an achievement with one real
        // reward and two NONE places shows one.
        var rewards = achievement.Rewards
            .Where(reward => reward.Type != RewardType.NONE)
            .Select(reward => reward.Type.GetItemRepresentation(reward.ID, reward.Count))
            .ToList();
        ShowGoal(achievement.NameIndex, achievement.GetDescription(), data.Step, achievement.GetTargetCount(),
            data.Status, GoalOrder.HasShortcut(achievement.QuickLinkPanel), rewards);
    }
}

/// <summary>The achievements of one category.</summary>
public sealed class AchievementScrollView(Action<GoalListCell<AchievementPanel.RepresentationData>> onClick)
    : ReuseScroller<AchievementPanel.RepresentationData>(
        GoalListCell<AchievementPanel.RepresentationData>.Rows,
        () => new AchievementListCell(onClick));

/// <summary>A category's tab, with the mark of an achievement to claim in it.</summary>
public sealed class AchievementTabButton(AchievementProto.CategoryType category, Tab tab)
{
    public AchievementProto.CategoryType Category => category;

    public Tab Tab => tab;

    public Badge NewIcon => tab.Badge;

    /// <summary>
    /// Works the mark out afresh from the player's data, so it goes out once no achievement of this
    /// category is at Completed. An entry that the achievement table does not know is passed over.
    /// </summary>
    public void RefreshNewMark() => NewIcon.Active = DataManager.UserData.Achievements.Any(entry =>
        entry.Value.Status == ProgressStatus.Completed
        && DataManager.Achievements.TryGetValue(entry.Key, out var row) && row.Category == category);
}
