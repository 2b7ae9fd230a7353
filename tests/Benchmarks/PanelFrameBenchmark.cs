/*
 * Visits every benched panel in one running game, each opened afresh from the lobby, and returns
 * the figure of the worst. Each panel's own figure goes to the error stream, apart from the output
 * that the runner parses.
 */
namespace Lanternfall.Benchmarks;

/// <summary>The worst 99th percentile of the frames of each full panel at rest, in the window.</summary>
public sealed class PanelFrameBenchmark : Benchmark
{
    private const int WarmUpFrames = 90;
    private const int Frames = 300;

    public override double Budget => 20;

    public override string Unit => "ms";

    public override double Measure()
    {
        using var game = new Driver(new());
        BenchedPanel.SkipFirstVisitHelp(game.ReachLobby());
        return BenchedPanel.All.Max(panel =>
        {
            panel.Prepare?.Invoke(game);
            // These frames are drawn but their times dropped, so opening and settling stay out of
            // the figure.
            FrameTimes(panel.OpenFrom(game.ReturnToLobby()), WarmUpFrames);
            var p99 = Percentile(FrameTimes(game, Frames), 99);
            // FrameTimes leaves drawing switched on, and the way to the next panel is not
            // measured.
            game.DrawsEveryFrame = false;
            Console.Error.WriteLine($"{panel.Name} {p99:0.###}");
            return p99;
        });
    }
}
