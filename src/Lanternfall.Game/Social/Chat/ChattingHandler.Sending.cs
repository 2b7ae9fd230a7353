namespace Lanternfall.Game.Social;

// What the client sends. While it is not connected, a packet is dropped with a warning.
public sealed partial class ChattingHandler
{
    public void SendChannelJoin(int channel)
    {
        if (IsConnected && channel > 0 && channel != ChannelNumber)
            SendPacket(new JoinPacket(channel), Reading<JoinPacketACK>(OnJoinAcknowledged));
    }

    public void SendChatMessage(ChannelType channel, string message)
    {
        if (!IsConnected || ChannelNumber <= 0)
            Log.Warning("SendMessage. Not connected to chat server or public channel");
        else if (message.Length > 0)
            SendPacket(MakeChatPacket(channel, message));
    }

    public void SendWhisperMessage(string receiver, string message)
    {
        if (receiver.Length == 0 || message.Length == 0)
            return;

        if (!IsConnected)
        {
            Log.Warning("SendWhisper. Not connected to chat server or public channel");
            return;
        }

        // Servers know a whisper by its packet type, and expect it to name the public channel.
        var whisper = MakeChatPacket(ChannelType.Public, message);
        whisper.Type = PacketType.Whisper;
        whisper.ReceiverName = receiver;
        SendPacket(whisper);
    }

    /// <returns>Whether the history could be asked for.</returns>
    public bool FetchLastChat(ChannelType channelType)
    {
        if (IsConnected)
            SendPacket(new FetchLastChatPacket(channelType), Reading<FetchLastChatPacketACK>(OnHistoryReceived));
        else
            Log.Warning("FetchLastChat. Not connected to chat server");
        return IsConnected;
    }

    /// <summary>There is no packet for this: the server knows the account's clan. The id is for the log.</summary>
    public void JoinClanChannel(ulong clanId)
    {
        Log.Info("ChattingHandler.JoinClanChannel " + clanId);
        FetchLastChat(ChannelType.Clan);
    }

    public void LeaveClanChannel()
    {
        SendPacket(new LeaveChannelPacket(ChannelType.Clan));
        ChatMessagesByChannel[ChannelType.Clan].Clear();
        mIsFetchedClanChat = false;
    }

    /// <summary>Unsigned during a restart, when there is no account but the connection still reports on itself.</summary>
    private static ChatPacket MakeChatPacket(ChannelType channel, string message)
    {
        var packet = new ChatPacket { Channel = channel, Message = message };
        if (!DataManager.HasUserData)
            return packet;

        var account = DataManager.UserData;
        packet.Name = account.UserName;
        packet.SenderUID = $"{account.ID}";
        packet.Grade = account.ArenaInfos.Arena.Grade;
        packet.Rank = account.ArenaInfos.Arena.Rank;
        return packet;
    }

    private void SendPacket(BasePacket packet, Action<string>? onAcknowledged = null)
    {
        if (mSocket is { IsConnected: true })
            mSocket.Emit(JsonConvert.SerializeObject(packet, JsonConverterInitializer.Settings), onAcknowledged);
        else
            Log.Warning("SendPacket. Not connected to chat server");
    }
}
