/*
 * Maps game terms to the ids of their names, so that a screen can go from a value to a text
 * through StringTable. The lists go by position, counted from zero, and the dictionaries by enum
 * member. Unlike a StringTable lookup, indexing these throws when the position or the member is
 * missing, so a new enum member needs its entry before a screen asks for it. Some property types
 * share an id, so an id does not lead back to one type.
 */
namespace Lanternfall.Game.UI;

// The names of chapters, teams, classes, elements, grades, tiers, difficulties, weekdays and stats.
public static partial class StringConstants
{
    /// <summary>By chapter number minus one.</summary>
    public static readonly IReadOnlyList<int> CHAPTER_NAMES =
        [70000, 70006, 70012, 70024, 70033, 70042, 70051, 70060, 70069];

    /// <summary>
    /// By position from zero, so the first team is 700009. There are five names, and a sixth team
    /// would need one more here.
    /// </summary>
    public static readonly IReadOnlyList<int> TEAM_NAME_TEXT = [700009, 700010, 700011, 700012, 700013];

    /// <summary>
    /// A written-out list and not a range, because the run has holes after 600009, 600016 and
    /// 600021; filling them by counting would show the missing-key text. The ids 600024 to 600027
    /// are also the TIP constants and four of the MAIN_CONTENTSLOCK ones, so an edit to those texts
    /// shows in each place.
    /// </summary>
    public static readonly IReadOnlyList<int> LOADINGTIPS =
    [
        600000, 600001, 600002, 600003, 600004, 600005, 600006, 600007, 600008, 600009, 600011, 600012, 600013,
        600014, 600015, 600016, 600018, 600019, 600020, 600021, 600024, 600025, 600026, 600027, 600028,
    ];

    /// <summary>
    /// The same four ids, in the same order, end SOUL_SORT_NAMES, so renaming an element also
    /// renames its sort key.
    /// </summary>
    public static readonly IReadOnlyDictionary<ElementalType, int> ELEMENTAL_NAMES =
        new Dictionary<ElementalType, int>
        {
            [ElementalType.Water] = 465,
            [ElementalType.Fire] = 466,
            [ElementalType.Leaf] = 467,
            [ElementalType.Earth] = 468,
        };

    /// <summary>
    /// The ids happen to run from 21 to 26, but the lookup goes by member, so the enum's own
    /// numbers and order do not matter.
    /// </summary>
    public static readonly IReadOnlyDictionary<CharacterType, int> CLASS_NAMES =
        new Dictionary<CharacterType, int>
        {
            [CharacterType.Knight] = 21,
            [CharacterType.Assassin] = 22,
            [CharacterType.Archer] = 23,
            [CharacterType.Wizard] = 24,
            [CharacterType.Shaman] = 25,
            [CharacterType.Priest] = 26,
        };

    /// <summary>
    /// ItemSkillTooltip indexes this with an item's grade and no check, so each grade that an item
    /// can carry must be here. Normal is 356 while the others start at 900, so an id cannot be
    /// reckoned from the grade.
    /// </summary>
    public static readonly IReadOnlyDictionary<ItemGradeType, int> ITEM_GRADE_NAMES =
        new Dictionary<ItemGradeType, int>
        {
            [ItemGradeType.Normal] = 356,
            [ItemGradeType.Rare] = 900,
            [ItemGradeType.Unique] = 901,
            [ItemGradeType.Epic] = 902,
            [ItemGradeType.Legend] = 903,
        };

    /// <summary>
    /// Iron, the lowest entry listed, has an id far from the run 527 to 531 of the others, so no
    /// offset from the tier would find it.
    /// </summary>
    public static readonly IReadOnlyDictionary<ArenaTierGradeType, int> TIER_GRADE_NAMES =
        new Dictionary<ArenaTierGradeType, int>
        {
            [ArenaTierGradeType.Iron] = 1856,
            [ArenaTierGradeType.Bronze] = 527,
            [ArenaTierGradeType.Silver] = 528,
            [ArenaTierGradeType.Gold] = 529,
            [ArenaTierGradeType.Platinum] = 530,
            [ArenaTierGradeType.Diamond] = 531,
        };

    /// <summary>
    /// These name the stage difficulties only; the Normal here is 30, a different text from the
    /// item grade Normal, which is 356.
    /// </summary>
    public static readonly IReadOnlyDictionary<StageDifficulty, int> STAGE_DIFFICULTIES =
        new Dictionary<StageDifficulty, int>
        {
            [StageDifficulty.Easy] = 29,
            [StageDifficulty.Normal] = 30,
            [StageDifficulty.Hard] = 31,
            [StageDifficulty.Hell] = 32,
        };

    /// <summary>
    /// DayOfWeek counts from Sunday as zero, but these ids start with Monday. Adding the day's
    /// number to 682 would give Monday's name for Sunday, whose id is 688, so the days are mapped
    /// one by one.
    /// </summary>
    public static readonly IReadOnlyDictionary<DayOfWeek, int> DAY_OF_WEEK =
        new Dictionary<DayOfWeek, int>
        {
            [DayOfWeek.Monday] = 682,
            [DayOfWeek.Tuesday] = 683,
            [DayOfWeek.Wednesday] = 684,
            [DayOfWeek.Thursday] = 685,
            [DayOfWeek.Friday] = 686,
            [DayOfWeek.Saturday] = 687,
            [DayOfWeek.Sunday] = 688,
        };

    /// <summary>A flat bonus and its percentage share a name; callers add the percent sign.</summary>
    public static readonly IReadOnlyDictionary<ItemPropertyType, int> ITEM_PROPERTY_NAMES =
        new Dictionary<ItemPropertyType, int>
        {
            [ItemPropertyType.None] = 650012,
            [ItemPropertyType.Hp] = 40,
            [ItemPropertyType.HpPercent] = 40,
            [ItemPropertyType.AttackSpeed] = 44,
            [ItemPropertyType.AttackBonus] = 879,
            [ItemPropertyType.AttackBonusPercent] = 879,
            [ItemPropertyType.MagicBonus] = 880,
            [ItemPropertyType.MagicBonusPercent] = 880,
            [ItemPropertyType.PhysicalDefenceBonus] = 278,
            [ItemPropertyType.PhysicalDefenceBonusPercent] = 278,
            [ItemPropertyType.MagicDefBonus] = 279,
            [ItemPropertyType.MagicDefBonusPercent] = 279,
            [ItemPropertyType.Dodge] = 280,
            [ItemPropertyType.CriticalPercent] = 615,
            [ItemPropertyType.PaneratePercent] = 904,
            [ItemPropertyType.PanerateDefBonusPercent] = 904,
            [ItemPropertyType.CooltimeReduction] = 371,
            [ItemPropertyType.ResistKnight] = 64,
            [ItemPropertyType.ResistAssassin] = 65,
            [ItemPropertyType.ResistArcher] = 66,
            [ItemPropertyType.ResistWizrd] = 67,
            [ItemPropertyType.ResistShaman] = 68,
            [ItemPropertyType.ResistPrist] = 69,
            [ItemPropertyType.StrongToKnight] = 70,
            [ItemPropertyType.StrongToAssassin] = 71,
            [ItemPropertyType.StrongToArcher] = 72,
            [ItemPropertyType.StrongToWizard] = 73,
            [ItemPropertyType.StrongToShaman] = 74,
            [ItemPropertyType.StrongToPrist] = 75,
            [ItemPropertyType.ResistFire] = 76,
            [ItemPropertyType.ResistLeaf] = 77,
            [ItemPropertyType.ResistEarth] = 78,
            [ItemPropertyType.ResistWater] = 79,
            [ItemPropertyType.ExpDoubleBonus] = 905,
            [ItemPropertyType.GoldDoubleBonus] = 906,
            [ItemPropertyType.ItemDropBonus] = 907,
            [ItemPropertyType.CardDropBonus] = 908,
            [ItemPropertyType.CriticalDamagePercent] = 616,
            [ItemPropertyType.HitRatePercent] = 173,
            [ItemPropertyType.RecoveryPercent] = 911,
            [ItemPropertyType.StrongToWater] = 912,
            [ItemPropertyType.StrongToFire] = 913,
            [ItemPropertyType.StrongToTree] = 914,
            [ItemPropertyType.StrongToEarth] = 915,
            [ItemPropertyType.BossAttackBonus] = 884,
            [ItemPropertyType.MonsterAttackBonus] = 885,
            [ItemPropertyType.CC_HitRate] = 886,
            [ItemPropertyType.CC_Resist] = 887,
            [ItemPropertyType.Dot_HitRate] = 909,
            [ItemPropertyType.Dot_Resist] = 910,
            [ItemPropertyType.AbsFinalDamageModifier] = 885,
            [ItemPropertyType.PctFinalDamageMultiplier] = 886,
            [ItemPropertyType.AbsFinalDamageReduceModifier] = 887,
            [ItemPropertyType.PctFinalDamageReduceMultiplier] = 909,
            [ItemPropertyType.CriticalDamagePercentReduce] = 910,
            [ItemPropertyType.PctFinalHpModifier] = 910,
            [ItemPropertyType.PanerateDefReducePercent] = 910,
            [ItemPropertyType.PvpAttackBonusPercent] = 3102,
            [ItemPropertyType.PvpMagicBonusPercent] = 3103,
            [ItemPropertyType.PvpPhysicalDefBonusPercent] = 3100,
            [ItemPropertyType.PvpMagicDefBonusPercent] = 3101,
            [ItemPropertyType.PvpHpPercent] = 3099,
        };
}
