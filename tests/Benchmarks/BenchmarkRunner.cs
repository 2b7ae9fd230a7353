using System.Globalization;
using Lanternfall.Desktop.Launch;

namespace Lanternfall.Benchmarks;

/// <summary>Measures benchmarks in fresh processes and prints "name value budget unit" for each.</summary>
internal static class BenchmarkRunner
{
    public const string MeasureOption = "--measure";

    private const string FigurePrefix = "figure ";

    public static Benchmark Named(string name) =>
        Benchmark.All.FirstOrDefault(benchmark => benchmark.Name == name) ?? throw LaunchException.Usage(
            $"There is no benchmark '{name}', only {string.Join(", ", Benchmark.All.Select(known => known.Name))}.");

    /// <returns>Whether every budget was kept.</returns>
    public static bool Run(IReadOnlyList<Benchmark> benchmarks)
    {
        ContentPacker.PackAsync().GetAwaiter().GetResult();
        return benchmarks.Count(Report) == benchmarks.Count;
    }

    public static void MeasureHere(Benchmark benchmark) => Console.WriteLine(FigurePrefix + benchmark.Measure());

    private static bool Report(Benchmark benchmark)
    {
        double[] figures = [.. Enumerable.Range(0, benchmark.Runs).Select(_ => MeasureInChild(benchmark))];
        double figure = figures.Any(double.IsNaN) ? double.NaN : Benchmark.Median(figures);
        Console.WriteLine($"{benchmark.Name} {figure:0.###} {benchmark.Budget} {benchmark.Unit}");
        if (figure <= benchmark.Budget)
            return true;

        Console.Error.WriteLine($"{benchmark.Name} {(double.IsNaN(figure) ? "failed" : "misses its budget")}");
        return false;
    }

    private static double MeasureInChild(Benchmark benchmark)
    {
        using var child = new ChildProgram("Benchmarks", [MeasureOption, benchmark.Name]);
        string? line = child.Process.StandardOutput.ReadToEnd().Split('\n').LastOrDefault(IsFigure);
        return line is null ? double.NaN : double.Parse(line[FigurePrefix.Length..], CultureInfo.InvariantCulture);

        static bool IsFigure(string line) => line.StartsWith(FigurePrefix);
    }
}
