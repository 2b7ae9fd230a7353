namespace Lanternfall.Engine.Scene3D;

/// <summary>
/// One animation layer of a model: clips at explicit times, mixed in proportion to their weights. It keeps no clock.
/// </summary>
public sealed class ClipMixer
{
    private readonly MixerInput[] mInputs;

    internal ClipMixer(IEnumerable<AnimationClip?> clips) =>
        mInputs = [.. clips.Select(clip => new MixerInput { Clip = clip })];

    /// <summary>How far this layer overrides those under it, from 0 to 1.</summary>
    public float Weight { get; set; } = 1;

    public int Count => mInputs.Length;

    public float GetWeight(int index) => mInputs[index].Weight;

    public void SetWeight(int index, float weight) => mInputs[index].Weight = weight;

    /// <summary>Setting a clip back restarts it: the jump gives no root motion.</summary>
    public void SetTime(int index, float time)
    {
        ref var input = ref mInputs[index];
        input.Time = time;
        if (time < input.PosedTime)
            input.PosedTime = time;
    }

    /// <summary>Adds the layer to a pose, of which the layers above have left <paramref name="share"/>.</summary>
    /// <returns>The share that is left for the layers under it.</returns>
    internal float AddTo(Span<NodePose> sum, ref Vector3 rootMotion, float share)
    {
        var total = TotalWeight();
        var taken = total > 0 ? share * Maths.Clamp01(Weight) : 0;
        foreach (ref var input in mInputs.AsSpan())
        {
            if (input.Clip is not { } clip || input.Weight <= 0 || taken <= 0)
            {
                input.PosedTime = null;
                continue;
            }

            var weight = taken * input.Weight / total;
            clip.AddTo(sum, input.Time, weight);
            rootMotion += (clip.RootAt(input.Time) - clip.RootAt(input.PosedTime ?? input.Time)) * weight;
            input.PosedTime = input.Time;
        }

        return share - taken;
    }

    private float TotalWeight()
    {
        var total = 0f;
        foreach (ref var input in mInputs.AsSpan())
            total += input.Clip is null ? 0 : Math.Max(0, input.Weight);

        return total;
    }

    private struct MixerInput
    {
        public AnimationClip? Clip;
        public float Time;
        public float Weight;

        /// <summary>The time at the last posing; none when the clip had no part in it.</summary>
        public float? PosedTime;
    }
}
