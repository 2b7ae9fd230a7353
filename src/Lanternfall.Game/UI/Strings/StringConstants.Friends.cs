namespace Lanternfall.Game.UI;

// Friends and friend requests.
public static partial class StringConstants
{
    public const int POPUP_DELETE_FRIEND = 322;
    public const int FRIEND_LIST_EMPTY = 3088;
    public const int FRIEND_RECEIVE_EMPTY = 3089;
    public const int FRIEND_REQUEST_EMPTY = 3090;
    public const int FRIEND_RECOMMEND_EMPTY = 3091;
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
}
