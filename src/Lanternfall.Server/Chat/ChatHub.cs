using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;

namespace Lanternfall.Server;

/// <summary>Everyone who is connected to the chat.</summary>
public sealed class ChatHub(Database database, TimeProvider clock, CancellationToken stopping)
{
    private readonly ConcurrentDictionary<ChatMember, SocketIoConnection> mConnections = new();
    private readonly ConcurrentDictionary<long, RateLimit> mMessageLimits = new();
    private readonly ConcurrentDictionary<long, int> mChannels = new();

    public Database Database => database;

    public TimeProvider Clock => clock;

    public async Task ServeAsync(HttpContext context)
    {
        if (!SocketIoConnection.CanServe(context))
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            await context.Response.WriteAsync("The chat speaks Engine.IO 4 over WebSocket only.");
            return;
        }

        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        using var connection = new SocketIoConnection(socket, clock, stopping);
        var member = new ChatMember(this);
        mConnections[member] = connection;
        try
        {
            await connection.RunAsync(member.OnEventAsync);
        }
        finally
        {
            mConnections.TryRemove(member, out _);
        }
    }

    /// <summary>Tells everyone a system command, which each client puts into words.</summary>
    public void Announce(string command) =>
        Deliver(Compose(ChannelType.System, MessageType.System, command), _ => true);

    /// <summary>Tells some players a system command, on every connection of theirs.</summary>
    public void Tell(ChatNotice notice) => Deliver(
        Compose(ChannelType.System, MessageType.System, notice.Command),
        member => notice.PlayerIds.Contains(member.PlayerId));

    /// <summary>Sends a message to those who have logged in and are meant.</summary>
    public void Deliver(ChatMessage message, Func<ChatMember, bool> isMeant)
    {
        foreach (var (member, connection) in mConnections)
        {
            if (member.IsLoggedIn && isMeant(member))
                connection.Emit("msg", message);
        }
    }

    public ChatMessage Compose(ChannelType channel, MessageType kind, string text) =>
        new(channel, kind, text, clock.GetUtcNow().ToUnixTimeMilliseconds());

    /// <summary>The public channel that an account was in last, so that a lost connection comes back to it.</summary>
    public int ChannelOf(long playerId, int fallback) => mChannels.GetValueOrDefault(playerId, fallback);

    public void Remember(long playerId, int channel) => mChannels[playerId] = channel;

    /// <summary>Counts a message against its account, so that more connections buy no more messages.</summary>
    public bool MaySpeak(long playerId) =>
        mMessageLimits.GetOrAdd(playerId, _ => new RateLimit(clock, burst: 8, perSecond: 1)).TryTake();
}
