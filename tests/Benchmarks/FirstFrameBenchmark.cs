/*
 * Starts the game as a child process on an empty data folder and reads its error stream until the
 * message of the first picture appears. The clock starts before the process does, so its start-up
 * is part of the figure.
 */
using System.Diagnostics;
using Lanternfall.Desktop.Launch;

namespace Lanternfall.Benchmarks;

/// <summary>From the start of the game's process to its first picture, with the content packed.</summary>
public sealed class FirstFrameBenchmark : Benchmark
{
    public override double Budget => 1.5;

    public override string Unit => "s";

    public override int Runs => 5;

    public override double Measure() => InScratchFolder(data =>
    {
        var clock = Stopwatch.StartNew();
        using var game = new ChildProgram("Desktop", ["--dev", "--data", data], readsErrors: true);
        // ReadLine blocks until a line arrives and returns null once the stream ends, which leads
        // to the exception below.
        while (game.Process.StandardError.ReadLine() is { } line)
        {
            if (line.Contains(Launcher.FirstPictureMessage))
                return clock.Elapsed.TotalSeconds;
        }

        throw new InvalidOperationException("The game ended before it showed a picture.");
    });
}
