namespace Lanternfall.Game.App;

/// <summary>The downloaded bundles on disk, by name and hash. Opening and storing may run on any thread.</summary>
internal sealed class BundleCache(string folder)
{
    /// <summary>The last three mean something in an address, where "%2e%2e" climbs a folder as two dots do.</summary>
    private const string UnsafeCharacters = "\\:\0%?#";

    /// <summary>A manifest comes from outside, and its names and hashes become paths and addresses.</summary>
    public static bool IsSafe(BundleManifest.Entry? entry) => entry is not null && IsSafe(entry.Name) && IsSafe(entry.Hash);

    /// <returns>Null for a file that is missing or is no bundle.</returns>
    public static Bundle? TryOpen(Func<Bundle> open)
    {
        try
        {
            return open();
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"A bundle could not be opened: {exception.Message}");
            return null;
        }
    }

    public bool Contains(BundleManifest.Entry entry) => File.Exists(PathOf(entry));

    /// <returns>Null when the cached file is damaged; it is then dropped, so that the next try downloads it.</returns>
    public Bundle? Open(BundleManifest.Entry entry) => TryOpen(() =>
    {
        try
        {
            Verify(entry, File.ReadAllBytes(PathOf(entry)));
            return Bundle.Open(PathOf(entry));
        }
        catch (InvalidDataException)
        {
            File.Delete(PathOf(entry));
            throw;
        }
    });

    /// <summary>Keeps a download in place of the bundle's older versions.</summary>
    /// <returns>Null when the bytes are not the bundle that the manifest names.</returns>
    public Bundle? Store(BundleManifest.Entry entry, byte[] bytes) => TryOpen(() =>
    {
        Verify(entry, bytes);
        Bundle.Open(entry.Name, bytes).Dispose();
        foreach (var old in Directory.CreateDirectory(Path.GetDirectoryName(PathOf(entry))!).GetFiles())
            old.Delete();

        AtomicFile.Write(PathOf(entry), bytes);
        return Bundle.Open(PathOf(entry));
    });

    private static bool IsSafe(string? part) =>
        !string.IsNullOrEmpty(part) && !Path.IsPathRooted(part) && !part.Contains("..")
        && part.AsSpan().IndexOfAny(UnsafeCharacters) < 0;

    private static void Verify(BundleManifest.Entry entry, byte[] bytes)
    {
        if (!BundleManifest.HashOf(bytes).Equals(entry.Hash, StringComparison.OrdinalIgnoreCase))
            throw new InvalidDataException($"'{entry.Name}' does not match its hash.");
    }

    private string PathOf(BundleManifest.Entry entry) => Path.Combine(folder, entry.Name, entry.Hash);
}
