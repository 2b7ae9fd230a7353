namespace Lanternfall.Game.App;

/// <summary>The pictures of the opening film: its land, and the figures that cross it.</summary>
internal static class OpeningArt
{
    public static Sprite? LitLand => Load(BundleNames.Opening, "film_lit");

    public static Sprite? DarkLand => Load(BundleNames.Opening, "film_dark");

    public static Sprite? Villain => Load(BundleNames.Illust_Stand, "Boss_Vael");

    public static Sprite? Guide => Load(BundleNames.Illust_Stand, "Guide_Tallow");

    /// <summary>The four souls who answer the last flame, from left to right.</summary>
    public static Sprite?[] Heroes =>
    [
        Load(BundleNames.Illust_Stand, "Soul_Bede"),
        Load(BundleNames.Illust_Stand, "Soul_Wren"),
        Load(BundleNames.Illust_Stand, "Soul_Maren"),
        Load(BundleNames.Illust_Stand, "Soul_Pip"),
    ];

    private static Sprite? Load(string bundle, string name) => BundleManager.LoadFromAssetBundle<Sprite>(bundle, name);
}
