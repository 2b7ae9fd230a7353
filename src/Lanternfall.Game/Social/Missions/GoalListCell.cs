namespace Lanternfall.Game.Social;

/// <summary>
/// A mission or an achievement in its list: title, description, progress, rewards, and a claim button, a shortcut
/// or the mark of a reward received. A claim ends on the row's completion animation.
/// </summary>
/// <param name="rewardSlots">Room for the longest list of rewards that a row of its list gives.</param>
public abstract partial class GoalListCell<TData>(Action<GoalListCell<TData>> onClick, int rewardSlots)
    : ReuseCell<TData>
{
    public TData CurrentData { get; private set; } = default!;

    /// <summary>Its state at the last binding, which decides what a press of its button does.</summary>
    public ProgressStatus Status { get; private set; }

    public UiAnimator CompleteAni { get; private set; } = null!;

    public override void UpdateContent(TData data)
    {
        CompleteAni.Enabled = false;
        mStamp.Active = false;
        CurrentData = data;
    }

    /// <param name="hasShortcut">
    /// Enables the shortcut of a goal in progress; one without a shortcut says under its greyed button how far it is.
    /// </param>
    protected void ShowGoal(
        int titleId, string description, int step, int target, ProgressStatus status, bool hasShortcut,
        IReadOnlyList<ItemRepresentation> rewards)
    {
        Status = status;
        mTitle.SetText(titleId);
        mDescription.Text = description;
        mProgressText.Text = $"({step}/{target})";
        mProgress.SetFillAmount(target > 0 ? Math.Min(1f, (float)step / target) : 1);
        mReceiveButton.Active = status == ProgressStatus.Completed;
        mReceiveButton.Interactable = true;
        mShortcutButton.Active = status == ProgressStatus.InProgress;
        mShortcutButton.Interactable = hasShortcut;
        mShortfall.ShowShortfall(status == ProgressStatus.InProgress && !hasShortcut ? target - step : 0);
        mCompletedMark.Active = status == ProgressStatus.Finished;
        mTitle.Color = status == ProgressStatus.Completed ? Theme.Gold : Theme.Text;
        mGlow.Active = status == ProgressStatus.Completed;
        foreach (var (index, slot) in mRewardSlots.Index())
        {
            slot.Active = index < rewards.Count;
            if (slot.Active)
                slot.UpdateContent(rewards[index]);
        }
    }
}
