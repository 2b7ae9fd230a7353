/*
 * Gives the string ids of the battle screen's fixed labels, which run from 930000 to 930010
 * without 930001 and 930005, while EFFECT_PREVIEW_HELP stands apart at 930100.
 */
namespace Lanternfall.Game.UI;

// The battle screen's switches and banners.
public static partial class StringConstants
{
    public const int BATTLE_BANNER_START = 930000;
    public const int BATTLE_BANNER_VICTORY = 930002;
    public const int BATTLE_BANNER_DEFEAT = 930003;
    public const int BATTLE_SWITCH_AUTO = 930004;
    public const int BATTLE_SWITCH_REPEAT = 930006;
    public const int BATTLE_FRIEND_SLOT = 930007;
    public const int BATTLE_INTRODUCE_BOSS = 930008;
    public const int BATTLE_INTRODUCE_RAID_BOSS = 930009;
    public const int BATTLE_VERSUS = 930010;
    public const int EFFECT_PREVIEW_HELP = 930100;
}
