using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

public sealed partial class SpecialConnectRewardPopup
{
    /// <summary>The souls who bring the gifts of the seven days, in order.</summary>
    private static readonly string[] sDaySouls =
        ["Soul_Maren", "Soul_Tindra", "Soul_Wren", "Soul_Eirwen", "Soul_Vesper", "Soul_Solenne", "Soul_Rowan"];

    private readonly SpecialConnectRewardDaySlot[] mRewardSlots =
        [.. sDaySouls.Select(soul => new SpecialConnectRewardDaySlot(soul))];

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
