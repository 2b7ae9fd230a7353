using System.Diagnostics;

namespace Lanternfall.Benchmarks;

/// <summary>
/// One performance budget. <c>FirstFrameBenchmark</c> is run as "first-frame", in a process of its own.
/// </summary>
public abstract class Benchmark
{
    public static IReadOnlyList<Benchmark> All { get; } = Catalogue.Of<Benchmark>();

    public string Name => Catalogue.NameOf(this);

    /// <summary>The highest figure that passes.</summary>
    public abstract double Budget { get; }

    public abstract string Unit { get; }

    /// <summary>How many processes measure it; the median of their figures counts.</summary>
    public virtual int Runs => 3;

    public abstract double Measure();

    public static double Median(IEnumerable<double> samples) => Percentile(samples, 50);

    public static double Percentile(IEnumerable<double> samples, double percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[Math.Max(0, (int)Math.Ceiling(sorted.Length * percent / 100) - 1)];
    }

    protected static TimeSpan Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Measures with an empty folder, which is deleted afterwards.</summary>
    protected static double InScratchFolder(Func<string, double> measure)
    {
        var folder = Directory.CreateTempSubdirectory("lanternfall-");
        try
        {
            return measure(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Draws and shows that many frames, and returns the milliseconds that each took.</summary>
    protected static double[] FrameTimes(Driver game, int frames)
    {
        game.DrawsEveryFrame = true;
        return [.. Enumerable.Range(0, frames).Select(_ => Time(() => game.Step()).TotalMilliseconds)];
    }
}
