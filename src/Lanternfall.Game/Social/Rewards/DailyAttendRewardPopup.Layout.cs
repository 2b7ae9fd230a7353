/*
 * Lays out the attendance popup around a grid that starts empty; OpenPanel adds the day cells and
 * decides whether the skip button shows.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

public sealed partial class DailyAttendRewardPopup
{
    private const int DaysInARow = 7;

    /// <summary>
    /// Seven columns, so day 8 starts the second row; FillItems finds a day's cell at index day -
    /// 1.
    /// </summary>
    private readonly GridGroup mGridObj = Grid(DaysInARow, 6);
    private Node mDontShowButton = null!;

    protected override Node Build() =>
        Kit.Popup(LOBBY_ATTENDANCE, Close,
            // Four weeks of days stand under a screen's header at 1280 x 720.
            Column(Theme.Gap,
                    Kit.Small(ATTENDANCE_HINT).Centered(),
                    mGridObj.Named("Calendar").At(Anchor.Center),
                    Kit.Buttons(
                        mDontShowButton = Kit.Button(REWARD_SKIP_TODAY, OnSkipTodayButton).Named("Skip"),
                        Kit.MainButton(CONFIRM, Close)))
                .Width(7 * 96));
}
