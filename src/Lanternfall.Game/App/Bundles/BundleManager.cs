namespace Lanternfall.Game.App;

/// <summary>Keeps the bundles loaded from the title's download on, and serves their assets by bundle and name.</summary>
public sealed partial class BundleManager : Component
{
    private static readonly Dictionary<string, Bundle> sAssetBundles = [];

    public enum PatchMode
    {
        /// <summary>From the packed content beside the program.</summary>
        Local,
        Remote,
    }

    public static BundleManager Instance { get; private set; } = null!;

    public PatchMode Mode { get; set; } = GameConfig.Current.PatchMode;

    /// <summary>The checksum of the last completed download.</summary>
    public string PatchCrcHash { get; private set; } = "";

    /// <returns>Null when the bundle is not loaded or has no such asset.</returns>
    public static T? LoadFromAssetBundle<T>(string bundleName, string assetName) where T : class =>
        sAssetBundles.GetValueOrDefault(bundleName)?.Load<T>(assetName);

    public static T[] LoadAllFromAssetBundle<T>(string bundleName) where T : class =>
        sAssetBundles.GetValueOrDefault(bundleName)?.LoadAll<T>() ?? [];

    /// <returns>Null when the bundle is not loaded.</returns>
    public static BundleRequest<T>? LoadFromAssetBundleAsync<T>(string bundleName, string assetName) where T : class =>
        sAssetBundles.TryGetValue(bundleName, out var bundle) ? new(bundle.LoadAsync<T>(assetName)) : null;

    /// <summary>Lets go of the large pictures that nothing shows any more, such as those of the scene before.</summary>
    public static void ReleaseUnusedPictures()
    {
        foreach (var bundle in sAssetBundles.Values.Append(BuiltIn.Bundle))
            bundle.LoosenLargePictures();

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    /// <summary>Loads every packed bundle at once, for tools that start without the title.</summary>
    public static void LoadAllLocal()
    {
        UnloadAll();
        var root = ContentLayout.BundleRoot(ContentLayout.Packed);
        using var platform = Bundle.Open(Path.Combine(root, ContentLayout.Platform));
        foreach (var entry in BundleManifest.Read(platform)!.Bundles)
            Register(entry.Name, Bundle.Open(Path.Combine(root, entry.Name)));
    }

    public static void Register(string name, Bundle bundle) => sAssetBundles[name] = bundle;

    /// <summary>What has been loaded from the bundles stays usable.</summary>
    public static void UnloadAll()
    {
        foreach (var bundle in sAssetBundles.Values)
            bundle.Unload(keepAssets: true);

        sAssetBundles.Clear();
    }

    protected override void OnWake() => Instance = this;

    protected override void OnDestroy() => UnloadAll();

    /// <summary>An asset on its way, for a task to wait on.</summary>
    public sealed class BundleRequest<T>(AssetLoad<T> request) : IOperation where T : class
    {
        public bool IsDone => request.IsDone;

        public T? Asset => request.Asset;

        public float Progress => request.Progress;
    }
}
