namespace Lanternfall.Game.App;

/// <summary>The built-in pictures of the screens that come before any download.</summary>
internal static class TitleArt
{
    public static Sprite? MakerLogo => BuiltIn.Load<Sprite>("logo_maker");

    public static Image Backdrop(bool isToon) =>
        new Image(Load("title_backdrop", isToon)) { Fit = ImageFit.Cover, Focus = new(0.8f, 0.5f) }.Floating();

    public static Image Wordmark(bool isToon) => new(Load("title_wordmark", isToon));

    /// <summary>A soul's standing picture, by its resource name.</summary>
    public static Image Hero(string resourceName, bool isToon) => new(Load($"title_{resourceName}", isToon));

    private static Sprite? Load(string name, bool isToon) => BuiltIn.Load<Sprite>(isToon ? name : name + "_fantasy");
}
