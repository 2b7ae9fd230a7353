namespace Lanternfall.Benchmarks;

/// <summary>The slowest of the full panels from the click that opens it to its first complete frame, in the window.</summary>
public sealed class PanelOpenBenchmark : Benchmark
{
    public override double Budget => 0.25;

    public override string Unit => "s";

    public override double Measure()
    {
        using var game = new Driver(new());
        BenchedPanel.SkipFirstVisitHelp(game.ReachLobby());
        return BenchedPanel.All.Max(panel =>
        {
            panel.Prepare?.Invoke(game);
            game.ReturnToLobby().DrawsEveryFrame = true;
            var seconds = Time(() => panel.OpenFrom(game)).TotalSeconds;
            game.DrawsEveryFrame = false;
            Console.Error.WriteLine($"{panel.Name} {seconds:0.###}");
            return seconds;
        });
    }
}
