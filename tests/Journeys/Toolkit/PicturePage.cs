/*
 * Builds the toolkit's picture page as a column of three cards: ways to fit and mask an image,
 * partial fills, and effects. Each picture goes through Sample, which sets it in a square cell
 * above its caption, while Filled and WithEffect prepare the images that differ by one enum value.
 * The sprites and cards come from Gallery.
 */
using static Lanternfall.Engine.UI.Compose;
using static Lanternfall.Journeys.Toolkit.Gallery;

namespace Lanternfall.Journeys.Toolkit;

/// <summary>Images, fills, masks, effects, particles and an animation.</summary>
internal sealed class PicturePage : Node
{
    private const float Side = 88;

    private static readonly UiParticleStyle sEmbers = new()
    {
        Rate = 60,
        Angle = (70, 110),
        Speed = (10, 50),
        Size = (10, 22),
        StartColor = Gold,
        EndColor = Amber,
    };

    /// <summary>
    /// The sizes are chosen to make each rule visible: the square gem must be cropped to cover 88
    /// by 44, and the masked one is 132 wide and shifted, so that it sticks out of its well.
    /// </summary>
    protected override Node Build() => Column(16,
        Card("Images and masks", Row(16,
            Sample("Contain", new Image(Gem)),
            Sample("Cover", new Image(Gem) { Fit = ImageFit.Cover }.Size(Side, Side / 2).At(Anchor.Center)),
            Sample("Tiny", new Image(Gem).Size(24).At(Anchor.Center)),
            Sample("Nine-slice", new Image(Frame)),
            Sample("Tinted", new Image(Gem) { Color = Gold }),
            Sample("Turned", new Image(Gem, Text("Aa").At(Anchor.Center)) { Rotation = 20 }),
            Sample("Masked", Well(new Image(Gem).Size(Side * 1.5f).At(Anchor.Center, 24)).Clipped()))),
        Card("Fills", Row(16, [.. Enum.GetValues<FillOrigin>().Select(Filled),
            Sample("Sliced", new Image(Frame) { FillAmount = 0.65f })])),
        Card("Effects", Row(16,
            Sample("Grey", WithEffect(EffectKind.Grey)),
            Sample("Shine", WithEffect(EffectKind.Shine)),
            Sample("Dissolve", WithEffect(EffectKind.Dissolve)),
            Sample("Wipe", WithEffect(EffectKind.Wipe)),
            Sample("Additive", Stack(new Image(Gem), new Image(UiParticles.SoftDot) { Additive = true, Color = Gold })),
            Sample("Particles", new UiParticles(sEmbers)),
            Sample("Animated", new Image(Gem).With(Sway)))));

    /// <summary>
    /// The picture's node is named apart from its caption, "GreyPicture" beside "Grey".
    /// </summary>
    private static Node Sample(string name, Node picture) =>
        Column(4, Stack(picture.Named(name + "Picture")).Size(Side).At(Anchor.Center), Caption(name)).Grow();

    /// <summary>
    /// Stops short of full so that the origin shows; a new FillOrigin value gets its sample through
    /// Enum.GetValues.
    /// </summary>
    private static Node Filled(FillOrigin origin) =>
        Sample(origin.ToString(), new Image(Gem) { FillOrigin = origin, FillAmount = 0.65f });

    private static Node WithEffect(EffectKind effect) => new Image(Gem) { Effect = effect, EffectAmount = 0.5f };

    /// <summary>
    /// The last key repeats the first, -15 degrees, so the loop restarts without a jump.
    /// </summary>
    private static void Sway(Image image) => image.With(UiAnimator.Playing(
        new UiClip("Sway", 2).Rotation(image, (0, -15), (1, 15), (2, -15)).Looping()));
}
