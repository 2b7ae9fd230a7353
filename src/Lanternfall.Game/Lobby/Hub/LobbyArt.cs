/*
 * Loads the pictures of the lobby and of team setting by name from the interface background
 * bundle; each read of a property asks the bundle manager again.
 */
namespace Lanternfall.Game.Lobby;

/// <summary>The pictures of the lobby and of team setting.</summary>
internal static class LobbyArt
{
    public static Sprite? Terrace => Load("lobby_terrace");
    public static Sprite? TeamHall => Load("team_hall");
    public static Sprite? SoulSanctum => Load("soul_sanctum");
    public static Sprite? Lantern => Load("lobby_lantern");
    public static Sprite? SkyLantern => Load("lobby_sky_lantern");
    public static Sprite? Petal => Load("lobby_petal");
    public static Sprite? Flame => Load("lobby_flame");
    public static Sprite? BattlePlate => Load("lobby_battle");

    /// <summary>
    /// The name is used exactly as written, without a change of case.
    /// </summary>
    private static Sprite? Load(string name) => BundleManager.LoadFromAssetBundle<Sprite>(BundleNames.Interface_BG, name);
}
