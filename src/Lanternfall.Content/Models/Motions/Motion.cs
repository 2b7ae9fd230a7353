namespace Lanternfall.Content.Models;

/// <summary>How a key is approached from the one before.</summary>
public enum Easing
{
    Smooth,

    /// <summary>Gathers speed and stops dead: a blow.</summary>
    In,

    /// <summary>Starts fast and settles: a wind-up or a follow-through.</summary>
    Out,
    Linear,

    /// <summary>Overshoots and springs back.</summary>
    Back,

    /// <summary>Passes through without slowing; the way of loops.</summary>
    Flow,
}

/// <summary>A pose at a moment, with the cues (such as "hit") that fall on it.</summary>
public sealed record MotionKey(float Time, Easing Easing, KeyPose Pose, IReadOnlyList<string> Cues);

/// <summary>A clip as key poses. The last key of a loop repeats the first.</summary>
public sealed record Motion(IReadOnlyList<MotionKey> Keys, bool Loops)
{
    /// <summary>The channel of root motion: how far the clip has carried the body.</summary>
    public const string Travel = "Travel";

    private const float Overshoot = 1.7f;

    public float Length => Keys[^1].Time;

    public IEnumerable<(float Time, string Name)> Cues =>
        Keys.SelectMany(key => key.Cues.Select(cue => (key.Time, cue)));

    public KeyPose At(float time)
    {
        int next = Math.Clamp(Keys.Count(key => key.Time <= time), 1, Keys.Count - 1);
        var (from, to) = (Keys[next - 1], Keys[next]);
        float t = Math.Clamp((time - from.Time) / (to.Time - from.Time), 0, 1);
        float share = Ease(to.Easing, t);
        if (to.Easing != Easing.Flow)
            return KeyPose.Mix((from.Pose, 1 - share), (to.Pose, share));

        float leaving = t * (1 - t) * (1 - t) / 2;
        float arriving = t * t * (1 - t) / 2;
        return KeyPose.Mix(
            (PoseOfKey(next - 2), -leaving),
            (from.Pose, 1 - share + arriving),
            (to.Pose, share + leaving),
            (PoseOfKey(next + 1), -arriving));
    }

    private KeyPose PoseOfKey(int key) =>
        Keys[Loops ? (key + Keys.Count - 1) % (Keys.Count - 1) : Math.Clamp(key, 0, Keys.Count - 1)].Pose;

    private static float Ease(Easing easing, float t) => easing switch
    {
        Easing.In => t * t,
        Easing.Out => 1 - MathF.Pow(1 - t, 3),
        Easing.Linear => t,
        Easing.Back => 1 + (Overshoot + 1) * MathF.Pow(t - 1, 3) + Overshoot * (t - 1) * (t - 1),
        _ => Space.SmoothStep(0, 1, t),
    };
}
