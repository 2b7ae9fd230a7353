/*
 * Covers the texts of dispatch, where souls are sent away for a time and their finds are
 * collected, with captions for finishing at once or calling them back. The ids run from 961000 to
 * 961029 and skip only 961006.
 */
namespace Lanternfall.Game.UI;

public static partial class StringConstants
{
    public const int DISPATCH_TITLE = 961000;
    public const int DISPATCH_DEVELOP = 961001;
    public const int DISPATCH_SEND = 961002;
    public const int DISPATCH_COLLECT = 961003;
    public const int DISPATCH_FINISH_NOW = 961004;
    public const int DISPATCH_CALL_BACK = 961005;
    public const int DISPATCH_RESULT_TITLE = 961007;
    public const int DISPATCH_DEVELOP_TITLE = 961008;
    public const int DISPATCH_CHOOSE_SOULS = 961009;
    public const int DISPATCH_TIME_AWAY = 961010;
    public const int DISPATCH_COST = 961011;
    public const int DISPATCH_FINDS = 961012;
    public const int DISPATCH_ELEMENT_ALL = 961013;
    public const int DISPATCH_OPENS_LATER = 961014;
    public const int DISPATCH_ROUNDS = 961015;
    public const int DISPATCH_ROUNDS_OVER = 961016;
    /// <summary>
    /// Belongs with DISPATCH_OPENS_LATER, 961014, though the numbers are not adjacent.
    /// </summary>
    public const int DISPATCH_OPENS_LATER_DESC = 961017;
    public const int DISPATCH_ROUNDS_FIRST = 961018;
    public const int DISPATCH_IDLE_HINT = 961019;
    public const int DISPATCH_NO_FREE_SOULS = 961020;
    public const int DISPATCH_GOLD_BY_MAIL = 961021;
    public const int DISPATCH_LOCKED_UNBUILT = 961022;
    public const int DISPATCH_PLACE_HINT = 961023;
    public const int DISPATCH_FLOOR_OPENED = 961024;
    public const int DISPATCH_LOCKED = 961025;
    public const int DISPATCH_SIDE_AWAY = 961026;
    /// <summary>
    /// Has its own id although DISPATCH_FINISH_NOW, 961004, names the same action, so a change of
    /// wording may be needed under both.
    /// </summary>
    public const int DISPATCH_SIDE_FINISH_NOW = 961027;
    public const int DISPATCH_NEXT_FLOOR = 961028;
    public const int DISPATCH_FIND_CHANCES = 961029;
}
