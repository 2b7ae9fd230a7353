/*
 * Names the text ids of the tutorial's questions, its help pages and the buttons that go with
 * them. StringTable resolves each one. A subject may have an OPEN text, a HELP text or both: the
 * infinity tower and the daily dungeon have both, while the arena and the clan have only OPEN, so
 * do not build one name from the other.
 */
namespace Lanternfall.Game.UI;

// Tutorial questions and help pages.
public static partial class StringConstants
{
    public const int TUTORIAL_NAME = 3124;
    public const int TUTORIAL_GET_EQUIPMENT = 90041;
    public const int TUTORIAL_GET_SAME_ITEM_TYPE = 90043;
    public const int TUTORIAL_EXP_TOKEN = 90044;
    public const int TUTORIAL_ARENA_OPEN = 90045;
    public const int TUTORIAL_INFINITY_TOWER_OPEN = 90046;
    public const int TUTORIAL_FIND_RAID_BOSS = 90047;
    public const int TUTORIAL_CLAN_OPEN = 90048;
    public const int TUTORIAL_GET_MAGIC_POWDER = 90049;
    public const int TUTORIAL_DAILYDUNGEON_OPEN = 90050;
    public const int TUTORIAL_MAGIC_STONE = 90051;
    public const int TUTORIAL_EXPTOKEN_USE_HELP = 90054;
    public const int TUTORIAL_SKILL_UPGRADE_HELP = 90055;
    public const int TUTORIAL_SOUL_UPGRADE_HELP = 90056;
    public const int TUTORIAL_ITEM_ENCHANT_HELP = 90057;
    public const int TUTORIAL_BATTLE_SOUL_HELP = 90058;
    public const int TUTORIAL_BATTLE_SYSTEM_HELP = 90059;
    public const int TUTORIAL_ITEM_OPTION_CHANGE_HELP = 90060;
    public const int TUTORIAL_LIBRARY_HELP = 90061;
    public const int TUTORIAL_INFINITY_TOWER_HELP = 90062;
    public const int TUTORIAL_DAILYDUNGEON_HELP = 90063;
    public const int TUTORIAL_MAKEITEM_HELP = 90064;
    public const int TUTORIAL_DISPATCH_HELP = 90065;
    public const int TUTORIAL_DISMANTLE_HELP = 90066;
    public const int TUTORIAL_GET_FIRST_SKILLBOOK = 90067;
    public const int TUTORIAL_GET_FIRST_CLASS_TOKEN = 90068;
    /// <summary>
    /// The rune pages sit between the first chapter and the second, so a page's id does not follow
    /// from its chapter: the chapters are 90070, 90073 and 90074.
    /// </summary>
    public const int TUTORIAL_HELP_CHAPTER1 = 90070;
    public const int TUTORIAL_HELP_RUNE = 90071;
    public const int TUTORIAL_HELP_RUNE2 = 90072;
    public const int TUTORIAL_HELP_CHAPTER2 = 90073;
    public const int TUTORIAL_HELP_CHAPTER3 = 90074;
    /// <summary>
    /// This id lies among the store texts, right before STORE_WEEKLY_MARK, so the number after it
    /// is taken.
    /// </summary>
    public const int TUTORIAL_SELECT_ILLUST = 900063;
    public const int TUTORIAL_GUIDE_NAME = 922000;
    public const int TUTORIAL_GO = 922001;
    public const int TUTORIAL_LATER = 922002;
    public const int TUTORIAL_HELP_TITLE = 922003;
    public const int TUTORIAL_HELP_NEXT = 922004;
    public const int TUTORIAL_HELP_DONE = 922005;
}
