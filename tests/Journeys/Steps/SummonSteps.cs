using Lanternfall.Game.Items;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.UI;
using Newtonsoft.Json;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys;

/// <summary>Summoning, and opening the cards.</summary>
public static class SummonSteps
{
    private const float RevealPatience = 90;

    /// <summary>From the lobby: buys ten souls, opens them, greets the new ones, and comes back.</summary>
    public static Driver SummonTenSouls(this Driver game) =>
        game.OpenSummonStore().BuySummon(10).RevealCards().ReturnToLobby();

    public static Driver OpenSummonStore(this Driver game) => game.Click(LOBBY_SUMMON).WaitFor<SummonStorePanel>();

    /// <summary>Buys that many cards on the store's open page.</summary>
    public static Driver BuySummon(this Driver game, int count) =>
        game.Click(StringTable.GetStringFormat(SUMMON_TIMES, count)).Click(CONFIRM);

    /// <summary>Every summon will seem to bring souls of those grades, and leave the account out of step.</summary>
    public static void RigSummons(this FaultyRelay relay, params int[] grades)
    {
        var souls = SummonOdds.Souls(withEvent: false).ToLookup(soul => soul.iDefaultGrade);
        var cards = grades
            .Select((grade, place) => souls[grade].ElementAt(place % souls[grade].Count()))
            .Select(soul => new { skinId = soul.ID, count = 20, getCount = 20 });
        relay.Replace("/shop/buy", JsonConvert.SerializeObject(new { cardPieceLists = cards.Index().ToDictionary() }));
    }

    /// <summary>Sees whichever card panel is opening through to its end.</summary>
    public static Driver RevealCards(this Driver game) => game.TurnCards().CollectCards();

    public static Driver WaitForCards(this Driver game) => game.WaitFor(CARDS_HINT);

    /// <summary>Turns every closed card, and waits until all lie open.</summary>
    public static Driver TurnCards(this Driver game) => game
        .WaitForCards()
        .Click(game.IsShown<SingleRandomGachaPanel>() ? "Card" : TitleSteps.Text(CARDS_OPEN_ALL))
        .WaitUntil(() => game.CanClick(TitleSteps.Text(CONFIRM)), RevealPatience, "every card to lie open");

    /// <summary>Confirms the open cards and then each new soul, until the panel has closed.</summary>
    public static Driver CollectCards(this Driver game)
    {
        var panel = game.Find<RandomGachaPanel>();
        while (panel.IsCanvasActive)
        {
            game.Click(CONFIRM)
                .WaitUntil(() => !panel.IsCanvasActive || game.IsShown<PopupSoulCollectComplete>()).Step(2);
        }

        return game.WaitUntilGone<RandomGachaPanel>();
    }
}
