namespace Lanternfall.Engine.Scene3D;

/// <summary>A stretch of scenery with its light baked in, and the glow and motes that belong to it.</summary>
public sealed record MapSection(Mesh Scenery, EffectAsset Ambience);

/// <summary>A battlefield as it comes from a bundle.</summary>
public sealed class MapAsset
{
    public const string Extension = ".map";
    public const string GroundSuffix = "/Ground";
    public const string SkySuffix = "/Sky";

    private readonly Bundle mBundle;
    private readonly MapData mData;
    private Task<MapScenery>? mPreloaded;

    internal MapAsset(AssetFile file)
    {
        Name = file.Name;
        mBundle = file.Bundle;
        mData = AssetJson.Read<MapData>(file.Text);
    }

    public string Name { get; }

    public Color AmbientTint => ColorOf(mData.AmbientTint);

    public Color RimTint => ColorOf(mData.RimTint);

    public Color Shade => ColorOf(mData.Shade);

    public Fog Fog => mData.Fog;

    /// <summary>A part that the game keeps in the map; none when the map has no part of that name.</summary>
    public T? Part<T>(string name) where T : class =>
        mData.Parts.TryGetValue(name, out var part) ? AssetJson.Read<T>(part) : null;

    /// <summary>Starts decoding the next instance's scenery on the workers, to spare the frame that first draws it.</summary>
    public void Preload()
    {
        if (Application.HasWindow)
            mPreloaded ??= Background.Run(LoadScenery);
    }

    /// <summary>Adds the map to <paramref name="onto"/>, or to a new object of the active scene.</summary>
    public MapInstance Instantiate(SceneObject? onto = null)
    {
        onto ??= SceneObject.Create(Name);
        onto.AddChild(new SceneObject(nameof(Layers.Floor)) { Layer = Layers.Floor }).AddComponent<GroundCollider>();
        return onto.AddComponent(new MapInstance(this, Interlocked.Exchange(ref mPreloaded, null)));
    }

    /// <summary>Decodes what drawing needs. The bundle keeps none of it, so that past battles hold no memory.</summary>
    internal MapScenery LoadScenery()
    {
        var ground = Background.Run(() => DecodePicture(GroundSuffix));
        var sky = Background.Run(() => DecodePicture(SkySuffix));
        var sections = Decode<ModelAsset>("").Meshes.Zip(mData.Ambience, (scenery, emitters) =>
            new MapSection(scenery.Mesh, new(Name, emitters, () => mBundle.Load<Texture>(EffectAsset.AtlasName))));
        return new([.. sections], ground.Result, sky.Result);
    }

    private static Color ColorOf(Vector3 channels) => new(channels.X, channels.Y, channels.Z);

    private Texture DecodePicture(string suffix)
    {
        var texture = Decode<Texture>(suffix);
        texture.Prepare();
        return texture;
    }

    private T Decode<T>(string suffix) where T : class =>
        mBundle.Decode<T>(Name + suffix) as T ?? throw new InvalidDataException($"{Name}{suffix} is missing.");
}
