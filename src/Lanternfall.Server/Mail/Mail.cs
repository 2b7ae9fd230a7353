/*
 * Models a mail as a delivery record around a letter: the mail has the id and times, the letter
 * the texts, sender and reward. A null ReceivedAt marks a mail whose reward has not been taken,
 * which is what the receive handlers check before handing anything over. MailTitles holds text
 * keys to be used as a letter's title or content.
 */
namespace Lanternfall.Server;

/// <summary>A letter in someone's mailbox.</summary>
public sealed record Mail(long Id, DateTime SentAt, DateTime? ReceivedAt, Letter Letter)
{
    /// <summary>
    /// Added to SentAt to give the expiry date shown to the client: a mail sent on 1 March expires
    /// on 31 March at the same time of day.
    /// </summary>
    public static readonly TimeSpan Lifetime = TimeSpan.FromDays(30);

    public Reward Reward => Letter.Reward;
}

/// <summary>What a mail says and holds. Title and content are keys that the client puts into words.</summary>
public sealed record Letter(
    string Title, Reward Reward, string Content = "", long SenderId = 0, string SenderName = "");

/// <summary>The keys of the mail texts that clients know.</summary>
public static class MailTitles
{
    public const string Achievement = "$ACHIEVEMENTS_REWARD_TITLE";
    public const string ArenaSeason = "$ARENA_SEASON_TITLE";
    public const string Attendance = "$DAILY_LOGIN_TITLE";
    public const string ClanAttendance = "$CLAN_ATTEND_TITLE";
    public const string Coupon = "$USE_COUPON_TITLE";
    public const string Dispatch = "$DISPATCH_REWARD_TITLE";
    public const string Event = "$EVENT_MAIL_TITLE";
    public const string FirstClear = "$STAGE_FIRST_CLEAR_TITLE";
    public const string FriendPoints = "$FRIEND_POINT_MAIL_TITLE";
    public const string FriendPointsContent = "$FRIEND_POINT_MAIL_CONTENT";
    public const string FirstWeek = "$SPECIAL_LOGIN_TITLE";
    public const string Package = "$STORE_BUY_PACKAGE_TITLE";
    public const string Quest = "$QUEST_REWARD_TITLE";
    public const string StayConnected = "$STAY_CONNECTED_TITLE";
    public const string Store = "$STORE_BUY_TITLE";
    public const string Support = "$FRIEND_HELP_POINT_MAIL_TITLE";
    public const string SupportContent = "$FRIEND_HELP_POINT_MAIL_CONTENT";
    public const string Welcome = "$LOGIN_BONUS_MAIL_TITLE";
}
