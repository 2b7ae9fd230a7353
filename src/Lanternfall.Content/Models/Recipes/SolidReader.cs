/*
 * Builds one Solid from the words that follow its kind: first the paint, then the measures. Read
 * tries the kind as a flat decal, then as a solid with depth, and afterwards sets colour, finish
 * and outline. The readers share the position in the WordReader, so the order in which the code
 * evaluates its calls is the order of words in a recipe. Swapping two calls changes the language.
 */
namespace Lanternfall.Content.Models;

/// <summary>Reads the statements that make a solid: its kind, its paint and its measures.</summary>
public sealed class SolidReader(Sculptor sculptor)
{
    private const float LockFlatness = 0.45f;
    private const int RockSides = 7;

    /// <summary>Leaves the reader at the solid's modifiers.</summary>
    public Solid Read(string kind, WordReader words, Palette palette)
    {
        // "red>blue" runs from the first paint to the last. A single name is both, which gives an
        // even colour.
        string[] paints = words.Word().Split('>');
        var (first, last) = (palette.Resolve(paints[0], words), palette.Resolve(paints[^1], words));
        var decal = ReadDecal(kind, words);
        var shape = (decal ?? ReadSolid(kind, words)).Finished(first.Finish);

        // Hair keeps its own colour for most of its length.
        float power = first.Finish == Finish.Hair ? 2 : 1;
        // Halfway along, hair has gone only 0.5 * 0.5 = 0.25 of the way to the last colour; other
        // finishes have gone 0.5.
        shape.Paint(vertex => Vector3.Lerp(first.Color, last.Color, MathF.Pow(vertex.Along, power)));
        // A decal keeps the finish of its paint only if that is Glow or Skin.
        if (decal is not null && first.Finish is not (Finish.Glow or Finish.Skin))
            shape.Finished(Finish.Ink);
        // This is only the starting width: a "line" modifier applied later can still set another.
        if (decal is not null || first.Finish == Finish.Glow)
            shape.Outlined(0);
        return new(shape, decal is null ? SolidRole.Plain : SolidRole.Decal);
    }

    /// <summary>
    /// Null means that the kind is no decal. No word has been taken then, so ReadSolid starts at
    /// the same place.
    /// </summary>
    private Shape? ReadDecal(string kind, WordReader words) => kind switch
    {
        "patch" => sculptor.Patch(sculptor.Rounded(Flat(words))),
        "dot" => At(new(words.Pair(), 0), sculptor.Patch(sculptor.Oval(words.Pair()))),
        "stroke" => sculptor.Stroke(words.Points(3).Select(point => point.AsVector3())),
        _ => null,
    };

    /// <summary>
    /// The centre is read before the measures, although At applies it to the finished shape.
    /// </summary>
    private Shape ReadSolid(string kind, WordReader words) => kind switch
    {
        "ball" => At(words.Triple(), ReadBall(words)),
        "rock" => At(words.Triple(), sculptor.Ball(words.Triple(), RockSides).Faceted()),
        "box" => At(words.Triple(), sculptor.RoundedBox(words.Triple())),
        "block" => At(words.Triple(), Sculptor.Box(words.Triple())),
        "gem" => At(words.Triple(), Gem(words.Triple())),
        "lathe" => sculptor.Lathe(Flat(words), ReadLatheOptions(words)),
        "ring" => sculptor.Ring(words.Number(), words.Number(), ReadLatheOptions(words)),
        "strand" => ReadStrand(words),
        "lock" => ReadLock(words),
        "plate" => ReadPlate(words),
        _ => throw words.Error($"'{kind}' is not a statement"),
    };

    /// <summary>A ball's "sides" only save triangles in the game; in pictures it is always round.</summary>
    private Shape ReadBall(WordReader words)
    {
        // The sides are read even where they are ignored; left in place, "sides" would be taken
        // for a modifier and rejected.
        var (radii, sides) = (words.Triple(), ReadSides(words));
        return sculptor.Ball(radii, sculptor.IsFine ? null : sides);
    }

    /// <summary>
    /// The profile turned in four steps is a double pyramid of radius 1, which the radii then
    /// stretch.
    /// </summary>
    private Shape Gem(Vector3 radii) =>
        sculptor.Lathe([new(0, -1), new(1, 0), new(0, 1)], new() { IsSharp = true, Sides = 4 }).Scale(radii).Faceted();

    private Shape ReadStrand(WordReader words)
    {
        var points = words.Points(4);
        // Each option is tried once, in this order. "straight" written after "flat" is left over
        // for the modifiers, which reject it.
        bool isStraight = words.Take("straight");
        float flatness = words.Take("flat") ? words.Number() : 1;
        Vector3? facing = words.Take("facing") ? words.Triple() : null;
        var curve = isStraight ? points : sculptor.Curve(points);
        return sculptor.Tube(curve, flatness, facing is { } fixedWay ? _ => fixedWay : null, ReadSides(words));
    }

    private Shape ReadLock(WordReader words)
    {
        // The curve is drawn between unrolled points and only then laid on the skull, since Place
        // undoes the scaling of Unroll. An azimuth of 90 degrees is about 0.58 here.
        var curve = sculptor.Curve([.. words.Points(4).Select(Scalp.Unroll)]);
        float flatness = words.Take("flat") ? words.Number() : LockFlatness;
        return sculptor.Tube([.. curve.Select(Scalp.Place)], flatness, Scalp.Outward, null);
    }

    private Shape ReadPlate(WordReader words)
    {
        float thickness = words.Number();
        var outline = Flat(words);
        return Sculptor.Plate(words.Take("sharp") ? outline : sculptor.Rounded(outline), thickness);
    }

    private static LatheOptions ReadLatheOptions(WordReader words)
    {
        var options = new LatheOptions();
        // Options may come in any order, and a repeated one replaces the earlier. The first word
        // that is no option stays for the modifiers.
        while (true)
        {
            if (words.Take("sharp"))
                options = options with { IsSharp = true };
            else if (ReadSides(words) is { } sides)
                options = options with { Sides = sides };
            else if (words.Take("arc"))
                options = options with { Arc = (words.Number(), words.Number()) };
            else if (words.Take("pleats"))
                options = options with { Pleats = (int)words.Number(), PleatDepth = words.Number() };
            else if (words.Take("hem"))
                options = options with { HemDrop = words.Number() };
            else
                return options;
        }
    }

    /// <summary>
    /// Null, with nothing taken, if the next word is not "sides". A fraction is cut off: 6.9
    /// becomes 6.
    /// </summary>
    private static int? ReadSides(WordReader words) => words.Take("sides") ? (int)words.Number() : null;

    private static List<Vector2> Flat(WordReader words) => [.. words.Points(2).Select(point => point.AsVector2())];

    private static Shape At(Vector3 centre, Shape shape) => shape.Move(centre);
}
