/*
 * Numbers the texts of the clan screens, from ranks and tabs to the questions asked before
 * joining, leaving or removing a member. Each constant is a text's id and not its words, so a
 * caller still has to look the words up. The class is split by subject into partial declarations
 * that merge into one, so a name must be unique across all of them, and callers write
 * StringConstants.CLAN_WAR without knowing which part holds it. The numbers are compile-time
 * constants copied into the assemblies that use them, so those must be rebuilt after a change.
 */
namespace Lanternfall.Game.UI;

// Clans and their members.
public static partial class StringConstants
{
    public const int CLAN_MASTER = 192;
    public const int CLAN_SUB_MASTER = 193;
    public const int CLAN_GENERAL_MEMBER = 194;
    /// <summary>
    /// The two outcomes of the name check have unrelated ids, 240 here and 900061 for
    /// CHECK_CLAN_NAME_FAIL, so neither can be worked out from the other.
    /// </summary>
    public const int CHECK_CLAN_NAME_SUCCESS = 240;
    public const int CHANGE_BOARD_SUCCESS = 269;
    public const int CLAN_ATTENDANCE_NEXT_MEMBER_COUNT = 1008;
    public const int CLAN_CREATE_CONDITION_AUTO = 1846;
    public const int CLAN_CREATE_CONDITION_APPROVE = 1847;
    public const int CLAN_SORT_ALL = 1932;
    public const int CLAN_ASK_JOIN = 700064;
    public const int CLAN_CHANGE_WAR_JOIN = 700065;
    public const int CLAN_ASK_FIRE_MEMBER = 700067;
    public const int CLAN_ASK_MANDATE_SUBMASTER = 700068;
    public const int CLAN_ASK_MANDATE_MASTER = 700069;
    public const int CLAN_REJECT_DESCRIPTION = 700071;
    public const int CLAN_ACCEPT_DESCRIPTION = 700072;
    public const int CLAN_CHANGE_JOIN_INFO = 700073;
    public const int CLAN_ASK_BREAK = 700074;
    public const int CLAN_ASK_LEAVE = 700075;
    public const int CLAN_ASK_JOIN_CANCEL = 700093;
    public const int CLAN_ASK_CREATE = 700094;
    public const int CLAN_ASK_DEGRADE_MEMBER = 700099;
    public const int CLAN_BATTLE_DOSE_NOT_START = 700176;
    public const int CHECK_CLAN_NAME_FAIL = 900061;
    public const int CLAN_CREATE_SUCCESS = 900062;
    public const int CLAN_TAB_INFO = 952000;
    public const int CLAN_TAB_MEMBER = 952001;
    public const int CLAN_TAB_MANAGEMENT = 952002;
    public const int CLAN_TAB_ACHIEVEMENT = 952003;
    public const int CLAN_TAB_CREATE = 952004;
    public const int CLAN_TAB_SEARCH = 952005;
    public const int CLAN_TAB_SEND_JOIN = 952006;
    public const int CLAN_INTRODUCTION = 952010;
    public const int CLAN_NOTICE = 952011;
    public const int CLAN_BOARD = 952012;
    public const int CLAN_WAR = 952013;
    public const int CLAN_WAR_JOIN_NOT = 952014;
    public const int CLAN_WAR_JOIN_OK = 952015;
    public const int CLAN_LEAVE = 952016;
    public const int CLAN_CHAT = 952017;
    public const int CLAN_EMBLEM = 952018;
    public const int CLAN_MEMBERS = 952019;
    public const int CLAN_POINTS = 952020;
    public const int CLAN_INTRODUCTION_HINT = 952021;
    public const int CLAN_NOTICE_HINT = 952022;
    public const int CLAN_BOARD_EMPTY = 952023;
    public const int CLAN_ACHIEVEMENT_LATER = 952024;
}
