namespace Lanternfall.Game.Social;

/// <summary>
/// A connection to the chat server that mends itself until it is disposed. All its events and acknowledgements are
/// raised inside <see cref="Pump"/>, and so on the main thread.
/// </summary>
public interface IChatSocket : IDisposable
{
    /// <summary>Raised once for each connection that is made, with the number of retries that it took.</summary>
    event Action<int>? Connected;

    /// <summary>Raised before each retry, with its number.</summary>
    event Action<int>? Reconnecting;

    event Action<string>? ConnectFailed;

    event Action? Disconnected;

    /// <summary>Raised with the JSON text of a packet that the server pushed.</summary>
    event Action<string>? Received;

    bool IsConnected { get; }

    /// <summary>Sends a packet's JSON text. Packets leave in order, or are lost with their connection.</summary>
    void Emit(string json, Action<string>? onAcknowledged);

    void Pump();
}
