/*
 * Reads, measures and opens bundles for Patch, either from a folder on disk or from a server with
 * a cache in front. The results come through callbacks because an iterator can have no out
 * parameters and returns no value of its own. Patch calls CoRead for the manifest, then CoMeasure
 * for the download size, then CoOpen for one entry after another. File and bundle work goes
 * through CoInBackground, so the frame loop keeps running meanwhile.
 */
namespace Lanternfall.Game.App;

/// <summary>Where bundles come from. Each routine reports its result once, and null for a failure.</summary>
internal abstract class BundleSource
{
    public abstract IEnumerator CoRead(string name, Action<byte[]?> done);

    /// <summary>Reports how many bytes would have to be downloaded.</summary>
    public abstract IEnumerator CoMeasure(IEnumerable<BundleManifest.Entry> entries, Action<long?> done);

    public abstract IEnumerator CoOpen(BundleManifest.Entry entry, Action<float> progress, Action<Bundle?> done);

    /// <summary>
    /// Waits for the work inside the routine and then calls done from the routine itself, not from
    /// the background work, so a callback may set fields and controls as other routine code does.
    /// </summary>
    protected static IEnumerator CoInBackground<T>(Func<T> work, Action<T> done)
    {
        var task = Background.Run(work);
        yield return task;
        done(task.Result);
    }
}

/// <summary>The packed content beside the program.</summary>
internal sealed class LocalBundleSource(string folder) : BundleSource
{
    public override IEnumerator CoRead(string name, Action<byte[]?> done)
    {
        var path = Path.Combine(folder, name);
        // A missing file becomes null, which callers read as a failure.
        return CoInBackground(() => File.Exists(path) ? File.ReadAllBytes(path) : null, done);
    }

    public override IEnumerator CoMeasure(IEnumerable<BundleManifest.Entry> entries, Action<long?> done)
    {
        // Packed content needs no download, and a total of 0 makes Patch skip its question. As
        // this is an iterator, done runs when the routine is stepped, not when the method is
        // called.
        done(0);
        yield break;
    }

    public override IEnumerator CoOpen(BundleManifest.Entry entry, Action<float> progress, Action<Bundle?> done) =>
        CoInBackground(() => BundleCache.TryOpen(() => Bundle.Open(Path.Combine(folder, entry.Name))), done);
}

/// <summary>A server's bundle root, behind the cache.</summary>
internal sealed class RemoteBundleSource(string root, BundleCache cache) : BundleSource
{
    public override IEnumerator CoRead(string name, Action<byte[]?> done)
    {
        var transfer = HttpTransfer.Get(Address.Join(root, name));
        yield return transfer.Send();
        done(HasFailed(transfer) ? null : transfer.Data);
    }

    public override IEnumerator CoMeasure(IEnumerable<BundleManifest.Entry> entries, Action<long?> done)
    {
        long total = 0;
        // Cached entries cost nothing: with three entries and one of them cached, two HEAD
        // requests are sent, one after the other. A single failed request ends the measuring with
        // null instead of a partial total.
        foreach (var entry in entries.Where(entry => !cache.Contains(entry)))
        {
            var transfer = HttpTransfer.Head(Address.Join(root, entry.Name));
            yield return transfer.Send();
            if (HasFailed(transfer))
            {
                done(null);
                yield break;
            }

            // A response without a readable length adds nothing to the total and does not count as
            // a failure.
            if (long.TryParse(transfer.GetResponseHeader("Content-Length"), out var length))
                total += length;
        }

        done(total);
    }

    /// <summary>
    /// A cached entry is opened without any progress report; the others are downloaded first.
    /// </summary>
    public override IEnumerator CoOpen(BundleManifest.Entry entry, Action<float> progress, Action<Bundle?> done) =>
        cache.Contains(entry) ? CoInBackground(() => cache.Open(entry), done) : CoDownload(entry, progress, done);

    private static bool HasFailed(HttpTransfer transfer)
    {
        if (transfer.IsFailed)
            Log.Warning($"Could not fetch {transfer.Url}: {transfer.Error ?? $"status {transfer.StatusCode}"}");

        return transfer.IsFailed;
    }

    private IEnumerator CoDownload(BundleManifest.Entry entry, Action<float> progress, Action<Bundle?> done)
    {
        var transfer = HttpTransfer.Get(Address.Join(root, entry.Name)).Send();
        // The finally block ends the transfer if this routine is disposed while it waits for the
        // next frame. It also runs after a normal finish, before the result is examined below.
        try
        {
            while (!transfer.IsDone)
            {
                progress(transfer.Progress);
                yield return null;
            }
        }
        finally
        {
            transfer.Abort();
        }

        if (HasFailed(transfer))
            done(null);
        else
            yield return CoInBackground(() => cache.Store(entry, transfer.Data), done);
    }
}
