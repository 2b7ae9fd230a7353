/*
 * Joins single string ids for battle messages and synergies with a table that leads from a defeat
 * tip to its text. The ids come from several separate ranges, roughly 672 to 3161, 700045 to
 * 700122 and 900057 to 900065, so a neighbouring number may belong to something quite different.
 */
namespace Lanternfall.Game.UI;

// What a battle says, and team synergies.
public static partial class StringConstants
{
    public const int BATTLE_DODGE = 672;
    /// <summary>
    /// A format with a named place: SkillSlot fills its "Second" with a skill's cooldown, so the
    /// text in each language has to keep that key.
    /// </summary>
    public const int BATTLE_CLEARTIME_SEC = 1810;
    public const int BATTLE_CRITICAL_DODGE = 1969;
    public const int BATTLE_PANETRATE_DODGE = 1970;
    public const int BATTLE_EFFECT_RESIST = 3005;
    public const int SYNERGY_PARTY_MIN_COUNT = 3138;
    public const int SYNERGY_GROUP_BUFF = 3139;
    public const int SYNERGY_ALL_BUFF = 3140;
    public const int SYNERGY_DAMAGE_BONUS = 3141;
    public const int SYNERGY_DAMAGE_REDUCE = 3142;
    public const int SYNERGY_DAMAGE_INCREASE_HP = 3143;
    public const int BATTLE_QUICK_ALLSTAGE_REWARD = 3159;
    public const int SYNERGY_EMPTY = 3161;
    public const int BATTLE_AUTOREPEATSTOP_LOSE = 700045;
    public const int BATTLE_AUTOREPEATSTOP_BATTLE_POINT = 700046;
    public const int BATTLE_IMMUNE = 700049;
    public const int BATTLE_STOP_RAID_DESCRIPTION = 700120;
    public const int BATTLE_STOP_GENERAL_DESCRIPTION = 700122;
    public const int BATTLE_PANERATE = 900057;
    public const int BATTLE_RESIST = 900058;
    public const int BATTLE_REFLECT = 900059;
    public const int BATTLE_AUTOREPEATSTOP_INVENTORY = 900060;

    /// <summary>
    /// Covers thirteen tips with the ids 3106 to 3118, so JOIN_BATTLE_SOUL gives 3106. Indexing
    /// with a tip that has no entry throws KeyNotFoundException, so a new DefeatedTip that is to be
    /// shown needs a line here too.
    /// </summary>
    public static readonly IReadOnlyDictionary<DefeatedTip, int> DEFEAT_TIP_NAMES =
        new Dictionary<DefeatedTip, int>
        {
            [DefeatedTip.JOIN_BATTLE_SOUL] = 3106,
            [DefeatedTip.UPGRADE_SOUL] = 3107,
            [DefeatedTip.WEAR_RUNE] = 3108,
            [DefeatedTip.WEAR_EQUIP] = 3109,
            [DefeatedTip.ENCHANT_SOUL_SKILL] = 3110,
            [DefeatedTip.ENCHANT_EQUIP] = 3111,
            [DefeatedTip.USE_FRIEND] = 3112,
            [DefeatedTip.LEVELUP_SOUL] = 3113,
            [DefeatedTip.FREE_SUMMON_RUNE_SOUL] = 3114,
            [DefeatedTip.GET_NEW_SOUL] = 3115,
            [DefeatedTip.GET_NEW_RUNE] = 3116,
            [DefeatedTip.GET_EXP_TOKEN] = 3117,
            [DefeatedTip.GET_PACKAGE] = 3118,
        };
}
