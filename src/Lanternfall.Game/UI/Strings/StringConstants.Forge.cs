/*
 * Assigns the ids for three kinds of work on gear and runes, each with its own block of numbers.
 * Enchanting starts at 951200, option changes at 951220 and runes at 951240. The gaps between the
 * blocks leave room to add a text beside its relatives.
 */
namespace Lanternfall.Game.UI;

// Enchanting, option changes, and the rune upgrade and mix.
public static partial class StringConstants
{
    public const int FORGE_ENCHANT_TITLE = 951200;
    public const int FORGE_ENCHANT_BUTTON = 951201;
    public const int FORGE_MATERIAL = 951202;
    public const int FORGE_CHANCE = 951203;
    public const int FORGE_GOLD = 951204;
    public const int FORGE_GOLD_HELD = 951205;
    public const int FORGE_NO_SUB_OPTION = 951206;
    public const int FORGE_ENCHANT_AGAIN = 951207;
    public const int FORGE_ENCHANT_ROSE = 951208;
    public const int FORGE_ENCHANT_HELD = 951209;
    public const int FORGE_FULLY_ENCHANTED = 951210;
    public const int FORGE_HELD_NEEDED = 951211;
    public const int FORGE_OPTION_TITLE = 951220;
    public const int FORGE_OPTION_BUTTON = 951221;
    public const int FORGE_OPTION_ITEM = 951222;
    public const int FORGE_OPTION_CHOOSE = 951223;
    public const int FORGE_OPTION_NO_MATERIAL = 951224;
    public const int FORGE_LOCK = 951225;
    public const int FORGE_LOCKS_HELD = 951226;
    /// <summary>
    /// The number before this one, 951227, has no constant in this class.
    /// </summary>
    public const int FORGE_OPTION_CHANGED = 951228;
    public const int FORGE_OPTION_NEW = 951229;
    public const int FORGE_OPTION_AGAIN = 951230;
    public const int FORGE_DETAIL_OPTIONS = 951231;
    public const int FORGE_LOCK_HINT = 951232;
    public const int FORGE_NO_LOCKS = 951233;
    public const int FORGE_RUNE_UPGRADE_TITLE = 951240;
    public const int FORGE_RUNE_UPGRADE_BUTTON = 951241;
    public const int FORGE_RUNE_UPGRADE_HINT = 951242;
    /// <summary>
    /// Counts as part of the upgrade group, which ends here; the mix group starts at the next
    /// number, 951244.
    /// </summary>
    public const int FORGE_RUNE_COPIES = 951243;
    public const int FORGE_RUNE_MIX_TITLE = 951244;
    public const int FORGE_RUNE_MIX_BUTTON = 951245;
    public const int FORGE_RUNE_MIX_HINT = 951246;
    public const int FORGE_RUNE_NONE = 951247;
    public const int FORGE_RUNE_MIX_TO_SET = 951248;
    /// <summary>
    /// An enchanting text, although its number follows the rune block, so the number alone does not
    /// tell which group a text belongs to.
    /// </summary>
    public const int FORGE_ENCHANT_LEVEL = 951249;
}
