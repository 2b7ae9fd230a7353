namespace Lanternfall.Server;

/// <summary>What a client's packet asks for.</summary>
public enum PacketType
{
    Login = 1,
    Join = 2,
    Leave = 3,
    Chat = 4,
    Whisper = 5,
    FetchLastChat = 7,
}

/// <summary>The list in which a client shows a message.</summary>
public enum ChannelType
{
    System = 2,
    Public = 3,
    Clan = 4,
    Whisper = 5,
}

/// <summary>How a client shows a message.</summary>
public enum MessageType
{
    /// <summary>A plain line, in the colour of the client's own messages.</summary>
    LocalSystem = 0,
    System = 2,
    Normal = 3,
}

/// <summary>All that is read of a client's packet. Who sent it, and when, is never the client's to say.</summary>
public sealed record ClientPacket(
    PacketType Type,
    string? AuthToken = null,
    int LastChannel = 0,
    int ChannelNum = 0,
    ChannelType Channel = 0,
    ChannelType ChannelType = 0,
    string? Msg = null,
    string? Receiver = null);

/// <summary>A message as clients receive it.</summary>
public sealed record ChatMessage(
    [property: JsonPropertyName("channelType")] ChannelType Channel,
    [property: JsonPropertyName("MessageType")] MessageType Kind,
    [property: JsonPropertyName("msg")] string Text,
    [property: JsonPropertyName("timestamp")] long Timestamp)
{
    [JsonPropertyName("type")]
    public PacketType Type => Channel == ChannelType.Whisper ? PacketType.Whisper : PacketType.Chat;

    [JsonPropertyName("name")] public string Name { get; init; } = "";
    [JsonPropertyName("sender")] public string Sender { get; init; } = "0";
    [JsonPropertyName("receiver")] public string Receiver { get; init; } = "";
    [JsonPropertyName("tier")] public int Tier { get; init; }
    [JsonPropertyName("grade")] public int Grade { get; init; }
    [JsonPropertyName("rank")] public int Rank { get; init; }
}

/// <summary>A system command for some players only, such as the one whom a clan has taken in or let go.</summary>
public sealed record ChatNotice(IReadOnlyCollection<long> PlayerIds, string Command);
