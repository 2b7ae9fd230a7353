/*
 * Holds the string ids of the chat's window and channels and of the announcements that appear in
 * it. Most are plain keys into the string table, drawn from several ranges, of which 946000 to
 * 946022 serves the tabs, input and channel choice. For runes, three dictionaries lead from a
 * grade to an announcement, one each for summoning, mixing and upgrading. They hold grades 5 and 6
 * alone, so for any other grade the indexer throws, and a caller must test the grade or use
 * TryGetValue.
 */
namespace Lanternfall.Game.UI;

// The chat and its announcements.
public static partial class StringConstants
{
    /// <summary>
    /// This and the next constant take their value from TITLE_CONNECTING, so connecting and failing
    /// to connect show the same text. Being equal, the two can't be told apart by number, nor both
    /// be case labels in one switch.
    /// </summary>
    public const int CHAT_SERVER_CONNECTING = TITLE_CONNECTING;
    public const int CHAT_SERVER_CONNECT_FAIL = TITLE_CONNECTING;
    public const int CHAT_MESSAGE_SENDER_GM = 353;
    /// <summary>
    /// The general text for joining a channel; a clan's channel and a whisper have their own at
    /// 700057 and 700058.
    /// </summary>
    public const int CHAT_CHANNEL_JOIN_SUCCESS = 354;
    public const int CHAT_CHANNEL_CONNECTING = 722;
    public const int CHAT_CHANNEL_NAME = 1881;
    public const int CHAT_SERVER_DISCONNECTED = 1882;
    public const int CHAT_CHANNEL_JOIN_FAILED = 2081;
    public const int CHAT_SYSTEM_CLAN_KICKED = 2146;
    public const int CHAT_SYSTEM_GET_NEW_SKIN = 5001;
    public const int CHAT_SYSTEM_ENHANCE_MAX_LEVEL = 5002;
    public const int CHAT_SYSTEM_MAKE_EPIC_ITEM = 5015;
    public const int CHAT_SYSTEM_GET_EPIC_ITEM = 5016;
    public const int CHAT_SYSTEM_NEW_FRIEND_RAID = 5018;
    /// <summary>
    /// The names shown for senders that are not players lie far apart: 353 for GM, 700056 for
    /// SYSTEM and 900012 for NOTICE.
    /// </summary>
    public const int CHAT_MESSAGE_SENDER_SYSTEM = 700056;
    public const int CHAT_CHANNEL_JOIN_CLAN_SUCCESS = 700057;
    public const int CHAT_CHANNEL_JOIN_WHISPER_SUCCESS = 700058;
    public const int CHAT_SYSTEM_CLAN_JOIN = 700059;
    public const int CHAT_SYSTEM_GET_ENCHANT_ITEM = 700077;
    public const int CHAT_SYSTEM_GET_NEW_ITEM = 700078;
    public const int CHAT_SYSTEM_GET_UP_ITEM = 700079;
    public const int CHAT_SYSTEM_GET_UP_SOUL = 700080;
    public const int CHAT_SYSTEM_GET_NEW_SOUL = 700081;
    public const int CHAT_SYSTEM_CHANGE_CLAN_MASTER = 700090;
    public const int CHAT_SYSTEM_SET_CLAN_SUB_MASTER = 700091;
    /// <summary>
    /// This and the next lack the CHAT_ prefix, so a search by that prefix misses them.
    /// </summary>
    public const int MSG_COMPLETED_ACHIEVEMENT = 700096;
    public const int MSG_COMPLETED_QUEST = 700097;
    public const int CHAT_SYSTEM_CLAN_WAR_START = 700150;
    public const int CHAT_SYSTEM_CLAN_WAR_WIN = 700151;
    /// <summary>
    /// Not next to the win's 700151, so the id of a clan war's outcome can't be worked out by
    /// adding one.
    /// </summary>
    public const int CHAT_SYSTEM_CLAN_WAR_LOSE = 700156;
    public const int CHAT_SYSTEM_CLAN_JOIN_ACCEPTED = 700172;
    public const int CHAT_SYSTEM_CLAN_JOIN_REJECTED = 700173;
    public const int CHAT_ANNOUNCE_WHISPER_TARGET = 700220;
    public const int CHAT_TITLE = 900009;
    /// <summary>
    /// A clan's channel has a name of its own, apart from CHAT_CHANNEL_NAME at 1881.
    /// </summary>
    public const int CHAT_CHANNEL_NAME_CLAN = 900010;
    public const int CHAT_WARNING_BADWORD = 900011;
    public const int CHAT_MESSAGE_SENDER_NOTICE = 900012;
    public const int CHAT_SYSTEM_STAGE_NEW_RECORD = 900013;
    public const int CHAT_SYSTEM_GET_RUNE = 900014;
    public const int CHAT_SYSTEM_USER_COMPLETE_ACHIEVEMENT = 900015;
    /// <summary>
    /// From here the ids follow one another up to 946013.
    /// </summary>
    public const int CHAT_TAB_ALL = 946000;
    public const int CHAT_TAB_CLAN = 946001;
    public const int CHAT_TAB_WHISPER = 946002;
    public const int CHAT_SEND = 946003;
    public const int CHAT_INPUT_HINT = 946004;
    public const int CHAT_WHISPER_HINT = 946005;
    public const int CHAT_PICK_PARTNER = 946006;
    public const int CHAT_PARTNER_TITLE = 946007;
    public const int CHAT_PARTNER_HINT = 946008;
    public const int CHAT_CHANGE_CHANNEL = 946009;
    public const int CHAT_CHANNEL_HINT = 946010;
    public const int CHAT_CHANNEL_CLEAR = 946011;
    public const int CHAT_CHANNEL_JOIN = 946012;
    public const int CHAT_CHOOSE_PARTNER_FIRST = 946013;
    /// <summary>
    /// The numbers skip from 946013 to 946021 here, and those between have no name in this list.
    /// </summary>
    public const int CHAT_WHISPERED_TO = 946021;
    public const int CHAT_OFFLINE = 946022;

    /// <summary>Announcements of a summoned rune, by its grade.</summary>
    public static readonly IReadOnlyDictionary<int, int> CHAT_SYSTEM_GET_RUNE_SUMMON =
        new Dictionary<int, int> { [5] = 700085, [6] = 700170 };

    /// <summary>Announcements of a mixed rune, by its grade.</summary>
    public static readonly IReadOnlyDictionary<int, int> CHAT_SYSTEM_GET_RUNE_COMBINE =
        new Dictionary<int, int> { [5] = 700086, [6] = 700087 };

    /// <summary>Announcements of an upgraded rune, by its grade.</summary>
    public static readonly IReadOnlyDictionary<int, int> CHAT_SYSTEM_GET_RUNE_UPGRADE =
        new Dictionary<int, int> { [5] = 700088, [6] = 700089 };
}
