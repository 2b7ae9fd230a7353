/*
 * Handles the events of one chat connection, which the hub passes in one after another through
 * `OnEventAsync`. A login turns a session token into the player's id and joins a public channel;
 * the other packets then rely on that id and channel. Speech is tidied, counted against the
 * account, and stored as history inside a database transaction that yields a message and a test of
 * who is meant. The hub sends it only after the transaction, running the test against each
 * logged-in connection.
 */
namespace Lanternfall.Server;

/// <summary>The chat's rules for one connection. Until it has logged in, it can neither speak nor read.</summary>
public sealed class ChatMember(ChatHub hub)
{
    public const int LongestMessage = 200;
    public const int LastChannel = 9999;
    private const int FirstChannel = 1;
    private const string TooFast = "You are sending messages too quickly.";
    private const string NoSuchPlayer = "No player has that name.";
    private static readonly object sRefusedJoin = new { result = false, channelNum = 0, msg = "refused" };

    private readonly RateLimit mPackets = new(hub.Clock, burst: 100, perSecond: 10);
    /// <summary>
    /// Zero means not logged in.
    /// </summary>
    private long mPlayerId;
    private int mChannel;
    /// <summary>
    /// Belongs to this connection alone: it stops live clan messages here, while the player stays
    /// in the clan and its history is still kept.
    /// </summary>
    private bool mHasLeftClan;

    public bool IsLoggedIn => mPlayerId != 0;

    public long PlayerId => mPlayerId;

    /// <summary>The packet comes as an object, or as the JSON text of one.</summary>
    public async Task<object?> OnEventAsync(string name, JsonElement argument)
    {
        // Counted before anything is parsed, so unknown events use up the allowance too; running
        // out raises a refusal, which ends the connection.
        Refuse.Unless(mPackets.TryTake(), GameError.PermissionDenied);
        if (name != "data")
            return null;

        if (argument.ValueKind == JsonValueKind.String)
            argument = WireJson.Parse(Encoding.UTF8.GetBytes(WireJson.Read<string>(argument)));

        var packet = WireJson.Read<ClientPacket>(argument);
        // The order matters: login and join come before the login check, since join answers a
        // stranger with its own refusal, while other packets from a stranger get null and so no
        // acknowledgement.
        return packet.Type switch
        {
            PacketType.Login => await LogInAsync(packet),
            PacketType.Join => Join(packet.ChannelNum),
            _ when !IsLoggedIn => null,
            PacketType.FetchLastChat => await FetchAsync(packet.Channel),
            _ => await ActAsync(packet) ?? SocketIoConnection.Received,
        };
    }

    private async Task<object> LogInAsync(ClientPacket packet)
    {
        var session = await hub.Database.TransactAsync(world => world.Sessions.Find(packet.AuthToken ?? ""));
        // A missing or expired session sets the id to 0, so a failed second login also logs the
        // connection out, and the join below then refuses.
        mPlayerId = session is { IsLive: true } ? session.PlayerId : 0;
        mHasLeftClan = false;
        // A packet without a last channel reads as 0, which is out of range, so the account's
        // remembered channel is used, or else channel 1.
        return Join(IsChannel(packet.LastChannel) ? packet.LastChannel : hub.ChannelOf(mPlayerId, FirstChannel));
    }

    private object Join(int channel)
    {
        if (!IsLoggedIn || !IsChannel(channel))
            return sRefusedJoin;

        mChannel = channel;
        hub.Remember(mPlayerId, channel);
        return new { result = true, channelNum = channel, msg = "" };
    }

    /// <summary>There is no packet for joining the clan's channel: asking for its history is the way back in.</summary>
    private async Task<object> FetchAsync(ChannelType channel)
    {
        // Fetching the clan channel clears the flag; fetching another leaves it as it was.
        mHasLeftClan &= channel != ChannelType.Clan;
        var data = await hub.Database.TransactAsync(world =>
            RoomOf(world, channel) is { } room ? world.Chat.History(room) : []);
        return new { channel, data };
    }

    private async Task<object?> ActAsync(ClientPacket packet)
    {
        switch (packet)
        {
            case { Type: PacketType.Leave, Channel: ChannelType.Clan }:
                mHasLeftClan = true;
                break;
            case { Type: PacketType.Chat, ChannelType: ChannelType.Public or ChannelType.Clan }:
                await SayAsync(packet.ChannelType, packet);
                break;
            case { Type: PacketType.Whisper }:
                await SayAsync(ChannelType.Whisper, packet);
                break;
        }

        // Null makes the caller answer with `Received`, so the acknowledgement follows whatever
        // was sent, even for a packet that matched no case.
        return null;
    }

    private async Task SayAsync(ChannelType channel, ClientPacket packet)
    {
        var text = Tidy(packet.Msg ?? "");
        // Checked before `MaySpeak`, so a blank message costs nothing of the account's allowance.
        if (text.Length == 0)
            return;

        var delivery = !hub.MaySpeak(mPlayerId) ? Tell(channel, TooFast) : await hub.Database.TransactAsync(world =>
        {
            var message = SignedBy(world.Players.Find(mPlayerId)!, hub.Compose(channel, MessageType.Normal, text));
            return channel == ChannelType.Whisper
                ? Whisper(world, message, packet.Receiver ?? "")
                : Post(world, message);
        });
        if (delivery != null)
            hub.Deliver(delivery.Message, delivery.IsMeant);
    }

    private Delivery? Post(World world, ChatMessage message)
    {
        if (RoomOf(world, message.Channel) is not { } room)
            return null;

        world.Chat.Add(room, message);
        if (message.Channel == ChannelType.Public)
            return new(message, member => member.mChannel == mChannel);

        // Membership is looked up with each message, so a change of clan counts from the next one.
        var clan = world.Players.MembersOf(world.Players.ClanOf(mPlayerId));
        return new(message, member => !member.mHasLeftClan && clan.Contains(member.mPlayerId));
    }

    /// <summary>A receiver who is away finds the whisper in their history.</summary>
    private Delivery Whisper(World world, ChatMessage message, string receiverName)
    {
        if (world.Players.Find(world.Players.IdOf(receiverName)) is not { } receiver)
            return Tell(ChannelType.Whisper, NoSuchPlayer);

        message = message with { Receiver = receiver.Name };
        // As a set, a whisper to oneself is stored once, not twice.
        HashSet<long> ends = [mPlayerId, receiver.Id];
        foreach (var end in ends)
            world.Chat.Add(WhisperRoom(end), message);

        return new(message, member => ends.Contains(member.mPlayerId));
    }

    /// <summary>
    /// Reaches only this connection, not the player's others, and is not added to any history.
    /// </summary>
    private Delivery Tell(ChannelType channel, string text) =>
        new(hub.Compose(channel, MessageType.LocalSystem, text), member => member == this);

    /// <summary>
    /// Null means there is no room, as for a player whose clan is 0: fetching then gives an empty
    /// list and posting sends nothing.
    /// </summary>
    private string? RoomOf(World world, ChannelType channel) => channel switch
    {
        ChannelType.Public => $"public {mChannel}",
        ChannelType.Clan when world.Players.ClanOf(mPlayerId) is var clan and not 0 => $"clan {clan}",
        ChannelType.Whisper => WhisperRoom(mPlayerId),
        _ => null,
    };

    private static string WhisperRoom(long playerId) => $"whisper {playerId}";

    private static bool IsChannel(int number) => number is >= FirstChannel and <= LastChannel;

    /// <summary>
    /// Name, id and grade come from the stored player, never from the packet.
    /// </summary>
    private static ChatMessage SignedBy(Player sender, ChatMessage message) =>
        message with { Name = sender.Name, Sender = $"{sender.Id}", Grade = sender.ArenaGrade };

    /// <summary>One line of bounded length, so that no message can pass for two.</summary>
    private static string Tidy(string text) => string.Concat(text.ReplaceLineEndings(" ").EnumerateRunes()
        .Where(rune => !Rune.IsControl(rune))
        .Take(LongestMessage)).Trim();

    private sealed record Delivery(ChatMessage Message, Func<ChatMember, bool> IsMeant);
}
