/*
 * Sets the ids of the lobby's captions, numbered without a gap from 940000 to 940026, so the next
 * free number in the block is 940027. Most name a place to go, such as LOBBY_ARENA.
 */
namespace Lanternfall.Game.UI;

// The lobby's buttons.
public static partial class StringConstants
{
    public const int LOBBY_BATTLE = 940000;
    /// <summary>
    /// Sits inside the run of captions, so walking the numbers from 940000 upwards would pick up
    /// this hint as if it were a button.
    /// </summary>
    public const int LOBBY_BATTLE_HINT = 940001;
    public const int LOBBY_TEMPLES = 940002;
    public const int LOBBY_TOWER = 940003;
    public const int LOBBY_ARENA = 940004;
    public const int LOBBY_RAID = 940005;
    public const int LOBBY_PRACTICE = 940006;
    public const int LOBBY_DISPATCH = 940007;
    public const int LOBBY_CLAN = 940008;
    public const int LOBBY_SOULS = 940009;
    public const int LOBBY_INVENTORY = 940010;
    public const int LOBBY_FORGE = 940011;
    public const int LOBBY_STORY = 940012;
    public const int LOBBY_FRIENDS = 940013;
    public const int LOBBY_STORE = 940014;
    public const int LOBBY_SUMMON = 940015;
    public const int LOBBY_FREE = 940016;
    public const int LOBBY_MISSIONS = 940017;
    public const int LOBBY_ACHIEVEMENTS = 940018;
    public const int LOBBY_LIBRARY = 940019;
    public const int LOBBY_NOTICE = 940020;
    public const int LOBBY_EVENTS = 940021;
    public const int LOBBY_ATTENDANCE = 940022;
    public const int LOBBY_GIFTS = 940023;
    public const int LOBBY_PLAY_TIME = 940024;
    public const int LOBBY_CHAT = 940025;
    public const int LOBBY_TODAY = 940026;
}
