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

    /// <summary>
    /// Every packet asks to be acknowledged, which the server does after all that it sends back for it; until then it
    /// counts as work in the background.
    /// </summary>
    public void Emit(string json, Action<string>? onAcknowledged)
    {
        var answer = Background.Hold();
        if (mOutbox?.TryWrite(new(json, onAcknowledged, answer)) != true)
            answer.Dispose();
    }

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
        var unanswered = new ConcurrentDictionary<Outgoing, byte>();
        var isMade = false;
        var connecting = Background.Hold();
        try
        {
            using var client = NewClient(new(address));
            client.OnDisconnected += (_, _) => outbox.Writer.TryComplete();
            client.On(IncomingEvent, message => Deliver(message.GetValue<JsonElement>(0), OnReceived));
            await client.ConnectAsync(mEnd.Token);
            isMade = true;
            mInbox.Enqueue(() => OnMade(outbox.Writer, retries));
            connecting.Dispose();
            await foreach (var packet in outbox.Reader.ReadAllAsync(mEnd.Token))
                await SendAsync(client, packet, unanswered);
        }
        catch (Exception fault)
        {
            // The client wraps its transport's faults in no one type. Whichever it is, the answer is to try again.
            if (!isMade)
                mInbox.Enqueue(() => ConnectFailed?.Invoke(fault.GetBaseException().Message));
        }
        finally
        {
            connecting.Dispose();
        }

        // A lost connection answers nothing more.
        outbox.Writer.TryComplete();
        while (outbox.Reader.TryRead(out var unsent))
            unsent.Answer.Dispose();
        foreach (var packet in unanswered.Keys)
            packet.Answer.Dispose();

        if (isMade)
            mInbox.Enqueue(OnLost);
        return isMade;
    }

    private Task SendAsync(SocketIO client, Outgoing packet, ConcurrentDictionary<Outgoing, byte> unanswered)
    {
        unanswered[packet] = 0;
        return client.EmitAsync(OutgoingEvent, [packet.Json], async ack =>
        {
            if (packet.OnAcknowledged is { } handler)
                await Deliver(ack.GetValue<JsonElement>(0), handler);
            unanswered.TryRemove(packet, out _);
            packet.Answer.Dispose();
        }, mEnd.Token);
    }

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

    /// <summary>Compared by identity, since one text can be sent twice.</summary>
    private sealed class Outgoing(string json, Action<string>? onAcknowledged, IDisposable answer)
    {
        public string Json => json;

        public Action<string>? OnAcknowledged => onAcknowledged;

        public IDisposable Answer => answer;
    }
}
