namespace Lanternfall.Game.UI;

// Growing souls: levels, grades and skills.
public static partial class StringConstants
{
    public const int SOUL_LEVEL_UP = 948000;
    public const int LEVEL_UP_TOKENS = 948001;
    public const int LEVEL_UP_HINT = 948002;
    public const int LEVEL_UP_USE = 948003;
    public const int GRADE_UP = 948010;
    public const int GRADE_UP_BUTTON = 948011;
    public const int GRADE_UP_LEVEL_CAP = 948012;
    public const int GRADE_UP_RUNE_PLACES = 948013;
    public const int GRADE_UP_PIECES = 948014;
    public const int SKILL_ENCHANT = 948020;
    public const int SKILL_ENCHANT_BUTTON = 948021;
    public const int SKILL_ENCHANT_NOW = 948022;
    public const int SKILL_ENCHANT_NEXT = 948023;
    public const int SKILL_ENCHANT_CHANCE = 948024;
    public const int SKILL_ENCHANT_SOUL_LEVEL = 948025;
    public const int SKILL_ENCHANT_SKILL_LEVEL = 948026;
    public const int SKILL_ENCHANT_MATERIALS = 948027;
    public const int SKILL_ENCHANT_BOOSTERS = 948028;
    public const int SKILL_ENCHANT_GOLD = 948029;
    public const int SKILL_ENCHANT_AGAIN = 948030;
    public const int SKILL_ENCHANT_TOP = 948031;
}
