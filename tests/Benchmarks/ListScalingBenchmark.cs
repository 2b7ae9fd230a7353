using Lanternfall.Engine.UI;
using Lanternfall.Game.UI;

namespace Lanternfall.Benchmarks;

/// <summary>The cost of a frame of fast scrolling in a list of 10,000 rows over that in a list of 100.</summary>
public sealed class ListScalingBenchmark : Benchmark
{
    private const int ShortLength = 100;
    private const int LongLength = 10_000;
    private const int Rounds = 30;
    private const int FramesInARound = 200;
    private const float RowsInAFrame = 0.4f;
    private const float RowHeight = 88;

    private readonly Engine.Graphics.DrawList mDrawList = new();

    public override double Budget => 1.2;

    public override string Unit => "x";

    /// <summary>The two lists take turns, so that the machine's noise falls on both alike.</summary>
    public override double Measure()
    {
        var shortList = ListOf(ShortLength);
        var longList = ListOf(LongLength);
        return Median(Enumerable.Range(0, Rounds).Select(round => Scroll(longList, round) / Scroll(shortList, 0)));
    }

    private static ReuseScroller<int> ListOf(int length)
    {
        var list = new ReuseScroller<int>(ListLayout.Rows(RowHeight), () => new LetterCell());
        Scenes.Active.Add(new Canvas(0, list.Hidden()));
        list.CellData = [.. Enumerable.Range(0, length)];
        return list;
    }

    private TimeSpan Scroll(ReuseScroller<int> list, int round)
    {
        list.Active = true;
        list.SetNormalizedPosition(1 - (float)round / Rounds);
        var time = Time(() =>
        {
            for (var frame = 0; frame < FramesInARound; frame++)
            {
                list.ScrollView.Content.Position += new Vector2(0, RowHeight * RowsInAFrame);
                GameLoop.Step(1f / 30, () => Canvas.DrawAll(mDrawList));
            }
        });
        list.Active = false;
        return time;
    }
}
