namespace Lanternfall.Content;

/// <summary>What a check looks at: the packed bundles, as the game would open them, and their sources.</summary>
public sealed class PackedContent(PackFolders folders) : IDisposable
{
    private readonly Dictionary<string, Bundle> mBundles = [];

    public ContentFolder Sources { get; } = new(folders.Source);

    /// <summary>The built-in bundle and every downloaded one that was packed.</summary>
    public IReadOnlyList<string> BundleNames => field ??= [Bundles.BuiltIn, .. PackedDownloads()];

    /// <summary>The bundle of that name; an empty one if nothing was packed into it.</summary>
    public Bundle Bundle(string name)
    {
        if (mBundles.TryGetValue(name, out var bundle))
            return bundle;

        var path = ContentLayout.BundlePath(folders.Output, name);
        return mBundles[name] =
            File.Exists(path) ? Engine.Bundle.Open(path) : Engine.Bundle.Open(name, BundleArchive.Zip([]));
    }

    /// <summary>Whether the built-in bundle or any downloaded one holds an asset of that kind and name.</summary>
    public bool AnyBundleHolds<T>(string name) where T : class =>
        BundleNames.Any(bundle => Bundle(bundle).Contains<T>(name));

    public bool HasWebFile(string path) => File.Exists(Path.Combine(ContentLayout.Public(folders.Output), path));

    private IEnumerable<string> PackedDownloads()
    {
        var root = ContentLayout.BundleRoot(folders.Output);
        return Directory.Exists(root)
            ? Directory.EnumerateFiles(root).Select(path => Path.GetFileName(path))
                .Where(name => !name.Contains('.') && name != ContentLayout.Platform).Order(StringComparer.Ordinal)
            : [];
    }

    public void Dispose()
    {
        foreach (var bundle in mBundles.Values)
            bundle.Dispose();
    }
}
