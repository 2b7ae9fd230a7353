/*
 * Holds the arena's string ids, from 960000 to 960038, as one part of the partial class
 * StringConstants. An id carries no text itself; it is the key by which StringTable.GetString
 * finds the text in the current language, so a changed number shows another text without any
 * compile error. Names must be unique across all parts of the class, while two names with the same
 * number compile unnoticed.
 */
namespace Lanternfall.Game.UI;

public static partial class StringConstants
{
    public const int ARENA_TITLE = 960000;
    public const int ARENA_TAB_LOCAL = 960001;
    public const int ARENA_TAB_WORLD = 960002;
    public const int ARENA_TAB_FRIENDS = 960003;
    public const int ARENA_FIGHT = 960004;
    public const int ARENA_RECORDS = 960005;
    public const int ARENA_RANKING = 960006;
    public const int ARENA_TIERS = 960007;
    public const int ARENA_TIER_REWARDS = 960008;
    public const int ARENA_DEFENCE_TEAM = 960009;
    public const int ARENA_FRIENDS_EMPTY = 960010;
    public const int ARENA_SEASON_REWARD = 960011;
    public const int ARENA_SEASON_REWARD_DESC = 960012;
    public const int ARENA_ATTACK = 960013;
    public const int ARENA_DEFENCE = 960014;
    public const int ARENA_REVENGE = 960015;
    public const int ARENA_RECORDS_EMPTY = 960016;
    public const int ARENA_RANKING_TITLE = 960017;
    public const int ARENA_TIERS_DESC = 960018;
    public const int ARENA_TIER_REWARDS_DESC = 960019;
    public const int ARENA_COINS = 960020;
    public const int ARENA_GEMS = 960021;
    /// <summary>
    /// The run has holes from here on: 960022, 960024, 960036 and 960037 have no name in this list.
    /// </summary>
    public const int ARENA_BACK_TO_ARENA = 960023;
    public const int ARENA_VICTORY = 960025;
    public const int ARENA_DEFEAT = 960026;
    public const int ARENA_FRIENDLY = 960027;
    public const int ARENA_POINTS = 960028;
    public const int ARENA_WON = 960029;
    public const int ARENA_LOST = 960030;
    public const int ARENA_WIN_RATE = 960031;
    public const int ARENA_BATTLE_BOARD = 960032;
    public const int ARENA_START_BATTLE = 960033;
    public const int ARENA_LEVEL = 960034;
    public const int ARENA_REVENGE_HINT = 960035;
    public const int ARENA_FRIENDS_END = 960038;
}
