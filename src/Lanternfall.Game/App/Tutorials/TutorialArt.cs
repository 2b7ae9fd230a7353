namespace Lanternfall.Game.App;

/// <summary>The pictures of the tutorials and of the help.</summary>
internal static class TutorialArt
{
    /// <summary>The guide's picture from one of the portrait bundles.</summary>
    public static Sprite? Guide(string bundle) => BundleManager.LoadFromAssetBundle<Sprite>(bundle, "GuideCharacter");
}
