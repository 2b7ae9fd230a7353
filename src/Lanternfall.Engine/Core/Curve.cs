namespace Lanternfall.Engine;

/// <summary>A point of a curve; <paramref name="Ease"/> shapes the stretch that arrives at it.</summary>
public readonly record struct CurveKey(float Time, float Value, Ease Ease = Ease.InOut)
{
    public static implicit operator CurveKey((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator CurveKey((float Time, float Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}

/// <summary>A value over time, given by keys in time order; it holds its first and last value beyond them.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public float Duration => keys[^1].Time;

    public float Evaluate(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
