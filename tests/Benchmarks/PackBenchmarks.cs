using Lanternfall.Desktop.Launch;

namespace Lanternfall.Benchmarks;

/// <summary>Packing all content with an empty cache, from the start of the packer's process to its end.</summary>
public sealed class PackColdBenchmark : Benchmark
{
    public override double Budget => 60;

    public override string Unit => "s";

    public override double Measure() => InScratchFolder(folder => Time(() => ContentPacker
        .PackAsync(["--out", Path.Combine(folder, "content"), "--cache", Path.Combine(folder, "cache")])
        .GetAwaiter().GetResult()).TotalSeconds);
}

/// <summary>What the packer adds to every start of the game when no source has changed.</summary>
public sealed class PackUnchangedBenchmark : Benchmark
{
    public override double Budget => 1;

    public override string Unit => "s";

    public override int Runs => 5;

    public override double Measure() => Time(() => ContentPacker.PackAsync().GetAwaiter().GetResult()).TotalSeconds;
}
