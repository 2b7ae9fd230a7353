namespace Lanternfall.Game.Social;

/// <summary>The events window's own pictures.</summary>
internal static class EventArt
{
    public static Sprite? Fair => BundleManager.LoadFromAssetBundle<Sprite>(BundleNames.Interface_BG, "events_fair");
}
