/*
 * Draws one step of a progress event as a row in a recycled list, and hands itself to the owner's
 * callback when its claim button is clicked. Build creates the nodes once; UpdateContent then
 * refills them for whichever step the row currently stands for, so it has to reset all that the
 * previous step left behind. The cell sends no request: NoticePopup claims the step in
 * CurrentData, plays CompleteAni when the claim is granted, and then reloads the events.
 */
namespace Lanternfall.Game.Social;

/// <summary>One step of a progress event: the count it needs, its rewards, and its claim.</summary>
public sealed class EventDetailCell(Action<EventDetailCell> onReceive) : ReuseCell<DetailInfo>
{
    public const float RowHeight = 104;

    /// <summary>
    /// Compared with the step's Rewarded text: this value enables the claim, Claimed swaps the
    /// button for the check mark, and any other leaves the button greyed.
    /// </summary>
    private const string Reached = "REWARD";
    private const string Claimed = "COMPLETE";
    /// <summary>
    /// Rewards past the third are not shown. The slots' column is 3 * 72 + 2 * 4 = 224 wide, so a
    /// higher count takes room from the progress bar.
    /// </summary>
    private const int RewardSlots = 3;
    private const float StampSeconds = 0.6f;
    private const float RewardSize = 72;
    private const float RewardGap = 4;

    private readonly Label mTitleText = Kit.Strong().OneLine();
    private readonly ProgressBar mProgressBar = Kit.ProgressBar(height: 14);
    // At the left of a column as wide as a long count: it follows its bar closely, and every row's bar is as long.
    private readonly Label mProgressText = Kit.Small().OneLine().Width(96);
    private readonly RewardListCell[] mRewardItems =
        [.. Enumerable.Range(0, RewardSlots).Select(_ => new RewardListCell(RewardSize))];
    private readonly Label mToGoText = Kit.Shortfall();
    private readonly RewardStamp mStamp = new();
    private TextButton mReceiveButton = null!;
    private Node mCompletedMark = null!;

    public DetailInfo CurrentData { get; private set; } = new();

    public UiAnimator CompleteAni { get; private set; } = null!;

    public override void UpdateContent(DetailInfo data)
    {
        CurrentData = data;
        // A recycled row may have been stamped for another step, so the animation is stopped and
        // its stamp hidden before the new data shows.
        CompleteAni.Enabled = false;
        mStamp.Active = false;
        var parent = data.ParentEvent ?? new EventInfo();
        mTitleText.Text = StringTable.GetStringFormatKey(parent.CountID, "Count", data.TargetCount);
        mProgressText.Text = $"({parent.Count}/{data.TargetCount})";
        // A count of 3 towards 10 fills 0.3, and 12 towards 10 stops at 1. A target of zero counts
        // as full, which also avoids dividing by zero.
        mProgressBar.SetFillAmount(data.TargetCount > 0 ? Math.Min(1f, (float)parent.Count / data.TargetCount) : 1);
        mCompletedMark.Active = false;
        foreach (var (index, slot) in mRewardItems.Index())
        {
            var reward = data.RewardItems.ElementAtOrDefault(index);
            // The index is tested first, so a step with fewer rewards than slots hides the spare
            // ones without reading a reward that is not there.
            slot.Active = index < data.RewardItems.Count && reward.Type != RewardType.NONE;
            if (slot.Active)
                slot.UpdateContent(reward.Type.GetItemRepresentation(reward.ProtoID, reward.Count));
        }

        SetReceiveButtonInteractable(data.Rewarded == Reached);
        mCompletedMark.Active = data.Rewarded == Claimed;
        mReceiveButton.Active = !mCompletedMark.Active;
        // With 3 of 10 done the shortfall is 7; a step already reached or claimed passes 0,
        // whatever its count says.
        mToGoText.ShowShortfall(data.Rewarded is Reached or Claimed ? 0 : data.TargetCount - parent.Count);
    }

    public void SetReceiveButtonInteractable(bool isOn) => mReceiveButton.Interactable = isOn;

    protected override Node Build()
    {
        // Made before the card, because the card's With call below takes the finished animator.
        CompleteAni = mStamp.Animator("Complete", StampSeconds);
        return Kit.Card(
                Row(Theme.Padding,
                    Column(gap: 6, mTitleText, Row(Theme.Gap, mProgressBar.Grow(), mProgressText).Align(Align.Center))
                        .Justify(Align.Center)
                        .Grow(),
                    // As wide as the most rewards a step has, so that every row's bar is as long as the others.
                    Row(RewardGap, mRewardItems).Align(Align.Center).Justify(Align.End)
                        .Width(RewardSlots * RewardSize + (RewardSlots - 1) * RewardGap),
                    Stack(
                            Column(gap: 4,
                                    mReceiveButton = Kit.GoodButton(StringConstants.QUEST_GET_REWARD,
                                        () => onReceive(this), Icons.Gift).Named("Claim"),
                                    mToGoText)
                                .Align(Align.Center)
                                .At(Anchor.Center),
                            mCompletedMark = Column(gap: 0,
                                    Kit.Icon(Icons.Check, 40).At(Anchor.Center),
                                    Kit.Small(StringConstants.COMPLETED).Centered().OneLine())
                                .At(Anchor.Center))
                        .Width(168)),
                mStamp)
            .Padding((Theme.Padding, Theme.Gap))
            .With(CompleteAni);
    }
}

/// <summary>The steps of a progress event.</summary>
public sealed class EventDetailScrollView(Action<EventDetailCell> onReceive)
    : ReuseScroller<DetailInfo>(ListLayout.Rows(EventDetailCell.RowHeight), () => new EventDetailCell(onReceive));
