namespace Lanternfall.Game.UI;

public static partial class StringConstants
{
    public const int NETWORK_RETRY_QUESTION = 700168;
    public const int LOCAL_SERVER_RESTARTING = 960000;
    public const int LOCAL_SERVER_LOST = 960001;
    public const int LINK_NO_BROWSER = 960002;
}
