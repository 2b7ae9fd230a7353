/*
 * Provides the colours, painted sprites and small node factories from which the toolkit's
 * demonstration pages are composed. Paint draws each sprite with SkiaSharp into a bitmap and hands
 * its pixels to a Texture, once, when the class is initialised. Card and Well are containers
 * around nodes that a page passes in, Text and Caption make the labels inside them, and Skinned
 * dresses a control and keeps that look in step with its state.
 */
using SkiaSharp;
using static Lanternfall.Engine.UI.Compose;

namespace Lanternfall.Journeys.Toolkit;

/// <summary>
/// A plain skin and a few drawn sprites, so that the toolkit can be shown without the game's kit or content.
/// </summary>
internal static class Gallery
{
    public static readonly Color Night = Color.Rgb(0x12152B);
    public static readonly Color Panel = Color.Rgb(0x1E2447);
    public static readonly Color Raised = Color.Rgb(0x2C3566);
    public static readonly Color Gold = Color.Rgb(0xFFC857);
    public static readonly Color Amber = Color.Rgb(0xF08A24);
    public static readonly Color Cream = Color.Rgb(0xF6F1E4);
    public static readonly Color Quiet = Color.Rgb(0xA9B0D6);

    public static Sprite Gem { get; } = new(Paint(192, (canvas, paint) =>
    {
        paint.Shader = SKShader.CreateLinearGradient(
            new(0, 0), new(192, 192), [0xFF4DB5FF, 0xFFB06BFF, 0xFFFF5D73], SKShaderTileMode.Clamp);
        canvas.DrawPath(SKPath.ParseSvgPathData("M48 20h96l42 54-90 108L6 74z"), paint);
        // A shader takes the place of the paint's colour, so with the gradient left on the facet
        // would be painted in the gradient and not in white. The white has alpha 0x55, 85 of 255,
        // which lets a third of it cover the gem.
        paint.Shader = null;
        paint.Color = 0x55FFFFFF;
        canvas.DrawPath(SKPath.ParseSvgPathData("M96 20l38 54-38 108-38-108z"), paint);
    }));

    public static Sprite Frame { get; } = new(Paint(96, (canvas, paint) =>
    {
        // These two literals repeat Gold and Raised with full alpha in front, so a change to
        // either colour has to be made here too.
        paint.Color = 0xFFFFC857;
        // The outer shape runs from 1 to 95 and the inner from 7 to 89, which leaves a rim 6
        // pixels wide. The radii differ by the same 6, 28 against 22, so the rim keeps its width
        // around the corners.
        canvas.DrawRoundRect(1, 1, 94, 94, 28, 28, paint);
        paint.Color = 0xFF2C3566;
        canvas.DrawRoundRect(7, 7, 82, 82, 22, 22, paint);
    }))
    {
        PixelsPerUnit = 2,
        Border = 16,
    };

    public static Label Text(string text, float size = 20) => new(text) { FontSize = size, Color = Cream };

    public static Label Caption(string text) =>
        new(text) { FontSize = 16, Color = Quiet, Alignment = TextAlignment.Center };

    /// <summary>
    /// The title becomes the first row of the same column as the content, so the 12 of spacing
    /// separates it from the first node too.
    /// </summary>
    public static Node Card(string title, params ReadOnlySpan<Node?> content) =>
        new Box(Raised, Column(12, [new Label(title) { Bold = true, Color = Gold }, .. content]))
        {
            EndColor = Panel,
            Radius = 12,
            RimWidth = 1,
            RimColor = Color.Rgb(0x49549A),
            ShadowSize = 12,
            ShadowColor = Color.Black.WithAlpha(0.4f),
            Padding = 16,
            Grow = 1,
        };

    /// <summary>
    /// Returns the Box itself, so that a page can go on to clip, pad or size it.
    /// </summary>
    public static Box Well(params ReadOnlySpan<Node?> content) => new(Night, content) { Radius = 8 };

    /// <summary>Gives a control a face that follows its state.</summary>
    public static T Skinned<T>(this T control, string caption) where T : Control
    {
        var label = new Label(caption) { Bold = true, Color = Night, Alignment = TextAlignment.Center };
        var face = control.Add(new Box(Gold, label) { EndColor = Amber, Radius = 10, Padding = (16, 8) });
        // Show also has to be called once by hand, or the face would ignore the control's present
        // state until the next change.
        control.StateChanged += Show;
        Show(control.State);
        return control;

        void Show(ControlState state)
        {
            // Each call sets all three properties whatever the state is, so leaving a state undoes
            // its look: after Pressed the scale returns from 0.95 to 1.
            face.IsGrey = state == ControlState.Disabled;
            face.Color = state == ControlState.Hovered ? Gold.Lighter(0.4f) : Gold;
            face.Scale = new(state == ControlState.Pressed ? 0.95f : 1);
        }
    }

    /// <summary>
    /// The texture gets a copy of the pixels, since Bytes makes a new array, and so it outlives the
    /// bitmap that is disposed here. The length is size × size × 4, or 147,456 bytes for the
    /// 192-pixel gem.
    /// </summary>
    private static Texture Paint(int size, Action<SKCanvas, SKPaint> draw)
    {
        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        draw(canvas, paint);
        return new Texture(size, size, bitmap.Bytes);
    }
}
