/*
 * Holds a map's props as finished shapes in map coordinates and works out the light between them.
 * Place adds them; Sections then bakes sun and lamplight into the vertex colours of one mesh for
 * each section, and PaintLightOn lays the shadows and lamp pools on the ground picture. Both rely
 * on Lamps, which is gathered once at its first reading, so every Place call must come before it.
 */
using Lanternfall.Content.Models;
using Lanternfall.Engine.Scene3D;
using SkiaSharp;

namespace Lanternfall.Content.Maps;

/// <summary>The props of one map: where they stand, the light on them, and their light and shade on the ground.</summary>
public sealed class Scenery
{
    private const float FacingTheCamera = 180;

    /// <summary>Up to this height a prop is darkened by the ground that it stands on.</summary>
    private const float FootHeight = 0.7f;

    private const float ShadowStrength = 0.85f, SunShadowBlur = 0.07f, SkyShadowBlur = 0.28f;
    private const float LampStrength = 0.7f, PoolStrength = 0.5f;

    private readonly List<(Shape Shape, Vector3 Foot)> mProps = [];

    public IReadOnlyList<Lamp> Lamps => field ??= [.. mProps.SelectMany(prop => Lamp.In(prop.Shape))];

    /// <summary>
    /// The clamp gives whatever stands beyond either end to the outermost section. A place 1.5
    /// section lengths right of the left edge is in section 1.
    /// </summary>
    public static int SectionOf(float x) =>
        Math.Clamp((int)((x - MapLayout.Left) / MapLayout.SectionLength), 0, MapLayout.Sections - 1);

    /// <summary>
    /// In a round strewing the places are angles in degrees and the band is the distance from the
    /// middle; otherwise they are x and z. The height is drawn separately in both cases. Each draw
    /// moves the lots on, so an added or reordered one changes all that follow.
    /// </summary>
    public void Place(Shape prop, Strewing how, Random random)
    {
        foreach (float x in how.Places(how.Round ? 360 : MapLayout.Period, random))
        {
            float depth = random.In(how.Band);
            var foot = (how.Round ? Space.Direction(x, 0) * depth : new(x, 0, depth)) with { Y = random.In(how.Y) };
            // Dents come before the scaling and grow with it. In a round strewing the angle is
            // added to the turn, so that props turn along with the circle.
            var shape = Roughened(prop.Copy(), how.Wobble, random)
                .Scale(new Vector3(how.Aspect, 1, 1) * random.In(how.Size))
                .Turn(0, FacingTheCamera + random.In(how.Turn) + (how.Round ? x : 0), 0)
                .Move(foot);
            mProps.Add((shape, foot));
        }
    }

    /// <summary>One lit mesh for each section.</summary>
    public IEnumerable<Shape> Sections()
    {
        // Goes by the foot, so a prop that straddles a border stays whole in one section. Keys are
        // clamped to the valid sections, so a full count proves that none is empty.
        var sections = mProps.ToLookup(prop => SectionOf(prop.Foot.X), prop => Lit(prop.Shape, prop.Foot));
        return sections.Count == MapLayout.Sections
            ? sections.OrderBy(section => section.Key).Select(section => new Shape().Add(section))
            : throw new ContentException($"A map needs a prop in every {MapLayout.SectionLength} units along x.");
    }

    /// <summary>
    /// Shadows multiply the ground and pools then screen it, so lamps brighten shaded ground too.
    /// Where shade is 0.4, a full shadow leaves 0.15 + 0.85 * 0.4 = 0.49 of the ground's colour.
    /// The second casting, from straight above, darkens what lies right beneath a prop.
    /// </summary>
    public void PaintLightOn(Painting ground, Vector3 shade)
    {
        CastShadows(MapLayout.SunDirection, SunShadowBlur);
        CastShadows(Vector3.UnitY, SkyShadowBlur);
        ground.Coat(DrawPools, PoolStrength, blend: SKBlendMode.Screen);

        void CastShadows(Vector3 toLight, float blur) =>
            ground.Coat(canvas => DrawShadows(canvas, shade, toLight), ShadowStrength, blur, SKBlendMode.Multiply);
    }

    /// <summary>Dents a prop by a function of position, so that corners which meet stay together.</summary>
    private static Shape Roughened(Shape shape, float depth, Random random)
    {
        // A phase for each prop gives copies different dents, none deeper than the depth along any
        // axis.
        var phase = new Vector3(random.Within(10), random.Within(10), random.Within(10));
        return shape.Change(vertex =>
        {
            var (x, y, z) = (vertex.Position.X, vertex.Position.Y, vertex.Position.Z);
            var dent = Vector3.Sin(new Vector3(y + z, z + x, x + y) * 3 + phase);
            return vertex with { Position = vertex.Position + dent * depth };
        });
    }

    private Shape Lit(Shape prop, Vector3 foot)
    {
        // A lamp's light ends at its reach, but this measures from the foot. Three reaches leave
        // room for vertices up to two reaches away from it.
        var near = Lamps.Where(lamp => Vector3.Distance(lamp.Position, foot) < lamp.Reach * 3).ToList();
        return prop.Copy().Paint(vertex =>
        {
            if (vertex.Finish == Finish.Glow)
                return vertex.Color;

            float sun = 0.92f + 0.13f * Vector3.Dot(vertex.Normal, MapLayout.SunDirection);
            // Only a prop whose foot is at exactly 0 gets the dark base, which fades out at
            // FootHeight.
            float aloft = foot.Y == 0 ? Space.SmoothStep(0, FootHeight, vertex.Position.Y) : 1;
            var lamplight = near.Aggregate(Vector3.Zero, (sum, lamp) => sum + lamp.LightOn(vertex)) * LampStrength;
            var color = Rgb.Darken(vertex.Color, 0.16f * (1 - aloft)) * sun
                + (vertex.Color + new Vector3(0.2f)) * lamplight;
            return Vector3.Min(color, Vector3.One);
        });
    }

    private void DrawShadows(SKCanvas canvas, Vector3 shade, Vector3 toLight)
    {
        using var paint = new SKPaint { Color = Painting.Ink(shade) };
        foreach (var (shape, _) in mProps.Where(prop => prop.Foot.Z <= MapLayout.GroundFar + 1))
        {
            // Slides each corner along the light until its height is 0: with light towards (1, 2,
            // 0), a corner at (0, 2, 0) lands at (-1, 0, 0). The light must therefore come from
            // above. Triangles flat on the ground cast nothing.
            var corners = shape.Indices.Select(index => shape.Vertices[index].Position).Chunk(3)
                .Where(triangle => triangle.Sum(corner => corner.Y) > 0)
                .SelectMany(triangle => triangle)
                .Select(corner => corner - toLight * MathF.Max(0, corner.Y) / toLight.Y)
                .Select(shadow => new SKPoint(shadow.X, shadow.Z));
            canvas.DrawVertices(SKVertexMode.Triangles, [.. corners], null, paint);
        }
    }

    /// <summary>
    /// The four inks are evenly spaced, so a pool fades to nothing exactly at the lamp's reach and
    /// its circle shows no rim.
    /// </summary>
    private void DrawPools(SKCanvas canvas)
    {
        foreach (var lamp in Lamps.Where(lamp => lamp.Position.Y >= 0 && lamp.Position.Z <= MapLayout.GroundFar))
        {
            var middle = new SKPoint(lamp.Position.X, lamp.Position.Z);
            SKColor[] inks = [.. new[] { 1, 0.6f, 0.2f, 0 }.Select(alpha => Painting.Ink(lamp.Color, alpha))];
            using var pool = SKShader.CreateRadialGradient(middle, lamp.Reach, inks, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = pool };
            canvas.DrawCircle(middle, lamp.Reach, paint);
        }
    }
}
