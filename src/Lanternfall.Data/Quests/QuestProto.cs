/*
 * Holds one mission row, and decides whether the mission is open to an account by asking whether
 * the panel behind its quick link is unlocked at that level.
 */
namespace Lanternfall.Data;

/// <summary>A row of the sheet "quest": a daily, weekly or monthly mission, judged by the server.</summary>
public sealed class QuestProto
{
    [DataKey("ID")] public int ID;
    [DataKey("main_type")] public QuestMainType eMainType;
    [DataKey("sorting")] public int iSorting;
    [DataKey("title")] public int iName;
    [DataKey("desc")] public int iMessage;
    [DataKey("helper")] public int iHelper;
    /// <summary>
    /// A number of ProgressCondition, kept as a plain int.
    /// </summary>
    [DataKey("condition_id")] public int iConditionID;
    /// <summary>
    /// For condition 2, ClearStage, the stage that counts, or 0 for any.
    /// </summary>
    [DataKey("condition_val")] public int iConditionVal;
    [DataKey("count")] public int iCount;
    [DataKey("reward_type")] public RewardType eReward_Type;
    [DataKey("reward_id")] public int iReward_ID;
    [DataKey("reward_val")] public int iReward_Val;
    [DataKey("quick_link")] public MainPanelType eQuickLink;
    [DataKey("link_id")] public int iLinkID;

    public bool IsAvailableWithAccountLevel(int accountLevel) =>
        GameTables.Current.GameSettings.IsPanelUnlocked(eQuickLink, accountLevel);
}
