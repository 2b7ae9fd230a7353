using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>How a message reads, wherever it is shown.</summary>
public static class ChattingExtensions
{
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

        /// <summary>
        /// Who a line is from, as the chat window writes it beside the line: the system, a game master, the player it
        /// was whispered to, or the speaker.
        /// </summary>
        public string GetSenderName() => chatData switch
        {
            { MessageType: MessageType.LocalSystem or MessageType.System } =>
                StringTable.GetString(CHAT_MESSAGE_SENDER_SYSTEM),
            { MessageType: MessageType.Notice } => StringTable.GetString(CHAT_MESSAGE_SENDER_GM),
            { ReceiverName: not "", IsOwn: true } =>
                StringTable.GetStringFormatKey(CHAT_WHISPERED_TO, "Name", chatData.ReceiverName),
            _ => chatData.Name,
        };

        /// <summary>The game's own colours: the system in lantern gold, notices rose, the player's lines green.</summary>
        public Color GetBaseTextColor() => chatData switch
        {
            { MessageType: MessageType.LocalSystem or MessageType.System } => Theme.Gold,
            { MessageType: MessageType.Notice } => Theme.Rose,
            { IsOwn: true } => Theme.Good,
            { Channel: ChannelType.Whisper } => Theme.Water,
            _ => Theme.Text,
        };
    }
}
