/*
 * Works through the words after a solid until the statement ends, carrying a list of solids from
 * one modifier to the next. Each word is tried first as a change, which alters every shape in
 * place, and then as a replacement, which puts any number of solids in the place of each. Order
 * matters: "at 1,0,0 mirror" gives two solids on opposite sides, while "mirror at 1,0,0" moves
 * both the same way.
 */
namespace Lanternfall.Content.Models;

/// <summary>The words after a solid or a part that place, repeat and finish it, applied in the order written.</summary>
public static class SolidModifiers
{
    private const float LiningThickness = 0.012f;

    public static List<Solid> Apply(List<Solid> solids, WordReader words, Palette palette)
    {
        while (words.HasMore)
        {
            string modifier = words.Word();
            // The shape that a change returns is dropped, so a change has to alter the shape it is
            // given.
            if (ReadChange(modifier, words) is { } change)
                solids.ForEach(solid => change(solid.Shape));
            else
                solids = [.. solids.SelectMany(ReadReplacement(modifier, words, palette))];
        }

        return solids;
    }

    /// <summary>
    /// Gives null for an unknown word and takes nothing more, so that ReadReplacement can try the
    /// same word. Measures are read here, once, however many solids they apply to. "bend" uses
    /// squares, so both sides curl alike: with 2,0 a point at x = 0.5 or -0.5 loses 0.5 of its Z.
    /// </summary>
    private static Func<Shape, Shape>? ReadChange(string modifier, WordReader words) => modifier switch
    {
        "at" => With(words.Triple(), (shape, offset) => shape.Move(offset)),
        "turn" => With(words.Triple(), (shape, angles) => shape.Turn(angles)),
        "size" => With(words.Triple(), (shape, factors) => shape.Scale(factors)),
        "bend" => With(words.Pair(), (shape, curl) =>
            shape.Warp(point => point with { Z = point.Z - Vector2.Dot(curl, point.AsVector2() * point.AsVector2()) })),
        "wave" => With(words.Pair(), (shape, wave) =>
            shape.Warp(point => point with { Y = point.Y + wave.X * MathF.Sin(wave.Y * point.X + 2 * point.Z) })),
        "line" => With(words.Number(), (shape, width) => shape.Outlined(width)),
        "within" => With(new Sculptor(3).Rounded(words.Points(2).Select(point => point.AsVector2())), Confine),
        "facets" => shape => shape.Faceted(),
        _ => null,
    };

    private static Func<Solid, IEnumerable<Solid>> ReadReplacement(string modifier, WordReader words, Palette palette)
    {
        switch (modifier)
        {
            case "mirror":
                return solid => [solid, solid.MirrorImage()];
            case "flip":
                return solid => [solid.MirrorImage()];
            case "canvas":
                return solid => [solid with { Role = SolidRole.Canvas }];
            case "bind":
                string binding = words.Word();
                return solid => [solid with { Binding = binding }];
            case "lined":
                var lining = palette.Resolve(words.Word(), words).Color;
                return solid => [solid, solid with { Shape = solid.Shape.Lining(LiningThickness).Paint(lining) }];
            case "around":
                int count = (int)words.Number();
                // Without a step the copies share the full circle: "around 4" turns them by 0, 90,
                // 180 and 270 degrees. "around 3 20" gives 0, 20 and 40.
                float step = words.IsAtNumbers ? words.Number() : 360f / count;
                return Repeat(count, (shape, i) => shape.Turn(0, step * i, 0));
            case "fan":
                var (blades, spread) = ((int)words.Number(), words.Number());
                // Centred on the solid's own direction: "fan 3 20" turns by -20, 0 and 20, "fan 4
                // 20" by -30, -10, 10 and 30.
                return Repeat(blades, (shape, i) => shape.Turn(0, 0, spread * (i - (blades - 1) / 2f)));
            case "row":
                var (length, stride) = ((int)words.Number(), words.Triple());
                return Repeat(length, (shape, i) => shape.Move(stride * i));
            default:
                throw words.Error($"'{modifier}' is not a modifier");
        }
    }

    private static Func<Shape, Shape> With<T>(T value, Func<Shape, T, Shape> change) => shape => change(shape, value);

    /// <summary>
    /// Every copy needs a shape of its own, because place alters it; on a shared one the turns
    /// would add up. A count of 0 removes the solid.
    /// </summary>
    private static Func<Solid, IEnumerable<Solid>> Repeat(int count, Func<Shape, int, Shape> place) =>
        solid => Enumerable.Range(0, count).Select(i => solid with { Shape = place(solid.Shape.Copy(), i) });

    /// <summary>
    /// Z becomes 0, so the result lies flat.
    /// </summary>
    private static Shape Confine(Shape shape, List<Vector2> outline) => shape.Change(vertex =>
        vertex with { Position = new(Polygon.Confine(outline, vertex.Position.AsVector2()), 0) });
}
