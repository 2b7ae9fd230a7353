/*
 * Checks rendering by comparing two pixels of the window with expected colours, one above the
 * middle and one below. Play puts a green stage on a canvas and runs the table of cases on it one
 * at a time, then tests a captured image across a window resize and a texture whose pixels change
 * and are then disposed. Each part empties the stage or ends the journey, so no picture lies over
 * another's.
 */
using Lanternfall.Desktop.Rendering;
using SkiaSharp;

namespace Lanternfall.Journeys.Toolkit;

/// <summary>Reads the real window's pixels back, so that a blank, flipped or wrongly blended picture fails.</summary>
public sealed class PixelsJourney : Journey
{
    /// <summary>
    /// The limit for the three channel errors added together, not for each: (127, 127, 1) still
    /// passes for (128, 128, 0).
    /// </summary>
    private const int Tolerance = 3;

    private static readonly Color sRed = new(1, 0, 0);
    private static readonly Color sBlue = new(0, 0, 1);

    /// <summary>
    /// Build is a function because the nodes are destroyed after each case. Expected colours
    /// include the green stage behind: half-transparent red over it gives (128, 128, 0), additive
    /// red gives yellow, and Lime means that nothing was drawn there. The two dissolve cases show
    /// that an amount near 1 leaves the box whole and one near 0 removes it.
    /// </summary>
    private static readonly (string Name, Func<Node> Build, SKColor Top, SKColor Bottom)[] sCases =
    [
        ("texture", () => Picture(RedOverBlue()), SKColors.Red, SKColors.Blue),
        ("translucent", () => new Box(sRed.WithAlpha(0.5f)), new(128, 128, 0), new(128, 128, 0)),
        ("additive", () => new Box(sRed) { Additive = true }, SKColors.Yellow, SKColors.Yellow),
        ("grey", () => new Box(sRed) { IsGrey = true }, new(76, 76, 76), new(76, 76, 76)),
        ("masked", () => TopHalf(new Box(sRed).Height(2000)).Clipped(), SKColors.Red, SKColors.Lime),
        ("layered", () => new Node(new Box(sRed), Picture(RedOverBlue()), TopHalf(new Box(Color.White))),
            SKColors.White, SKColors.Blue),
        ("whole", () => new Box(sRed) { Effect = EffectKind.Dissolve, EffectAmount = 0.99f }, SKColors.Red, SKColors.Red),
        ("dissolved", () => new Box(sRed) { Effect = EffectKind.Dissolve, EffectAmount = 0.01f },
            SKColors.Lime, SKColors.Lime),
        ("text", () => new Label("■") { Color = sBlue, FontSize = 700, Alignment = TextAlignment.Center, Scale = new(2) },
            SKColors.Blue, SKColors.Blue),
    ];

    public override bool NeedsWindow => true;

    public override void Play(Driver game)
    {
        var stage = new Box(new Color(0, 1, 0));
        Scenes.Active.Add(new Canvas(0, stage));
        foreach (var (name, build, top, bottom) in sCases)
        {
            stage.Add(build());
            Expect(game, name, top, bottom);
            stage.DestroyChildren();
        }

        CaptureSurvivesResizing(game, stage);
        TexturesFollowTheirPixels(game, stage);
    }

    private static void CaptureSurvivesResizing(Driver game, Node stage)
    {
        var original = stage.Add(Picture(RedOverBlue()));
        stage.Add(new CaptureImage()).Capture();
        game.Step();
        // The original is switched off after the step that lets the capture happen; if it stayed
        // on, its own red and blue could pass for the captured ones.
        original.Active = false;
        Expect(game, "captured", SKColors.Red, SKColors.Blue);
        Expect(game.Resize(1400, 900), "resized", SKColors.Red, SKColors.Blue);
        stage.DestroyChildren();
    }

    private static void TexturesFollowTheirPixels(Driver game, Node stage)
    {
        var texture = RedOverBlue();
        stage.Add(Picture(texture));
        Expect(game.Step(), "uploaded", SKColors.Red, SKColors.Blue);

        // The texture has 8 rows of 4 bytes, so this overwrites bytes 16 to 31, rows 4 to 7, with
        // opaque white. MarkChanged is then told of that half by 4 and 4.
        texture.Pixels.AsSpan(texture.Pixels!.Length / 2).Fill(255);
        texture.MarkChanged(texture.Height / 2, texture.Height / 2);
        Expect(game, "changed", SKColors.Red, SKColors.White);

        // Read before the disposal, and compared after Expect has taken another picture.
        long bytes = TextureCache.Bytes;
        texture.Dispose();
        Expect(game, "disposed", SKColors.Lime, SKColors.Lime);
        game.Check(TextureCache.Bytes < bytes);
    }

    /// <summary>
    /// Raising the lower anchor to the middle leaves the upper half, as y grows upwards here.
    /// </summary>
    private static Node TopHalf(Node content) => new(content) { AnchorMin = new(0, 0.5f) };

    private static Image Picture(Texture texture) => new() { Texture = texture, Fit = ImageFit.Stretch };

    private static Texture RedOverBlue() =>
        new(1, 8, [.. Enumerable.Range(0, 8)
            .SelectMany(row => BitConverter.GetBytes((row < 4 ? sRed : sBlue).ToPremultiplied()))]);

    /// <summary>
    /// Samples the middle column at 40% and 60% of the height. On the eight-row texture these
    /// points fall in rows 3 and 4, at 3.2 and 4.8, clear of the seam at 4.
    /// </summary>
    private static void Expect(Driver game, string name, SKColor top, SKColor bottom)
    {
        using var picture = game.Picture();
        foreach (var (height, expected) in new[] { (0.4f, top), (0.6f, bottom) })
        {
            var actual = picture.GetPixel(picture.Width / 2, (int)(picture.Height * height));
            int error = Math.Abs(actual.Red - expected.Red) + Math.Abs(actual.Green - expected.Green)
                + Math.Abs(actual.Blue - expected.Blue);
            game.Check(error <= Tolerance, $"{name}: the pixel {height:0%} down is {expected}; it is {actual}");
        }
    }
}
