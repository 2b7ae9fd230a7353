/*
 * Stacks a pulsing glow and bobbing speech bubbles on a framed picture; both are placed by offsets
 * from the centre, which have to be adjusted if the picture's art changes.
 */
namespace Lanternfall.Game.Social;

/// <summary>The chat's picture: two little flames talking by a lantern.</summary>
internal sealed class CampfireScene : Node
{
    protected override Node Build() =>
        Kit.FramedPicture(
            Load("chat_camp"),
            Kit.Glow(Theme.Amber.WithAlpha(0.7f), 200).At(Anchor.Center, y: -118).Pulsing(0.6f),
            new Image(Load("chat_bubbles")).Size(208, 120).Floating().At(Anchor.Center, y: -4).Bobbing(5));

    private static Sprite? Load(string name) =>
        BundleManager.LoadFromAssetBundle<Sprite>(BundleNames.Interface_BG, name);
}
