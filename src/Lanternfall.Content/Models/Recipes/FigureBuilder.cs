namespace Lanternfall.Content.Models;

/// <summary>Carries out the statements of a recipe and of the parts that it uses.</summary>
public sealed class FigureBuilder
{
    private const int DeepestUse = 16;

    private readonly Figure mFigure;
    private readonly Sculptor mSculptor;
    private readonly SolidReader mSolids;
    private DecalCanvas? mCanvas;
    private int mDepth;

    private FigureBuilder(Figure figure, float detail)
    {
        mFigure = figure;
        mSculptor = new(detail);
        mSolids = new(mSculptor);
    }

    /// <summary>Builds a figure from blocks read one after the other; the last gives it its name.</summary>
    /// <param name="detail">As for <see cref="Sculptor"/>. Statements marked "fine" count only for pictures.</param>
    public static Figure Build(RecipeBook book, float detail, params RecipeBlock[] blocks)
    {
        var figure = new Figure(book, blocks[^1]);
        var builder = new FigureBuilder(figure, detail);
        var palette = Palette.Empty;
        foreach (var block in blocks)
            figure.Shape.Add(builder.Run(block, ref palette).Select(solid => solid.Shape));
        figure.Palette = palette;
        return figure;
    }

    /// <summary>Adds what stands under an "on" to the figure, and returns the rest for the caller to place.</summary>
    private List<Solid> Run(RecipeBlock block, ref Palette palette)
    {
        if (++mDepth > DeepestUse)
            throw block.Heading.Error($"'{block.Name}' uses itself");

        var loose = new List<Solid>();
        WordReader? place = null;
        foreach (var line in block.Lines)
        {
            var words = line.Read();
            if (words.Take("fine") && !mSculptor.IsFine)
                continue;

            if (words.Take("on"))
                place = words;
            else if (words.Take("paint"))
                palette = palette.With(words);
            else if (!TryDeclare(words.Fork()))
                Place(Make(line, words, ref palette), place?.Fork(), line, palette, loose);
        }

        mDepth--;
        return loose;
    }

    private bool TryDeclare(WordReader words)
    {
        if (!words.Take("let"))
            return SkeletonReader.TryRead(mFigure.Skeleton, words);

        foreach (var (name, value) in words.Assignments())
            mFigure.Values[name] = value;
        return words.HasMore ? throw words.Error($"'{words.Word()}' should be name=value") : true;
    }

    private List<Solid> Make(RecipeLine line, WordReader words, ref Palette palette)
    {
        string kind = words.Word();
        if (kind != "use")
            return SolidModifiers.Apply([mSolids.Read(kind, words, palette)], words, palette);

        // A part's own "paint" lasts, as a colour scheme's must, unless it was handed paints for this use.
        var part = mFigure.Block(words.Word(), BlockKind.Part, line);
        var lent = palette.With(words);
        var solids = lent == palette ? Run(part, ref palette) : Run(part, ref lent);
        return SolidModifiers.Apply(solids, words, palette);
    }

    private void Place(List<Solid> solids, WordReader? place, RecipeLine line, Palette palette, List<Solid> loose)
    {
        if (place is null)
        {
            loose.AddRange(solids);
            return;
        }

        string bones = place.Word();
        var origin = mFigure.Skeleton.Locate(bones.Split('>')[0], place).Position;
        solids = [.. solids.Select(solid => new Solid(solid.Shape.Move(origin), solid.Role, solid.Binding ?? bones))];
        foreach (var solid in SolidModifiers.Apply(solids, place, palette))
        {
            if (solid.Role == SolidRole.Canvas)
                mCanvas = new(solid.Shape, mSculptor.IsFine);
            if (solid.Role == SolidRole.Decal && mCanvas?.TryLay(solid.Shape) != true)
                throw line.Error($"in {mFigure.Name}, the drawing does not lie wholly on a canvas");

            mFigure.Shape.Add(solid.Shape.Bind(Skinning.For(solid.Binding!, mFigure.Skeleton, place)));
        }
    }
}
