using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lanternfall.Engine.Scene3D;

/// <summary>Haze that thickens between two distances from the camera until it hides that share of the scenery.</summary>
public readonly record struct Fog(Vector3 Color, float Start, float End, float Strength);

/// <summary>
/// What a map's file says; its scenery, ground and sky lie beside it in the bundle. Keys that the engine does not know
/// are the game's parts, so they are kept rather than refused.
/// </summary>
[JsonObject(MissingMemberHandling = MissingMemberHandling.Ignore)]
public sealed class MapData
{
    public Vector3 AmbientTint { get; set; } = Vector3.One;

    public Vector3 RimTint { get; set; } = Vector3.One;

    /// <summary>Multiplies the sides of the scenery that are turned from the sun.</summary>
    public Vector3 Shade { get; set; } = Vector3.One;

    public Fog Fog { get; set; }

    /// <summary>What the game keeps in a map beyond the engine's own, by name: <see cref="MapAsset.Part{T}"/>.</summary>
    [JsonExtensionData]
    public Dictionary<string, JToken> Parts { get; set; } = [];

    /// <summary>Lantern glow and drifting motes: the looping emitters of each section.</summary>
    public Emitter[][] Ambience { get; set; } = [];
}
