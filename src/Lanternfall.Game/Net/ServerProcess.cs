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
}
