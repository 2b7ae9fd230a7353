/*
 * Shows the final tier and the rewards from the server's reply, which Open turns into a list of
 * items. The button, the popup's own close and the back button all run through Close, so each way
 * out sends the claim.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Modes;

/// <summary>The reward of the season just ended. Closing claims it; the server sends it to the mailbox.</summary>
public sealed class PopupArenaSeasonReward : WindowBase
{
    private readonly TierBadge mTier = new(size: 120, nameBelow: true);
    private readonly RewardScrollView mRewardList = new(RewardScrollView.FlushCenteredStrip);

    public override Type WindowType => Type.Popup;

    public WindowResult Open(CheckArenaSeasonRewardResponse reply)
    {
        var result = Show();
        mTier.Show(reply.RankInfo.Grade);
        var reward = reply.ItemInfo;
        List<ItemRepresentation> rewards = [];
        // Amounts of zero or less are left out, so the list may hold fewer entries or none.
        AddIf(reward.GetGem > 0, SystemItemProto.GEM, reward.GetGem);
        AddIf(reward.GetGold > 0, SystemItemProto.GOLD, reward.GetGold);
        AddIf(reward.GetArenaPoint > 0, SystemItemProto.ARENA_POINT, reward.GetArenaPoint);
        // GetBox is an item's id and not an amount, so it goes in as the item, with a count of 0.
        AddIf(reward.GetBox != 0, reward.GetBox, 0);
        mRewardList.CellData = rewards;
        return result;

        void AddIf(bool isGiven, int item, int count)
        {
            if (isGiven)
                rewards.Add(ItemRepresentation.OfProto(item, count));
        }
    }

    public void Close()
    {
        // Sent in the background without waiting for the answer; the window hides at once, and a
        // failure is not shown here.
        NetworkManager.Instance.SendRequest<GetArenaSeasonRewardRequest, SimpleResponse>(new(), background: true);
        Hide();
    }

    public override void OnBackButton() => Close();

    protected override Node Build() =>
        Kit.Popup(ARENA_SEASON_REWARD, Close,
            Column(Theme.Padding,
                    Stack(Kit.Rays(Theme.Gold, 260), mTier).Height(160),
                    Kit.Body(ARENA_SEASON_REWARD_DESC).Centered(),
                    mRewardList.Size(480, Theme.SlotSize),
                    Kit.Buttons(Kit.MainButton(CONFIRM, Close).Named("ClaimSeason")))
                .Align(Align.Center)
                .Width(560));
}
