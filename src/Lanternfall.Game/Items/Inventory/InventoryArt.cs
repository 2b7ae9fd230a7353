/*
 * Loads the inventory's picture by name from the interface background bundle; the result can be
 * null.
 */
namespace Lanternfall.Game.Items;

/// <summary>The pictures of the inventory.</summary>
internal static class InventoryArt
{
    public static Sprite? Storeroom => Load("keepers_storeroom");

    private static Sprite? Load(string name) => BundleManager.LoadFromAssetBundle<Sprite>(BundleNames.Interface_BG, name);
}
