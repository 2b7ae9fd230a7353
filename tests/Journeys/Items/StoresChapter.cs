/*
 * Buys through the store's tabs, popups and checkout and checks balances and purchase limits after
 * the purchases. Stores gives the currencies, opens the store and runs the steps in a fixed order;
 * they share the open store and the account's balances. Most single products go through Buy, which
 * takes the path their payment type calls for and returns once the store is idle again. Two steps
 * change the player's balance in the database, so that the game meets prices it cannot pay. The
 * package is sent by mail, which is why the mailbox is opened last.
 */
using Lanternfall.Data;
using Lanternfall.Game.Data;
using Lanternfall.Game.Items;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys;

/// <summary>
/// Buys in every tab of the general store, meets a price that the gold does not cover, restocks the travelling cart,
/// buys a package and takes it from the mailbox.
/// </summary>
public static class StoresChapter
{
    /// <summary>
    /// The numbers from here to FestivalBundle are product IDs: they look products up in
    /// DataManager.Stores or name their buttons, as in Buy11.
    /// </summary>
    private const int GemPinch = 11;
    private const int GoldPurse = 16;
    private const int DailyShards = 24;
    private const int ArenaTickets = 21;
    private const int SuppliesChest = 38;
    private const int LampOil = 31;
    private const int ExperienceBooster = 41;
    private const int Tokens = 46;
    private const int Powder = 48;
    private const int ArenaStones = 105;
    private const int SoulChoice = 112;
    private const int FriendPurse = 124;
    private const int RunePack = 52;
    private const int FestivalBundle = 54;
    /// <summary>
    /// The gems that must remain before the bundle is tried. The number has to stay below the
    /// bundle's price, which FallShortOfGemsForABundle checks.
    /// </summary>
    private const int GemsLeft = 100;

    private static UserData Account => DataManager.UserData;

    public static Driver Stores(this Driver game)
    {
        game.ReceiveGift(SystemItemProto.GEM, 6000).ReceiveGift(SystemItemProto.ARENA_POINT, 500)
            .ReceiveGift(SystemItemProto.MILEAGE, 1000).ReceiveGift(SystemItemProto.FRIEND_POINT, 200);
        game.Click("Gems/Charge").WaitForProducts();
        game.Check(game.Products().All(product => product.Display_Area_Type == StoreDisplayAreaType.GEM), "the gem store");
        game.Press(Key.Escape).WaitUntilGone<StorePanel>();
        game.Click(LOBBY_STORE).WaitForProducts().Check(game.Products()[0].Display_Area_Type == StoreDisplayAreaType.GEM,
            "the store reopens where it was left");
        game.Click(nameof(StoreDisplayAreaType.INSTANCE));
        BuyAtTheCart(game);
        BuyInEveryTab(game);
        FallShortOfGold(game);
        BuyAPackage(game);
        FallShortOfGemsForABundle(game);
        return game.ReturnToLobby().OpenMailbox().OpenTicket().RevealCards().WaitForMail().ReturnToLobby();
    }

    /// <summary>
    /// A missing panel fails the pattern and the wait goes on. The products can be in view while a
    /// request is still running, so the network must be idle too before the next click.
    /// </summary>
    private static Driver WaitForProducts(this Driver game) => game.WaitUntil(
        () => game.Find<StorePanel>() is { IsCanvasActive: true } && game.Sees("Products") && NoRequestInFlight());

    private static bool NoRequestInFlight() => Game.Net.NetworkManager.Instance.IsIdle;

    /// <summary>
    /// The list belongs to whichever tab is open, so callers wait for the products before they read
    /// it.
    /// </summary>
    private static IReadOnlyList<StoreProto> Products(this Driver game) =>
        game.Find<ReuseScroller<StoreProto>>().CellData;

    /// <summary>
    /// A null result, or one that is not a control, counts as not pressable.
    /// </summary>
    private static bool CanPress(this Driver game, string button) => game.Find(button) is Control { Interactable: true };

    /// <summary>Buys a product, through the quantity popup when it has one, and takes the box of goods.</summary>
    /// <param name="received">The shot of the goods received, if any.</param>
    private static Driver Buy(this Driver game, int product, int more = 0, string? shot = null, string? received = null)
    {
        // There are three ways to pay: cash goes through the checkout, free products skip every
        // question, and the rest open the quantity popup. The arguments for more pieces and for
        // the quantity shot have an effect only in the last case.
        game.WaitForProducts().Click($"Buy{product}");
        if (DataManager.Stores[product].Payment_Type is StorePaymentType.Cash)
            game.WaitFor("PaymentConfirm").Wait(Theme.EaseSeconds).Shot("stores-payment").Click("PaymentConfirm");
        else if (DataManager.Stores[product].Payment_Type is not StorePaymentType.Free)
        {
            game.WaitFor("BuyConfirm");
            // The popup starts at one piece, so two more presses buy three.
            for (var i = 0; i < more; i++)
                game.Click("More");
            if (shot is not null)
                game.Wait(Theme.EaseSeconds).Shot(shot);
            game.Click("BuyConfirm");
        }

        // All three ways end in the same notice, so it is awaited and confirmed here once.
        game.WaitFor(POPUP_TITLE_NOTICE).Wait(Theme.EaseSeconds * 2);
        if (received is not null)
            game.Shot(received);
        return game.Click(CONFIRM).WaitForProducts();
    }

    private static void BuyAtTheCart(Driver game)
    {
        game.WaitFor("Restock").WaitForProducts().Wait(0.5f).Shot("stores-cart");
        var offer = game.Products().First(product => product.Payment_Type == StorePaymentType.Gold);
        game.Buy(offer.ID, shot: "stores-quantity");
        // The limit count is what may still be bought; this offer must be used up by a single
        // purchase.
        game.CheckEqual(0, offer.GetCurrentPurchaseLimitCount(Account));

        // The count is of restocks still left, so it goes down by one and must be at least 1 here.
        var resets = Account.StoreResetCount;
        game.Click("Restock").WaitUntil(() => Account.StoreResetCount == resets - 1).WaitForProducts();
        game.Wait(0.5f).Shot("stores-restocked");
    }

    private static void BuyInEveryTab(Driver game)
    {
        var paidGems = Account.CashGem;
        game.Click(nameof(StoreDisplayAreaType.GEM)).WaitForProducts().Wait(0.5f).Shot("stores-gems").Buy(GemPinch);
        // The gems bought must be added to the paid gems, which the account keeps apart from its
        // total.
        game.CheckEqual(paidGems + DataManager.Stores[GemPinch].Goods_Count, Account.CashGem);

        var gold = Account.Gold;
        game.Click(nameof(StoreDisplayAreaType.GOLD)).Buy(GoldPurse, more: 2);
        // Two presses of More make three purses, hence three times the goods of one.
        game.CheckEqual(gold + 3 * DataManager.Stores[GoldPurse].Goods_Count, Account.Gold);

        game.Click(nameof(StoreDisplayAreaType.CARD)).Buy(DailyShards).Shot("stores-shards");
        game.Click(nameof(StoreDisplayAreaType.TICKET)).WaitForProducts().Wait(0.5f).Shot("stores-tickets").Buy(ArenaTickets);
        game.Click(nameof(StoreDisplayAreaType.COUNSUMABLE)).Buy(SuppliesChest).Buy(LampOil);
        game.CheckEqual(0, DataManager.Stores[SuppliesChest].GetCurrentPurchaseLimitCount(Account));
        game.Click(nameof(StoreDisplayAreaType.BUSTER)).Buy(ExperienceBooster, received: "stores-booster");
        game.Click(nameof(StoreDisplayAreaType.EXCHANGE)).Buy(Powder);
        game.Click(nameof(StoreDisplayAreaType.ARENAPOINT)).Buy(ArenaStones).Shot("stores-arena");
        game.Click(nameof(StoreDisplayAreaType.MILEAGE)).Buy(SoulChoice);
        game.Click(nameof(StoreDisplayAreaType.FRIENDPOINT)).Buy(FriendPurse);
    }

    /// <summary>
    /// Gold spent on another device: the server refuses the purchase, the header shows the gold that the refusal tells
    /// of and no goods are shown; the quantity popup itself will then not buy.
    /// </summary>
    private static void FallShortOfGold(Driver game)
    {
        // The edit goes past the running game, which still believes in its old balance. That is
        // why the popup lets the purchase through and the server is the one to refuse it; the
        // error is declared beforehand as expected.
        game.AllowError("NotEnoughGold").ChangeDatabase(
            "UPDATE players SET state = json_set(state, '$.Wallet.Balances.GOLD', 0) WHERE id = $player", "");
        game.Click(nameof(StoreDisplayAreaType.EXCHANGE)).WaitForProducts().Click($"Buy{Tokens}").WaitFor("BuyConfirm");
        game.Click("BuyConfirm").WaitFor(CONFIRM).Wait(Theme.EaseSeconds).Shot("stores-short-of-gold");
        game.CheckEqual(0, Account.Gold).Click(CONFIRM);
        game.WaitForProducts().Check(!game.Sees(TitleSteps.Text(POPUP_MAIL_REWARD_DESCRIPTION)), "no goods are shown");

        // This purchase goes through with the gold at 0, which shows that the refusal does not
        // hold up the rest of the store.
        game.Click(nameof(StoreDisplayAreaType.TICKET)).Buy(ArenaTickets);
        // The product is the same as before, but the game now knows that the gold is 0, so the
        // popup has to stop the purchase by itself.
        game.Click(nameof(StoreDisplayAreaType.EXCHANGE)).WaitForProducts().Click($"Buy{Tokens}").WaitFor("BuyConfirm");
        game.Wait(Theme.EaseSeconds).Shot("stores-gold-lacking");
        game.Check(!game.CanPress("BuyConfirm") && !game.CanPress("More"), "the popup buys only what the gold covers");
        game.Check(game.Sees(TitleSteps.Text(STORE_LACK_GOLD)), "the popup says why it will not buy");
        game.Press(Key.Escape).Wait(Theme.EaseSeconds);
        game.Click(nameof(StoreDisplayAreaType.GOLD)).Buy(GoldPurse);
    }

    private static void BuyAPackage(Driver game)
    {
        game.Resize(1024, 768).Wait(1).Shot("stores-1024");
        game.Click(nameof(StoreDisplayAreaType.PACKAGE)).WaitFor("BuyPackage").WaitForPicture("PackageBanner").Wait(1);
        game.Shot("stores-package-1024");
        game.Resize(1280, 720).Wait(1);
        game.Click("Package4").WaitForPicture("PackageBanner").Wait(0.5f).Shot("stores-relay");
        // Step1 is not the relay's first step, so it can be looked at but its purchase stays
        // closed.
        game.Click("Step1").WaitForPicture("PackageBanner").Wait(0.5f).Shot("stores-relay-locked");
        game.Check(!game.CanPress("BuyPackage"), "a later step waits for the one before");
        game.CheckKeepsNoWordAlone("MailNote");

        var package = DataManager.Stores[RunePack];
        game.Click("Package1").WaitFor("BuyPackage").Click("BuyPackage").WaitFor("PaymentConfirm").Wait(Theme.EaseSeconds);
        // The bundles' popup is hidden during the checkout, not closed: it is back after the
        // payment, and the last Escape of this step closes it.
        game.Check(!MainWindowLinker.Instance.PackageStorePopup.IsCanvasActive, "the checkout stands in the bundles' place");
        game.Shot("stores-package-checkout").Click("PaymentConfirm");
        // A package ends in a notice about the mailbox and not in the box of goods, so Buy cannot
        // be used for it.
        game.WaitFor(POPUP_CHECK_YOUR_MAILBOX).Wait(Theme.EaseSeconds).Shot("stores-package-bought").Click(CONFIRM);
        game.CheckEqual(0, package.GetCurrentPurchaseLimitCount(Account));
        game.Wait(Theme.EaseSeconds * 2).Press(Key.Escape).WaitUntilGone<PackageStorePopup>().WaitForProducts();
    }

    /// <summary>
    /// Gems spent down below a bundle's price: the bundles offer the gem store before any payment, and saying yes
    /// leaves them for the store's gem tab.
    /// </summary>
    private static void FallShortOfGemsForABundle(Driver game)
    {
        // The balance is set to the purse's price plus GemsLeft, so that buying the purse leaves
        // GemsLeft: at a price of 50 it would be 150, then 100. The purchase also brings the
        // changed balance into the running game.
        var purse = DataManager.Stores[GoldPurse].GetPriceInt();
        // The value is handed over as text; without the cast json_set would store a JSON string in
        // place of a number.
        game.ChangeDatabase("UPDATE players SET state = json_set(state, '$.Wallet.Balances.GEM', CAST($value AS INTEGER), "
            + "'$.Wallet.PaidGems', 0) WHERE id = $player", $"{GemsLeft + purse}");
        game.Click(nameof(StoreDisplayAreaType.GOLD)).Buy(GoldPurse).CheckEqual(GemsLeft, Account.TotalGem);

        game.Click(nameof(StoreDisplayAreaType.PACKAGE)).WaitFor("BuyPackage").Click("Package3").Wait(0.5f);
        // The steps below mean something only if the bundle costs more than GemsLeft, so a change
        // in its price fails here first.
        game.Check(!DataManager.Stores[FestivalBundle].HasEnoughMoney(Account), "the bundle costs more than is left");
        // Waiting for the cancel button makes sure that this is a question with a choice and not a
        // plain notice.
        game.Click("BuyPackage").WaitFor(CANCEL).Wait(Theme.EaseSeconds).Shot("stores-bundle-short-of-gems");
        game.Check(!game.Sees("PaymentConfirm"), "no payment is asked for");
        game.Click(CONFIRM).WaitUntilGone<PackageStorePopup>().WaitForProducts().Wait(0.5f);
        game.Check(game.Products().All(product => product.Display_Area_Type == StoreDisplayAreaType.GEM), "the gem store");
        game.Shot("stores-gems-after-bundle");
    }
}
