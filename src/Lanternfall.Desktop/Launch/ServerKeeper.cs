using Lanternfall.Game.Net;

namespace Lanternfall.Desktop.Launch;

/// <summary>
/// The game's own server, started again on the same port and data folder whenever it dies. A request that was under
/// way is resent with its number, and the server answers it with the reply that it kept, so nothing counts twice.
/// </summary>
public sealed class ServerKeeper : IDisposable
{
    private const int Attempts = 20;
    private static readonly TimeSpan sPause = TimeSpan.FromMilliseconds(250);

    private readonly LaunchOptions mOptions;
    private readonly CancellationTokenSource mStopping = new();
    private readonly Task mWatch;
    private readonly Func<bool> mHasEnded;
    private volatile LocalServer? mServer;

    private ServerKeeper(LaunchOptions options, LocalServer server)
    {
        (mOptions, mServer, Address, ContentRoot) = (options, server, server.Address, server.ContentRoot);
        ServerProcess.Current = ServerProcess.State.Running;
        ServerProcess.HasEnded = mHasEnded = HasEnded;
        mWatch = Task.Run(WatchAsync);
    }

    public string Address { get; }

    public string ContentRoot { get; }

    /// <summary>The process that serves at the moment; none while it is being started again.</summary>
    public int? ProcessId => mServer?.ProcessId;

    /// <summary>Completes when the server answers.</summary>
    public static async Task<ServerKeeper> StartAsync(LaunchOptions options, CancellationToken cancellation = default)
    {
        var server = await LocalServer.StartAsync(options, cancellation);
        return new ServerKeeper(options with { Port = new Uri(server.Address).Port }, server);
    }

    public void Dispose()
    {
        mStopping.Cancel();
        Task.WaitAny(mWatch);
        if (ServerProcess.HasEnded == mHasEnded)
            ServerProcess.HasEnded = null;
        mServer?.Dispose();
        mStopping.Dispose();
    }

    /// <summary>The process has ended, though the watch may not have noticed yet.</summary>
    private bool HasEnded() => mServer is not { } server || server.HasEnded;

    private async Task WatchAsync()
    {
        while (mServer is { } server)
        {
            await server.Exited.WaitAsync(mStopping.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            if (mStopping.IsCancellationRequested)
                return;

            ServerProcess.Current = ServerProcess.State.Restarting;
            Console.Error.WriteLine($"The server ended with code {server.ExitCode}; it is being started again.");
            mServer = null;
            server.Dispose();
            mServer = await RestartAsync();
            if (!mStopping.IsCancellationRequested)
                ServerProcess.Current = mServer is null ? ServerProcess.State.Lost : ServerProcess.State.Running;
        }
    }

    /// <summary>The port may take a moment to be free again. Null when the server cannot start at all.</summary>
    private async Task<LocalServer?> RestartAsync()
    {
        for (var attempt = 1; !mStopping.IsCancellationRequested; attempt++)
        {
            try
            {
                var server = await LocalServer.StartAsync(mOptions, mStopping.Token);
                if (!mStopping.IsCancellationRequested)
                    return server;

                server.Dispose();
            }
            catch (LaunchException problem)
            {
                Console.Error.WriteLine(problem.Message);
                if (attempt == Attempts)
                    return null;

                await Task.Delay(sPause, mStopping.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            }
            catch (OperationCanceledException) when (mStopping.IsCancellationRequested)
            {
                return null;
            }
        }

        return null;
    }
}
