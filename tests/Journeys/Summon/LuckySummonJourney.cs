/*
 * Rigs the server's reply so that a ten-card summon holds two five-star souls, then follows how
 * the panel opens them. The relay must be rigged before the purchase, since the reply is what
 * decides the cards. One entrance is cut short with Escape, the other with two clicks.
 */
using Lanternfall.Game.App;
using Lanternfall.Game.Items;
using Lanternfall.Game.Net;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys.Summon;

/// <summary>A summon with two legends, in the Fantasy style: they are kept for last, and a press hurries them.</summary>
public sealed class LuckySummonJourney : Journey
{
    public override void Play(Driver game)
    {
        using var relay = new FaultyRelay(game);
        game.ReachLobby();
        BundleNames.IsToonIllust = false;
        relay.RigSummons(3, 5, 4, 3, 3, 4, 3, 3, 5, 3);

        game.OpenSummonStore().Wait(0.5f).Shot("store").BuySummon(10).WaitFor<PackOpening>().Wait(2.1f).Snap("pack");
        var places = game.WaitForCards().Find<MultipleRandomGachaPanel>().Places;
        game.Click(CARDS_OPEN_ALL).Wait(2.2f).Snap("charge").WaitFor<SoulEntrance>();
        // Holds only if each place is either open or five-star, never both: an open three-star
        // passes, an open five-star fails.
        game.Check(places.All(place => place.IsRevealed != place.Card!.IsFiveStar), "only the legends are closed");

        game.Wait(0.7f).Snap("shadow").Wait(2).Snap("legend").Press(Key.Escape);
        game.WaitUntilGone<SoulEntrance>().Wait(0.2f).Snap("landing");

        // The first click unveils the soul but must leave the entrance open; the second closes it
        // within a second.
        game.WaitFor<SoulEntrance>().Click("Entrance").Step(2).Check(game.IsShown<SoulEntrance>(), "it is unveiled");
        game.Click("Entrance").WaitUntil(() => !game.IsShown<SoulEntrance>(), seconds: 1);
        game.WaitFor(CONFIRM).Wait(1).Shot("open").CollectCards().WaitUntil(() => NetworkManager.Instance.IsIdle);
    }
}
