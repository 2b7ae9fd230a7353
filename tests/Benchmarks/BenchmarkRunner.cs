/*
 * Runs each benchmark in child processes of this same program and judges the figures against their
 * budgets. Run packs the content first, then starts one child after another with the measure
 * option. The child ends up in MeasureHere, which prints a prefixed line that the parent picks out
 * of its output. A child without such a line yields NaN, which travels through the median and any
 * ratio and counts as a budget not kept.
 */
using System.Globalization;
using Lanternfall.Desktop.Launch;

namespace Lanternfall.Benchmarks;

/// <summary>Measures benchmarks in fresh processes and prints "name value budget unit" for each.</summary>
internal static class BenchmarkRunner
{
    public const string MeasureOption = "--measure";

    private const string FigurePrefix = "figure ";
    private const string RatioUnit = "x";

    /// <summary>Frames told also as multiples of the bare frame of the same run, with their budgets.</summary>
    private static readonly (string Frame, double Budget)[] sRatios = [("battle-frame", 2), ("lobby-frame", 1.5)];

    private static string Floor => Benchmark.All.OfType<BareFrameBenchmark>().Single().Name;

    public static Benchmark Named(string name) =>
        Benchmark.All.FirstOrDefault(benchmark => benchmark.Name == name) ?? throw LaunchException.Usage(
            $"There is no benchmark '{name}', only {string.Join(", ", Benchmark.All.Select(known => known.Name))}.");

    /// <returns>Whether every budget was kept.</returns>
    public static bool Run(IReadOnlyList<Benchmark> benchmarks)
    {
        ContentPacker.PackAsync().GetAwaiter().GetResult();
        var asksForRatio = benchmarks.Any(benchmark => sRatios.Any(ratio => ratio.Frame == benchmark.Name));
        // A ratio needs the bare frame's figure as its divisor, so that benchmark is put in front
        // if it was not asked for. It then counts in the result with its own budget too.
        if (asksForRatio && benchmarks.All(benchmark => benchmark.Name != Floor))
            benchmarks = [Named(Floor), .. benchmarks];

        var figures = new Dictionary<string, double>();
        var kept = 0;
        foreach (var benchmark in benchmarks)
        {
            figures[benchmark.Name] = Measure(benchmark);
            kept += Report(benchmark.Name, figures[benchmark.Name], benchmark.Budget, benchmark.Unit) ? 1 : 0;
        }

        var ratios = sRatios.Where(ratio => figures.ContainsKey(ratio.Frame) && figures.ContainsKey(Floor)).ToList();
        // Count calls Report for each ratio, so this also prints them. With 3 ms for battle-frame
        // over a floor of 2 ms, the ratio is 1.5 and keeps its budget of 2.
        kept += ratios.Count(ratio =>
            Report($"{ratio.Frame}-ratio", figures[ratio.Frame] / figures[Floor], ratio.Budget, RatioUnit));
        return kept == benchmarks.Count + ratios.Count;
    }

    public static void MeasureHere(Benchmark benchmark) => Console.WriteLine(FigurePrefix + benchmark.Measure());

    /// <summary>The median of its runs, each in a process of its own.</summary>
    private static double Measure(Benchmark benchmark)
    {
        double[] figures = [.. Enumerable.Range(0, benchmark.Runs).Select(_ => MeasureInChild(benchmark))];
        // NaN sorts before every number, so the median of NaN, 3 and 4 would be 3 and hide the
        // failed run.
        return figures.Any(double.IsNaN) ? double.NaN : Benchmark.Median(figures);
    }

    private static bool Report(string name, double figure, double budget, string unit)
    {
        Console.WriteLine($"{name} {figure:0.###} {budget} {unit}");
        // A comparison with NaN is false, so a failed measurement falls through to the error
        // below.
        if (figure <= budget)
            return true;

        Console.Error.WriteLine($"{name} {(double.IsNaN(figure) ? "failed" : "misses its budget")}");
        return false;
    }

    private static double MeasureInChild(Benchmark benchmark)
    {
        using var child = new ChildProgram("Benchmarks", [MeasureOption, benchmark.Name]);
        // Reading to the end waits until the child closes its output. Whatever else it prints is
        // passed over, and the last figure counts.
        string? line = child.Process.StandardOutput.ReadToEnd().Split('\n').LastOrDefault(IsFigure);
        return line is null ? double.NaN : double.Parse(line[FigurePrefix.Length..], CultureInfo.InvariantCulture);

        static bool IsFigure(string line) => line.StartsWith(FigurePrefix);
    }
}
