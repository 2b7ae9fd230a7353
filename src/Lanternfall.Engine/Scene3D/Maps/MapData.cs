namespace Lanternfall.Engine.Scene3D;

/// <summary>A place on the ground, and the way in which its holder faces, in degrees.</summary>
public readonly record struct Placement(Vector3 Position, float Yaw);

/// <summary>The round field of a raid, centred on the origin.</summary>
public sealed record RaidPlaces(float Radius, Placement Boss, Placement[] Players);

/// <summary>Haze that thickens between two distances from the camera until it hides that share of the scenery.</summary>
public readonly record struct Fog(Vector3 Color, float Start, float End, float Strength);

/// <summary>What a map's file says; its scenery, ground and sky lie beside it in the bundle.</summary>
public sealed class MapData
{
    public Vector3 AmbientTint { get; set; } = Vector3.One;

    public Vector3 RimTint { get; set; } = Vector3.One;

    /// <summary>Multiplies the sides of the scenery that are turned from the sun.</summary>
    public Vector3 Shade { get; set; } = Vector3.One;

    public Fog Fog { get; set; }

    public RaidPlaces? Raid { get; set; }

    /// <summary>Lantern glow and drifting motes: the looping emitters of each section.</summary>
    public Emitter[][] Ambience { get; set; } = [];
}
