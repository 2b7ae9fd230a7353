/*
 * Provides the ids for widgets that several screens can share, in two blocks: level-up and bonus
 * captions from 901000, and the count picker's captions from 901020.
 */
namespace Lanternfall.Game.UI;

// Captions of the shared widgets and overlays.
public static partial class StringConstants
{
    /// <summary>
    /// A separate text from SOUL_LEVEL_UP, 947000, which belongs to the growth screens.
    /// </summary>
    public const int LEVEL_UP = 901000;
    public const int LEVEL_UP_BATTLE_POINTS = 901001;
    public const int LEVEL_UP_NOW_OPEN = 901002;
    public const int PRESS_TO_CONTINUE = 901003;
    public const int BATTLE_POWER = 901004;
    public const int EVENT_BONUS_ATTACK = 901005;
    public const int EVENT_BONUS_DEFENCE = 901006;
    public const int EVENT_BONUS_HEALTH = 901007;
    public const int EVENT_BONUS_REWARD = 901008;
    public const int COUNT_MIN = 901020;
    public const int COUNT_MAX = 901021;
    public const int COUNT_TO_GO = 901022;
}
