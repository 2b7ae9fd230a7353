using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>The chat window's list, oldest first.</summary>
public sealed class ChattingScrollView(Action<int> onCellClick) : ReuseScroller<ChatPacket>(
    ListLayout.Rows(ChattingListCell.RowHeight) with { Spacing = new(4) }, () => new ChattingListCell(), onCellClick);

/// <summary>One message. Its text is never rich, so tags that a player typed show as they were typed.</summary>
public sealed partial class ChattingListCell : ReuseCell<ChatPacket>
{
    private const int DaysShownAsAgo = 30;

    private static readonly long sLatestTimestamp = DateTimeOffset.MaxValue.ToUnixTimeMilliseconds();

    public override void UpdateContent(ChatPacket chat)
    {
        // The client's and the server's own lines read as the players' do, on every tab, also those that the clan and
        // whisper channels carry: who said it, then what was said, with no brackets around the name.
        var isAnnouncement = !chat.IsOnPlayerChannel || chat.MessageType != MessageType.Normal;
        var isSigned = !isAnnouncement && chat.Name.Length > 0;
        var color = isAnnouncement || isSigned ? chat.GetBaseTextColor() : Theme.Text;

        var hasStanding = isSigned && chat.Grade > 0;
        mSenderText.Text = isAnnouncement || isSigned ? chat.GetSenderName() : "";
        mSenderText.Active = mSenderText.Text.Length > 0;
        mGradeObj.Active = hasStanding;
        ShowStanding(chat.Grade, chat.Rank);

        mMessageText.Text = chat.Message;
        // The line as the message strip writes it, by which a script finds a line from its speaker and words.
        Name = (isAnnouncement || isSigned ? chat.GetSenderPrefix() : "") + chat.Message;
        mAgeText.Text = mOwnAgeText.Text = AgeOf(chat);
        var isOwn = isSigned && chat.MessageType == MessageType.Normal && chat.IsOwn;
        Paint(chat.IsFetchedData ? Theme.Quiet : color, isOwn, showsStanding: hasStanding);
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
