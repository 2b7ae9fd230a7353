namespace Lanternfall.Game.Social;

/// <summary>The clans' pictures: the ten emblems that a clan chooses from.</summary>
public static class ClanArt
{
    public const int EmblemCount = 10;

    public static IReadOnlyList<int> EmblemIds { get; } = [.. Enumerable.Range(0, EmblemCount)];

    public static Sprite? Emblem(int id) =>
        BundleManager.LoadFromAssetBundle<Sprite>(BundleNames.Clan, EmblemName(id));

    /// <summary>Fades the emblem into the image, as every clan screen shows it.</summary>
    public static void LoadEmblem(this Component owner, Image image, int id) =>
        owner.LoadImageAsync(image, BundleNames.Clan, EmblemName(id), id);

    private static string EmblemName(int id) => $"IconClanFlag_{id}";
}
