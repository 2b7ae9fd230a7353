using System.Collections.Concurrent;
using System.Text;
using Lanternfall.Engine.Scene3D;

namespace Lanternfall.Engine;

/// <summary>An asset's bytes, with the bundle that holds it and whatever it refers to.</summary>
public readonly record struct AssetFile(Bundle Bundle, string Name, byte[] Bytes)
{
    public string Text => Encoding.UTF8.GetString(Bytes);
}

/// <summary>A text file of a bundle.</summary>
public sealed record TextAsset(string Name, string Text);

/// <summary>Which files hold assets of a type (any, when no extension is given), and how to decode them.</summary>
internal sealed record AssetFormat(Func<AssetFile, object?> Decode, params string[] Extensions)
{
    public bool Reads(string file) => Extensions.Length == 0 || Extensions.Contains(Path.GetExtension(file));
}

/// <summary>The format of each type of asset. A type that is not listed is a JSON record.</summary>
public static class AssetFormats
{
    private static readonly ConcurrentDictionary<Type, AssetFormat> sFormats = new()
    {
        [typeof(byte[])] = new(file => file.Bytes),
        [typeof(string)] = new(file => file.Text),
        [typeof(TextAsset)] = new(file => new TextAsset(file.Name, file.Text), ".txt", ".csv"),
        [typeof(Sprite)] = new(SpriteFile.ReadSprite, SpriteFile.Extension),
        [typeof(Texture)] = new(SpriteFile.ReadTexture, SpriteFile.Extension),
        [typeof(Audio.AudioClip)] = new(file => new Audio.AudioClip(file.Name, file.Bytes), ".wav"),
        [typeof(ModelAsset)] = new(file => ModelAsset.FromGlb(file.Name, file.Bytes), ModelAsset.Extension),
        [typeof(EffectAsset)] = new(EffectAsset.Read, EffectAsset.Extension),
        [typeof(MapAsset)] = new(file => new MapAsset(file), MapAsset.Extension),
    };

    /// <summary>Adds a type that the engine does not know. The decoder may be called on a worker thread.</summary>
    public static void Register<T>(string extension, Func<AssetFile, T> decode) where T : class =>
        sFormats[typeof(T)] = new AssetFormat(decode, extension);

    internal static AssetFormat Of<T>() =>
        sFormats.GetOrAdd(typeof(T), static _ =>
            new AssetFormat(file => AssetJson.Read<T>(file.Text), AssetJson.Extension));
}
