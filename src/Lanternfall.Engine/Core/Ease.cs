namespace Lanternfall.Engine;

/// <summary>How a value travels from one key to the next.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Overshoots a little and settles.</summary>
    Back,

    /// <summary>Keeps the old value until the very end.</summary>
    Step,
}

public static class EaseExtensions
{
    private const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float progress)
    {
        var done = Maths.Clamp01(progress);
        var left = 1 - done;
        return ease switch
        {
            Ease.In => done * done * done,
            Ease.Out => 1 - left * left * left,
            Ease.InOut => done * done * (3 - 2 * done),
            Ease.Back => 1 + left * left * (Overshoot - (Overshoot + 1) * left),
            Ease.Step => MathF.Floor(done),
            _ => done,
        };
    }
}
