using Lanternfall.Desktop.Platform;
using Lanternfall.Engine.UI;
using SkiaSharp;
using Image = Lanternfall.Engine.UI.Image;

namespace Lanternfall.Desktop.Launch;

/// <summary>
/// A glowing lantern that fills the wait for the content and the server. No string table exists yet to word it.
/// </summary>
internal sealed class Splash : Canvas
{
    private const int EmblemPixels = 320;
    private const float PatienceSeconds = 4;

    private static readonly Color sGlow = Color.Rgb(0xF08A24);
    private static readonly Color sQuietText = Color.Rgb(0xA9B0D6);

    private readonly Texture mEmblem =
        new(EmblemPixels, EmblemPixels, LanternIcon.Draw(EmblemPixels, SKAlphaType.Premul));
    private Image mGlow = null!;
    private Label mNotice = null!;

    protected override Node Build() => new(
        mGlow = new Image(UiParticles.SoftDot) { Color = sGlow, Additive = true }.Size(480).At(Anchor.Center),
        new Image(new Sprite(mEmblem)).Size(160).At(Anchor.Center, y: 16),
        mNotice = new Label("Lighting the lanterns. The first start takes a minute.") { Color = sQuietText }
            .At(Anchor.Center, y: -136).Hidden());

    protected override void OnUpdate()
    {
        mGlow.Alpha = 0.3f + 0.07f * MathF.Sin(Clock.RealTime * 2.5f);
        mNotice.Active = Clock.RealTime > PatienceSeconds;
        mNotice.Alpha = Maths.Clamp01(Clock.RealTime - PatienceSeconds);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        mEmblem.Dispose();
    }
}
