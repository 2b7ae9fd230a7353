/*
 * Lists the player's achievements of one category and handles presses on their rows. RefreshTab
 * rebuilds the list from the saved progress; a press on a row leads either to the linked screen or
 * into CoWaitReward, which claims the reward, plays the row's animation and lists the tab again.
 * The tab buttons and sCategories are read with the same index, so their orders must agree.
 */
namespace Lanternfall.Game.Social;

/// <summary>The achievements by category, with their rewards to claim and shortcuts to where they are earned.</summary>
public sealed partial class AchievementPanel : GoalPanel
{
    /// <summary>An achievement as its row shows it.</summary>
    public readonly record struct RepresentationData(int ID, int Step, ProgressStatus Status, AchievementProto Proto);

    public static bool HasRewardableAchievement() =>
        DataManager.UserData.Achievements.Values.Any(achievement => achievement.Status == ProgressStatus.Completed);

    public override void RefreshTab(int tabIndex)
    {
        var category = mTabButtons[tabIndex].Category;
        mCrest.Sprite = sCategories[tabIndex].Icon;
        var rows = DataManager.UserData.Achievements
            .Where(entry => DataManager.Achievements.TryGetValue(entry.Key, out var row) && row.Category == category)
            .Select(entry => new RepresentationData(
                entry.Key, entry.Value.ProgressStep, entry.Value.Status, DataManager.Achievements[entry.Key]));
        // Equal Sorting falls back to the ID for rows in progress; the others all get 0 and, as
        // the sort is stable, keep the order of the saved data.
        mScrollView.CellData =
        [
            .. rows.OrderBy(row => GoalOrder.RankOf(row.Status))
                .ThenBy(row => row.Proto.Sorting)
                .ThenBy(row => row.Status == ProgressStatus.InProgress ? row.ID : 0),
        ];
        RefreshNewMarkIcons();
    }

    public void RefreshNewMarkIcons()
    {
        foreach (var button in mTabButtons)
            button.RefreshNewMark();
    }

    public void OnClickCell(GoalListCell<RepresentationData> cell)
    {
        var link = cell.CurrentData.Proto.QuickLinkPanel;
        if (cell.Status == ProgressStatus.InProgress && GoalOrder.HasShortcut(link))
            MainWindowLinker.Goto(link);
        else if (cell.Status == ProgressStatus.Completed)
            StartTask(CoWaitReward(cell));
    }

    public IEnumerator CoWaitReward(GoalListCell<RepresentationData> cell)
    {
        var request = NetworkManager.Instance.SendRequest<AchievementGetRewardRequest, AchievementGetRewardResponse>(
            new(cell.CurrentData.ID));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        var isUsable = false;
        request.Result.Apply(ref isUsable);
        // Must finish before Refresh, because binding a row again disables its animator and hides
        // the stamp.
        yield return this.StartUIAnimation(cell.CompleteAni, isLock: true);
        Refresh();
    }
}
