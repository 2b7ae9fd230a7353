/*
 * Counts finished jobs from parallel workers and logs the total at most once every two seconds,
 * with one lock guarding both the count and the stopwatch.
 */
using System.Diagnostics;

namespace Lanternfall.Content;

/// <summary>Prints a line now and then while a long pack runs.</summary>
internal sealed class PackProgress(int total, TextWriter log)
{
    private static readonly TimeSpan sInterval = TimeSpan.FromSeconds(2);

    private readonly Stopwatch mSinceLastLine = Stopwatch.StartNew();
    private readonly Lock mLock = new();
    private int mDone;

    public void Advance()
    {
        lock (mLock)
        {
            mDone++;
            if (mSinceLastLine.Elapsed < sInterval)
                return;

            // Whole-number division rounds down: 2 of 3 prints 66%.
            log.WriteLine($"Packing content: {mDone} of {total} ({100 * mDone / total}%)");
            mSinceLastLine.Restart();
        }
    }
}
