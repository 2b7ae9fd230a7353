/*
 * Lists the ids for the friend screens: popups and toasts that answer an action, captions for tabs
 * and buttons, and two ordered lists that pick a caption by position. The lists are built from the
 * constants, so renumbering a caption carries through to them, but a new tab or sort key has to be
 * added both as a constant and as a list entry. They are exposed as read-only lists, shared by all
 * callers.
 */
namespace Lanternfall.Game.UI;

// Friends and friend requests.
public static partial class StringConstants
{
    public const int POPUP_DELETE_FRIEND = 322;
    public const int FRIEND_LIST_EMPTY = 3088;
    public const int FRIEND_RECEIVE_EMPTY = 3089;
    public const int FRIEND_REQUEST_EMPTY = 3090;
    public const int FRIEND_RECOMMEND_EMPTY = 3091;
    /// <summary>
    /// The toasts come in pairs, one for a single friend and one for all at once, with the second
    /// numbered one higher: 700024 and 700025 here. No pair uses 700028.
    /// </summary>
    public const int TOAST_REJECT_FRIEND = 700024;
    public const int TOAST_ALL_REJECT_FRIEND = 700025;
    public const int TOAST_ACCEPT_FRIEND = 700026;
    public const int TOAST_ALL_ACCEPT_FRIEND = 700027;
    public const int TOAST_CANCEL_FRIEND = 700029;
    public const int TOAST_ALL_CANCEL_FRIEND = 700030;
    public const int TOAST_REQUEST_FRIEND = 700031;
    public const int TOAST_ALL_REQUEST_FRIEND = 700032;
    public const int POPUP_CANT_SELF_SEARCH = 900016;
    public const int POPUP_USER_NOT_ALIVE = 900017;
    public const int POPUP_ALREADY_EXIST_FRIEND = 900018;
    public const int POPUP_ALREADY_EXIST_RECEIVE_FRIEND = 900019;
    public const int POPUP_ALREADY_EXIST_REQUEST_FRIEND = 900020;
    public const int POPUP_FULL_RECEIVE_FRIEND = 900021;
    public const int POPUP_FULL_FRIEND = 900022;
    public const int POPUP_MAX_REQUEST_COUNT = 900023;
    public const int POPUP_CANCEL_USER_REQUEST_FRIEND = 900024;
    public const int POPUP_ALREADY_ACCEPT_FRIEND = 900025;
    public const int POPUP_MAX_FRIEND_POINT = 900026;
    public const int FRIEND_TAB_FRIENDS = 971000;
    public const int FRIEND_TAB_RECEIVED = 971001;
    public const int FRIEND_TAB_SENT = 971002;
    public const int FRIEND_TAB_RECOMMENDED = 971003;
    public const int FRIEND_SEND_POINT = 971004;
    public const int FRIEND_ACCEPT = 971005;
    public const int FRIEND_REJECT = 971006;
    public const int FRIEND_CANCEL = 971007;
    public const int FRIEND_REQUEST = 971008;
    /// <summary>
    /// The five texts for acting on all friends repeat the order of the five single ones, each
    /// numbered five higher: FRIEND_SEND_POINT is 971004 and this is 971009.
    /// </summary>
    public const int FRIEND_SEND_POINT_ALL = 971009;
    public const int FRIEND_ACCEPT_ALL = 971010;
    public const int FRIEND_REJECT_ALL = 971011;
    public const int FRIEND_CANCEL_ALL = 971012;
    public const int FRIEND_REQUEST_ALL = 971013;
    public const int FRIEND_SEARCH_HINT = 971014;
    public const int FRIEND_SEARCH = 971015;
    public const int FRIEND_SORT_NAME = 971016;
    public const int FRIEND_SORT_LAST_LOGIN = 971017;
    public const int FRIEND_SORT_ARENA_TIER = 971018;
    public const int FRIEND_HINT_FRIENDS = 971019;
    public const int FRIEND_HINT_RECEIVED = 971020;
    public const int FRIEND_HINT_SENT = 971021;
    public const int FRIEND_HINT_RECOMMENDED = 971022;
    public const int FRIEND_POINT_SENT = 971023;
    public const int FRIEND_POINT_SENT_ALL = 971024;
    public const int FRIEND_SEARCH_RESULT = 971025;
    public const int FRIEND_SHOW_ALL = 971026;

    /// <summary>
    /// Position picks the tab, so position 2 gives FRIEND_TAB_SENT, 971002. The hints from
    /// FRIEND_HINT_FRIENDS on keep the same order, so reordering one set without the other would
    /// break the match.
    /// </summary>
    public static readonly IReadOnlyList<int> FRIEND_TAB_NAMES =
        [FRIEND_TAB_FRIENDS, FRIEND_TAB_RECEIVED, FRIEND_TAB_SENT, FRIEND_TAB_RECOMMENDED];

    /// <summary>
    /// Position picks the sort key, so position 1 gives FRIEND_SORT_LAST_LOGIN, 971017.
    /// </summary>
    public static readonly IReadOnlyList<int> FRIEND_SORT_NAMES =
        [FRIEND_SORT_NAME, FRIEND_SORT_LAST_LOGIN, FRIEND_SORT_ARENA_TIER];
}
