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

    public static readonly IReadOnlyList<int> LIBRARY_SORT_NAMES =
        [LIBRARY_SORT_GRADE, LIBRARY_SORT_LEVEL, LIBRARY_SORT_UPGRADABLE, LIBRARY_SORT_GET_TIME];
}
