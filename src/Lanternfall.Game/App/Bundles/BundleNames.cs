/*
 * Supplies the names of the downloaded bundles, some as constants and some worked out from the art
 * style. The style-dependent ones read IsToonIllust at each access, so a change of the flag shows
 * in the next name asked for, while a string taken earlier keeps its old style. GameInstance
 * copies the flag from the saved options when it applies the saves; until then it is true.
 */
namespace Lanternfall.Game.App;

/// <summary>The downloaded bundles. The portraits' bundles follow the art style.</summary>
public static class BundleNames
{
    public const string Proto = "gamedatas";
    public const string StringTables = "stringtables";
    public const string Opening = "opening";
    public const string Weapon = "battle_weapons";
    public const string Battle_Effects = "battle_effects";
    public const string Battle_Effect_Icons = "battle_effect_icons";
    public const string Monster = "battle_monsters";
    public const string Soul = "battle_souls";
    public const string Stage_Bgm = "battle_bgms";
    public const string Stage_Formation = "battle_formation";
    public const string Maps = "maps";
    public const string Campaign = "campaign";
    public const string Icon_Skill = "skillicons";
    public const string Store = "store";
    public const string Summon = "summon";
    public const string Clan = "clan";
    public const string Raid = "raid";
    public const string Consumable = "consumable";
    public const string Material = "material";
    public const string Interface_BG = "interface_bg";
    public const string Story = "story";
    public const string Story_Fantasy = "story_fantasy";

    public static bool IsToonIllust { get; set; } = true;

    public static string Face_Box => InStyle("face_box");

    public static string Face_Round => InStyle("face_round");

    public static string Illust => InStyle("illust");

    public static string Illust_Stand => InStyle("illust_stand");

    public static string Illust_Access => InStyle("illust_access");

    /// <summary>
    /// Chooses between two constants that other code can also name directly; the results, "story"
    /// and "story_fantasy", follow the same suffix rule as InStyle.
    /// </summary>
    public static string Story_Thumbnails => IsToonIllust ? Story : Story_Fantasy;

    /// <summary>
    /// The toon style owns the plain name: "illust" stays "illust" while the flag is true and
    /// becomes "illust_fantasy" when it is false.
    /// </summary>
    private static string InStyle(string name) => IsToonIllust ? name : name + "_fantasy";
}
