using System.Runtime.InteropServices;

namespace Lanternfall.Engine.Scene3D;

/// <summary>One corner of a particle. The z of its texture coordinates says how far it adds light.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct ParticleVertex(Vector3 Position, Vector3 Uv, Vector4 Color);

/// <summary>The quads, in world space, of the effects that one camera sees.</summary>
public sealed partial class ParticleBatch
{
    private readonly List<ParticleVertex> mAmongModels = [];
    private readonly List<ParticleVertex> mBehindModels = [];
    private Vector3 mEye;
    private Vector3 mRight;
    private Vector3 mUp;
    private Vector3 mForward;

    // The emitter being drawn, its frame, and the effect that it belongs to.
    private Emitter mEmitter = new();
    private Matrix4x4 mToWorld;
    private float mScale;
    private EffectMoment mMoment;

    /// <summary>Four for each quad, in order round it.</summary>
    public ReadOnlySpan<ParticleVertex> Vertices => CollectionsMarshal.AsSpan(mAmongModels);

    /// <summary>Likewise, the quads that the models are drawn over.</summary>
    public ReadOnlySpan<ParticleVertex> VerticesBehind => CollectionsMarshal.AsSpan(mBehindModels);

    /// <summary>The effects of one batch share their atlas.</summary>
    public Texture? Atlas { get; private set; }

    private List<ParticleVertex> Output => mEmitter.Behind ? mBehindModels : mAmongModels;

    public void Begin(Camera camera)
    {
        mAmongModels.Clear();
        mBehindModels.Clear();
        Atlas = null;
        var view = camera.Transform;
        (mEye, mRight, mUp, mForward) = (view.Position, view.Right, view.Up, view.Forward);
    }

    internal void Add(EffectAsset effect, EffectMoment moment)
    {
        Atlas ??= effect.Atlas;
        mMoment = moment;
        mScale = moment.ToWorld.X.Length();
        for (var i = 0; i < effect.Emitters.Count; i++)
        {
            mEmitter = effect.Emitters[i];
            var tilt = Maths.Euler(mEmitter.Tilt.X, mEmitter.Tilt.Y, mEmitter.Tilt.Z);
            mToWorld = Matrix4x4.CreateFromQuaternion(tilt) * Matrix4x4.CreateTranslation(mEmitter.At) * moment.ToWorld;
            if (mEmitter.Style == ParticleStyle.Trail)
                AddTrail();
            else
                AddParticles(seed: moment.Seed * 1021 + (uint)i);
        }
    }

    private void AddParticles(uint seed)
    {
        for (var i = 0; i < mEmitter.Count; i++)
        {
            var particle = new Particle(mEmitter, i, mMoment.Age, seed);
            if (particle.IsAlive)
                AddParticle(particle, Particle.ColorAt(mEmitter, particle.Progress));
        }
    }

    private void AddParticle(in Particle particle, Vector4 color)
    {
        switch (mEmitter.Style)
        {
            case ParticleStyle.Sprite:
                AddSprite(particle, color);
                break;
            case ParticleStyle.Streak:
                AddStreak(particle, color);
                break;
            case ParticleStyle.Flat:
                AddFlat(particle, color);
                break;
            case ParticleStyle.Upright:
                AddUpright(particle, color);
                break;
            case ParticleStyle.Arc:
                AddArc(particle, color);
                break;
            case ParticleStyle.Tube:
                AddTube(particle, color);
                break;
        }
    }

    private Vector3 WorldPosition(in Particle particle, float ahead = 0)
    {
        var position = Vector3.Transform(particle.Position(ahead), mToWorld);
        return mEmitter.Detach
            ? position + mMoment.PositionAt(mMoment.Age - particle.Age) - mMoment.ToWorld.Translation
            : position;
    }

    /// <param name="position">In the world.</param>
    /// <param name="u">Across the picture, from its left.</param>
    /// <param name="v">Up the picture, from its bottom.</param>
    /// <param name="color">Straight, with the opacity last.</param>
    private ParticleVertex Corner(Vector3 position, float u, float v, Vector4 color)
    {
        var picture = mEmitter.Picture;
        var uv = new Vector3(float.Lerp(picture.X, picture.Z, u), float.Lerp(picture.W, picture.Y, v), mEmitter.Add);
        return new(position, uv, color);
    }

    private void AddQuad(Vector3 center, Vector3 right, Vector3 up, Vector4 color)
    {
        Output.Add(Corner(center - right - up, 0, 0, color));
        Output.Add(Corner(center + right - up, 1, 0, color));
        Output.Add(Corner(center + right + up, 1, 1, color));
        Output.Add(Corner(center - right + up, 0, 1, color));
    }
}
