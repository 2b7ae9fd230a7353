namespace Lanternfall.Desktop.Launch;

/// <summary>
/// Packs the content and starts the server in the background, while the window already shows. The server is kept
/// running until the game ends.
/// </summary>
internal sealed class Preparation : IDisposable
{
    private readonly CancellationTokenSource mCancellation = new();
    private readonly Task<string> mWork;
    private ServerKeeper? mServer;
    private volatile int mPackedPercent = -1;

    public Preparation(LaunchOptions options) => mWork = Task.Run(() => PrepareAsync(options));

    public bool IsDone => mWork.IsCompleted;

    /// <summary>How far a long pack has come, in percent; negative until it says.</summary>
    public int PackedPercent => mPackedPercent;

    /// <summary>Where the game finds its server. Throws the reason when there is none.</summary>
    public string ContentRoot => mWork.GetAwaiter().GetResult();

    /// <summary>Why there is no server to play on, once the work is done.</summary>
    public LaunchException? Failure => mWork.Exception?.InnerException as LaunchException;

    public void Dispose()
    {
        mCancellation.Cancel();
        Task.WaitAny(mWork);
        mServer?.Dispose();
        mCancellation.Dispose();
    }

    private async Task<string> PrepareAsync(LaunchOptions options)
    {
        await ContentPacker.PackAsync([], percent => mPackedPercent = percent, mCancellation.Token);
        if (options.ContentRoot is not null)
            return options.ContentRoot;

        mServer = await ServerKeeper.StartAsync(options, mCancellation.Token);
        return mServer.ContentRoot;
    }
}
