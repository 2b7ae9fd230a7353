namespace Lanternfall.Engine.Scene3D;

/// <summary>Everything that decides the look of an effect at one instant.</summary>
internal readonly record struct EffectMoment(Matrix4x4 ToWorld, float Age, uint Seed, EffectPath? Path = null)
{
    public Vector3 PositionAt(float age) => Path?.At(age) ?? ToWorld.Translation;
}

/// <summary>Where an effect has lately been, for trails and for particles that stay behind.</summary>
internal sealed class EffectPath
{
    private const int Capacity = 48;
    private const float ShortestStep = 1 / 70f;

    private readonly List<(float Age, Vector3 Position)> mPoints = new(Capacity);

    public void Clear() => mPoints.Clear();

    public void Record(float age, Vector3 position)
    {
        if (mPoints is [.., var settled, var newest] && newest.Age - settled.Age < ShortestStep)
            mPoints.RemoveAt(mPoints.Count - 1);
        else if (mPoints.Count == Capacity)
            mPoints.RemoveAt(0);

        mPoints.Add((age, position));
    }

    public Vector3 At(float age)
    {
        var after = mPoints.Count - 1;
        while (after > 0 && mPoints[after - 1].Age > age)
            after--;

        var (from, to) = (mPoints[Math.Max(0, after - 1)], mPoints[after]);
        return Vector3.Lerp(from.Position, to.Position, Maths.InverseLerp(from.Age, to.Age, age));
    }
}
