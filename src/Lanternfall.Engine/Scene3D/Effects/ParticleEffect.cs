namespace Lanternfall.Engine.Scene3D;

/// <summary>
/// An effect in the scene, which starts over whenever it is enabled. Its particles are a function of its age on the
/// scaled clock and are worked out only for drawing, so an effect that nobody draws costs nothing.
/// </summary>
public sealed class ParticleEffect(EffectAsset asset) : Tracked<ParticleEffect>
{
    private static uint sLastSeed;

    private EffectPath? mPath;
    private double mStartTime;
    private uint mSeed;

    static ParticleEffect() => GameLoop.Resetting += () => sLastSeed = 0;

    public EffectAsset Asset => asset;

    public float Age => (float)(Clock.ExactTime - mStartTime);

    public bool IsPlaying => IsRunning && Age < asset.Duration;

    /// <summary>Makes the effect as old as that, as if it had started earlier or later.</summary>
    public void Seek(float age) => mStartTime = Clock.ExactTime - age;

    public void Draw(ParticleBatch batch)
    {
        if (!IsPlaying)
            return;

        mPath ??= new EffectPath();
        mPath.Record(Age, Transform.Position);
        batch.Add(asset, new EffectMoment(Transform.LocalToWorld, Age, mSeed, mPath));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Seek(0);
        mSeed = ++sLastSeed;
        mPath?.Clear();
    }
}
