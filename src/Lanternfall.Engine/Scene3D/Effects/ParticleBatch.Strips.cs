namespace Lanternfall.Engine.Scene3D;

// The styles that are a strip of quads, along which the picture runs from left to right.
public sealed partial class ParticleBatch
{
    private const int StripSteps = 16;

    /// <summary>The share of an arc's life in which its tip gets to the end of the sweep.</summary>
    private const float ArcStrike = 0.45f;

    /// <summary>The share of the sweep that an arc's tail has covered when it dies.</summary>
    private const float ArcTailReach = 0.75f;

    private (ParticleVertex Bottom, ParticleVertex Top) mLastRung;

    private void AddArc(in Particle particle, Vector4 color)
    {
        var tip = 1 - MathF.Pow(1 - Maths.Clamp01(particle.Progress / ArcStrike), 3);
        var tail = particle.Progress * particle.Progress * ArcTailReach;
        var center = WorldPosition(particle);
        var (radius, width) = (particle.Size, particle.Aspect);
        for (var step = 0; step <= StripSteps; step++)
        {
            var bearing = float.Lerp(mEmitter.Angle.X, mEmitter.Angle.Y, float.Lerp(tail, tip, (float)step / StripSteps));
            var spoke = Spoke(float.DegreesToRadians(bearing)) * radius;
            AddRung(step, center + spoke * (1 - width), center + spoke, color);
        }
    }

    private void AddTube(in Particle particle, Vector4 color)
    {
        var center = WorldPosition(particle);
        var (diameter, turn) = (particle.Size, particle.Angle);
        var height = mToWorld.Y.AsVector3() * diameter * particle.Aspect;
        for (var step = 0; step <= StripSteps; step++)
        {
            var foot = center + Spoke(turn + MathF.Tau * step / StripSteps) * diameter / 2;
            AddRung(step, foot, foot + height, color);
        }
    }

    private void AddTrail()
    {
        var span = Math.Min(mEmitter.Life.Y, mMoment.Age);
        var offset = mToWorld.Translation - mMoment.ToWorld.Translation;
        for (var step = 0; step <= StripSteps; step++)
        {
            var behind = 1 - (float)step / StripSteps;
            var age = mMoment.Age - span * behind;
            var point = mMoment.PositionAt(age) + offset;
            var flight = mMoment.PositionAt(age + span / StripSteps) - mMoment.PositionAt(age - span / StripSteps);
            var half = Particle.Key(mEmitter.Size, behind) * mScale / 2;
            var across = Vector3.Cross(flight, point - mEye).Normalized() * half;
            AddRung(step, point - across, point + across, Particle.ColorAt(mEmitter, behind));
        }
    }

    private Vector3 Spoke(float bearing) =>
        Vector3.TransformNormal(new(MathF.Sin(bearing), 0, MathF.Cos(bearing)), mToWorld);

    /// <summary>Carries the strip on to its next cross edge.</summary>
    private void AddRung(int step, Vector3 bottom, Vector3 top, Vector4 color)
    {
        var along = (float)step / StripSteps;
        var rung = (Bottom: Corner(bottom, along, 0, color), Top: Corner(top, along, 1, color));
        if (step > 0)
            Output.AddRange([mLastRung.Bottom, rung.Bottom, rung.Top, mLastRung.Top]);

        mLastRung = rung;
    }
}
