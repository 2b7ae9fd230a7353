/*
 * Paints plants, pebbles, signs and paving onto the brush's canvas. Small marks are filled
 * directly, while the paved patterns cut their area into outlines that pass through Stone, which
 * wears the corners, and then Slab, which gives thickness. Y grows away from the camera, and later
 * shapes cover earlier ones, so the order of drawing matters. The marks draw from one shared
 * random source, so adding or moving a draw changes the numbers that later marks receive.
 */
using Lanternfall.Content.Models;

namespace Lanternfall.Content.Maps;

// The marks of the ground. The camera sees it at a slant, so what should seem to stand is drawn tall.
public sealed partial class Brush
{
    private const float Slant = 2.2f;
    /// <summary>
    /// Stone pulls corners in by at least twice this, and Slab uses it again for the width of the
    /// bright edge.
    /// </summary>
    private const float Joint = 0.035f;
    private const float SlabThickness = 0.09f;

    private void Tuft(Vector2 at, float size, Vector3 color)
    {
        // Three blades, the more upright the taller: at size 1 the lean 0.05 reaches 2.145 and the
        // lean 0.6 only 1.54.
        foreach (float lean in new[] { -0.55f, 0.05f, 0.6f })
        {
            var root = at + new Vector2(lean * size * 0.35f, 0);
            var tip = root + new Vector2(lean * 0.6f + random.Within(0.12f), (1 - MathF.Abs(lean) / 2) * Slant) * size;
            var half = new Vector2(size * 0.15f, 0);
            Fill(Painting.Outline([root - half, tip, root + half]), color);
        }
    }

    private void Flower(Vector2 at, float size, Vector3 color)
    {
        const int Petals = 5;
        // Petals and their ring are stretched alike, 1.76 times as tall as wide, so the flower
        // seems to face the camera.
        var stretch = new Vector2(1, Slant * 0.8f);
        for (int petal = 0; petal < Petals; petal++)
        {
            var middle = at + Polar((float)petal / Petals, size * 0.3f) * stretch;
            canvas.DrawOval(middle.X, middle.Y, size * 0.22f, size * 0.22f * stretch.Y, Flat(color));
        }

        // The heart comes last, to cover the inner ends of the petals.
        canvas.DrawOval(at.X, at.Y, size * 0.15f, size * 0.15f * stretch.Y, Flat(Rgb.Of(0xF0A830)));
    }

    private void Pebble(Vector2 at, float size, Vector3 color)
    {
        float radius = size / 2;
        // From back to front: a faint shadow to the near right, the dark body, then the lit top.
        // The body reaches 1.4 radii towards the camera and the top only 0.55, which leaves the
        // dark side showing.
        canvas.DrawOval(at.X + radius * 0.25f, at.Y - radius * 0.45f, radius * 1.1f, radius * 1.2f, Flat(default, 0.22f));
        canvas.DrawOval(at.X, at.Y, radius, radius * 1.4f, Flat(Rgb.Darken(color, 0.18f)));
        canvas.DrawOval(at.X - radius * 0.1f, at.Y + radius * 0.4f, radius * 0.8f, radius * 0.95f, Flat(color));
    }

    private void Pad(Vector2 at, float size, Vector3 color)
    {
        const int Steps = 18;
        float notch = random.NextSingle();
        // Step 0 is left out and the outline runs through the centre instead, which cuts a notch
        // of 2/18 of a turn, or 40 degrees.
        var rim = Enumerable.Range(1, Steps - 1).Select(step => at + Polar(notch + (float)step / Steps, size / 2));
        Slab([at, .. rim], color);
    }

    /// <summary>A circle as wide as the size; the aspect is that over the width of its line.</summary>
    private void Hoop(Vector2 at, float size, Vector3 color) =>
        canvas.DrawCircle(at.X, at.Y, size / 2, Line(color, size / how.Aspect));

    /// <summary>The keepers' sign: nine flames in a ring, one for each great lantern.</summary>
    private void Sigil(Vector2 at, float size, Vector3 color)
    {
        const int Flames = 9;
        // X is in turns and Y a share of the radius. Flames are 1/9 of a turn apart and 0.08 wide,
        // so they do not touch.
        Vector2[] flame = [new(0, 0.3f), new(0.04f, 0.5f), new(0, 0.94f), new(0, 0.94f), new(-0.04f, 0.5f)];
        for (int i = 0; i < Flames; i++)
        {
            var outline = flame.Select(point => at + Polar((float)i / Flames + point.X, point.Y * size / 2));
            Fill(Painting.Curve(outline, closed: true), color);
        }

        Hoop(at, size, color);
        canvas.DrawCircle(at.X, at.Y, size * 0.09f, Flat(color));
    }

    /// <summary>Courses of slabs, each as deep as the size and about the aspect times as long.</summary>
    private void Flags()
    {
        float depth = how.Size.X;
        // A whole number of slabs fills the period: 12 at depth 1 and aspect 2 gives six.
        int perCourse = (int)MathF.Round(period / (depth * how.Aspect));
        // From far to near, so that each course covers the dark side of the one behind it.
        for (float near = how.Band.Y - depth; near >= how.Band.X - depth / 2; near -= depth)
        {
            float start = random.NextSingle() * depth * how.Aspect - period / 2;
            // The first and last joints are not shifted, so they stay exactly one period apart and
            // the course meets itself where the pattern repeats.
            float[] joints = [.. Enumerable.Range(0, perCourse + 1).Select(i =>
                start + (i + (i % perCourse == 0 ? 0 : random.Within(0.28f))) * period / perCourse)];
            // How far the middle of the course lies inside the band. With a fray of 1, a course
            // 0.5 from the edge keeps about half its slabs and one 1.5 from it keeps all; a fray
            // of 0 drops none.
            float fromEdge = MathF.Min(near + depth / 2 - how.Band.X, how.Band.Y - near - depth / 2);
            foreach (var (left, right) in joints.Zip(joints.Skip(1)))
            {
                if (random.NextSingle() * how.Fray <= fromEdge)
                    Stone([new(left, near), new(right, near), new(right, near + depth), new(left, near + depth)]);
            }
        }
    }

    /// <summary>A chequer of two colours, set on its corners.</summary>
    private void Diamonds()
    {
        // The size is rounded so that whole diamonds fill the period; half is from a diamond's
        // middle to its corner.
        int perRow = (int)MathF.Round(period / how.Size.X);
        float half = period / perRow / 2;
        for (int row = (int)MathF.Ceiling(how.Band.Y / half); row * half >= how.Band.X; row--)
        {
            for (int column = 0; column < perRow; column++)
            {
                // Rows lie half a diamond apart and odd ones shift sideways by as much, so the
                // corners interlock. The low bit picks the colour too, also for negative rows, so
                // two colours are needed.
                var at = new Vector2((2 * column + (row & 1)) * half - period / 2, row * half);
                Stone([.. Enumerable.Range(0, 4).Select(corner => at + Polar(corner / 4f, half))], colors[row & 1]);
            }
        }
    }

    /// <summary>A disc as wide as the size, paved in as many rings as the aspect says.</summary>
    private void RoundPaving(Vector2 at, float size, Vector3 color)
    {
        const float SlabLength = 1.5f;
        float depth = size / 2 / how.Aspect;
        // This darker disc shows through the joints between the slabs.
        canvas.DrawCircle(at.X, at.Y, size / 2 + Joint, Flat(Rgb.Darken(color, 0.3f)));
        for (int ring = (int)how.Aspect; ring > 0; ring--)
        {
            // The ring's middle circumference over the slab length, both in ring depths: ring 1
            // gets 2 + 2 = 4 slabs, ring 3 gets 10 + 2 = 12.
            int slabs = (int)(MathF.Tau * (ring - 0.5f) / SlabLength) + 2;
            var (inner, outer, start) = ((ring - 1) * depth, ring * depth, random.NextSingle());
            for (int slab = 0; slab < slabs; slab++)
            {
                float[] turns = [.. Enumerable.Range(0, 5).Select(step => start + (slab + step / 4f) / slabs)];
                var outside = turns.Select(turn => at + Polar(turn, outer));
                // Out along the outer arc and back along the inner one, so that the outline does
                // not cross itself.
                Stone([.. outside, .. turns.Reverse().Select(turn => at + Polar(turn, inner))]);
            }
        }
    }

    /// <summary>A slab that fills the outline but for its joints, with its corners worn by the wobble.</summary>
    private void Stone(Vector2[] outline, Vector3? color = null)
    {
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        var corners = Array.ConvertAll(outline, corner =>
            corner + (middle - corner).Normalized() * (Joint * 2 + random.NextSingle() * how.Wobble));
        // Each corner becomes two points, the one towards the previous corner first, which keeps
        // the outline in order: four corners make eight.
        var worn = corners.SelectMany((corner, i) => new[]
        {
            Towards(corner, corners[(i + corners.Length - 1) % corners.Length]),
            Towards(corner, corners[(i + 1) % corners.Length]),
        });
        // The points are collected before Slab, which walks them several times; a lazy query would
        // draw new random wear on each walk.
        Slab([.. worn], (color ?? random.Among(colors)) * (1 + random.Within(0.035f)));

        Vector2 Towards(Vector2 from, Vector2 to)
        {
            float wear = Joint + random.NextSingle() * how.Wobble * 1.5f;
            // At most a third of the edge, so the cuts from its two ends cannot meet.
            return from + (to - from).Normalized() * MathF.Min(wear, (to - from).Length() / 3);
        }
    }

    /// <summary>A flat thing with a dark near side and a bright far edge.</summary>
    private void Slab(Vector2[] outline, Vector3 color)
    {
        var down = new Vector2(0, -SlabThickness);
        Fill(Painting.Outline(outline.Select(point => point + down)), Rgb.Darken(color, 0.22f));
        Fill(Painting.Outline(outline), Rgb.Lighten(color, 0.13f));

        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        // The top shrinks by the joint and drops by 0.03. Straight beyond the middle that bares
        // 0.065 of the bright layer, on the near side only 0.005.
        Fill(Painting.Outline(outline.Select(point => point + (middle - point).Normalized() * Joint + down / 3)), color);
    }
}
