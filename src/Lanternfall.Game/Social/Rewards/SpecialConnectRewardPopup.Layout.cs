/*
 * Lays out the first week's popup as one row of day slots above the skip and confirm buttons.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

public sealed partial class SpecialConnectRewardPopup
{
    /// <summary>
    /// One slot per soul, in day order; Open hides those beyond the configured rewards, so five
    /// rewards leave indexes 0 to 4 showing.
    /// </summary>
    private readonly SpecialConnectRewardDaySlot[] mRewardSlots =
        [.. WelcomeWeekArt.DaySouls.Select(soul => new SpecialConnectRewardDaySlot(soul))];

    private Node mDontShowButton = null!;

    protected override Node Build() =>
        Kit.Popup(SPECIAL_CONNECT_TITLE, Close,
            Column(12,
                Kit.Small(SPECIAL_CONNECT_HINT).Centered(),
                Row(Theme.Gap, mRewardSlots).Named("Days").At(Anchor.Center),
                Kit.Buttons(
                    mDontShowButton = Kit.Button(REWARD_SKIP_TODAY, OnSkipTodayButton).Named("Skip"),
                    Kit.MainButton(CONFIRM, Close))));
}
