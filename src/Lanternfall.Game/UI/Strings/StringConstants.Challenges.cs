/*
 * Gathers the string ids of four kinds of challenge within 919000 to 919102. Temples start at
 * 919000, the tower at 919020, practice at 919040 and raids at 919050, each with its own block of
 * numbers. From 919090 on the ids are shared out among temples, tower, raids and an arena text, so
 * the number alone no longer tells the subject. Search the whole list before giving out a number,
 * as the compiler accepts the same one twice.
 */
namespace Lanternfall.Game.UI;

// The daily temples, the endless tower, practice and friend raids.
public static partial class StringConstants
{
    public const int TEMPLES = 919000;
    public const int CLASS_TEMPLES = 919001;
    public const int ELEMENT_TEMPLES = 919002;
    public const int CLASS_TEMPLES_HINT = 919003;
    public const int ELEMENT_TEMPLES_HINT = 919004;
    public const int TEMPLE_FREE_ENTRIES = 919005;
    public const int TEMPLE_GEM_ENTRIES = 919006;
    public const int TEMPLE_CLOSED = 919007;
    public const int TEMPLE_EVERY_WEEKEND = 919008;
    public const int TEMPLE_ENTER = 919009;
    public const int TEMPLE_DIFFICULTY = 919010;
    public const int TEMPLE_CHOSEN_TODAY = 919011;

    /// <summary>
    /// The tower's block starts at 919020 and leaves 919012 to 919019 without a name here.
    /// </summary>
    public const int TOWER = 919020;
    public const int TOWER_SWEEPS = 919021;
    public const int TOWER_FRIENDS_HERE = 919022;
    public const int TOWER_NO_FRIENDS = 919023;
    public const int TOWER_YOUR_POWER = 919024;
    public const int TOWER_CHALLENGE = 919025;
    public const int TOWER_SWEEP_REWARDS = 919026;
    public const int TOWER_ATTEMPTS = 919027;
    public const int TOWER_CLEARED = 919028;
    public const int TOWER_DEFEATED = 919029;
    public const int TOWER_REACHED = 919030;
    public const int TOWER_CHALLENGED = 919031;
    public const int TOWER_CLEAR_TIME = 919032;
    public const int TOWER_NEXT_FLOOR = 919033;
    public const int TOWER_ENEMIES = 919035;
    public const int TOWER_SWEEP_AFTER_CLEAR = 919036;
    public const int TOWER_SWEEP_HIGHEST_ONLY = 919037;
    public const int TOWER_NO_SWEEPS_LEFT = 919038;
    /// <summary>
    /// The jump from 919038 to 919090 is needed because practice begins at 919040 and raids follow
    /// it, which leaves the tower's own block almost no room.
    /// </summary>
    public const int TOWER_CHALLENGE_NEXT = 919090;
    public const int TOWER_CLEAR_BELOW_FIRST = 919091;
    public const int TOWER_ALL_CLEARED = 919092;
    /// <summary>
    /// A temple's id among the tower's, as is 919095 below; both lie outside the temples' block of
    /// 919000 to 919011.
    /// </summary>
    public const int TEMPLE_NO_ENTRIES_LEFT = 919093;
    public const int TOWER_BACK_TO_TOWER = 919094;
    public const int TEMPLE_OTHER_ELEMENT_CHOSEN = 919095;

    /// <summary>
    /// Practice has only 919040 to 919043; the numbers from 919050 belong to raids.
    /// </summary>
    public const int PRACTICE = 919040;
    public const int PRACTICE_LEVEL = 919041;
    public const int PRACTICE_ELEMENT = 919042;
    public const int PRACTICE_HINT = 919043;

    /// <summary>
    /// The raids' main block runs to 919081, with 919066 and 919077 unnamed here.
    /// </summary>
    public const int RAID = 919050;
    public const int RAID_FOUND = 919051;
    public const int RAID_GO = 919052;
    public const int RAID_NONE = 919053;
    public const int RAID_FOUND_BY = 919054;
    public const int RAID_JOINED = 919055;
    public const int RAID_ENTER = 919056;
    public const int RAID_RANKING = 919057;
    public const int RAID_EXCHANGE = 919058;
    public const int RAID_REWARD_INFO = 919059;
    public const int RAID_BONUS_SOULS = 919060;
    public const int RAID_BOSS_TAB = 919061;
    public const int RAID_RANK_TAB = 919062;
    public const int RAID_SEASON_RANKING = 919063;
    public const int RAID_RESULT = 919064;
    public const int RAID_DAMAGE = 919065;
    public const int RAID_TOTAL_POINTS = 919067;
    public const int RAID_FELLED = 919068;
    public const int RAID_STORE = 919069;
    public const int RAID_PLAYER = 919070;
    public const int RAID_DAMAGE_SHARE = 919071;
    public const int RAID_BEST_DAMAGE = 919072;
    public const int RAID_SEASON_POINTS = 919073;
    public const int RAID_TIME_LEFT = 919074;
    public const int RAID_NO_ATTACKERS = 919075;
    public const int RAID_STORE_EMPTY = 919076;
    public const int RAID_PARTY = 919078;
    public const int RAID_NO_BONUS_SOULS = 919079;
    public const int RAID_NONE_TO_ATTACK = 919080;
    public const int RAID_BONUS_HINT = 919081;
    /// <summary>
    /// Raids go on at 919096, because 919090 to 919095 are held by the tower and the temples.
    /// </summary>
    public const int RAID_LIST_NOTE = 919096;
    public const int RAID_POINTS_HINT = 919097;

    /// <summary>The points of <see cref="ARENA_SCORE_VALUE"/> when there is one.</summary>
    public const int ARENA_SCORE_VALUE_ONE = 919102;
    /// <summary>
    /// The order of lines and of numbers parts here: 919102 stands above 919098 to 919101. The
    /// highest number in this list is therefore not on its last line.
    /// </summary>
    public const int RAID_ATTACKERS_NOTE = 919098;
    public const int RAID_SEASON_EMPTY = 919099;
    public const int RAID_POINTS_HELD = 919100;
    public const int RAID_LEVEL = 919101;
}
