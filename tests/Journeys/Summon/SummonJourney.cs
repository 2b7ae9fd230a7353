/*
 * Goes through the summon store on one account: odds, free summons, paid souls and runes, a worn
 * rune and a refused purchase, then the tickets. Play calls the steps in order, and they share the
 * live account, so each takes its own gem or rune count just before it spends. ReadTheOdds leaves
 * the event tab open, which is why the later steps choose their tab first. The journey ends by
 * comparing the account with the server's.
 */
using Lanternfall.Data;
using Lanternfall.Game.Data;
using Lanternfall.Game.Items;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys.Summon;

/// <summary>The store with its odds, free and paid summons, a refused one, and every kind of ticket.</summary>
public sealed class SummonJourney : Journey
{
    private static UserData Account => DataManager.UserData;

    /// <summary>
    /// A lazy query over the live account, so each use counts afresh and sees runes that have
    /// arrived since.
    /// </summary>
    private static IEnumerable<ItemData> Runes => Account.Items.Values.Where(item => item.Proto is RuneItemProto);

    public override void Play(Driver game)
    {
        game.ReachLobby().OpenSummonStore().Shot("store");
        // The window goes back to 1280 by 720 so that the later shots keep one size.
        game.Resize(1920, 1080).Wait(1).Shot("store-1920").Resize(1280, 720);
        ReadTheOdds(game);
        SummonForFree(game);
        SummonTenSouls(game);
        SummonRunesTwice(game);
        WearARune(game);
        GetRefused(game);
        game.ReturnToLobby();

        TicketErrands.RedeemAll(game);
        game.AssertAccountMatchesServer();
    }

    private static void ReadTheOdds(Driver game)
    {
        game.Click(SUMMON_ODDS).WaitFor(Percent.Of(70)).WaitFor(Percent.Of(0.5)).Shot("odds").Press(Key.Escape);
        game.Click(SUMMON_LIST).Wait(1).Shot("soul-list").Press(Key.Escape);
        game.Click(SUMMON_TAB_EVENT).WaitForPicture("EventSummonBanner").Wait(1).Shot("event");
        game.Click(SUMMON_EVENT_INFO).Shot("event-info").Press(Key.Escape);
    }

    private static void SummonForFree(Driver game)
    {
        var gems = Account.TotalGem;
        game.Click(SUMMON_TAB_SOUL).Click(STORE_PRICE_FREE).WaitForCards().Shot("one-card").RevealCards();
        game.Check(!game.Sees(TitleSteps.Text(STORE_PRICE_FREE)), "the used summon counts down").Shot("countdown");

        game.Click(SUMMON_TAB_RUNE).Shot("runes").Check(!game.Sees(TitleSteps.Text(SUMMON_LIST)));
        game.Click(STORE_PRICE_FREE).TurnCards().Shot("one-rune").CollectCards();
        // Both free summons must be used up, and the next check shows that neither took gems.
        game.Check(!SummonStorePanel.HasFreeSoulTicket() && !SummonStorePanel.HasFreeRuneTicket());
        game.CheckEqual(gems, Account.TotalGem);
    }

    private static void SummonTenSouls(Driver game)
    {
        var gems = Account.TotalGem;
        game.Click(SUMMON_TAB_SOUL).BuySummon(10).WaitFor<PackOpening>();
        game.Wait(1.9f).Snap("pack").Wait(0.85f).Snap("deal");
        game.WaitForCards().Shot("ten-closed").TurnCards().Wait(1).Shot("ten-open");
        // Ten souls cost 900 gems, so a balance of 1000 must end at 100.
        game.CheckEqual(gems - 900, Account.TotalGem);

        // Declining the retry must return to the open cards without another purchase, so
        // CollectCards still finds them.
        game.Click(CARDS_RETRY).WaitFor("No").Click("No").WaitUntilGone<GlobalPopupManager>();
        game.CollectCards();
    }

    private static void SummonRunesTwice(Driver game)
    {
        var runes = CountRunes();
        // The gift helps to pay for two purchases, the second made by the retry on the open cards.
        game.ReceiveGift(SystemItemProto.GEM, 1000).Click(SUMMON_TAB_RUNE).BuySummon(10).TurnCards();
        game.Click(CARDS_RETRY).Click(CONFIRM).TurnCards().Wait(1).Shot("ten-runes").CollectCards();
        // Two summons of ten add 20. Stack sizes are summed rather than stacks counted, because a
        // repeated rune only enlarges its stack.
        game.CheckEqual(runes + 20, CountRunes());

        static int CountRunes() => Runes.Sum(stack => stack.Count);
    }

    private static void WearARune(Driver game)
    {
        var shelf = new RuneShelf();
        // One order above the windows, so the shelf lies over the store and takes the clicks.
        Scenes.Active.Add(new Canvas(CanvasOrder.Windows + 1, shelf));
        shelf.Open([.. Runes]);
        var cell = game.Wait(0.5f).Find<RuneListCell>();
        game.Click(cell).Shot("rune-list");
        // Clicking the cell wears its rune, and the list then counts one fewer: a stack of 3 must
        // read 2.
        game.Check(game.Sees($"{cell.Name}/{shelf.Worn!.Count - 1}"), "the worn rune is not counted");
        game.Press(Key.Escape).WaitUntilGone<RuneShelf>();
    }

    /// <summary>
    /// The client believes in gems that the server knows nothing of: the refusal tells the gems that there are, and the
    /// header shows those.
    /// </summary>
    private static void GetRefused(Driver game)
    {
        const int imagined = 5000;
        var gems = Account.BonusGem;
        // Raises only the client's balance: with 50 real gems it believes in 5050, and after the
        // refusal it must be back at 50.
        Account.BonusGem += imagined;
        game.AllowError("Game Error Name").Click(SUMMON_TAB_SOUL).BuySummon(10).WaitFor(WARNING).Shot("refused");
        game.CheckEqual(gems, Account.BonusGem);
        game.Click(CONFIRM).WaitUntil(() => WindowManager.Instance.Top is SummonStorePanel);
    }
}
