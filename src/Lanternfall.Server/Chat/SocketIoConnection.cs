using System.Net.WebSockets;
using System.Text.RegularExpressions;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http;

namespace Lanternfall.Server;

/// <summary>
/// One Socket.IO connection (protocol 5 over Engine.IO 4) on a WebSocket, in the default namespace, text only.
/// A frame that breaks the protocol, a missed heartbeat or a reader that falls behind ends it.
/// </summary>
public sealed partial class SocketIoConnection(
    WebSocket socket, TimeProvider clock, CancellationToken stopping) : IDisposable
{
    public const string Path = "/socket.io";
    private const int LargestFrame = 8 * 1024;
    private const int LongestBacklog = 256;
    private const string Open = "0";
    private const string Close = "1";
    private const string Ping = "2";
    private const string Pong = "3";
    private const string Connect = "40";
    private const string Disconnect = "41";
    private const string Event = "42";
    private const string Acknowledge = "43";
    private static readonly TimeSpan sPingInterval = TimeSpan.FromSeconds(25);
    private static readonly TimeSpan sPingTimeout = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan sCloseTimeout = TimeSpan.FromSeconds(1);

    private readonly Channel<string> mOutbox = Channel.CreateBounded<string>(LongestBacklog);
    private readonly CancellationTokenSource mEnd = new(sPingInterval + sPingTimeout, clock);
    private readonly byte[] mFrame = new byte[LargestFrame];
    private bool mIsConnected;

    /// <summary>
    /// Takes an event's name and first argument; returns the acknowledgement's argument, if there is one.
    /// </summary>
    public delegate Task<object?> EventHandler(string name, JsonElement argument);

    /// <summary>
    /// The answer of an event that has no other: asked for, the acknowledgement still comes, after all that the event
    /// sent back, so that the sender knows when it has everything.
    /// </summary>
    public static readonly object Received = new();

    public static bool CanServe(HttpContext context) =>
        context.WebSockets.IsWebSocketRequest && context.Request.Query["EIO"] == "4";

    public void Emit(string name, object argument) => Send(Event + ToJson(name, argument));

    /// <summary>Serves the connection until it ends. A handler that throws a <see cref="Refusal"/> ends it.</summary>
    public async Task RunAsync(EventHandler onEvent)
    {
        using var stop = stopping.Register(mEnd.Cancel);
        using var heartbeat = clock.CreateTimer(_ => Send(Ping), null, sPingInterval, sPingInterval);
        Send(Open + JsonSerializer.Serialize(new
        {
            sid = NewId(),
            upgrades = Array.Empty<string>(),
            pingInterval = sPingInterval.TotalMilliseconds,
            pingTimeout = sPingTimeout.TotalMilliseconds,
            maxPayload = LargestFrame,
        }));
        await Task.WhenAll(UntilBrokenAsync(ReadAsync(onEvent)), UntilBrokenAsync(WriteAsync()));
    }

    public void Dispose() => mEnd.Dispose();

    /// <summary>Either direction's end is the connection's: what is queued gets a moment to leave.</summary>
    private async Task UntilBrokenAsync(Task direction)
    {
        try
        {
            await direction;
        }
        catch (Exception fault)
            when (fault is Refusal or WebSocketException or IOException or OperationCanceledException)
        {
            // The peer has gone or broken the rules: an ordinary end, and no fault of the server's.
        }
        finally
        {
            mOutbox.Writer.TryComplete();
            mEnd.CancelAfter(sCloseTimeout);
        }
    }

    private async Task ReadAsync(EventHandler onEvent)
    {
        while (await ReceiveAsync() is { } frame and not (Close or Disconnect))
        {
            if (frame == Pong)
                mEnd.CancelAfter(sPingInterval + sPingTimeout);
            else if (!mIsConnected)
                AcceptConnect(frame);
            else
                await DispatchAsync(frame, onEvent);
        }
    }

    private void AcceptConnect(string frame)
    {
        Refuse.Unless(ConnectFrame().IsMatch(frame), GameError.InvalidParameter);
        mIsConnected = true;
        Send(Connect + JsonSerializer.Serialize(new { sid = NewId() }));
    }

    private async Task DispatchAsync(string frame, EventHandler onEvent)
    {
        var match = EventFrame().Match(frame);
        Refuse.Unless(match.Success, GameError.InvalidParameter);
        var arguments = WireJson.Parse(Encoding.UTF8.GetBytes(match.Groups["arguments"].Value));
        Refuse.Unless(arguments.GetArrayLength() >= 2, GameError.InvalidParameter);

        var answer = await onEvent(WireJson.Read<string>(arguments[0]), arguments[1]);
        if (answer != null && match.Groups["id"].Success)
            Send(Acknowledge + match.Groups["id"].Value + (answer == Received ? "[]" : ToJson(answer)));
    }

    /// <summary>The next text frame; null for the peer's close, a binary frame or one that is too long.</summary>
    private async Task<string?> ReceiveAsync()
    {
        for (var length = 0; length < mFrame.Length;)
        {
            var piece = await socket.ReceiveAsync(mFrame.AsMemory(length), mEnd.Token);
            if (piece.MessageType != WebSocketMessageType.Text)
                return null;

            length += piece.Count;
            if (piece.EndOfMessage)
                return Encoding.UTF8.GetString(mFrame, 0, length);
        }

        return null;
    }

    private async Task WriteAsync()
    {
        await foreach (var frame in mOutbox.Reader.ReadAllAsync(mEnd.Token))
            await socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true, mEnd.Token);

        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, mEnd.Token);
    }

    private void Send(string frame)
    {
        if (!mOutbox.Writer.TryWrite(frame) && mOutbox.Writer.TryComplete())
            socket.Abort();
    }

    private static string ToJson(params object[] arguments) => JsonSerializer.Serialize(arguments, WireJson.Replies);

    private static string NewId() => Guid.NewGuid().ToString("N");

    [GeneratedRegex(@"^40(/,)?(\{.*\})?\z", RegexOptions.Singleline)]
    private static partial Regex ConnectFrame();

    [GeneratedRegex(@"^42(/,)?(?<id>[0-9]{1,15})?(?<arguments>\[.*)\z", RegexOptions.Singleline)]
    private static partial Regex EventFrame();
}
