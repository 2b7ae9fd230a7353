/*
 * Keeps the ids of the soul library's texts: its list, the detail tabs, the rating board and the
 * drops. Two ordered lists draw on the constants, one for the sort keys and one for the ready-made
 * comments of simulated players. Both are read by position, so entries must not be moved without
 * checking what picks the position. Because constants are fixed at compile time, the lists do not
 * depend on the order in which static fields are set up.
 */
namespace Lanternfall.Game.UI;

// The library of souls, its detail, ratings and drops.
public static partial class StringConstants
{
    public const int LIBRARY_CHOOSE = 975000;
    public const int LIBRARY_NEW = 975001;
    public const int LIBRARY_UPGRADABLE = 975002;
    public const int LIBRARY_DETAIL = 975003;
    public const int LIBRARY_DROPS = 975004;
    public const int LIBRARY_GRADE_UP = 975005;
    public const int LIBRARY_SORT_GRADE = 975006;
    public const int LIBRARY_SORT_LEVEL = 975007;
    public const int LIBRARY_SORT_UPGRADABLE = 975008;
    public const int LIBRARY_SORT_GET_TIME = 975009;
    public const int LIBRARY_TAB_INFO = 975010;
    public const int LIBRARY_TAB_BOARD = 975011;
    public const int LIBRARY_TAB_SYNERGY = 975012;
    public const int LIBRARY_SKILLS = 975015;
    public const int LIBRARY_STORY = 975016;
    public const int LIBRARY_BOARD_HINT = 975017;
    public const int LIBRARY_BOARD_POST = 975018;
    public const int LIBRARY_BOARD_EMPTY = 975019;
    /// <summary>
    /// The three board orders, 975020 to 975022, are apart from the sort keys of the soul list and
    /// are not part of LIBRARY_SORT_NAMES.
    /// </summary>
    public const int LIBRARY_ORDER_RECOMMENDED = 975020;
    public const int LIBRARY_ORDER_NEWEST = 975021;
    public const int LIBRARY_ORDER_STARS = 975022;
    public const int LIBRARY_VOTE_UP = 975023;
    public const int LIBRARY_VOTE_DOWN = 975024;
    public const int LIBRARY_AVERAGE = 975025;
    public const int LIBRARY_DROPS_TITLE = 975026;
    public const int LIBRARY_DROPS_EMPTY = 975027;
    public const int LIBRARY_DROPS_GO = 975028;
    public const int LIBRARY_SYNERGY_EMPTY = 975029;
    public const int LIBRARY_TO_SOUL = 975030;
    public const int LIBRARY_VOTE_HINT = 975031;
    public const int LIBRARY_DROPS_NOT_REACHED = 975032;
    public const int LIBRARY_GRADE_NOT_OWNED = 975033;
    /// <summary>
    /// Three messages split the incomplete post into cases: this one when stars and words are both
    /// missing, and the next two when just one of them is.
    /// </summary>
    public const int LIBRARY_BOARD_NEEDS_BOTH = 975034;
    public const int LIBRARY_BOARD_NEEDS_STARS = 975035;
    public const int LIBRARY_BOARD_NEEDS_WORDS = 975036;
    /// <summary>
    /// The seeded comments run without a gap from 975040 to 975053, fourteen in number. A new one
    /// also needs an entry in LIBRARY_SEEDED_COMMENTS, since a constant alone does not put it in
    /// the list.
    /// </summary>
    public const int LIBRARY_SEEDED_COMMENT_CARRIED_TEAM = 975040;
    public const int LIBRARY_SEEDED_COMMENT_SLOW_TO_START = 975041;
    public const int LIBRARY_SEEDED_COMMENT_WITH_A_HEALER = 975042;
    public const int LIBRARY_SEEDED_COMMENT_FRAGILE = 975043;
    public const int LIBRARY_SEEDED_COMMENT_STILL_MY_FAVOURITE = 975044;
    public const int LIBRARY_SEEDED_COMMENT_OVERRATED_IN_ARENA = 975045;
    public const int LIBRARY_SEEDED_COMMENT_SKILL_ANIMATION = 975046;
    public const int LIBRARY_SEEDED_COMMENT_NEEDS_RUNES = 975047;
    public const int LIBRARY_SEEDED_COMMENT_SAME_ELEMENT = 975048;
    public const int LIBRARY_SEEDED_COMMENT_UNDERRATED = 975049;
    public const int LIBRARY_SEEDED_COMMENT_TOOK_AGES = 975050;
    public const int LIBRARY_SEEDED_COMMENT_BOSS_KILLER = 975051;
    public const int LIBRARY_SEEDED_COMMENT_WEAK_AT_FIRST = 975052;
    public const int LIBRARY_SEEDED_COMMENT_STAR_IN_RAIDS = 975053;

    /// <summary>
    /// Position picks the sort key: 0 gives LIBRARY_SORT_GRADE, 975006, and 3 gives
    /// LIBRARY_SORT_GET_TIME, 975009. A position past 3 throws.
    /// </summary>
    public static readonly IReadOnlyList<int> LIBRARY_SORT_NAMES =
        [LIBRARY_SORT_GRADE, LIBRARY_SORT_LEVEL, LIBRARY_SORT_UPGRADABLE, LIBRARY_SORT_GET_TIME];

    /// <summary>What the simulated players write of a soul, which the server keeps in English.</summary>
    public static readonly IReadOnlyList<int> LIBRARY_SEEDED_COMMENTS =
    [
        LIBRARY_SEEDED_COMMENT_CARRIED_TEAM,
        LIBRARY_SEEDED_COMMENT_SLOW_TO_START,
        LIBRARY_SEEDED_COMMENT_WITH_A_HEALER,
        LIBRARY_SEEDED_COMMENT_FRAGILE,
        LIBRARY_SEEDED_COMMENT_STILL_MY_FAVOURITE,
        LIBRARY_SEEDED_COMMENT_OVERRATED_IN_ARENA,
        LIBRARY_SEEDED_COMMENT_SKILL_ANIMATION,
        LIBRARY_SEEDED_COMMENT_NEEDS_RUNES,
        LIBRARY_SEEDED_COMMENT_SAME_ELEMENT,
        LIBRARY_SEEDED_COMMENT_UNDERRATED,
        LIBRARY_SEEDED_COMMENT_TOOK_AGES,
        LIBRARY_SEEDED_COMMENT_BOSS_KILLER,
        LIBRARY_SEEDED_COMMENT_WEAK_AT_FIRST,
        LIBRARY_SEEDED_COMMENT_STAR_IN_RAIDS,
    ];
}
