namespace Lanternfall.Benchmarks;

/// <summary>The 99th percentile of the idle lobby's frames, in the window.</summary>
public sealed class LobbyFrameBenchmark : Benchmark
{
    private const int WarmUpFrames = 60;
    private const int Frames = 600;

    public override double Budget => 20;

    public override string Unit => "ms";

    public override double Measure()
    {
        using var game = new Driver(new());
        FrameTimes(game.ReachLobby(), WarmUpFrames);
        return Percentile(FrameTimes(game, Frames), 99);
    }
}
