namespace Lanternfall.Engine;

/// <summary>The game's one random generator. Tests replace <see cref="Source"/> with a seeded or scripted one.</summary>
public static class Rng
{
    public static Random Source { get; set; } = new();

    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A number from <paramref name="min"/> up to but excluding <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
