namespace Lanternfall.Game.Battle;

/// <summary>Finds each new floating text a path that keeps clear of those in flight.</summary>
public sealed class TextCrowd
{
    private static readonly Vector2 sStep = new(52, 28);
    private static readonly Vector2 sGap = new(8, 0);

    /// <summary>The places to try, in steps. They go down rather than up, where the bars are.</summary>
    private static readonly Vector2[] sPlaces =
    [
        new(0, 0), new(0, -1), new(1, 0), new(-1, 0), new(1, -1), new(-1, -1),
        new(0, 1), new(0, -2), new(1, -2), new(-1, -2), new(1, 1), new(-1, 1),
    ];

    /// <summary>The shares of its life at which a new text's path is compared with the others'.</summary>
    private static readonly float[] sMoments = [0.05f, 0.3f, 0.6f];

    private readonly List<RunningText> mTexts = [];

    /// <returns>The text at the nearest free place, or else at the least covered.</returns>
    public RunningText Admit(RunningText text)
    {
        mTexts.RemoveAll(static other => other.EndTime < Clock.Time);
        var (best, leastCover) = (text, float.PositiveInfinity);
        for (var i = 0; i < sPlaces.Length && leastCover > 0; i++)
        {
            var candidate = text with { StartPosition = text.StartPosition + sPlaces[i] * sStep };
            var cover = CoverOf(candidate);
            if (cover < leastCover)
                (best, leastCover) = (candidate, cover);
        }

        mTexts.Add(best);
        return best;
    }

    private float CoverOf(RunningText text)
    {
        var cover = 0f;
        foreach (var moment in sMoments)
        {
            var time = text.StartTime + moment * RunningText.LifeSeconds;
            var position = text.PositionAt(time);
            foreach (var other in mTexts)
            {
                var overlap = (text.Extent + other.Extent) / 2 + sGap - Vector2.Abs(other.PositionAt(time) - position);
                if (time < other.EndTime && overlap is { X: > 0, Y: > 0 })
                    cover += overlap.X * overlap.Y;
            }
        }

        return cover;
    }
}
