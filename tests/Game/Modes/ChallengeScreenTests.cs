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

    /// <summary>The result is the only way out of a finished raid battle, so a refused end must not keep the player.</summary>
    [Theory]
    [InlineData("AlreadyRaidEnd")]
    [InlineData("InvalidParameter")]
    public void A_refused_raid_end_leaves_the_finished_battle_for_the_lobby(string error)
    {
        GameInstance.SetBattleInfo(
            new RaidBattleInfo(StageType.FRIENDRAID, 1, "token", new RaidData { ID = 7, CurrentBossHp = 1000 }));
        var popup = Screen.Add(new PopupRaidResult());
        popup.Open(400, 30);
        Receive().Answer(Plain($$$"""{"error": {"name": "{{{error}}}"}}"""));
        StepUntil(() => Box.IsUsing || GameInstance.IsInSceneTransition);
        if (Box.IsUsing)
            Box.OnYesButton();

        StepUntil(() => GameInstance.IsInSceneTransition);
        ExpectWarning(error);
        Assert.False(popup.IsVisible);
    }
}
