namespace Lanternfall.Game.UI;

public static partial class StringConstants
{
    public const int NETWORK_RETRY_QUESTION = 700168;
}
