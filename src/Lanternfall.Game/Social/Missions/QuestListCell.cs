/*
 * Fits missions into the shared goal row: QuestScrollView creates the cells, and each
 * QuestListCell turns its mission's data into the arguments of ShowGoal.
 */
namespace Lanternfall.Game.Social;

/// <summary>A daily, weekly or monthly mission.</summary>
public sealed class QuestListCell(Action<GoalListCell<QuestPanel.RepresentationData>> onClick)
    : GoalListCell<QuestPanel.RepresentationData>(onClick, rewardSlots: 1)
{
    public const int QUEST_GET_REWARD = StringConstants.QUEST_GET_REWARD;
    public const int QUEST_GOTO = StringConstants.QUEST_GOTO;

    public override void UpdateContent(QuestPanel.RepresentationData data)
    {
        // Comes first: it clears the stamp left by the row this cell showed before and stores the
        // data that a press reads back.
        base.UpdateContent(data);
        var quest = data.Proto;
        // One reward per mission, matching the single slot asked for in the constructor.
        ShowGoal(quest.iName, quest.GetDescription(), data.Step, quest.iCount, data.Status,
            GoalOrder.HasShortcut(quest.eQuickLink), [SetupRewards(quest)]);
    }

    public static ItemRepresentation SetupRewards(QuestProto quest) =>
        quest.eReward_Type.GetItemRepresentation(quest.iReward_ID, quest.iReward_Val);
}

/// <summary>The missions of one period.</summary>
public sealed class QuestScrollView(Action<GoalListCell<QuestPanel.RepresentationData>> onClick)
    : ReuseScroller<QuestPanel.RepresentationData>(
        GoalListCell<QuestPanel.RepresentationData>.Rows, () => new QuestListCell(onClick));
