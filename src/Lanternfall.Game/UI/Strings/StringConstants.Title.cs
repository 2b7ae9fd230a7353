/*
 * Names the text ids shown from the logo to the loading screen: the style choice, the server and
 * login questions, the terms, the opening film and the level tips. They are plain numbers that
 * StringTable resolves, in one unbroken run from 920001 to 920028 apart from the tips.
 */
namespace Lanternfall.Game.UI;

// The logo, the title's questions, the opening film and the loading screen.
public static partial class StringConstants
{
    public const int TITLE_MAKER = 920001;
    public const int TITLE_COPYRIGHT = 920002;
    public const int STYLE_QUESTION = 920003;
    public const int STYLE_HINT = 920004;
    public const int STYLE_TOON = 920005;
    public const int STYLE_TOON_DESCRIPTION = 920006;
    public const int STYLE_FANTASY = 920007;
    public const int STYLE_FANTASY_DESCRIPTION = 920008;
    public const int SERVER_HINT = 920009;
    public const int LOGIN_TITLE = 920010;
    public const int LOGIN_HINT = 920011;
    public const int LOGIN_GUEST = 920012;
    public const int LOGIN_GOOGLE = 920013;
    public const int LOGIN_FACEBOOK = 920014;
    public const int LOGIN_TORVANE = 920015;
    public const int LOGIN_GAME_CENTER = 920016;
    public const int TERMS_TITLE = 920017;
    public const int TERMS_SERVICE = 920018;
    public const int TERMS_PERSONAL = 920019;
    public const int TERMS_AGREE_SERVICE = 920020;
    public const int TERMS_AGREE_PERSONAL = 920021;
    public const int TERMS_HINT = 920022;
    public const int OPENING_SKIP = 920023;
    public const int OPENING_1 = 920024;
    public const int OPENING_2 = 920025;
    public const int OPENING_3 = 920026;
    public const int OPENING_4 = 920027;
    public const int OPENING_5 = 920028;

    /// <summary>
    /// These four reuse ids that are also in LOADINGTIPS and in the MAIN_CONTENTSLOCK constants, so
    /// rewording one changes the loading tip and the unlock text as well.
    /// </summary>
    public const int TIP_DAILY_DUNGEON_LEVEL = 600024;
    public const int TIP_INFINITY_TOWER_LEVEL = 600025;
    public const int TIP_CLAN_LEVEL = 600026;
    public const int TIP_ARENA_LEVEL = 600027;
}
