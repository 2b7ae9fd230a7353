/*
 * Lays out the popup around the slots, time line and claim button that Refresh later fills.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

public sealed partial class StayConnectRewardPopup
{
    /// <summary>
    /// One slot for each configured reward, in settings order, so a slot's index is also its step's
    /// index.
    /// </summary>
    private readonly StayConnectRewardItemSlot[] mRewardItems =
        [.. DataManager.GameSettings.ConnectStayRewards.Select(_ => new StayConnectRewardItemSlot())];

    private readonly Label mRemainRewardTimeText = Kit.Strong().Colored(Theme.PaleGold).Centered().OneLine();
    /// <summary>
    /// Null until Build assigns it, so Refresh can only run after that.
    /// </summary>
    private TextButton mReceiveBtn = null!;

    protected override Node Build() =>
        Kit.Popup(STAY_CONNECT_TITLE, Close,
            Column(12,
                Kit.Small(STAY_CONNECT_HINT).Centered(),
                Row(Theme.Gap, mRewardItems).Named("Steps").At(Anchor.Center),
                mRemainRewardTimeText,
                Kit.Buttons(mReceiveBtn = Kit.MainButton(STAY_CONNECT_RECEIVE, OnReceiveBtnClicked, Icons.Gift))));
}
