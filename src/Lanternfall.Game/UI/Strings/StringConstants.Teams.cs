namespace Lanternfall.Game.UI;

// Soul lists, teams and synergies.
public static partial class StringConstants
{
    public const int TEAM_SETTING = 941000;
    public const int TEAM_DONE = 941001;
    public const int TEAM_NO_LEADER = 941002;
    public const int TEAM_ACTIVE_SYNERGIES = 941003;
    public const int SYNERGIES = 941004;
    public const int SYNERGY_HINT = 941005;
    public const int SYNERGY_APPLY = 941006;
    public const int SOUL_NEW = 941007;
    public const int SOUL_LIST_EMPTY = 941008;
    public const int NEW_SOUL_JOINS = 941009;
    public const int TEAM_EQUIPMENT = 941010;
    public const int TEAM_LIST_NOTE = 941011;

    /// <summary>In the order of the sort keys of the soul list.</summary>
    public static readonly IReadOnlyList<int> SOUL_SORT_NAMES = [941100, 941101, 941102, 941103, 40, 465, 466, 467, 468];
}
