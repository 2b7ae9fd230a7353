/*
 * Gives the forge's crafting texts their ids, as single constants and as one list for the tabs.
 * The list is read by position, so its order must follow the enum: position 0 gives 951401 and
 * position 5 gives 951406, while position 6 throws. Those six ids have no constants of their own,
 * so the jump from 951400 to 951410 is not free space.
 */
namespace Lanternfall.Game.UI;

// The forge: recipes, materials and what came of them.
public static partial class StringConstants
{
    public const int CRAFTING_TITLE = 951400;
    public const int CRAFTING_MATERIALS = 951410;
    public const int CRAFTING_MAKE = 951411;
    public const int CRAFTING_FIND = 951412;
    public const int CRAFTING_COUNT = 951413;
    public const int CRAFTING_MIN_LEVEL = 951416;
    public const int CRAFTING_DROPS_TITLE = 951420;
    public const int CRAFTING_DROPS_EMPTY = 951421;
    public const int CRAFTING_RESULTS_TITLE = 951430;
    public const int CRAFTING_SEE_ALL = 951431;
    public const int CRAFTING_CRAFTED = 951432;
    public const int CRAFTING_FAILED = 951433;
    public const int CRAFTING_TRIES = 951434;
    public const int CRAFTING_CRACKED = 951435;
    public const int CRAFTING_EMPTY = 951436;
    public const int CRAFTING_RESULT = 951440;
    public const int CRAFTING_CLASS = 951441;
    public const int CRAFTING_TIER = 951442;
    public const int CRAFTING_OWNED = 951443;

    /// <summary>The forge's tabs, by <see cref="MakeItemType"/>.</summary>
    public static readonly IReadOnlyList<int> CRAFTING_TAB_NAMES = [951401, 951402, 951403, 951404, 951405, 951406];
}
