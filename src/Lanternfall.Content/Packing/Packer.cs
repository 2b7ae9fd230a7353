/*
 * Brings packed assets up to date by making only those whose key the cache lacks. Both public
 * entry points open the output and hand it to the private Pack, which plans the jobs, makes the
 * due ones in parallel and then writes the output from the cache. Faults within a phase are
 * gathered and thrown together as one ContentException, so a phase that failed keeps the next from
 * starting.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Lanternfall.Content;

/// <summary>Runs the jobs that the cache cannot answer, in parallel, and writes the bundles that changed.</summary>
public static class Packer
{
    /// <summary>
    /// Packs with every step of this project, unless no source and no code was touched since last time.
    /// </summary>
    public static void PackIfChanged(PackFolders folders, TextWriter log)
    {
        using var output = new PackOutput(folders.Output);
        // Taken before the work, so a source edited during the pack gives another stamp next time.
        var stamp = StampOf(folders.Source);
        if (!output.IsCurrent(stamp))
            Pack(Discovery.All<PackStep>(), folders, output, stamp, log);
    }

    public static void Pack(IEnumerable<PackStep> steps, PackFolders folders, TextWriter log)
    {
        using var output = new PackOutput(folders.Output);
        Pack(steps, folders, output, stamp: "", log);
    }

    private static void Pack(
        IEnumerable<PackStep> steps, PackFolders folders, PackOutput output, string stamp, TextWriter log)
    {
        var watch = Stopwatch.StartNew();
        var cache = new PackCache(folders.Cache);
        var jobs = Plan(steps, new ContentFolder(folders.Source));
        var due = jobs.Where(job => !cache.Contains(job.Key)).ToList();

        var progress = new PackProgress(due.Count, log);
        ForEach(due, job => job.ToString(), job =>
        {
            cache.Write(job.Key, job.Job.Make());
            progress.Advance();
        });

        // ForEach throws if any job failed, so by now each planned key was either found in the
        // cache or written to it.
        output.Write(jobs, cache, stamp);
        log.WriteLine($"Packed {jobs.Count} assets ({due.Count} made anew) in {watch.Elapsed.TotalSeconds:0.0} s");
    }

    private static List<PlannedJob> Plan(IEnumerable<PackStep> steps, ContentFolder content)
    {
        var code = new CompiledCode();
        var planned = new ConcurrentBag<PlannedJob>();
        ForEach(steps, step => step.GetType().Name, step =>
        {
            var fingerprint = code.FingerprintOf(step);
            // The key stands for the step's code, the target and the inputs. Whatever Make reads
            // must show in Inputs, or a change to it finds the old result.
            foreach (var job in step.Jobs(content))
                planned.Add(new PlannedJob(job, Digest.Of([fingerprint, job.Bundle, job.File, .. job.Inputs])));
        });

        var twice = planned.CountBy(job => job.ToString()).Where(name => name.Value > 1).ToList();
        FailOn(twice.Select(name => $"{name.Key}: made {name.Value} times."));
        // Steps run in parallel and fill the bag in no fixed order, so sorting keeps the list the
        // same between runs.
        return [.. planned.OrderBy(job => job.ToString(), StringComparer.Ordinal)];
    }

    /// <summary>Works through all items even when some fail, so that one run reports every fault.</summary>
    private static void ForEach<T>(IEnumerable<T> items, Func<T, string> nameOf, Action<T> work)
    {
        var faults = new ConcurrentBag<string>();
        // Hands out one item at a time, so a slow job holds back no others waiting in its batch.
        var oneAtATime = Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, item =>
        {
            try
            {
                work(item);
            }
            catch (Exception fault)
            {
                faults.Add($"{nameOf(item)}: {(fault is ContentException ? fault.Message : fault)}");
            }
        });
        FailOn(faults);
    }

    private static void FailOn(IEnumerable<string> faults)
    {
        var report = string.Join(Environment.NewLine, faults.Order(StringComparer.Ordinal));
        if (report.Length > 0)
            throw new ContentException(report);
    }

    /// <summary>
    /// Built from sizes and write times without reading contents: touching a file forces a new
    /// plan, yet jobs whose key is the same still come from the cache.
    /// </summary>
    private static string StampOf(string source) => Digest.Of(new ContentFolder(source).Files("")
        .Select(file => file.FullPath)
        .Concat(CompiledCode.SymbolFiles)
        .Select(path => new FileInfo(path))
        .Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}"));
}

/// <summary>A job with the key under which the cache keeps what it makes.</summary>
internal sealed record PlannedJob(PackJob Job, string Key)
{
    public override string ToString() => $"{Job.Bundle}/{Job.File}";
}
