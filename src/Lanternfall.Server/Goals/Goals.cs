namespace Lanternfall.Server;

/// <summary>The one place where missions and achievements advance: handlers only report what happened.</summary>
public sealed class Goals
{
    public GoalBook Quests { get; init; } = new();

    public GoalBook Achievements { get; init; } = new();

    public static IEnumerable<GoalRule> QuestRules => Tables.Quests.Values.Select(row =>
        new GoalRule(row.ID, (ProgressCondition)row.iConditionID, row.iConditionVal, row.iCount, StartsOpen: true));

    /// <summary>Hidden achievements are never shown, so they are neither counted nor told of.</summary>
    public static IEnumerable<GoalRule> AchievementRules => Tables.Achievements.Values
        .Where(row => row.Display == AchievementDisplay.SHOW)
        .Select(row => new GoalRule(
            row.ID, (ProgressCondition)row.StageTrigger.ID, row.StageTrigger.Value, row.Count, row.Step <= 1)
        {
            SoulKind = row.ConditionType,
        });

    /// <summary>Steps of a chain that are not open yet count too, so that a late claim loses nothing.</summary>
    public void Report(ProgressCondition condition, int amount = 1, int subject = 0)
    {
        Quests.Count(QuestRules, condition, amount, subject);
        Achievements.Count(AchievementRules, condition, amount, subject);
    }

    public void ResetQuests(QuestMainType period)
    {
        foreach (var quest in Tables.Quests.Values.Where(quest => quest.eMainType == period))
            Quests.Reset(quest.ID);
    }
}
