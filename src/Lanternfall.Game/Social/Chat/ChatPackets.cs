namespace Lanternfall.Game.Social;

public enum PacketType
{
    Login = 1,
    Join = 2,
    Leave = 3,
    Chat = 4,
    Whisper = 5,
    Shout = 6,
    FetchLastChat = 7,
}

/// <summary>The list that a message belongs to.</summary>
public enum ChannelType
{
    /// <summary>What the client itself says about its connection.</summary>
    LocalSystem = 0,
    Notice = 1,
    System = 2,
    Public = 3,
    Clan = 4,
    Whisper = 5,
    World = 6,
}

/// <summary>How a message is shown outside the lists.</summary>
public enum MessageType
{
    /// <summary>On the message strip.</summary>
    LocalSystem = 0,

    /// <summary>As a toast.</summary>
    Notice = 1,

    /// <summary>As a sliding banner.</summary>
    System = 2,

    /// <summary>On the message strip, with bad words starred out.</summary>
    Normal = 3,
}

/// <summary>What every packet to the chat server has.</summary>
public abstract class BasePacket(PacketType type)
{
    [JsonProperty("type")] public PacketType Type = type;
}

/// <summary>Is answered like a join, with the channel that the server chose.</summary>
public sealed class LoginPacket(string authToken) : BasePacket(PacketType.Login)
{
    [JsonProperty("authToken")] public string AuthToken = authToken;
    [JsonProperty("lastChannel")] public int LastChannel;
}

/// <summary>Moves to another public channel.</summary>
public sealed class JoinPacket(int channel) : BasePacket(PacketType.Join)
{
    [JsonProperty("channelNum")] public int Channel = channel;
}

/// <summary>The answer to a login or a join.</summary>
public sealed class JoinPacketACK() : BasePacket(PacketType.Join)
{
    [JsonProperty("result")] public bool Success;
    [JsonProperty("channelNum")] public int ChannelNumber;
    [JsonProperty("msg")] public string AdditionalMessage = "";
}

/// <summary>Stops listening to a channel.</summary>
public sealed class LeaveChannelPacket(ChannelType channel) : BasePacket(PacketType.Leave)
{
    [JsonProperty("channel")] public ChannelType Channel = channel;
}

/// <summary>Asks for a channel's history.</summary>
public sealed class FetchLastChatPacket(ChannelType channel) : BasePacket(PacketType.FetchLastChat)
{
    [JsonProperty("channel")] public ChannelType Channel = channel;
}

/// <summary>A channel's history, newest first.</summary>
public sealed class FetchLastChatPacketACK
{
    [JsonProperty("channel")] public ChannelType Channel;
    [JsonProperty("data")] public List<ChatPacket?> Messages = [];
}

/// <summary>One message, sent or received.</summary>
public sealed class ChatPacket() : BasePacket(PacketType.Chat)
{
    [JsonProperty("name")] public string Name = "";
    [JsonProperty("msg")] public string Message = "";
    [JsonProperty("channelType")] public ChannelType Channel;

    /// <summary>The sender's account id, in decimal.</summary>
    [JsonProperty("sender")] public string SenderUID = "";

    /// <summary>Empty, except in a whisper.</summary>
    [JsonProperty("receiver")] public string ReceiverName = "";

    [JsonProperty("tier")] public int Tier;
    [JsonProperty("grade")] public int Grade;
    [JsonProperty("rank")] public int Rank;
    [JsonProperty("timestamp")] public long TimestampMS;

    /// <summary>It came with a history.</summary>
    public bool IsFetchedData;

    public MessageType MessageType = MessageType.Normal;
}
