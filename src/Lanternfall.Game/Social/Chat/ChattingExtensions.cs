using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>How a message reads, wherever it is shown.</summary>
public static class ChattingExtensions
{
    private static readonly Color sLocalColor = Color.Parse("#FFC400");
    private static readonly Color sSystemColor = Color.Parse("#FFBB00");
    private static readonly Color sNoticeColor = Color.Parse("#FF00DD");
    private static readonly Color sWhisperColor = Color.Parse("#00F0FF");

    extension(ChatPacket chatData)
    {
        /// <summary>It is on a channel in which players write, rather than the client or the server.</summary>
        public bool IsOnPlayerChannel => chatData.Channel >= ChannelType.Public;

        public bool IsOwn =>
            DataManager.HasUserData && ulong.TryParse(chatData.SenderUID, out var id) && id == DataManager.UserData.ID;

        public string GetSenderPrefix() => chatData switch
        {
            { MessageType: MessageType.LocalSystem or MessageType.System } =>
                $"[{StringTable.GetString(CHAT_MESSAGE_SENDER_SYSTEM)}] ",
            { MessageType: MessageType.Notice } => StringTable.GetString(CHAT_MESSAGE_SENDER_GM) + " ",
            { ReceiverName: "" } => $"[{chatData.Name}] ",
            { IsOwn: true } => $"[->{chatData.ReceiverName}]",
            _ => $"[{chatData.Name}->] ",
        };

        public Color GetBaseTextColor() => chatData switch
        {
            { MessageType: MessageType.LocalSystem } => sLocalColor,
            { MessageType: MessageType.System } => sSystemColor,
            { MessageType: MessageType.Notice } => sNoticeColor,
            { IsOwn: true } => Theme.Good,
            { Channel: ChannelType.Whisper } => sWhisperColor,
            _ => Color.White,
        };
    }
}
