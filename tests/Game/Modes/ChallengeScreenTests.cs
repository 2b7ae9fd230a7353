using Lanternfall.Engine.UI;
using Lanternfall.Game.Modes;

namespace Lanternfall.Game.Tests;

/// <summary>What the screens of the challenge modes offer, judged from the widgets that the player presses.</summary>
public sealed class ChallengeScreenTests : InterfaceTest
{
    /// <summary>A base price of 100 that rises by 10 percent a purchase, with 5 allowed.</summary>
    [Theory]
    [InlineData(119, 3, false)]
    [InlineData(120, 3, true)]
    [InlineData(100, 5, true)]
    [InlineData(500, 0, false)]
    public void A_raid_store_product_is_offered_against_its_risen_price_while_purchases_are_left(
        int points, int left, bool isOffered)
    {
        Account.CurrentFriendRaidPoint = points;
        var cell = Screen.Add(new PopupRaidRewardStoreListCell(_ => { }));
        cell.UpdateContent(new StoreProto
        {
            Goods_Price = "100",
            IncreasePercent = 10,
            TotalLimitCount = 5,
            CurrentLimitCount = left,
            Goods_Sub_Type = 10,
        });
        Step();

        Assert.Equal(isOffered, ((TextButton)cell.Object.Find("Exchange")!.Node!).Interactable);
    }
}
