using Lanternfall.Data;

namespace Lanternfall.Benchmarks;

/// <summary>Unpacking and parsing all shipped sheets in a fresh process, compiling the loader included.</summary>
public sealed class TableLoadBenchmark : Benchmark
{
    public override double Budget => 0.3;

    public override string Unit => "s";

    public override int Runs => 5;

    public override double Measure() => Time(() =>
    {
        var bundle = Bundle.Open(ContentLayout.BundlePath(ContentLayout.Packed, "gamedatas"));
        new GameTables().Load(name => bundle.Load<TextAsset>(name)!.Text);
    }).TotalSeconds;
}
