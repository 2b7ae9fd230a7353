namespace Lanternfall.Content.Models;

/// <summary>
/// A pose as its author writes it: three numbers for each channel. "Head" turns that bone, "Head.at" moves it and
/// "Head.size" scales it. Values of a left bone are written as for the right one.
/// </summary>
public sealed class KeyPose
{
    public const string Move = ".at";
    public const string Scale = ".size";

    private readonly Dictionary<string, Vector3> mChannels = [];

    public Vector3 this[string channel]
    {
        get => mChannels.TryGetValue(channel, out var value) ? value
            : channel.EndsWith(Scale, StringComparison.Ordinal) ? Vector3.One : default;
        set => mChannels[channel] = value;
    }

    /// <summary>The sum of poses by weight, channel by channel; the weights should add up to 1.</summary>
    public static KeyPose Mix(params (KeyPose Pose, float Weight)[] shares)
    {
        var mixed = new KeyPose();
        foreach (string channel in shares.SelectMany(share => share.Pose.mChannels.Keys).Distinct())
            mixed[channel] = shares.Aggregate(Vector3.Zero, (sum, share) => sum + share.Pose[channel] * share.Weight);
        return mixed;
    }

    public KeyPose Copy() => Mix((this, 1));
}
