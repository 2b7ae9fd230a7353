/*
 * Measures one benchmark in this process when given the measure option and a name; otherwise runs
 * those named, or all, and exits with 0 only if every budget was kept.
 */
using Lanternfall.Benchmarks;
using Lanternfall.Desktop.Launch;

try
{
    if (args is [BenchmarkRunner.MeasureOption, var name])
    {
        BenchmarkRunner.MeasureHere(BenchmarkRunner.Named(name));
        return 0;
    }

    return BenchmarkRunner.Run(args.Length == 0 ? Benchmark.All : [.. args.Select(BenchmarkRunner.Named)]) ? 0 : 1;
}
catch (LaunchException exception)
{
    Console.Error.WriteLine(exception.Message);
    return exception.ExitCode;
}
