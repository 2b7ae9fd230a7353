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
        {
            await CheckContentRootAsync(options.ContentRoot, mCancellation.Token);
            return options.ContentRoot;
        }

        mServer = await ServerKeeper.StartAsync(options, mCancellation.Token);
        return mServer.ContentRoot;
    }

    /// <summary>
    /// A content root that holds no server list, on a server that holds one under its usual folder, is a slip of the
    /// command line: say what to give. A server that does not answer at all is left to the title, as an outage.
    /// </summary>
    private static async Task CheckContentRootAsync(string root, CancellationToken cancellation)
    {
        var usual = new Uri(root).GetLeftPart(UriPartial.Authority) + LocalServer.ContentPath;
        if (root == usual)
            return;

        // Both at once, so that a server that does not answer holds the title up for one wait only.
        var (given, expected) = (HoldsServerListAsync(root, cancellation), HoldsServerListAsync(usual, cancellation));
        if (await given || !await expected)
            return;

        throw LaunchOptions.Wrong($"--content-root '{root}' holds no content of the server; give '{usual}' "
            + "(serve prints it)");
    }

    private static async Task<bool> HoldsServerListAsync(string root, CancellationToken cancellation)
    {
        using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(5) };
        try
        {
            using var response = await client.GetAsync(root + "/serverlist.json", cancellation);
            return response.IsSuccessStatusCode
                && (await response.Content.ReadAsStringAsync(cancellation)).TrimStart().StartsWith('{');
        }
        catch (Exception problem) when (problem is HttpRequestException
            || (problem is TaskCanceledException && !cancellation.IsCancellationRequested))
        {
            return false;
        }
    }
}
