namespace Lanternfall.Content;

/// <summary>What a check looks at: the packed bundles, as the game would open them, and their sources.</summary>
public sealed class PackedContent(PackFolders folders) : IDisposable
{
    private readonly Dictionary<string, Bundle> mBundles = [];

    public ContentFolder Sources { get; } = new(folders.Source);

    /// <summary>The bundle of that name; an empty one if nothing was packed into it.</summary>
    public Bundle Bundle(string name)
    {
        if (mBundles.TryGetValue(name, out var bundle))
            return bundle;

        var path = ContentLayout.BundlePath(folders.Output, name);
        return mBundles[name] =
            File.Exists(path) ? Engine.Bundle.Open(path) : Engine.Bundle.Open(name, BundleArchive.Zip([]));
    }

    public bool HasWebFile(string path) => File.Exists(Path.Combine(ContentLayout.Public(folders.Output), path));

    public void Dispose()
    {
        foreach (var bundle in mBundles.Values)
            bundle.Dispose();
    }
}
