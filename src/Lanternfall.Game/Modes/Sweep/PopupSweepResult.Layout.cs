/*
 * Lays out the sweep result popup as one column: the reward list, the account level row, the
 * team's souls and a confirm button. Build creates the controls and keeps them in fields, which
 * the popup's other methods later fill and switch on or off.
 */
namespace Lanternfall.Game.Modes;

public sealed partial class PopupSweepResult
{
    private const float LevelUpSparkReach = 30;

    /// <summary>
    /// Build assigns these fields while it composes the tree, so until it has run they hold null
    /// despite their non-nullable types.
    /// </summary>
    private PopupFrame mFrame = null!;
    private UiParticles mLevelUpSparks = null!;
    private StageRewardScrollView mRewardList = null!;
    private Label mCurrentLevelText = null!;
    private Node mNextLevelRoot = null!;
    private Label mNextLevelText = null!;
    private ProgressBar mExpBar = null!;
    private StageResultTeam mSouls = null!;

    protected override Node Build() =>
        mFrame = Kit.Popup(StringConstants.SWEEP, Close,
            Column(gap: 12,
                    Kit.Section(StringConstants.REWARD_LIST, mRewardList = new()).With(section => section.Gap = 0),
                    AccountLevel(),
                    mSouls = new(),
                    Kit.Buttons(Kit.MainButton(StringConstants.CONFIRM, Close)))
                .Width(760));

    private Node AccountLevel()
    {
        // Arrow, new level and tag share one node, so a single Active flag hides them together
        // when no level was gained.
        mNextLevelRoot = Row(Theme.Gap,
            Kit.Icon(Icons.Arrow, 24),
            mNextLevelText = Kit.Heading(),
            Kit.Tag(StringConstants.LEVEL_UP, Theme.Gold).Shining());
        // A level gained sparkles all along its row, under the levels and within the well.
        return Kit.Well(Row(gap: 12,
                mLevelUpSparks = Kit.Burst(Theme.Gold, reach: LevelUpSparkReach),
                Kit.Icon(Icons.Lantern, 40),
                mCurrentLevelText = Kit.Strong(),
                mNextLevelRoot,
                mExpBar = Kit.ProgressBar(height: 24).Grow()))
            .Padding((Theme.Padding, Theme.Gap));
    }
}
