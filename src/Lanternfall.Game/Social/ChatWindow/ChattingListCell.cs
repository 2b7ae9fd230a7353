using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>The chat window's list, oldest first.</summary>
public sealed class ChattingScrollView(Action<int> onCellClick) : ReuseScroller<ChatPacket>(
    ListLayout.Rows(ChattingListCell.RowHeight) with { Spacing = new(4) }, () => new ChattingListCell(), onCellClick);

/// <summary>One message. Its text is never rich, so tags that a player typed show as they were typed.</summary>
public sealed partial class ChattingListCell : ReuseCell<ChatPacket>
{
    private const int DaysShownAsAgo = 30;

    private static readonly Color sHistoryColor = Color.Parse("#BDBDBD");
    private static readonly long sLatestTimestamp = DateTimeOffset.MaxValue.ToUnixTimeMilliseconds();

    public override void UpdateContent(ChatPacket chat)
    {
        // The client's and the server's own lines stand apart from the bubbles on every tab, also those that the
        // clan and whisper channels carry.
        var isAnnouncement = !chat.IsOnPlayerChannel || chat.MessageType != MessageType.Normal;
        var isSigned = !isAnnouncement && chat.Name.Length > 0;
        var color = isAnnouncement || isSigned ? chat.GetBaseTextColor() : Color.White;

        var hasStanding = isSigned && chat.Grade > 0;
        mAnnounceText.Active = isAnnouncement;
        mAnnounceText.Text = chat.GetSenderPrefix();
        mGradeObj.Active = hasStanding;
        ShowStanding(chat.Grade, chat.Rank);

        mMessageText.Text = (isSigned ? chat.GetSenderPrefix() : "") + chat.Message;
        mAgeText.Text = mOwnAgeText.Text = AgeOf(chat);
        var isSpoken = isSigned && chat.MessageType == MessageType.Normal;
        var textColor = chat.IsFetchedData ? sHistoryColor : color;
        Paint(textColor, isSpoken, isOwn: isSpoken && chat.IsOwn, showsSender: isAnnouncement || hasStanding);
    }

    /// <summary>How long ago a line from the history was said; nothing for a line said since.</summary>
    private static string AgeOf(ChatPacket chat)
    {
        if (!chat.IsFetchedData)
            return "";

        var timestamp = Math.Clamp(chat.TimestampMS, 0, sLatestTimestamp);
        var sentAt = DateTimeOffset.FromUnixTimeMilliseconds(timestamp).UtcDateTime;
        var age = (Clock.UtcNow - sentAt) switch
        {
            { Days: > DaysShownAsAgo } => InterfaceUtility.LocalDate(sentAt),
            { TotalMinutes: >= 1 } => InterfaceUtility.LastLoginTime(sentAt),
            _ => StringTable.GetString(TIME_JUST_NOW),
        };
        return age;
    }

    private void ShowStanding(int grade, int rank)
    {
        var (tier, level) = (InterfaceUtility.GetArenaGrade(grade), InterfaceUtility.GetArenaGradeLevel(grade));
        InterfaceUtility.SetArenaGradeInfo(tier, level, mGradeIcon, mGradeLevel, nameText: null);
        mRankText.Active = rank > 0;
        mRankText.Text = StringTable.GetStringFormatKey(ARENA_RANKING_VALUE, "NUMBER", rank);
    }
}
