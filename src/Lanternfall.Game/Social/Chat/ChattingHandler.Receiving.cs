using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

// What becomes of the messages that arrive.
public sealed partial class ChattingHandler
{
    public const int CHAT_COUNT_LIMIT = 100;

    private const float NoticeSeconds = 3;
    private const int MaxExcerpt = 80;

    private bool mIsFetchedClanChat;
    private bool mIsFetchedWhisperChat;

    public event Action<ChatPacket>? OnChatMessage;

    /// <summary>Everything but clan, whisper and world messages, in order of arrival.</summary>
    public List<ChatPacket> ChatMessages { get; } = new(50);

    public Dictionary<ChannelType, List<ChatPacket>> ChatMessagesByChannel { get; } =
        Enum.GetValues<ChannelType>().ToDictionary(channel => channel, _ => new List<ChatPacket>());

    /// <summary>What the message strip has yet to show.</summary>
    public Queue<ChatPacket> ChatMessageQueue { get; } = new(10);

    public ChatPacket? PopChatMessage() => ChatMessageQueue.TryDequeue(out var oldest) ? oldest : null;

    /// <summary>Whether a channel's history has arrived on the present connection.</summary>
    public bool IsFetchedLastChat(ChannelType channelType)
    {
        if (channelType is ChannelType.Clan or ChannelType.Whisper)
            return channelType == ChannelType.Clan ? mIsFetchedClanChat : mIsFetchedWhisperChat;

        Log.Warning("Not support fetch last chat " + channelType);
        return false;
    }

    /// <summary>Makes a handler of packets into one of received texts, which drops those that are no packet.</summary>
    private static Action<string> Reading<T>(Action<T> handler) where T : class => json =>
    {
        if (GetPacket<T>(json) is { } packet)
            handler(packet);
    };

    /// <summary>Reads a packet that comes bare, or as the first of an event's arguments; warns of anything else.</summary>
    private static T? GetPacket<T>(string json) where T : class
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(json));
            if (reader.Read() && reader.TokenType == JsonToken.StartArray)
                reader.Read();

            if (reader.TokenType == JsonToken.StartObject)
                return JsonSerializer.Create(JsonConverterInitializer.Settings).Deserialize<T>(reader);

            Log.Warning($"Dropped a chat packet that holds no {typeof(T).Name}: {Excerpt(json)}");
        }
        catch (JsonException fault)
        {
            Log.Warning($"Dropped a chat packet that is no {typeof(T).Name}: {fault.Message}");
        }

        return null;
    }

    /// <summary>Enough of what came to recognise it, and no more.</summary>
    private static string Excerpt(string text) => text.Length <= MaxExcerpt ? text : text[..MaxExcerpt] + "…";

    private static void FilterBadWords(ChatPacket packet)
    {
        packet.Name = InterfaceUtility.GetFilteredBadWord(packet.Name);
        packet.Message = InterfaceUtility.GetFilteredBadWord(packet.Message);
    }

    private static void AddChatIntoList(List<ChatPacket> list, ChatPacket packet)
    {
        list.Add(packet);
        list.RemoveRange(0, Math.Max(0, list.Count - CHAT_COUNT_LIMIT));
    }

    private void AddLocalSystemMessage(Caption message, ChannelType channelType = ChannelType.LocalSystem)
    {
        var packet = MakeChatPacket(channelType, message.Text);
        packet.MessageType = MessageType.LocalSystem;
        AddChatMessage(packet);
    }

    private void AddChatMessage(ChatPacket packet)
    {
        if (!ChatMessagesByChannel.TryGetValue(packet.Channel, out var list))
            return;

        if (!packet.IsOnPlayerChannel)
            packet.MessageType = (MessageType)packet.Channel;

        var isClanNews = false;
        if (packet.MessageType == MessageType.Normal)
            FilterBadWords(packet);
        else if (packet is { MessageType: MessageType.System, Message: ['/', ..] command })
            isClanNews = HandleSystemMessage(packet) && SystemCommands.ConcernsTheClan(command);

        AddChatIntoList(list, packet);
        if (isClanNews && packet.Channel != ChannelType.Clan)
            AddChatIntoList(ChatMessagesByChannel[ChannelType.Clan], packet);

        ShowOutsideTheLists(packet);
        if (packet.Channel <= ChannelType.Public)
            AddChatIntoList(ChatMessages, packet);

        OnChatMessage?.Invoke(packet);
    }

    /// <summary>Puts a command into words, and obeys it.</summary>
    /// <returns>Whether it was understood. If not, its text stays as it came.</returns>
    private bool HandleSystemMessage(ChatPacket packet)
    {
        var command = new SystemCommand(packet.Message);
        try
        {
            if (SystemCommands.Describe(command) is not { } sentence)
                return false;

            packet.Message = sentence;
        }
        catch (Exception fault) when (fault is KeyNotFoundException or FormatException)
        {
            Log.Warning($"HandleSystemMessage exception: {fault.Message}, msg: {packet.Message}");
            return false;
        }

        // The channel goes first: whatever becomes of the panel, the chat follows the membership.
        if (command.Name == SystemCommands.ClanJoinAccepted)
            JoinClanChannel(0);
        else if (command.Name == SystemCommands.ClanKicked)
            LeaveClanChannel();
        if (command.Name is SystemCommands.ClanJoinAccepted or SystemCommands.ClanKicked)
            RefreshClanPanel();
        return true;
    }

    /// <summary>The clan panel lives in the lobby; elsewhere the lobby reads the clan afresh when it opens it.</summary>
    private static void RefreshClanPanel()
    {
        if (MainWindowLinker.Instance.Exists())
            MainWindowLinker.Instance.ClanPanel.RefreshClanInfo();
    }

    private void ShowOutsideTheLists(ChatPacket packet)
    {
        switch (packet.MessageType)
        {
            case MessageType.Notice:
                ToastManager.Show(packet.GetSenderPrefix() + packet.Message, NoticeSeconds);
                break;
            case MessageType.System:
                GlobalSlidingCanvas.Instance.QueueChatMessage(packet.Message, packet.GetBaseTextColor());
                break;
            case MessageType.LocalSystem or MessageType.Normal:
                ChatMessageQueue.Enqueue(packet);
                break;
        }
    }

    private void OnHistoryReceived(FetchLastChatPacketACK history)
    {
        var entries = history.Messages.OfType<ChatPacket>().Reverse().ToList();
        foreach (var entry in entries)
        {
            entry.IsFetchedData = true;
            FilterBadWords(entry);
        }

        if (history.Channel == ChannelType.Public)
        {
            Merge(ChatMessagesByChannel[ChannelType.Public], entries);
            Merge(ChatMessages, entries);
            if (entries.Count > 0)
                OnChatMessage?.Invoke(entries[^1]);
            return;
        }

        if (entries.Count > 0 && ChatMessagesByChannel.ContainsKey(history.Channel))
            ChatMessagesByChannel[history.Channel] = entries;

        switch (history.Channel)
        {
            case ChannelType.Whisper:
                mIsFetchedWhisperChat = true;
                AddLocalSystemMessage(CHAT_CHANNEL_JOIN_WHISPER_SUCCESS, ChannelType.Whisper);
                break;
            case ChannelType.Clan:
                mIsFetchedClanChat = true;
                AddLocalSystemMessage(CHAT_CHANNEL_JOIN_CLAN_SUCCESS, ChannelType.Clan);
                break;
        }
    }

    /// <summary>
    /// Adds the lines of a public channel's history that were not heard here, after what was: after a start the
    /// channel's recent talk, after an outage what was said meanwhile.
    /// </summary>
    private static void Merge(List<ChatPacket> list, List<ChatPacket> history)
    {
        var heard = list.Select(Identity).ToHashSet();
        foreach (var entry in history.Where(entry => !heard.Contains(Identity(entry))))
            AddChatIntoList(list, entry);

        static (long, string, string) Identity(ChatPacket entry) => (entry.TimestampMS, entry.SenderUID, entry.Message);
    }

    private void ClearMessages()
    {
        ChatMessages.Clear();
        ChatMessageQueue.Clear();
        foreach (var list in ChatMessagesByChannel.Values)
            list.Clear();
    }
}
