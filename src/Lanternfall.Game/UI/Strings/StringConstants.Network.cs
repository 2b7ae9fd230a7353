/*
 * Names the messages about a lost or waiting connection, the local server's state and a link that
 * finds no browser.
 */
namespace Lanternfall.Game.UI;

public static partial class StringConstants
{
    public const int NETWORK_RETRY_QUESTION = 700168;
    public const int LOCAL_SERVER_RESTARTING = 944000;
    public const int LOCAL_SERVER_LOST = 944001;
    public const int LOCAL_SERVER_RESUMING = 944010;
    public const int LINK_NO_BROWSER = 944002;
    public const int NETWORK_WAITING = 944003;
}
