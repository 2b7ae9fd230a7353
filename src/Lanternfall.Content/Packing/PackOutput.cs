/*
 * Brings the output folder into line with the planned jobs and rewrites only what has changed. The
 * constructor waits for the lock and loads the index of the last run; IsCurrent tells whether that
 * run still holds; Write makes the files, deletes stale ones and saves a new index. Changes are
 * found by comparing the keys in mPrevious with the new ones, and stale files by comparing its
 * paths with mWritten. The lock is held until Dispose.
 */
using System.Collections.Concurrent;

namespace Lanternfall.Content;

/// <summary>The folder of packed content. One packer holds it at a time; others wait for their turn.</summary>
internal sealed class PackOutput : IDisposable
{
    private const string IndexName = "pack.index";
    private const string LockName = "pack.lock";
    private static readonly TimeSpan sLockRetry = TimeSpan.FromMilliseconds(50);

    private readonly string mFolder;
    private readonly FileStream mLock;
    private readonly Dictionary<string, string> mPrevious = [];
    /// <summary>
    /// Filled from several threads, as bundles are written in parallel.
    /// </summary>
    private readonly ConcurrentDictionary<string, string> mWritten = new();
    private readonly string? mStamp;

    public PackOutput(string folder)
    {
        mFolder = Directory.CreateDirectory(folder).FullName;
        mLock = AcquireLock(Path.Combine(mFolder, LockName));
        // Without an index the stamp stays null and no keys are known, so IsCurrent fails and
        // every file is written.
        if (!File.Exists(IndexPath))
            return;

        var lines = File.ReadAllLines(IndexPath);
        mStamp = lines.FirstOrDefault();
        // Splits at the first space only, so a path may contain spaces.
        mPrevious = lines.Skip(1).Select(line => line.Split(' ', 2)).ToDictionary(line => line[^1], line => line[0]);
    }

    /// <summary>
    /// The stamp of the sources, then a line for each file written: the key of its contents and its path.
    /// </summary>
    private string IndexPath => Path.Combine(mFolder, IndexName);

    /// <summary>
    /// Looks only at whether the files exist, not at their contents.
    /// </summary>
    public bool IsCurrent(string stamp) => stamp == mStamp && mPrevious.Keys.All(File.Exists);

    public void Write(IEnumerable<PlannedJob> jobs, PackCache cache, string stamp)
    {
        // If the run breaks off, no index is left that could vouch for half-written content.
        File.Delete(IndexPath);

        var bundles = jobs.ToLookup(job => job.Job.Bundle);
        var site = ContentLayout.Public(mFolder);
        foreach (var job in bundles[Bundles.Web])
            WriteIfChanged(Path.Combine(site, job.Job.File), job.Key, () => cache.Read(job.Key));

        var downloads = bundles.Select(bundle => bundle.Key).Except([Bundles.Web, Bundles.BuiltIn]).ToList();
        // The built-in bundle is written even without jobs, as a lookup gives an empty group for a
        // missing key. It is left out of the manifest.
        Parallel.ForEach(downloads.Append(Bundles.BuiltIn), name => WriteBundle(name, bundles[name], cache));
        // Has to follow the bundles, because it hashes the files they were written to.
        WriteManifests(downloads);

        foreach (var stale in mPrevious.Keys.Except(mWritten.Keys).Where(IsInside).Where(File.Exists))
            File.Delete(stale);

        string[] lines = [stamp, .. mWritten.Select(file => $"{file.Value} {file.Key}")];
        AtomicFile.Write(IndexPath, Encoding.UTF8.GetBytes(string.Join('\n', lines)));
    }

    public void Dispose() => mLock.Dispose();

    /// <summary>
    /// The separator keeps "/out" from matching "/out2/file".
    /// </summary>
    private bool IsInside(string path) =>
        path.StartsWith(mFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    /// <summary>
    /// The key comes from the jobs' keys alone, so an unchanged bundle is neither read from the
    /// cache nor zipped.
    /// </summary>
    private void WriteBundle(string name, IEnumerable<PlannedJob> jobs, PackCache cache) => WriteIfChanged(
        ContentLayout.BundlePath(mFolder, name),
        Digest.Of(jobs.Select(job => job.Key)),
        () => BundleArchive.Zip(jobs.Select(job => (job.Job.File, cache.Read(job.Key)))));

    private void WriteManifests(List<string> names)
    {
        // AsOrdered keeps the entries in the order of the names; the manifest's text, and so its
        // key, depends on it.
        var manifest = new BundleManifest([.. names.AsParallel().AsOrdered().Select(EntryOf)]);
        var json = AssetJson.Write(manifest);
        var key = Digest.Of([json]);
        var path = ContentLayout.BundlePath(mFolder, ContentLayout.Platform);

        WriteIfChanged(path, key, () =>
            BundleArchive.Zip([(BundleManifest.AssetName + AssetJson.Extension, Encoding.UTF8.GetBytes(json))]));
        WriteIfChanged(path + ".manifest", key, () => Encoding.UTF8.GetBytes(ManifestText(manifest, key)));
    }

    private BundleManifest.Entry EntryOf(string bundle) =>
        new(bundle, BundleManifest.HashOf(File.ReadAllBytes(ContentLayout.BundlePath(mFolder, bundle))));

    /// <summary>The CRC line is the number by which the settings show the content's version.</summary>
    private static string ManifestText(BundleManifest manifest, string key) =>
        $"CRC: {Convert.ToUInt32(key[..8], 16)}\n"
        + string.Concat(manifest.Bundles.Select(bundle => $"{bundle.Name}: {bundle.Hash}\n"));

    private void WriteIfChanged(string path, string key, Func<byte[]> make)
    {
        if (mPrevious.GetValueOrDefault(path) != key || !File.Exists(path))
            AtomicFile.Write(path, make());

        // Noted even when nothing was written, or the file would be deleted as stale.
        mWritten[path] = key;
    }

    private static FileStream AcquireLock(string path)
    {
        while (true)
        {
            try
            {
                // The open handle is the lock, not the file, which stays behind after Dispose.
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (File.Exists(path))
            {
                Thread.Sleep(sLockRetry);
            }
        }
    }
}
