namespace Lanternfall.Engine.Scene3D;

/// <summary>A particle effect: emitters, drawn in order, and the atlas of their pictures.</summary>
public sealed class EffectAsset(string name, IReadOnlyList<Emitter> emitters, Func<Texture?> loadAtlas)
{
    public const string Extension = ".effect";

    /// <summary>The name of the atlas in every bundle that holds effects.</summary>
    public const string AtlasName = "Shapes";

    public string Name => name;

    public IReadOnlyList<Emitter> Emitters => emitters;

    /// <summary>Decoded when first drawn, so that a host without a window never does.</summary>
    public Texture? Atlas => field ??= loadAtlas();

    /// <summary>In seconds; infinite for an effect that loops.</summary>
    public float Duration { get; } = emitters.Select(emitter => emitter.Duration).DefaultIfEmpty().Max();

    /// <summary>Adds the effect to <paramref name="onto"/>, or to a new object of the active scene.</summary>
    public ParticleEffect Instantiate(SceneObject? onto = null) =>
        (onto ?? SceneObject.Create(Name)).AddComponent(new ParticleEffect(this));

    internal static EffectAsset Read(AssetFile file) =>
        new(file.Name, AssetJson.Read<Emitter[]>(file.Text), () => file.Bundle.Load<Texture>(AtlasName));
}
