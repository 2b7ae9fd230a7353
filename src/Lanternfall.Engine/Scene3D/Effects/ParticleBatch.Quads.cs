namespace Lanternfall.Engine.Scene3D;

// The styles that are one quad for each particle.
public sealed partial class ParticleBatch
{
    /// <summary>How far above the ground flat pictures lie, so that it does not show through them.</summary>
    private const float GroundClearance = 0.03f;

    private const float StreakLookAhead = 0.01f;

    private void AddSprite(in Particle particle, Vector4 color)
    {
        var half = particle.Size * mScale / 2;
        var (sin, cos) = MathF.SinCos(particle.Angle);
        var up = (mUp * cos + mRight * sin) * half * particle.Aspect;
        AddLifted(WorldPosition(particle), (mRight * cos - mUp * sin) * half, up, color);
    }

    private void AddStreak(in Particle particle, Vector4 color)
    {
        var center = WorldPosition(particle);
        var flight = (WorldPosition(particle, StreakLookAhead) - center).Normalized();
        if (flight == Vector3.Zero)
            flight = mToWorld.Z.AsVector3().Normalized();

        var half = particle.Size * mScale / 2;
        var across = Vector3.Cross(flight, center - mEye).Normalized();
        AddLifted(center, across * half, flight * half * particle.Aspect, color);
    }

    private void AddFlat(in Particle particle, Vector4 color)
    {
        var half = particle.Size / 2;
        var (sin, cos) = MathF.SinCos(particle.Angle);
        AddQuad(
            WorldPosition(particle) + Vector3.UnitY * GroundClearance,
            Vector3.TransformNormal(new Vector3(cos, 0, -sin) * half, mToWorld),
            Vector3.TransformNormal(new Vector3(sin, 0, cos) * half * particle.Aspect, mToWorld),
            color);
    }

    private void AddUpright(in Particle particle, Vector4 color)
    {
        var half = particle.Size * mScale / 2;
        var (sin, cos) = MathF.SinCos(particle.Angle);
        var up = (Vector3.UnitY * cos + mRight * sin) * half * particle.Aspect;
        AddLifted(WorldPosition(particle) + up, (mRight * cos - Vector3.UnitY * sin) * half, up, color);
    }

    /// <summary>
    /// Slides a quad towards the eye, shrinking it so that it looks the same: by the emitter's lift, or by as much
    /// as keeps the ground from cutting its lower edge off.
    /// </summary>
    private void AddLifted(Vector3 center, Vector3 right, Vector3 up, Vector4 color)
    {
        const float MostOfTheWay = 0.4f;

        // An emitter that is set below the ground belongs to the lowlands beyond its edge.
        var isOverGround = mToWorld.Translation.Y > -GroundClearance;
        if (isOverGround)
            center.Y = Math.Max(center.Y, GroundClearance);

        var lowest = center.Y - Math.Abs(right.Y) - Math.Abs(up.Y);
        var toClearGround = isOverGround && lowest < 0 && mEye.Y > 0 ? -lowest / (mEye.Y - lowest) : 0;
        var toLift = mEmitter.Lift * mScale / Math.Max(Camera.Near, Vector3.Dot(center - mEye, mForward));
        var share = Math.Min(Math.Max(toClearGround, toLift), MostOfTheWay);
        AddQuad(Vector3.Lerp(center, mEye, share), right * (1 - share), up * (1 - share), color);
    }
}
