/*
 * Times the frames of a ten-card summon in two stretches, the pack on show and then the reveal of
 * all cards, and judges both together. The relay fixes the grades beforehand, so each run draws
 * the same cards.
 */
using Lanternfall.Game.Items;
using Lanternfall.Game.UI;

namespace Lanternfall.Benchmarks;

/// <summary>The 99th percentile of the frames of a summon with three legends, in the window.</summary>
public sealed class CardsFrameBenchmark : Benchmark
{
    private const int PackFrames = 150;
    private const int RevealFrames = 660;

    public override double Budget => 33;

    public override string Unit => "ms";

    public override double Measure()
    {
        using var game = new Driver(new());
        using var relay = new FaultyRelay(game);
        game.ReachLobby().OpenSummonStore();
        // Ten grades for the ten cards bought below, set before the purchase asks for them.
        relay.RigSummons(3, 5, 4, 3, 4, 4, 3, 5, 3, 5);

        var pack = FrameTimes(game.BuySummon(10).WaitFor<PackOpening>(), PackFrames);
        var reveal = FrameTimes(game.Click(StringConstants.CARDS_OPEN_ALL), RevealFrames);
        // Of the 810 pooled frames the 802nd in order counts, so the eight slowest are left out.
        return Percentile([.. pack, .. reveal], 99);
    }
}
