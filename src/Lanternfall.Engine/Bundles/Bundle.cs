using System.Collections.Concurrent;
using System.IO.Compression;

namespace Lanternfall.Engine;

/// <summary>A zip archive of assets. Each asset is decoded once, when first asked for, on any thread.</summary>
public sealed class Bundle : IDisposable
{
    private const int LargePicturePixels = 400 * 400;

    private readonly ZipArchive mArchive;
    private readonly ILookup<string, ZipArchiveEntry> mEntries;
    private readonly ConcurrentDictionary<(Type, string), Lazy<object?>> mAssets = new();
    private readonly ConcurrentDictionary<(Type, string), WeakReference> mLooseAssets = new();
    private bool mIsUnloaded;

    private Bundle(string name, Stream stream)
    {
        Name = name;
        mArchive = new ZipArchive(stream, ZipArchiveMode.Read);
        mEntries = mArchive.Entries.ToLookup(entry => Path.ChangeExtension(entry.FullName, null));
    }

    public string Name { get; }

    /// <summary>The names of all assets, whatever their types.</summary>
    public IEnumerable<string> AssetNames => mEntries.Select(entries => entries.Key);

    /// <exception cref="InvalidDataException">The file is not a bundle.</exception>
    public static Bundle Open(string path)
    {
        // Shared for deletion, so that the packer can replace the file while the game runs.
        var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        try
        {
            return new Bundle(Path.GetFileName(path), file);
        }
        catch (InvalidDataException)
        {
            file.Dispose();
            throw;
        }
    }

    /// <exception cref="InvalidDataException">The bytes are not a bundle.</exception>
    public static Bundle Open(string name, byte[] bytes) => new(name, new MemoryStream(bytes, writable: false));

    public bool Contains(string name) => mEntries.Contains(name);

    public bool Contains<T>(string name) where T : class => Find(name, AssetFormats.Of<T>()) != null;

    public IEnumerable<string> Names<T>() where T : class => AssetNames.Where(Contains<T>);

    /// <summary>The asset, shared by all who load it; null when the bundle has none of that name and type.</summary>
    public T? Load<T>(string name) where T : class =>
        (T?)mAssets.GetOrAdd((typeof(T), name), static (key, self) => new(() => self.Obtain<T>(key.Item2)), this).Value;

    public T[] LoadAll<T>() where T : class => [.. Names<T>().Select(Load<T>).OfType<T>()];

    /// <summary>
    /// Decodes the asset on a worker thread. The load of one that is already decoded is done at once.
    /// </summary>
    public AssetLoad<T> LoadAsync<T>(string name) where T : class
    {
        var isReady =
            !Contains<T>(name) || mAssets.TryGetValue((typeof(T), name), out var asset) && asset.IsValueCreated;
        return new AssetLoad<T>(isReady ? Task.FromResult(Load<T>(name)) : Background.Run(() => Prepared(Load<T>(name))));
    }

    /// <summary>
    /// Keeps the large pictures loaded so far only while something else does. One that is still alive when it is next
    /// asked for is shared as before; any other is decoded again.
    /// </summary>
    public void LoosenLargePictures()
    {
        foreach (var (key, asset) in mAssets)
        {
            var texture = asset.IsValueCreated ? TextureOf(asset.Value) : null;
            if (texture is null || texture.Width * texture.Height < LargePicturePixels)
                continue;

            mLooseAssets[key] = new(asset.Value);
            mAssets.TryRemove(key, out _);
        }
    }

    /// <summary>Closes the archive. Unless they are kept, the assets loaded from it are disposed too.</summary>
    public void Unload(bool keepAssets = false)
    {
        lock (mArchive)
        {
            mIsUnloaded = true;
            mArchive.Dispose();
        }

        if (!keepAssets)
        {
            foreach (var asset in mAssets.Values.Where(asset => asset.IsValueCreated))
                (asset.Value as IDisposable)?.Dispose();
        }

        mAssets.Clear();
        mLooseAssets.Clear();
    }

    public void Dispose() => Unload();

    private static Texture? TextureOf(object? asset) => asset as Texture ?? (asset as Sprite)?.Texture;

    private static T? Prepared<T>(T? asset)
    {
        TextureOf(asset)?.Prepare();
        return asset;
    }

    private object? Obtain<T>(string name) =>
        (mLooseAssets.TryRemove((typeof(T), name), out var loose) ? loose.Target : null) ?? Decode<T>(name);

    private ZipArchiveEntry? Find(string name, AssetFormat format) =>
        mEntries[name].FirstOrDefault(entry => format.Reads(entry.FullName));

    /// <summary>A copy of the asset that the bundle does not keep.</summary>
    internal object? Decode<T>(string name)
    {
        var format = AssetFormats.Of<T>();
        return Find(name, format) is { } entry && Read(entry) is { } bytes
            ? format.Decode(new AssetFile(this, name, bytes))
            : null;
    }

    private byte[]? Read(ZipArchiveEntry entry)
    {
        lock (mArchive)
        {
            if (mIsUnloaded)
                return null;

            var bytes = new byte[entry.Length];
            using var stream = entry.Open();
            stream.ReadExactly(bytes);
            return bytes;
        }
    }
}
