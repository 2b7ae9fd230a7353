using Lanternfall.Game.Items;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Tests;

/// <summary>The general store over the lobby, against a scripted server.</summary>
public sealed class StorePanelTests : LobbyTest
{
    private const int Purse = 80;
    private const int CartCandles = 81;
    private const string Refusal = """{"error": {"name": "InvalidParameter"}}""";

    public StorePanelTests()
    {
        DataManager.Stores[Purse] = new()
        {
            ID = Purse,
            Display_Area_Type = StoreDisplayAreaType.GOLD,
            Goods_Type = StoreGoodsType.GOLD,
            Goods_Count = 1000,
            Payment_Type = StorePaymentType.Gem,
            Goods_Price = "10",
        };
        DataManager.Stores[CartCandles] = new()
        {
            ID = CartCandles,
            Display_Area_Type = StoreDisplayAreaType.INSTANCE,
            Goods_Type = StoreGoodsType.GOLD,
            Goods_Count = 1,
            Payment_Type = StorePaymentType.Gold,
            Goods_Price = "10",
            TotalLimitCount = 1,
        };
        (Account.Gold, Account.BonusGem) = (100, 100);
        EnterLobby();
    }

    private static StorePanel Store => Linker.StorePanel;

    private static IReadOnlyList<StoreProto> Listed => Find<ReuseScroller<StoreProto>>(Store).CellData;

    private static string Cart(int remainSeconds) =>
        $$$"""{"instanceStores": {"{{{CartCandles}}}": {"limit_count": 1}}, "remainSec": {{{remainSeconds}}}, "instanceStoreResetCount": 3}""";

    private static string Sold(int gold) => $$"""{"gold": {{gold}}, "bonusGem": 90, "getGold": 1000}""";

    /// <summary>Answers the next request, which must go to the path, with more to come.</summary>
    private void Answer(string path, string reply)
    {
        var exchange = Receive();
        Assert.Contains(path, exchange.Line);
        exchange.Answer(Plain(reply));
    }

    private void Dismiss(string path, string error)
    {
        Answer(path, error);
        StepUntil(() => Box.IsUsing);
        Box.OnYesButton();
        Settle();
        ExpectError("InvalidParameter");
    }

    /// <summary>A failed load hides the cart, and the next tab still shows its products.</summary>
    [Fact]
    public void AFailedCartLeavesTheOtherTabsTheirLists()
    {
        Store.Open();
        Dismiss("/shop/instanceList", Refusal);

        Click(Store, nameof(StoreDisplayAreaType.GOLD));
        Settle();

        Assert.True(Find<ReuseScroller<StoreProto>>(Store).IsVisible);
        Assert.Equal([Purse], Listed.Select(product => product.ID));
    }

    /// <summary>The package tab has no tab to return to, so the store goes back to the cart, now and on the next visit.</summary>
    [Fact]
    public void OpenedOnThePackageTabTheStoreReturnsToTheCart()
    {
        Store.Open(StoreDisplayAreaType.PACKAGE);
        Dismiss("/event/event_store_info", Refusal);
        Serve("/shop/instanceList", Cart(600));
        Store.Close();
        Settle();

        Store.Open();
        Serve("/shop/instanceList", Cart(600));

        Assert.Equal([CartCandles], Listed.Select(product => product.ID));
        Assert.False(Linker.PackageStorePopup.IsCanvasActive);
    }

    [Fact]
    public void UnitsAreBoughtOneByOneAndOnlyWhatArrivedIsShownOnce()
    {
        Store.Open(StoreDisplayAreaType.GOLD);
        Settle();

        Store.OnBuyConfirmClicked(DataManager.Stores[Purse], 3);
        Serve("/shop/buy", Sold(1100));
        Dismiss("/shop/buy", Refusal);
        Serve("/shop/buy", Sold(2100));
        StepUntil(() => Box.IsUsing);

        Assert.Contains("2,000", TextsOf(Box));
        Assert.Equal(2100, Account.Gold);
    }

    [Fact]
    public void APurchaseThatFailsEveryTimeShowsNoBox()
    {
        Store.Open(StoreDisplayAreaType.GOLD);
        Settle();

        Store.OnBuyConfirmClicked(DataManager.Stores[Purse], 2);
        Dismiss("/shop/buy", Refusal);
        Dismiss("/shop/buy", Refusal);
        Settle();

        Assert.False(Box.IsUsing);
        Assert.Same(Store, Windows.Top);
    }

    /// <summary>The cart renews itself at the end of its countdown, and leaves a purchase under way to finish.</summary>
    [Fact]
    public void TheCartsRenewalLetsAPurchaseUnderWayFinish()
    {
        Store.Open();
        Serve("/shop/instanceList", Cart(1));
        Store.OnBuyConfirmClicked(DataManager.Stores[CartCandles], 1);

        StepSeconds(3);
        Answer("/shop/buy", Sold(90));
        Answer("/shop/instanceList", Cart(600));
        Serve("/shop/instanceList", Cart(600));

        Assert.Equal(90, Account.Gold);
        Assert.Equal([CartCandles], Listed.Select(product => product.ID));
    }
}
