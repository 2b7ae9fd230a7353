/*
 * Names the text ids of the modes that open by level; dispatch has an unlock text but no name
 * here.
 */
namespace Lanternfall.Game.UI;

// The modes that open with the account level.
public static partial class StringConstants
{
    public const int CONTENTSLOCK_NAME_ARENA = 12;
    public const int CONTENTSLOCK_NAME_DAILY = 127;
    public const int CONTENTSLOCK_NAME_INFINITY = 357;
    public const int CONTENTSLOCK_NAME_CLAN = 200008;
    /// <summary>
    /// Shares its id with TIP_DAILY_DUNGEON_LEVEL, as the next three do with their TIP constants.
    /// </summary>
    public const int MAIN_CONTENTSLOCK_DAILY = 600024;
    public const int MAIN_CONTENTSLOCK_INFINITY = 600025;
    public const int MAIN_CONTENTSLOCK_CLAN = 600026;
    public const int MAIN_CONTENTSLOCK_ARENA = 600027;
    public const int MAIN_CONTENTSLOCK_DISPATCH = 700167;
}
