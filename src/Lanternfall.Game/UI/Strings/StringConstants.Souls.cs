/*
 * Names the text ids of the soul panel and of its equip texts. A constant holds only the number;
 * StringTable.GetString turns it into words in the player's language, and an id that the table
 * lacks gives a fixed error text instead of throwing. SOUL_RUNE_GROUPS is the one list here, and
 * the position in it is the group's number, counted from zero.
 */
namespace Lanternfall.Game.UI;

// The soul panel, and what souls wear.
public static partial class StringConstants
{
    public const int SOUL_PANEL_TITLE = 948000;
    public const int SOUL_PANEL_SORT = 948001;
    public const int SOUL_TAB_STATS = 948002;
    public const int SOUL_TAB_SKILLS = 948003;
    public const int SOUL_TAB_EQUIPMENT = 948004;
    public const int SOUL_TAB_RUNES = 948005;
    public const int SOUL_TAB_COSTUME = 948006;
    public const int SOUL_COSTUME_EMPTY = 948007;
    public const int SOUL_INFO_EQUIPMENT = 948008;
    public const int SOUL_INFO_RUNES = 948009;
    public const int SOUL_INFO_LEADER = 948010;
    public const int SOUL_INFO_MAKE_LEADER = 948011;
    public const int SOUL_STAT_PIECES = 948012;
    public const int SOUL_EQUIP_EMPTY = 948014;
    public const int SOUL_EQUIP_HINT = 948015;
    public const int SOUL_RUNE_EMPTY = 948016;
    public const int SOUL_RUNE_HINT = 948017;
    public const int SOUL_RUNE_TAKE_OFF_NOTE = 948018;
    /// <summary>
    /// The ids 948020 to 948024 are taken by SOUL_RUNE_GROUPS below, so a new constant must not
    /// reuse them.
    /// </summary>
    public const int ITEM_EQUIP = 948030;
    public const int ITEM_UNEQUIP = 948031;
    public const int ITEM_EQUIPPED = 948032;
    public const int RUNE_EQUIP = 948033;
    public const int SOUL_STAT_SHARDS_SHORT = 948040;
    public const int SOUL_STAT_TOP_GRADE = 948041;
    public const int SOUL_STAT_LEVEL_CAP = 948042;
    public const int SOUL_STAT_TOP_LEVEL = 948043;

    /// <summary>The quiet lines under the souls panel's lists of souls, of runes and of gear.</summary>
    public const int SOUL_LIST_NOTE = 948044;
    /// <summary>
    /// This id and the next belong with SOUL_LIST_NOTE under its summary: this one for runes, the
    /// next for gear.
    /// </summary>
    public const int SOUL_RUNE_LIST_NOTE = 948045;
    public const int SOUL_EQUIP_LIST_NOTE = 948046;
    public const int SOUL_RUNE_SLOT_FREE = 948047;
    public const int SOUL_RUNE_SLOT_AT_LEVEL = 948048;
    public const int SOUL_RUNE_SLOT_AT_GRADE = 948049;
    public const int SOUL_RUNE_SLOTS = 948050;
    public const int SOUL_GEAR_NONE_FITS = 948051;

    /// <summary>The rune tab's groups of kinds, by the group's number.</summary>
    public static readonly IReadOnlyList<int> SOUL_RUNE_GROUPS = [948020, 948021, 948022, 948023, 948024];
}
