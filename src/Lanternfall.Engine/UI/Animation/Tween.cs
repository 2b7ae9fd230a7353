namespace Lanternfall.Engine.UI;

/// <summary>One-off animations as routines, to yield from a task or to start as one.</summary>
public static class Tween
{
    /// <summary>Calls <paramref name="apply"/> every frame with a value from 0 to exactly 1, on the scaled clock.</summary>
    public static IEnumerator Over(float seconds, Action<float> apply, Ease ease = Ease.Linear) =>
        Run(seconds, apply, ease, isReal: false);

    /// <summary>As <see cref="Over"/>, on the real clock.</summary>
    public static IEnumerator OverReal(float seconds, Action<float> apply, Ease ease = Ease.Linear) =>
        Run(seconds, apply, ease, isReal: true);

    private static IEnumerator Run(float seconds, Action<float> apply, Ease ease, bool isReal)
    {
        for (var time = 0f; time < seconds; time += isReal ? Clock.RealDeltaTime : Clock.DeltaTime)
        {
            apply(ease.Apply(time / seconds));
            yield return null;
        }

        apply(1);
    }
}
