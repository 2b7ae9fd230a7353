/*
 * Shows the missions of one period and lets the player claim them or go where they are done.
 * RefreshTab reads the saved progress once for both the chosen tab's rows and the badges of all
 * tabs. A claim runs as a coroutine that ends in Refresh, so the list and badges are rebuilt from
 * the updated data.
 */
namespace Lanternfall.Game.Social;

/// <summary>The daily, weekly and monthly missions, with their rewards to claim and shortcuts to where they are done.</summary>
public sealed partial class QuestPanel : GoalPanel
{
    /// <summary>A mission as its row shows it.</summary>
    public readonly record struct RepresentationData(int ID, int Step, ProgressStatus Status, QuestProto Proto);

    public static bool HasRewardableQuest() =>
        DataManager.UserData.Quests.Values.Any(quest => quest.Status == ProgressStatus.Completed);

    public override void RefreshTab(int tabIndex)
    {
        mCrest.Sprite = sTabIcons[tabIndex];
        var news = new bool[mTabGroup.ToggleCount];
        var rows = new List<RepresentationData>();
        foreach (var (id, progress) in DataManager.UserData.Quests)
        {
            // Progress whose mission is not in the loaded table gets neither a row nor a badge.
            if (!DataManager.Quests.TryGetValue(id, out var quest))
                continue;

            // Checked before the tab filter, so a claimable weekly mission lights its badge while
            // the daily tab is open. The numeric value of eMainType serves as the tab index and
            // must stay below ToggleCount.
            if (progress.Status == ProgressStatus.Completed)
                news[(int)quest.eMainType] = true;
            if ((int)quest.eMainType == tabIndex)
                rows.Add(new(id, progress.ProgressStep, progress.Status, quest));
        }

        mScrollView.CellData =
            [.. rows.OrderBy(row => GoalOrder.RankOf(row.Status)).ThenBy(row => row.Proto.iSorting)];
        foreach (var (index, isNew) in news.Index())
            mTabGroup[index].Badge.Active = isNew;
    }

    public void OnClickCell(GoalListCell<RepresentationData> cell)
    {
        var quest = cell.CurrentData.Proto;
        if (cell.Status == ProgressStatus.InProgress && GoalOrder.HasShortcut(quest.eQuickLink))
            MainWindowLinker.Goto(quest.eQuickLink);
        else if (cell.Status == ProgressStatus.Completed)
            StartTask(CoWaitReward(cell));
    }

    public IEnumerator CoWaitReward(GoalListCell<RepresentationData> cell)
    {
        var quest = cell.CurrentData.Proto;
        var request = NetworkManager.Instance
            .SendRequest<QuestGetRewardRequest, QuestGetRewardResponse>(new(quest.ID));
        yield return request;
        // A failed request leaves the row as it was, still claimable.
        if (!request.IsSucceeded)
            yield break;

        if (quest.eMainType == QuestMainType.DAILY)
            AnalyticsHelper.LogDailyMission(quest.iSorting);
        var isUsable = false;
        request.Result.Apply(ref isUsable);
        // The list is rebuilt only after the animation, since rebinding the cell would cut it off.
        yield return this.StartUIAnimation(cell.CompleteAni, isLock: true);
        Refresh();
    }
}
