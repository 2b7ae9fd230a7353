namespace Lanternfall.Engine.Scene3D;

/// <summary>A motion of one model, held as evenly spaced poses of its animated nodes.</summary>
public sealed class AnimationClip
{
    private readonly NodePose[][] mFrames;
    private readonly Vector3[] mRootPath;

    internal AnimationClip(string name, float length, bool isLooping, NodePose[][] frames, Vector3[] rootPath)
    {
        Name = name;
        Length = length;
        IsLooping = isLooping;
        mFrames = frames;
        mRootPath = rootPath;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Times beyond the length wrap round; in other clips they hold the last pose.</summary>
    public bool IsLooping { get; }

    internal void AddTo(Span<NodePose> sum, float time, float weight)
    {
        var (frame, fraction) = Locate(time);
        var before = mFrames[frame];
        var after = mFrames[frame + 1];
        for (var node = 0; node < sum.Length; node++)
            sum[node] = sum[node].Plus(before[node], weight * (1 - fraction)).Plus(after[node], weight * fraction);
    }

    /// <summary>How far the root has travelled by then, whole loops included.</summary>
    internal Vector3 RootAt(float time)
    {
        var (frame, fraction) = Locate(time);
        return Vector3.Lerp(mRootPath[frame], mRootPath[frame + 1], fraction)
            + (mRootPath[^1] - mRootPath[0]) * LoopsBy(time);
    }

    private float LoopsBy(float time) => IsLooping ? MathF.Floor(time / Length) : 0;

    private (int Frame, float Fraction) Locate(float time)
    {
        var place = Maths.Clamp01(time / Length - LoopsBy(time)) * (mFrames.Length - 1);
        var frame = Math.Min((int)place, mFrames.Length - 2);
        return (frame, place - frame);
    }
}
