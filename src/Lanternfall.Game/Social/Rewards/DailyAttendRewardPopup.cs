namespace Lanternfall.Game.Social;

/// <summary>
/// The attendance calendar: one reward for each day attended, the days gone by marked, and today's stamped once on
/// this device. The rewards themselves come by mail with the daily refresh.
/// </summary>
public sealed partial class DailyAttendRewardPopup : WindowBase
{
    private bool mIsFilledItems;

    public override Type WindowType => Type.Popup;

    private static GameSaveData Save => GameInstance.GameSave;

    public void Open() => OpenPanel(withSkipButton: false);

    /// <param name="withSkipButton">Offers to leave it for today, as the lobby does when it opens it by itself.</param>
    public WindowResult OpenPanel(bool withSkipButton)
    {
        var result = Show();
        mDontShowButton.Active = withSkipButton;
        AddMissingCells();
        if (!mIsFilledItems || Clock.UtcNow > DataManager.UserData.LastAttendTime)
            FillItems();
        return result;
    }

    public void Close()
    {
        Save.ShowDailyReward = false;
        Hide();
    }

    public void OnSkipTodayButton() => Close();

    public override void OnBackButton() => Close();

    /// <summary>A grid that already has enough cells keeps them; none is ever added twice.</summary>
    private void AddMissingCells()
    {
        for (var count = mGridObj.Children.Count(); count < DataManager.DailyRewards.Count; count++)
            mGridObj.Add(new RewardListWithNameCell());
    }

    private void FillItems()
    {
        var attended = DataManager.UserData.AttendCount;
        var cells = mGridObj.Children.OfType<RewardListWithNameCell>().ToList();
        foreach (var (day, reward) in DataManager.DailyRewards)
        {
            var cell = cells[day - 1];
            if (!DataManager.Items.ContainsKey(reward.PROTO_ID))
            {
                Log.Error($"DailyRewardPopup.Fill - Unknown ItemID : {reward.PROTO_ID}");
                continue;
            }

            cell.SetRewarded(day - 1 < attended);
            var isToday = Save.LastDailyAttendRewarded < attended && day == attended;
            cell.SetAnimatorEnabled(isToday);
            if (isToday)
                cell.PlayRewardAnimation();

            cell.UpdateContent(ItemRepresentation.OfProto(reward.PROTO_ID, reward.COUNT));
            cell.SetNumberText(InterfaceUtility.FormatCurrency(day));
            cell.GetSlotItemBase().SetGradeVisible(false);
        }

        Save.LastDailyAttendRewarded = attended;
        mIsFilledItems = true;
    }
}
