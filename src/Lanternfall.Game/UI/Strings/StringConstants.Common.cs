/*
 * Holds the ids of texts that are not tied to one screen. Other parts of the class build on them:
 * the start-up titles are defined as CONFIRM or WARNING, so a new number here changes those titles
 * too. Entries are grouped loosely by meaning and not by number.
 */
namespace Lanternfall.Game.UI;

// Common words, buttons, times and currencies.
public static partial class StringConstants
{
    /// <summary>
    /// Has the same id as EMPTY, 0, so code that receives a 0 cannot tell the two apart, and a
    /// switch with both as case labels would not compile.
    /// </summary>
    public const int NEED_THIS_STRING_ASAP = 0;
    public const int EMPTY = 0;
    public const int CONFIRM = 1;
    public const int BACK = 3;
    public const int INFO = 15;
    public const int WARNING = 108;
    public const int GOLD = 119;
    public const int GEM = 120;
    public const int CANCEL = 223;
    public const int TIME_MINUTES_AGO = 335;
    public const int TIME_HOURS_AGO = 336;
    public const int TIME_DAYS_AGO = 337;
    public const int TIME_JUST_NOW = 700055;
    public const int COMPLETED = 381;
    public const int SUCCEEDED = 584;
    public const int TIME_DAYS = 593;
    public const int SUMMON = 893;
    public const int BATTLE_START = 1506;
    public const int MINUTES = 1809;
    public const int GIFTOF = 1947;
    public const int TIME_REMAIN_NEXT_REWARD = 2142;
    public const int TIME_REMAIN_INITIALIZE_REWARD = 2212;
    public const int ACCOUNT_LEVEL = 3061;
    public const int QUIT = 3065;
    public const int RETRY = 3066;
    public const int RESTART = 3067;
    public const int FRIEND_RAID_TICKET = 80054;
    public const int CLAN_RAID_TICKET = 80056;
    public const int ARENA_TICKET = 100127;
    public const int PROTO_LOCKED_CONTENTS = 700095;
    public const int BOOSTER_APPLY_DESC = 700181;
    public const int FAILED = 900000;
    public const int REWARD_LIST = 900001;
    public const int DAY_AND_HOUR = 900002;
    public const int HOUR = 900003;
}
