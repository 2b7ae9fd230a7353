/*
 * Names the text ids for summoning, for opening cards, for picking one item with a ticket and for
 * using an item. The ids fall into blocks by use, which start at 943001, 943030, 943040 and
 * 943060, and the numbers between the blocks are not used here. StringTable looks each one up and
 * gives a fixed error text for an id that it lacks.
 */
namespace Lanternfall.Game.UI;

// The summon store, card opening, pick-one tickets and item use.
public static partial class StringConstants
{
    public const int SUMMON_TAB_SOUL = 943001;
    public const int SUMMON_TAB_RUNE = 943002;
    public const int SUMMON_TAB_EVENT = 943003;
    /// <summary>
    /// Soul, rune and event each have a tab, a title and a description, so a further kind needs all
    /// three.
    /// </summary>
    public const int SUMMON_SOUL_TITLE = 943004;
    public const int SUMMON_SOUL_DESC = 943005;
    public const int SUMMON_RUNE_TITLE = 943006;
    public const int SUMMON_RUNE_DESC = 943007;
    public const int SUMMON_EVENT_TITLE = 943008;
    public const int SUMMON_EVENT_DESC = 943009;
    public const int SUMMON_TIMES = 943010;
    public const int SUMMON_DAILY = 943011;
    public const int SUMMON_ODDS = 943012;
    public const int SUMMON_LIST = 943013;
    public const int SUMMON_EVENT_INFO = 943014;
    public const int SUMMON_LIST_TITLE = 943015;
    public const int SUMMON_ODDS_TITLE = 943016;
    public const int SUMMON_ODDS_NOTE = 943017;
    public const int SUMMON_RATE_UP = 943018;
    public const int SUMMON_EVENT_RULES = 943019;
    public const int SUMMON_RAISED_ODDS = 943020;
    public const int SUMMON_FREE_AGAIN_IN = 943021;

    public const int CARDS_OPEN_ALL = 943030;
    public const int CARDS_RETRY = 943031;
    public const int CARDS_HINT = 943032;
    public const int CARDS_LEGEND_ANSWERS = 943033;
    public const int CARDS_NEW_SOUL_ANSWERS = 943034;

    public const int CHOICE_SKILL_BOOK_TITLE = 943040;
    public const int CHOICE_CONFIRM = 943041;
    public const int CHOICE_TAB_ALL = 943042;
    public const int CHOICE_TAB_ATTACK = 943043;
    public const int CHOICE_TAB_DEFENCE = 943044;
    public const int CHOICE_TAB_SUPPORT = 943045;
    public const int CHOICE_TAB_ELEMENT = 943046;
    public const int CHOICE_OWNED = 943047;
    public const int CHOICE_EMPTY = 943048;
    public const int CHOICE_RUNE_RECEIVED = 943049;
    public const int CHOICE_SOUL_RECEIVED = 943050;

    public const int USE_ITEM_CONFIRM = 943060;

    /// <summary>
    /// This id lies outside the blocks above, so do not count on from it for a new one.
    /// </summary>
    public const int BATTLE_POINTS_LACKING = 650057;
}
