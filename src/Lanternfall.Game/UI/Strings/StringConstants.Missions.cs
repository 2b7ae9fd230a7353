/*
 * Defines the ids for missions and achievements, with a table from an achievement's category to
 * its caption. The alias shortens the name of the nested category enum, which the table uses for
 * its keys.
 */
using Category = Lanternfall.Data.AchievementProto.CategoryType;

namespace Lanternfall.Game.UI;

// Missions and achievements.
public static partial class StringConstants
{
    public const int QUEST_GET_REWARD = 288;
    public const int QUEST_GOTO = 289;
    public const int QUEST_TAB_DAILY = 973000;
    public const int QUEST_TAB_WEEKLY = 973001;
    public const int QUEST_TAB_MONTHLY = 973002;
    public const int QUEST_EMPTY = 973003;
    public const int QUEST_HINT = 973004;
    public const int ACHIEVEMENT_EMPTY = 973005;
    public const int ACHIEVEMENT_HINT = 973006;

    /// <summary>
    /// Covers nine categories, from ACCOUNT at 973010 to FRIEND at 973018. A category added to the
    /// enum needs an entry here too, because indexing with one that is missing throws.
    /// </summary>
    public static readonly IReadOnlyDictionary<Category, int> ACHIEVEMENT_CATEGORY_NAMES =
        new Dictionary<Category, int>
        {
            [Category.ACCOUNT] = 973010,
            [Category.SOUL] = 973011,
            [Category.ENHANCE] = 973012,
            [Category.ADVENTURE] = 973013,
            [Category.ARENA] = 973014,
            [Category.ITEM] = 973015,
            [Category.CLAN] = 973016,
            [Category.RAID] = 973017,
            [Category.FRIEND] = 973018,
        };
}
