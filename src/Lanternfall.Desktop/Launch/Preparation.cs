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

    public Preparation(LaunchOptions options) => mWork = Task.Run(() => PrepareAsync(options));

    public bool IsDone => mWork.IsCompleted;

    /// <summary>Where the game finds its server. Throws the reason when there is none.</summary>
    public string ContentRoot => mWork.GetAwaiter().GetResult();

    public void Dispose()
    {
        mCancellation.Cancel();
        Task.WaitAny(mWork);
        mServer?.Dispose();
        mCancellation.Dispose();
    }

    private async Task<string> PrepareAsync(LaunchOptions options)
    {
        await ContentPacker.PackAsync(mCancellation.Token);
        if (options.ContentRoot is not null)
            return options.ContentRoot;

        mServer = await ServerKeeper.StartAsync(options, mCancellation.Token);
        return mServer.ContentRoot;
    }
}
