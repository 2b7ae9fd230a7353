/*
 * Supplies the ids for the three ways a soul grows, in blocks of their own: levels from 947000,
 * grades from 947010 and skill enchanting from 947020. The skill block runs past 947030, up to
 * 947034, so new numbers must start after that.
 */
namespace Lanternfall.Game.UI;

// Growing souls: levels, grades and skills.
public static partial class StringConstants
{
    public const int SOUL_LEVEL_UP = 947000;
    public const int LEVEL_UP_TOKENS = 947001;
    public const int LEVEL_UP_HINT = 947002;
    public const int LEVEL_UP_USE = 947003;
    public const int LEVEL_UP_NONE_HELD = 947005;
    public const int GRADE_UP = 947010;
    public const int GRADE_UP_BUTTON = 947011;
    public const int GRADE_UP_LEVEL_CAP = 947012;
    public const int GRADE_UP_RUNE_PLACES = 947013;
    public const int GRADE_UP_PIECES = 947014;
    public const int SKILL_ENCHANT = 947020;
    public const int SKILL_ENCHANT_BUTTON = 947021;
    public const int SKILL_ENCHANT_NOW = 947022;
    public const int SKILL_ENCHANT_NEXT = 947023;
    public const int SKILL_ENCHANT_CHANCE = 947024;
    public const int SKILL_ENCHANT_SOUL_LEVEL = 947025;
    public const int SKILL_ENCHANT_SKILL_LEVEL = 947026;
    public const int SKILL_ENCHANT_MATERIALS = 947027;
    public const int SKILL_ENCHANT_BOOSTERS = 947028;
    public const int SKILL_ENCHANT_GOLD = 947029;
    public const int SKILL_ENCHANT_AGAIN = 947030;
    public const int SKILL_ENCHANT_TOP = 947031;
    /// <summary>
    /// Differs from SKILL_ENCHANT_SUCCESS, 1976, which sits in the same class under almost the same
    /// name. SKILL_ENCHANT_FAILED, 947033, and SKILL_ENCHANT_FAIL, 1977, are a second such pair,
    /// and the compiler will accept either one.
    /// </summary>
    public const int SKILL_ENCHANT_SUCCEEDED = 947032;
    public const int SKILL_ENCHANT_FAILED = 947033;
    public const int SKILL_ENCHANT_CERTAIN = 947034;
}
