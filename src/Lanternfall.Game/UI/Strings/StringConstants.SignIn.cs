/*
 * Supplies the ids for everything shown between start and entering the game: progress lines,
 * dialog titles and the descriptions under them. A name ending in _TITLE is a dialog's heading,
 * while one starting with TITLE_ is a text in its own right.
 */
namespace Lanternfall.Game.UI;

// Starting up: the download, the server and signing in.
public static partial class StringConstants
{
    /// <summary>
    /// Takes its id from CONFIRM, 1, unlike the eight titles after it, which share WARNING, 108.
    /// Renumbering either shared constant moves every title defined by it.
    /// </summary>
    public const int NO_INTERNET_TITLE = CONFIRM;
    public const int CLIENT_VERSION_MISMATCH_TITLE = WARNING;
    public const int SERVER_LIST_FAIL_TITLE = WARNING;
    public const int SERVER_STATUS_FAIL_TITLE = WARNING;
    public const int SERVER_LOGIN_FAIL_TITLE = WARNING;
    public const int SERVER_CONNECT_FAIL_TITLE = WARNING;
    public const int UNKNOWNERROR_TITLE = WARNING;
    public const int DOWNLOADING_DATA_CONFIRM_TITLE = WARNING;
    public const int SOCIAL_LOGIN_FAILED_TITLE = WARNING;
    public const int TITLE_CHECKING_DATA = 294;
    public const int TITLE_DOWNLOADING_DATA = 348;
    public const int LOGOUT_WARNING_DESCRIPTION = 1815;
    public const int CLIENT_VERSION_MISMATCH_DESCRIPTION = 2002;
    public const int TITLE_CONNECTING = 2004;
    public const int TITLE_SOCIAL_LOGGING_IN = 2011;
    public const int SOCIAL_LOGIN_FAILED_DESCRIPTION = 2012;
    public const int SERVER_STATUS_FAIL_DESCRIPTION = 2026;
    public const int DIALOG_QUIT_GAME = 2031;
    public const int NO_INTERNET_DESCRIPTION = 2032;
    /// <summary>
    /// Four names share 2033, from here to DIALOG_UNKNOWN_ERROR, so these failures read the same to
    /// the player and cannot be told apart by id.
    /// </summary>
    public const int SERVER_LIST_FAIL_DESCRIPTION = 2033;
    public const int SERVER_LOGIN_FAIL_DESCRIPTION = 2033;
    public const int UNKNOWNERROR_DESCRIPTION = 2033;
    public const int DIALOG_UNKNOWN_ERROR = 2033;
    public const int SOCIAL_LOGIN_OVERWRITE_ACCOUNT = 2035;
    public const int PATCH_WIFI_WARNING = 3064;
    public const int PATCH_FILE_FAILED = 3068;
    public const int TITLE_ENTERING_GAME = 700123;
    public const int TOAST_PUSH_AGREE = 700227;
    public const int TOAST_PUSH_DENY = 700228;
    public const int SERVER_CONNECT_FAIL_DESCRIPTION = 900004;
    public const int DOWNLOADING_DATA_CONFIRM_DESCRIPTION = 900005;
    public const int TITLE_CHECKING_RESOURCE = 900006;
    public const int TITLE_TOUCH_THE_SCREEN = 900007;
    public const int TITLE_SELECT_SERVER = 900008;
}
