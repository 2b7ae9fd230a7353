using Lanternfall.Content.Models;
using SkiaSharp;

namespace Lanternfall.Content.Maps;

/// <summary>A picture that tiles from left to right, painted in the units of what it shows, with y up.</summary>
public sealed class Painting : IDisposable
{
    private readonly SKBitmap mBitmap;
    private readonly SKCanvas mCanvas;

    public Painting(SKSizeI pixels, float period, float bottom, float top)
    {
        Period = period;
        Area = new(-period / 2, bottom, period / 2, top);
        mBitmap = new(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        mCanvas = new(mBitmap);
        mCanvas.Clear(SKColors.Black);
        mCanvas.Scale(pixels.Width / period, pixels.Height / (bottom - top));
        mCanvas.Translate(period / 2, -top);
    }

    public float Period { get; }

    /// <summary>What the picture shows; its Top is the lower edge, since y runs up.</summary>
    public SKRect Area { get; }

    public static SKColor Ink(Vector3 color, float alpha = 1)
    {
        var channels = Vector4.Clamp(new(color, alpha), Vector4.Zero, Vector4.One) * byte.MaxValue;
        return new((byte)channels.X, (byte)channels.Y, (byte)channels.Z, (byte)channels.W);
    }

    /// <summary>A smooth curve through the points.</summary>
    public static SKPath Curve(IEnumerable<Vector2> points, bool closed) => Outline(
        Spline.Through([.. points.Select(point => point.AsVector4())], _ => 6, closed).Select(point => point.AsVector2()),
        closed);

    public static SKPath Outline(IEnumerable<Vector2> points, bool closed = true)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.Select(point => new SKPoint(point.X, point.Y)).ToArray(), closed);
        return builder.Detach();
    }

    /// <summary>Lays a coat over the picture. What runs off one side comes back on the other.</summary>
    public void Coat(Action<SKCanvas> draw, float alpha = 1, float blur = 0, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Inflate(Area, Period, Area.Height), useRTree: true));
        using var coat = recorder.EndRecording();
        using var softening = blur > 0 ? SKImageFilter.CreateBlur(blur, blur) : null;
        using var paint = new SKPaint { Color = Ink(Vector3.One, alpha), ImageFilter = softening, BlendMode = blend };

        mCanvas.SaveLayer(paint);
        for (int repeat = -1; repeat <= 1; repeat++)
            mCanvas.DrawPicture(coat, repeat * Period, 0);
        mCanvas.Restore();
    }

    public byte[] Encode() => SpriteEncoder.Encode(mBitmap, scale: 1);

    public void Dispose()
    {
        mCanvas.Dispose();
        mBitmap.Dispose();
    }
}
