namespace Lanternfall.Engine;

/// <summary>
/// Work on the worker threads whose result a frame waits for: downloads, decoding, parsing. It is counted, so that a
/// script that steps the frames itself can let it finish first, and see a reply land on the same frame every time.
/// </summary>
public static class Background
{
    private static readonly object sLock = new();
    private static int sRunning;

    public static bool IsIdle
    {
        get
        {
            lock (sLock)
                return sRunning == 0;
        }
    }

    public static Task Run(Func<Task> work) => Counted(Task.Run(work));

    public static Task<T> Run<T>(Func<T> work) => Counted(Task.Run(work));

    public static Task Run(Action work) => Counted(Task.Run(work));

    /// <summary>Counts work that is done elsewhere, such as an answer on its way, until the handle is disposed.</summary>
    public static IDisposable Hold()
    {
        lock (sLock)
            sRunning++;
        return new Handle();
    }

    /// <summary>Blocks until no work is running, or the limit has passed; says which.</summary>
    public static bool WaitUntilIdle(TimeSpan limit)
    {
        var deadline = DateTime.UtcNow + limit;
        lock (sLock)
        {
            while (sRunning > 0)
            {
                var left = deadline - DateTime.UtcNow;
                if (left <= TimeSpan.Zero || !Monitor.Wait(sLock, left))
                    return sRunning == 0;
            }

            return true;
        }
    }

    private static T Counted<T>(T task) where T : Task
    {
        lock (sLock)
            sRunning++;
        task.ContinueWith(static _ => Finish(), TaskContinuationOptions.ExecuteSynchronously);
        return task;
    }

    private sealed class Handle : IDisposable
    {
        private int mIsDone;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref mIsDone, 1) == 0)
                Finish();
        }
    }

    private static void Finish()
    {
        lock (sLock)
        {
            sRunning--;
            Monitor.PulseAll(sLock);
        }
    }
}
