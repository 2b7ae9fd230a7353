namespace Lanternfall.Engine.Scene3D;

/// <summary>What a particle is drawn as.</summary>
public enum ParticleStyle
{
    /// <summary>A picture that faces the camera.</summary>
    Sprite,

    /// <summary>A picture stretched along its flight, top first.</summary>
    Streak,

    /// <summary>A picture lying in the emitter's level plane, top towards +z.</summary>
    Flat,

    /// <summary>A picture that stands on its lower edge and turns to the camera.</summary>
    Upright,

    /// <summary>A band that sweeps round the emitter. The size is its radius, the aspect its share of that.</summary>
    Arc,

    /// <summary>A standing ring wall. The size is its diameter.</summary>
    Tube,

    /// <summary>A ribbon along the path that the effect took during the last <see cref="Emitter.Life"/>.</summary>
    Trail,
}

/// <summary>
/// One family of particles. A <see cref="Vector2"/> is a range from which each particle draws its own value, an
/// array holds keys spread evenly over a particle's life, and angles are in degrees.
/// </summary>
public sealed class Emitter
{
    public ParticleStyle Style { get; set; }

    /// <summary>The picture in the atlas: left, top, right, bottom. Its pure red takes the particle's colour.</summary>
    public Vector4 Picture { get; set; }

    public int Count { get; set; } = 1;

    public float Delay { get; set; }

    /// <summary>The births are spread evenly over this many seconds.</summary>
    public float Over { get; set; }

    /// <summary>Each is born anew after the longest life. With no <see cref="Over"/>, it is the same one.</summary>
    public bool Loop { get; set; }

    public Vector2 Life { get; set; } = Vector2.One;

    public Vector3 At { get; set; }

    /// <summary>The emitter's own rotation within the effect.</summary>
    public Vector3 Tilt { get; set; }

    /// <summary>Half the size of the box in which particles are born.</summary>
    public Vector3 Box { get; set; }

    /// <summary>The level distance from the emitter at which they are born.</summary>
    public Vector2 Ring { get; set; }

    /// <summary>They stand at equal angles round the ring.</summary>
    public bool Even { get; set; }

    /// <summary>How far the birthplace moves from the first particle to the last.</summary>
    public Vector3 Travel { get; set; }

    /// <summary>They stay behind when the effect moves on.</summary>
    public bool Detach { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Level speed away from the emitter.</summary>
    public Vector2 Outward { get; set; }

    /// <summary>Speed in a direction of the particle's own.</summary>
    public Vector2 Scatter { get; set; }

    /// <summary>The flight runs backwards, and ends at the birthplace.</summary>
    public bool Gather { get; set; }

    /// <summary>The rate at which speed decays, for each second.</summary>
    public float Drag { get; set; }

    public float Gravity { get; set; }

    /// <summary>Turning speed about the emitter's upright axis.</summary>
    public float Orbit { get; set; }

    /// <summary>How far they wander from their path.</summary>
    public float Sway { get; set; }

    /// <summary>How far they are drawn towards the camera, to show in front of a body.</summary>
    public float Lift { get; set; }

    /// <summary>Drawn before the models, so never covering a fighter: for whatever is large or lasting.</summary>
    public bool Behind { get; set; }

    public float[] Size { get; set; } = [1];

    /// <summary>The share by which a particle may be smaller than the size.</summary>
    public float Vary { get; set; }

    /// <summary>Height, or length, over width.</summary>
    public float[] Aspect { get; set; } = [1];

    /// <summary>The starting angle; for an arc, the bearings at which its sweep starts and ends.</summary>
    public Vector2 Angle { get; set; }

    public Vector2 Spin { get; set; }

    public Vector3[] Color { get; set; } = [Vector3.One];

    public float[] Alpha { get; set; } = [1];

    /// <summary>0 paints over the scene, 1 adds light to it.</summary>
    public float Add { get; set; }

    internal float Duration => Loop || Style == ParticleStyle.Trail ? float.PositiveInfinity : Delay + Over + Life.Y;
}
