/*
 * Draws the waiting screen from one fixed tree of nodes. Build creates them all, with the notice,
 * the progress bar and the failure text hidden; OnUpdate and ShowFailure then only switch, fade or
 * fill them. Progress is polled through the callback on each update until a failure is shown. From
 * then on a flag keeps OnUpdate from bringing the notice and the bar back.
 */
using Lanternfall.Desktop.Platform;
using Lanternfall.Engine.UI;
using SkiaSharp;
using Image = Lanternfall.Engine.UI.Image;

namespace Lanternfall.Desktop.Launch;

/// <summary>
/// A glowing lantern that fills the wait for the content and the server, with the packer's progress on a first start,
/// or why the game cannot start. No string table exists yet to word it.
/// </summary>
internal sealed class Splash(Func<int> packedPercent) : Canvas
{
    private const int EmblemPixels = 320;
    private const float PatienceSeconds = 4;
    private const float ReasonWidth = 880;
    private const float TrackWidth = 320;

    private static readonly Color sGlow = Color.Rgb(0xF08A24);
    private static readonly Color sQuietText = Color.Rgb(0xA9B0D6);
    private static readonly Color sText = Color.Rgb(0xF6F1E4);
    private static readonly Color sBad = Color.Rgb(0xFF5D73);

    private readonly Texture mEmblem =
        new(EmblemPixels, EmblemPixels, LanternIcon.Draw(EmblemPixels, SKAlphaType.Premul));
    /// <summary>
    /// Build assigns these nodes, so ShowFailure and OnUpdate must not run before it.
    /// </summary>
    private Image mGlow = null!;
    private Label mNotice = null!;
    private Node mProgress = null!;
    private Box mFill = null!;
    private Node mFailure = null!;
    private Label mReason = null!;
    private bool mHasFailed;

    protected override Node Build() => new(
        mGlow = new Image(UiParticles.SoftDot) { Color = sGlow, Additive = true }.Size(480).At(Anchor.Center),
        new Image(new Sprite(mEmblem)).Size(160).At(Anchor.Center, y: 16),
        mNotice = new Label("Lighting the lanterns. The first start takes a minute.") { Color = sQuietText }
            .At(Anchor.Center, y: -136).Hidden(),
        mProgress = new Box(sQuietText.WithAlpha(0.25f),
                mFill = new Box(sGlow) { Radius = 4 }.Size(0, 8).At(Anchor.Left))
        { Radius = 4 }.Size(TrackWidth, 8).At(Anchor.Center, y: -176).Hidden(),
        mFailure = Compose.Column(12,
                new Label("Lanternfall cannot start.") { Color = sBad, FontSize = 26, Bold = true },
                mReason = new Label { Color = sText, Alignment = TextAlignment.Center }.Width(ReasonWidth),
                new Label("Close the window to quit.") { Color = sQuietText, FontSize = 16 })
            .At(Anchor.Center, y: -196).Hidden());

    /// <summary>Shows the reason instead of the wait, until the player closes the window.</summary>
    public void ShowFailure(string reason)
    {
        mHasFailed = true;
        mReason.Text = reason;
        (mNotice.Active, mProgress.Active, mFailure.Active) = (false, false, true);
    }

    protected override void OnUpdate()
    {
        // The alpha swings between 0.23 and 0.37, about once in 2.5 seconds. It comes before the
        // failure check, so the lantern goes on glowing behind the reason.
        mGlow.Alpha = 0.3f + 0.07f * MathF.Sin(Clock.RealTime * 2.5f);
        if (mHasFailed)
            return;

        mNotice.Active = Clock.RealTime > PatienceSeconds;
        // Fades in over one second: the alpha is 0.5 at 4.5 seconds and full from 5 on.
        mNotice.Alpha = Maths.Clamp01(Clock.RealTime - PatienceSeconds);
        var percent = packedPercent();
        // The percentage is negative until the packer reports one, so a start without a long pack
        // shows no bar.
        mProgress.Active = mNotice.Active && percent >= 0;
        mProgress.Alpha = mNotice.Alpha;
        // At 25 percent the fill is 80 of the track's 320 units wide. The clamp keeps the negative
        // start value from giving a negative width.
        mFill.Width = TrackWidth * Math.Clamp(percent, 0, 100) / 100f;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The splash created this texture itself and so has to free it.
        mEmblem.Dispose();
    }
}
