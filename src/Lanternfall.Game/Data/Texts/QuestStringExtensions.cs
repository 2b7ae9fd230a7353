/*
 * Looks up the text of a mission or achievement in StringTable and swaps its bracketed keys for
 * numbers by literal replacement, so a key that the text lacks changes nothing.
 */
namespace Lanternfall.Game.Data;

/// <summary>Fills the named placeholders of the texts that describe missions and achievements.</summary>
public static class QuestStringExtensions
{
    private const string CountKey = "[#COUNT]";
    private const string StageKey = "[#STAGEID]";

    public static string GetDescription(this QuestProto quest) =>
        StringTable.GetString(quest.iMessage).Replace(CountKey, $"{quest.iCount}");

    public static string GetDescription(this AchievementProto achievement)
    {
        var text = StringTable.GetString(achievement.MessageIndex)
            .Replace(CountKey, $"{achievement.GetTargetCount()}")
            .Replace("[#TRIGGERID]", $"{achievement.StageTrigger.ID}")
            .Replace("[#TRIGGERVAL]", $"{achievement.StageTrigger.Value}");
        // Without the stage key the lookup below is skipped, so the trigger's value need not be a
        // key of DataManager.Stages.
        if (!text.Contains(StageKey))
            return text;

        var stage = DataManager.Stages[achievement.StageTrigger.Value];
        // Chapter 2, stage 5 becomes "2-5", a space and the stage's name.
        return text.Replace(StageKey, $"{stage.Chapter}-{stage.Stage} {StringTable.GetString(stage.Name)}");
    }

    public static int GetTargetCount(this AchievementProto achievement) => achievement.Count;
}
