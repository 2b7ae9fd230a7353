/*
 * Draws the mailbox's picture in layers: the framed backdrop, a pulsing glow and the owl, who
 * blinks and breathes in two separate loops. MailArt loads the sprites by name from the interface
 * bundle.
 */
namespace Lanternfall.Game.Social;

/// <summary>The mailbox's picture: the post owl on her box, under the night sky.</summary>
internal sealed class PostOwlScene : Node, IMainFigure
{
    public const float Breadth = 272;

    private const float BlinkInterval = 4.3f;
    /// <summary>
    /// The part of each interval with closed eyes: 4.3 * 0.04 is about 0.17 seconds.
    /// </summary>
    private const float BlinkShare = 0.04f;
    private const float BreathSeconds = 3;
    /// <summary>
    /// The height swings between 0.988 and 1.012 of its size, and the width stays at 1. Pivoting at
    /// y = 0 keeps one edge still.
    /// </summary>
    private const float BreathDepth = 0.012f;

    public Rect FigureArea => ScreenRect;

    protected override Node Build() =>
        Kit.FramedPicture(
            MailArt.Post,
            Kit.Glow(Theme.Amber.WithAlpha(0.7f), 170).At(Anchor.Center, 98, -42).Pulsing(0.6f),
            Owl().Size(176, 184).Floating().At(Anchor.Center, -12, 6).Pivot(0.5f, 0));

    private static Image Owl()
    {
        // Read once here, because each read of a MailArt property asks the bundle again and the
        // loop would do so at every step.
        var (awake, blinking) = (MailArt.Owl, MailArt.BlinkingOwl);
        return new Image(awake)
            .Looping(BlinkInterval, (owl, phase) => owl.Sprite = phase < BlinkShare ? blinking : awake)
            .Looping(BreathSeconds, (owl, phase) => owl.Scale = new(1, 1 + BreathDepth * MathF.Sin(phase * MathF.Tau)));
    }
}

/// <summary>The mailbox's own pictures.</summary>
internal static class MailArt
{
    public static Sprite? Post => Load("mail_post");
    public static Sprite? Owl => Load("mail_owl");
    public static Sprite? BlinkingOwl => Load("mail_owl_blinking");
    public static Sprite? Postmark => Load("mail_postmark");

    private static Sprite? Load(string name) => BundleManager.LoadFromAssetBundle<Sprite>(BundleNames.Interface_BG, name);
}
