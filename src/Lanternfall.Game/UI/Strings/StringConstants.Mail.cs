/*
 * Maps the mailbox's texts to ids, and also the "$" keys that can stand in a mail's title or
 * content. A key must match exactly, with its "$" and its capitals, so "$STORE_BUY_TITLE" gives
 * 700124 but "STORE_BUY_TITLE" is not found. Indexing with a missing key throws, so TryGetValue
 * suits mails that may carry plain text. Several keys share an id, such as the two raid
 * descriptions at 700084, so an id does not lead back to one key. A key entered twice raises no
 * error: the later entry wins.
 */
namespace Lanternfall.Game.UI;

// The mailbox and the mails that the server names by key.
public static partial class StringConstants
{
    public const int POPUP_MAIL_REWARD_TITLE = 109;
    public const int POPUP_MAIL_REWARD_DESCRIPTION_MAXINVEN = 1824;
    public const int POPUP_MAIL_REWARD_DESCRIPTION_MAXMAIL = 1825;
    /// <summary>
    /// A toast among popups that share its name pattern, so the prefix is the only sign in the name
    /// of how it differs from its neighbours.
    /// </summary>
    public const int TOAST_MAIL_REWARD_DESCRIPTION_NOMAIL = 1826;
    public const int POPUP_MAIL_REWARD_DESCRIPTION = 2008;
    public const int POPUP_CHECK_YOUR_MAILBOX = 700106;
    public const int MAIL_TITLE = 945000;
    public const int MAIL_TAB_TICKETS = 945001;
    public const int MAIL_TAB_CURRENCIES = 945002;
    public const int MAIL_TAB_ITEMS = 945003;
    public const int MAIL_TAB_LOG = 945004;
    public const int MAIL_COLLECT = 945005;
    public const int MAIL_OPEN = 945006;
    public const int MAIL_COLLECT_ALL = 945007;
    public const int MAIL_EXPIRES_AT = 945008;
    public const int MAIL_RECEIVED_AT = 945009;
    public const int MAIL_COUNT = 945010;
    public const int MAIL_EMPTY = 945011;
    public const int MAIL_LOG_EMPTY = 945012;
    public const int MAIL_HINT_TICKETS = 945013;
    public const int MAIL_HINT_EXPIRY = 945014;
    public const int MAIL_HINT_LOG = 945015;
    /// <summary>
    /// The number before this one, 945016, is taken by the "$DISPATCH_REWARD_TITLE" entry of the
    /// table below, which has no constant.
    /// </summary>
    public const int MAIL_HINT_COLLECT_ALL_FROM_LOG = 945017;
    public const int MAIL_HINT_ONLY_TICKETS_LEFT = 945018;
    public const int MAIL_LIST_END = 945019;

    /// <summary>Titles and contents that the server sends as a key instead of a text.</summary>
    public static readonly IReadOnlyDictionary<string, int> POPUP_MAIL_PREDEFINED_MESSAGES =
        new Dictionary<string, int>
        {
            ["$EVENT_MAIL_TITLE"] = 368,
            ["$FRIEND_POINT_MAIL_TITLE"] = 700021,
            ["$FRIEND_HELP_POINT_MAIL_TITLE"] = 700022,
            ["$FRIEND_POINT_MAIL_CONTENT"] = 700023,
            ["$FRIEND_HELP_POINT_MAIL_CONTENT"] = 700023,
            ["$FRIEND_RAID_FINISH_DESC"] = 700084,
            ["$FRIEND_RAID_FINISH_TITLE"] = 700083,
            ["$CLAN_RAID_FINISH_DESC"] = 700084,
            ["$STORE_BUY_TITLE"] = 700124,
            ["$STORE_BUY_PACKAGE_TITLE"] = 700125,
            ["$WEB_EVENT_TITLE"] = 700126,
            ["$STAGE_FIRST_CLEAR_TITLE"] = 700127,
            ["$DAILY_LOGIN_TITLE"] = 700128,
            ["$SPECIAL_LOGIN_TITLE"] = 700129,
            ["$GROWTH_PACKAGE_TITLE"] = 700130,
            ["$DAY_15_PACKAGE_TITLE"] = 700131,
            ["$DAY_30_PACKAGE_TITLE"] = 700132,
            ["$STAY_CONNECTED_TITLE"] = 700133,
            ["$USE_COUPON_TITLE"] = 700134,
            ["$ARENA_SEASON_TITLE"] = 700135,
            ["$DISPATCH_REWARD_TITLE"] = 945016,
            ["$CLAN_ATTEND_TITLE"] = 700136,
            ["$QUEST_REWARD_TITLE"] = 700137,
            ["$ACHIEVEMENTS_REWARD_TITLE"] = 700138,
            ["$TOWER_CLEAR_TITLE"] = 700139,
            ["$TOWER_SWEEP_TITLE"] = 700140,
            ["$CLAN_RAID_STORE_BUY_TITLE"] = 700141,
            ["$FRIEND_RAID_STORE_BUY_TITLE"] = 700142,
            ["$LOGIN_BONUS_MAIL_TITLE"] = 700143,
            ["$LOGIN_BONUS_MAIL_CONTENT"] = 700143,
            ["$CLAN_RAID_FINISH_TITLE"] = 700155,
        };
}
