namespace Lanternfall.Game.Net;

/// <summary>
/// What the game knows of a server that it started itself and keeps running. Whoever watches the process sets it,
/// from any thread; without one, nothing is ever restarting.
/// </summary>
public static class ServerProcess
{
    private static volatile int sState;

    public enum State
    {
        Running,
        Restarting,
        Lost,
    }

    public static State Current
    {
        get => (State)sState;
        set => sState = (int)value;
    }

    /// <summary>
    /// Whether the process has ended, which the watcher may not have noticed yet. Set by whoever keeps the server;
    /// asked on the main thread.
    /// </summary>
    public static Func<bool>? HasEnded { get; set; }

    /// <summary>The server is starting again, or will be as soon as its watcher notices that it ended.</summary>
    public static bool IsStartingAgain =>
        Current == State.Restarting || (Current == State.Running && HasEnded?.Invoke() == true);
}
