using System.Collections.Concurrent;
using System.Net;
using System.Threading.Channels;
using Microsoft.Extensions.DependencyInjection;
using SocketIOClient;
using SocketIOClient.Common;
using SocketIOClient.Protocol.WebSocket;
using JsonElement = System.Text.Json.JsonElement;

namespace Lanternfall.Game.Social;

/// <summary>
/// The chat's connection over Socket.IO, kept on worker threads. Each attempt has a client of its own, so that nothing
/// of a lost connection can reach the next one.
/// </summary>
internal sealed class ChatSocket : IChatSocket
{
    private const string IncomingEvent = "msg";
    private const string OutgoingEvent = "data";
    private const double LongestRetrySeconds = 15;

    private readonly ConcurrentQueue<Action> mInbox = new();
    private readonly CancellationTokenSource mEnd = new();
    private ChannelWriter<Outgoing>? mOutbox;

    public ChatSocket(string address) => _ = Task.Run(() => StayConnectedAsync(address));

    public event Action<int>? Connected;

    public event Action<int>? Reconnecting;

    public event Action<string>? ConnectFailed;

    public event Action? Disconnected;

    public event Action<string>? Received;

    public bool IsConnected => mOutbox is not null;

    public void Emit(string json, Action<string>? onAcknowledged) => mOutbox?.TryWrite(new(json, onAcknowledged));

    public void Pump()
    {
        while (!mEnd.IsCancellationRequested && mInbox.TryDequeue(out var report))
            report();
    }

    public void Dispose()
    {
        mOutbox = null;
        mEnd.Cancel();
    }

    private static SocketIO NewClient(Uri address) => new(
        address,
        new() { Transport = TransportProtocol.WebSocket, Reconnection = false },
        services =>
        {
            // This machine is never reached through a proxy.
            if (address.IsLoopback)
                services.AddSingleton(new WebSocketOptions { Proxy = new WebProxy() });
        });

    /// <summary>Ends by being cancelled.</summary>
    private async Task StayConnectedAsync(string address)
    {
        var retries = 0;
        while (true)
        {
            var wasConnected = await ServeConnectionAsync(address, retries);
            retries = wasConnected ? 1 : retries + 1;
            await PauseBeforeAsync(retries);
        }
    }

    /// <summary>The pause doubles with each retry, from a second.</summary>
    private async Task PauseBeforeAsync(int retry)
    {
        await Task.Delay(TimeSpan.FromSeconds(Math.Min(Math.Pow(2, retry - 1), LongestRetrySeconds)), mEnd.Token);
        mInbox.Enqueue(() => Reconnecting?.Invoke(retry));
    }

    /// <summary>Makes one connection and sends on it until it is lost.</summary>
    /// <returns>Whether it was made at all.</returns>
    private async Task<bool> ServeConnectionAsync(string address, int retries)
    {
        var outbox = Channel.CreateUnbounded<Outgoing>();
        var isMade = false;
        try
        {
            using var client = NewClient(new(address));
            client.OnDisconnected += (_, _) => outbox.Writer.TryComplete();
            client.On(IncomingEvent, message => Deliver(message.GetValue<JsonElement>(0), OnReceived));
            await client.ConnectAsync(mEnd.Token);
            isMade = true;
            mInbox.Enqueue(() => OnMade(outbox.Writer, retries));
            await foreach (var packet in outbox.Reader.ReadAllAsync(mEnd.Token))
                await SendAsync(client, packet);
        }
        catch (Exception fault)
        {
            // The client wraps its transport's faults in no one type. Whichever it is, the answer is to try again.
            if (!isMade)
                mInbox.Enqueue(() => ConnectFailed?.Invoke(fault.GetBaseException().Message));
        }

        if (isMade)
            mInbox.Enqueue(OnLost);
        return isMade;
    }

    private Task SendAsync(SocketIO client, Outgoing packet) => packet.OnAcknowledged is { } handler
        ? client.EmitAsync(
            OutgoingEvent, [packet.Json], ack => Deliver(ack.GetValue<JsonElement>(0), handler), mEnd.Token)
        : client.EmitAsync(OutgoingEvent, [packet.Json], mEnd.Token);

    /// <param name="argument">A packet, or the JSON text of one.</param>
    private Task Deliver(JsonElement argument, Action<string> handler)
    {
        var json = argument.ToString();
        mInbox.Enqueue(() => handler(json));
        return Task.CompletedTask;
    }

    private void OnMade(ChannelWriter<Outgoing> outbox, int retries)
    {
        mOutbox = outbox;
        Connected?.Invoke(retries);
    }

    private void OnReceived(string json) => Received?.Invoke(json);

    private void OnLost()
    {
        mOutbox = null;
        Disconnected?.Invoke();
    }

    private sealed record Outgoing(string Json, Action<string>? OnAcknowledged);
}
