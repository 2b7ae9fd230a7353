namespace Lanternfall.Game.Social;

/// <summary>The gifts of a new bearer's first seven days, each brought by a soul. They come by mail.</summary>
public sealed partial class SpecialConnectRewardPopup : WindowBase
{
    public override Type WindowType => Type.Popup;

    public WindowResult Open(bool withSkipToggle)
    {
        var result = Show();
        mDontShowButton.Active = withSkipToggle;
        var days = DataManager.GameSettings.SpecialOpenRewards.Length;
        foreach (var (day, slot) in mRewardSlots.Index())
        {
            slot.Active = day < days;
            if (slot.Active)
                slot.SetDayData(day);
        }
        return result;
    }

    public void Close()
    {
        GameInstance.GameSave.ShowSpecialAccessReward = false;
        Hide();
    }

    public void OnSkipTodayButton() => Close();

    public override void OnBackButton() => Close();
}
