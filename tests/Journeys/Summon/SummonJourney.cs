using Lanternfall.Game.Data;
using Lanternfall.Game.Items;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys.Summon;

public sealed class SummonJourney : Journey
{
    public override void Play(Driver game)
    {
        game.ReachLobby().OpenSummonStore().Wait(0.5f).Shot("store");
        game.Click(SUMMON_ODDS).Shot("odds").Press(Key.Escape);
        game.Click(SUMMON_LIST).Wait(0.5f).Shot("list").Press(Key.Escape);
        game.Click(SUMMON_TAB_EVENT).Wait(1).Shot("event").Click(SUMMON_EVENT_INFO).Shot("event-info").Press(Key.Escape);
        game.Click(SUMMON_TAB_RUNE).Shot("runes").Click(STORE_PRICE_FREE).TurnCards().Shot("rune").CollectCards();
        game.Click(SUMMON_TAB_SOUL).BuySummon(10).WaitFor<PackOpening>().Wait(1.3f).Shot("pack").WaitForCards().Shot("dealt");
        game.TurnCards().Shot("open").CollectCards();
        game.AssertAccountMatchesServer();
    }
}
