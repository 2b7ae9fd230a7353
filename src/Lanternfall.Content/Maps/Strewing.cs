using Lanternfall.Engine.Scene3D;

namespace Lanternfall.Content.Maps;

/// <summary>
/// The settings of a statement that paints marks or places props. On the ground they are in world units, with z as
/// the upright axis; in the sky they are in degrees.
/// </summary>
public sealed class Strewing
{
    /// <summary>How many there are in one repeat of the map, unless <see cref="X"/> lists their places.</summary>
    public int Count { get; set; } = 1;

    public float[] X { get; set; } = [];

    /// <summary>The range along the upright axis in which they lie.</summary>
    public Vector2 Band { get; set; } = new(MapLayout.GroundNear, MapLayout.GroundFar);

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Width over height.</summary>
    public float Aspect { get; set; } = 1;

    /// <summary>How irregular they are.</summary>
    public float Wobble { get; set; }

    /// <summary>The depth of the band's edges over which paving thins out.</summary>
    public float Fray { get; set; }

    public float Alpha { get; set; } = 1;

    public float Blur { get; set; }

    /// <summary>The range of heights at which props stand.</summary>
    public Vector2 Y { get; set; }

    /// <summary>The range of angles by which props are turned from facing the camera.</summary>
    public Vector2 Turn { get; set; }

    /// <summary>Props stand at equal distances, as a fence's do.</summary>
    public bool Even { get; set; }

    /// <summary>Props stand round a circle of the band's radius, and x gives their bearings in degrees.</summary>
    public bool Round { get; set; }

    /// <summary>The places along x: those listed, or one in each equal stretch of the period.</summary>
    public IEnumerable<float> Places(float period, Random random) => X.Length > 0
        ? X
        : Enumerable.Range(0, Count).Select(i => ((i + (Even ? 0.5f : random.NextSingle())) / Count - 0.5f) * period);
}

/// <summary>Draws by lot.</summary>
public static class Lots
{
    public static float In(this Random random, Vector2 range) => float.Lerp(range.X, range.Y, random.NextSingle());

    /// <summary>From minus to plus the reach.</summary>
    public static float Within(this Random random, float reach) => random.In(new(-reach, reach));

    public static T Among<T>(this Random random, T[] choices) => choices[random.Next(choices.Length)];
}
