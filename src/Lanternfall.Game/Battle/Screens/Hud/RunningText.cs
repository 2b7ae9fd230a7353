namespace Lanternfall.Game.Battle;

/// <summary>How a kind of floating text looks and moves. Curves run from 0 to 1; distances are in hundreds.</summary>
public sealed record TextMotion(TextStyle Style, Curve Rise, Curve Alpha, Curve Size, float HorizontalRandom)
{
    /// <summary>Neighbours this near, in canvas units, share one text when it comes to them together.</summary>
    public float SharedWithin { get; init; }

    /// <summary>A text keeps off the other fighters' faces, where it would read as theirs or hide who they are.</summary>
    public bool KeepsOffFaces { get; init; }
}

/// <summary>A floating text in flight. Its whole path is known from the start.</summary>
public readonly record struct RunningText(
    BattleText TextObject, TextMotion Motion, float StartTime, Vector2 StartPosition, float Drift, Vector2 Extent)
{
    public const float LifeSeconds = 1;

    private const float FreshSeconds = 0.5f;
    private const float CurveUnit = 100;

    public float EndTime => StartTime + LifeSeconds;

    public bool IsFresh => Clock.Time - StartTime < FreshSeconds;

    public Vector2 PositionAt(float time) =>
        StartPosition + new Vector2(Drift * AgeAt(time), Motion.Rise.Evaluate(AgeAt(time))) * CurveUnit;

    /// <summary>What the text covers at a time, at the size that it then has.</summary>
    public Rect AreaAt(float time)
    {
        var size = Extent * ScaleAt(time);
        return new(PositionAt(time) - size / 2, size);
    }

    public void Pose()
    {
        TextObject.Position = PositionAt(Clock.Time);
        TextObject.Alpha = Motion.Alpha.Evaluate(AgeAt(Clock.Time));
        TextObject.Scale = new(ScaleAt(Clock.Time));
    }

    /// <summary>
    /// The size that the text has at a time, as a share of its style's: however small its motion starts or ends it,
    /// never under the least that text takes on a small window, where a number born at 0.6 was too small to read.
    /// </summary>
    public float ScaleAt(float time)
    {
        var floor = Label.FontSizeFloor;
        var least = floor > 0 ? floor / Math.Max(Motion.Style.Size, floor) : 0;
        return Math.Max(Motion.Size.Evaluate(AgeAt(time)), least);
    }

    private float AgeAt(float time) => (time - StartTime) / LifeSeconds;
}
