/*
 * Names the texts of the events window, whose tab caption 816 lies far outside the 974010 block of
 * the others.
 */
namespace Lanternfall.Game.UI;

// The events window.
public static partial class StringConstants
{
    public const int EVENT_SEVEN_DAY_TAB = 816;
    public const int EVENT_EMPTY = 974010;
    public const int EVENT_BANNER_HINT = 974011;
}
