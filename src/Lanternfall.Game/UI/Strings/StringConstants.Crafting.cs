namespace Lanternfall.Game.UI;

// The forge: recipes, materials and what came of them.
public static partial class StringConstants
{
    public const int FORGE_TITLE = 951400;
    public const int FORGE_MATERIALS = 951410;
    public const int FORGE_CRAFT = 951411;
    public const int FORGE_FIND = 951412;
    public const int FORGE_COUNT = 951413;
    public const int FORGE_OWNED = 951414;
    public const int FORGE_NEEDED = 951415;
    public const int FORGE_MIN_LEVEL = 951416;
    public const int FORGE_DROPS_TITLE = 951420;
    public const int FORGE_DROPS_EMPTY = 951421;
    public const int FORGE_DROPS_GO = 951422;
    public const int FORGE_RESULTS_TITLE = 951430;
    public const int FORGE_SEE_ALL = 951431;
    public const int FORGE_CRAFTED = 951432;
    public const int FORGE_FAILED = 951433;
    public const int FORGE_TRIES = 951434;
    public const int FORGE_CRACKED = 951435;
    public const int FORGE_EMPTY = 951436;

    /// <summary>The forge's tabs, by <see cref="MakeItemType"/>.</summary>
    public static readonly IReadOnlyList<int> FORGE_TAB_NAMES = [951401, 951402, 951403, 951404, 951405, 951406];
}
