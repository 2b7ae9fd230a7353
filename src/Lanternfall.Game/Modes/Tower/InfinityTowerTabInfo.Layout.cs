/*
 * Builds the tab's tree of controls once, in the constructor, and keeps the ones that change in
 * fields. Nothing here depends on a floor: the texts, rewards and button states are filled in by
 * Open and RefreshItems, so the tab has no floor to show until one of them has run. The friends'
 * section is the part that grows, taking the height that the fixed rows leave.
 */
namespace Lanternfall.Game.Modes;

public sealed partial class InfinityTowerTabInfo
{
    /// <summary>The size of the reward icons of a floor, first-clear and sweep alike.</summary>
    public const float RewardSize = 68;

    private readonly Label mFloorText = Kit.Title().OneLine();
    private readonly Amount mRecommendedPower = Kit.Amount(Icons.Power);
    private readonly Amount mOwnPower = Kit.Amount(Icons.Power);
    private readonly ItemSlot mClearReward = new(RewardSize);
    /// <summary>
    /// Lies over the first-clear reward in the same stack, dimming it under a check; RefreshItems
    /// turns it on once the floor is cleared.
    /// </summary>
    private readonly Node mClearRewardDone =
        new Box(Theme.Dim.WithAlpha(0.5f), Kit.Icon(Icons.Check, 44)) { Radius = Theme.Radius }.Floating();
    /// <summary>
    /// Made by the static factory that InfinityTowerDungeonInfo also calls, so a change of cell
    /// size there alters both lists.
    /// </summary>
    private readonly RewardScrollView mSweepRewards = SweepRewardList();
    private readonly ReuseScroller<FriendData> mFriendList =
        new(ListLayout.Rows(44) with { EndsOnWholeRow = true }, () => new InfinityTowerFriendListCell());
    private readonly EmptyNote mEmptyFriends = Kit.EmptyNote(StringConstants.TOWER_NO_FRIENDS);
    private readonly Amount mSweepCount = Kit.Amount(Icons.Sweep);
    private readonly Label mSweepNote = Kit.Small().Colored(Theme.Quiet).Aligned(TextAlignment.Right).Named("SweepNote");
    private readonly Label mChallengeNote =
        Kit.Small().Colored(Theme.Quiet).Aligned(TextAlignment.Right).Named("ChallengeNote");
    /// <summary>
    /// Both buttons are made in the constructor because a field initializer can use neither the
    /// instance method OnClickSweep nor the onPrepare argument.
    /// </summary>
    private readonly TextButton mSweepButton;
    private readonly TextButton mPrepareButton;

    /// <summary>A strip of sweep rewards whose icons are the size of the first-clear reward beside them.</summary>
    public static RewardScrollView SweepRewardList() =>
        new(ListLayout.Strip(RewardSize + 4, RewardSize + 12), makeCell: () => new RewardListCell(RewardSize));

    /// <summary>
    /// The challenge button calls onPrepare directly, with no check of the floor on the way. What
    /// holds it back is RefreshItems, which leaves the button interactable only while
    /// ChallengeNoteOf returns 0, that is, for the floor equal to MaxFloor.
    /// </summary>
    public InfinityTowerTabInfo(Action onPrepare)
    {
        mSweepButton = Kit.Button(StringConstants.SWEEP, OnClickSweep, Icons.Sweep).Named("TowerSweep");
        mPrepareButton = Kit.MainButton(StringConstants.TOWER_CHALLENGE, onPrepare, Icons.Tower).Large().Named("Challenge");
        Add(Kit.Panel(Column(Theme.Padding,
                mFloorText,
                Row(Theme.Margin,
                    Kit.StatRow(StringConstants.PREPARE_RECOMMENDED_POWER, mRecommendedPower).Grow(),
                    Kit.StatRow(StringConstants.TOWER_YOUR_POWER, mOwnPower).Grow()),
                Row(Theme.Margin,
                    Kit.Section(StringConstants.FIRST_CLEAR, Stack(mClearReward, mClearRewardDone).Size(RewardSize)),
                    Kit.Section(StringConstants.TOWER_SWEEP_REWARDS, mSweepRewards.Height(RewardSize + 16)).Grow()),
                Kit.Section(StringConstants.TOWER_FRIENDS_HERE,
                    Stack(mFriendList, mEmptyFriends.At(Anchor.Center)).Grow()).Grow(),
                Column(4, mChallengeNote, mSweepNote),
                Row(Theme.Padding,
                    // Where a small window's text is larger, the day's sweeps take the pill's second line.
                    Kit.Pill(Row(Theme.Gap,
                        Kit.Small(StringConstants.TOWER_SWEEPS).Colored(Theme.Quiet).OneLine()
                            .With(caption => caption.WrapsAtFloor = true),
                        mSweepCount)),
                    Spacer(),
                    mSweepButton.Height(64),
                    mPrepareButton.Height(64)
                        .AtTextFloor((prepare, atFloor) => prepare.MinSize = new(atFloor ? 220 : 260, 0))))
            .Justify(Align.Stretch))
            .Padding(Theme.Margin));
    }
}
