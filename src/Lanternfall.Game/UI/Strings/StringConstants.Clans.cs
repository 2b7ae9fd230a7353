namespace Lanternfall.Game.UI;

// Clans and their members.
public static partial class StringConstants
{
    public const int CLAN_MASTER = 192;
    public const int CLAN_SUB_MASTER = 193;
    public const int CLAN_GENERAL_MEMBER = 194;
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
}
