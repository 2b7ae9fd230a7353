/*
 * Renders a posed figure in software at twice the wanted size, then shrinks it onto the canvas.
 * The constructor projects the vertices twice and fills two depth maps, one seen by the camera and
 * one from the light. Paint then shades the covered pixels, asking the light's map how much sun
 * reaches them, lets Inking draw lines over the colours, and layers aura, figure and glow. An
 * instance serves one picture and is made by the static Paint.
 */
using System.Runtime.InteropServices;
using Lanternfall.Content.Models;
using SkiaSharp;

namespace Lanternfall.Content.Portraits;

/// <summary>Paints a sitting without a graphics card: shaded, with cast shadows, inked lines and glow.</summary>
public sealed class FigurePainter
{
    private const int Oversampling = 2;
    private const float ShadowBias = 0.012f;

    /// <summary>How much further than the picture the shadow map sees, since it looks from aside.</summary>
    private const float ShadowReach = 1.3f;
    private const float GlowSpread = 0.045f;
    private const float AuraSpread = 0.07f;

    private readonly Vertex[] mVertices;
    private readonly List<int> mIndices;
    private readonly Sitting mSitting;
    private readonly ArtStyle mStyle;
    private readonly DepthMap mView;
    private readonly DepthMap mShadows;
    private readonly Matrix4x4 mToShadows;
    private readonly float mPixelsPerUnit;

    private FigurePainter(Sitting sitting, ArtStyle style, Framing framing, int width, int height)
    {
        (mSitting, mStyle, mVertices, mIndices) = (sitting, style, [.. sitting.Shape.Vertices], sitting.Shape.Indices);
        mPixelsPerUnit = height / framing.Height;
        var middle = new Vector2(width, height) / 2;
        // Subtracting turns both axes round, since rows count downwards and -x is on the right. At
        // 500 pixels per unit, a point 0.5 above the centre lands 250 rows above the middle. Depth
        // stays in the model's units.
        var points = Array.ConvertAll(mVertices, vertex => new Vector3(
            middle - (sitting.Project(vertex.Position) - framing.Centre) * mPixelsPerUnit, vertex.Position.Z));
        mView = new(width, height, points, mIndices, triangle => FacesCamera(points, triangle));

        int side = Math.Max(width, height);
        float density = mPixelsPerUnit / ShadowReach;
        // Applied left to right: the framing's centre goes to the origin, the light's direction
        // turns to +z so that a larger depth is nearer the light, x and y become pixels while
        // depth keeps the model's units, and the origin moves to the map's middle.
        mToShadows = Matrix4x4.CreateTranslation(new(-framing.Centre, 0))
            * Matrix4x4.CreateFromQuaternion(Space.Between(ArtStyle.Light, Vector3.UnitZ))
            * Matrix4x4.CreateScale(density, density, 1) * Matrix4x4.CreateTranslation(side / 2f, side / 2f, 0);
        var lightPoints = Array.ConvertAll(mVertices, vertex => Vector3.Transform(vertex.Position, mToShadows));
        // Only triangles whose first corner has an outline cast shadows, and they do so whichever
        // way they face.
        mShadows = new(side, side, lightPoints, mIndices, triangle => mVertices[mIndices[triangle]].Outline > 0);
    }

    /// <summary>Paints over the whole of a canvas of the given size in pixels.</summary>
    public static void Paint(SKCanvas canvas, SKSizeI size, Sitting sitting, ArtStyle style, Framing framing) =>
        new FigurePainter(sitting, style, framing, size.Width * Oversampling, size.Height * Oversampling).Paint(canvas);

    private bool FacesCamera(Vector3[] points, int triangle)
    {
        var (a, b, c) = (points[mIndices[triangle]], points[mIndices[triangle + 1]], points[mIndices[triangle + 2]]);
        return Polygon.Cross((b - a).AsVector2(), (c - a).AsVector2()) > 0;
    }

    private void Paint(SKCanvas canvas)
    {
        var colors = new uint[mView.Depths.Length];
        var glow = new uint[colors.Length];
        for (int pixel = 0; pixel < colors.Length; pixel++)
        {
            if (mView.Triangles[pixel] == DepthMap.Nothing)
                continue;

            var surface = SurfaceAt(pixel);
            colors[pixel] = surface.Finish == Finish.Glow
                ? glow[pixel] = Inking.Pack(surface.Color)
                : Inking.Pack(mStyle.Shade(surface, Sunlit(surface), mSitting.Accent));
        }

        // Comes after shading, since lines overwrite colours; glow is a separate array, so a line
        // across a glowing part leaves its halo whole.
        new Inking(mView, mSitting.Shape, mStyle, mPixelsPerUnit).Draw(colors);
        using var figure = Shrink(colors);
        using var glowing = Shrink(glow);
        if (mStyle.Aura > 0)
            DrawBlurred(canvas, figure, AuraSpread, Backdrops.Tone(mSitting.Accent, mStyle.Aura));
        canvas.DrawImage(figure, 0, 0, SKSamplingOptions.Default);
        DrawBlurred(canvas, glowing, GlowSpread, null);
    }

    private Vertex SurfaceAt(int pixel)
    {
        int triangle = mView.Triangles[pixel];
        var shares = mView.SharesAt(triangle, pixel % mView.Width, pixel / mView.Width);
        ref readonly var a = ref mVertices[mIndices[triangle]];
        ref readonly var b = ref mVertices[mIndices[triangle + 1]];
        ref readonly var c = ref mVertices[mIndices[triangle + 2]];
        // Finish, outline and piece are not blended but come from the first corner. The normal is
        // brought back to unit length, as a blend of differing unit vectors is shorter.
        return a with
        {
            Position = a.Position * shares.X + b.Position * shares.Y + c.Position * shares.Z,
            Normal = Space.Unit(a.Normal * shares.X + b.Normal * shares.Y + c.Normal * shares.Z),
            Color = a.Color * shares.X + b.Color * shares.Y + c.Color * shares.Z,
        };
    }

    private float Sunlit(in Vertex surface)
    {
        // Lifted off its own surface by more than a pixel of the shadow map, or it would shade itself in stripes.
        var lifted = surface.Position + surface.Normal * (2 / mPixelsPerUnit) + ArtStyle.Light * ShadowBias;
        // Outside the map this is 1, so what the light's view does not cover counts as lit.
        return mShadows.OpennessAt(Vector3.Transform(lifted, mToShadows));
    }

    private SKImage Shrink(uint[] pixels)
    {
        // Matches Inking.Pack, which puts red in the lowest byte; alpha is either 0 or 255, so the
        // colours need no premultiplying.
        var info = new SKImageInfo(mView.Width, mView.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var large = new SKBitmap(info);
        MemoryMarshal.AsBytes(pixels.AsSpan()).CopyTo(large.GetPixelSpan());
        var smallInfo = info.WithSize(info.Width / Oversampling, info.Height / Oversampling);
        // At half size, linear sampling falls midway between pixels and averages each block of
        // four, which smooths the edges.
        using var small = large.Resize(smallInfo, new SKSamplingOptions(SKFilterMode.Linear));
        return SKImage.FromBitmap(small);
    }

    /// <summary>Draws an image's blur: as a shadow of one colour, or else as light added to the picture.</summary>
    private void DrawBlurred(SKCanvas canvas, SKImage image, float spread, SKColor? shadow)
    {
        // The scale counts doubled pixels, but the image is already shrunk: at 1000 per unit the
        // aura's 0.07 gives 70 / 2 = 35.
        float sigma = spread * mPixelsPerUnit / Oversampling;
        using var filter = shadow is { } color
            ? SKImageFilter.CreateDropShadowOnly(0, 0, sigma, sigma, color)
            : SKImageFilter.CreateBlur(sigma, sigma);
        using var paint = new SKPaint { ImageFilter = filter };
        paint.BlendMode = shadow is null ? SKBlendMode.Screen : SKBlendMode.SrcOver;
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
    }
}
