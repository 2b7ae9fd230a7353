/*
 * Turns one map recipe into four byte arrays: the data, the section meshes, the ground picture and
 * the sky picture. The constructor runs the lines of the default paints and then the map's own;
 * each sets a value, places props, or queues a coat or a mote emitter for later. The Make methods
 * only draw on what was gathered, so they can be called in any order. Props reach into three of
 * the results: they become meshes, their lamps become halos in the data, and their shadows and
 * pools of light fall on the ground.
 */
using Lanternfall.Content.Effects;
using Lanternfall.Content.Models;
using Lanternfall.Engine.Scene3D;
using SkiaSharp;

namespace Lanternfall.Content.Maps;

/// <summary>Carries out a map's recipe, and makes the four files of the map from it.</summary>
public sealed class MapBuilder
{
    private const float PropDetail = 0.6f;

    /// <summary>The part that gives the paints which a map does not choose.</summary>
    public const string DefaultPaints = "prop-paints";

    /// <summary>
    /// Coats are drawn in map units and scaled to these pixels, so a new size changes the sharpness
    /// of the picture and not its layout.
    /// </summary>
    private static readonly SKSizeI sGroundPixels = new(2880, 896);
    private static readonly SKSizeI sSkyPixels = new(1920, 800);
    private static readonly Vector2 sFlickerSeconds = new(1.2f, 2.2f);

    private readonly RecipeBook mBook;
    private readonly ShapeAtlas mShapes;
    private readonly MapData mData = new();
    private readonly Scenery mScenery = new();
    private readonly List<Action<Painting>> mGroundCoats = [];
    private readonly List<Action<Painting>> mSkyCoats = [];
    /// <summary>
    /// Recipes for emitters rather than emitters, because SpreadOver changes the one it is given
    /// and each section needs its own.
    /// </summary>
    private readonly List<Func<Emitter>> mMotes = [];
    /// <summary>
    /// The paint statements so far, kept beside the palette because a prop is built from paint
    /// lines and not from a palette.
    /// </summary>
    private readonly List<RecipeLine> mPaintLines = [];
    private Palette mPalette = Palette.Empty;

    public MapBuilder(RecipeBook book, RecipeBlock map, ShapeAtlas shapes)
    {
        mBook = book;
        mShapes = shapes;
        foreach (var line in book.Part(DefaultPaints, map.Heading.Read()).Lines.Concat(map.Lines))
            Run(line);
    }

    public byte[] MakeData()
    {
        mData.Ambience = [.. Enumerable.Range(0, MapLayout.Sections).Select(AmbienceOf)];
        return Encoding.UTF8.GetBytes(AssetJson.Write(mData));
    }

    /// <summary>
    /// The index serves as the section's number, which holds because Sections yields them in order
    /// and throws if one has no prop.
    /// </summary>
    public byte[] MakeScenery() => mScenery.Sections().Index()
        .Aggregate(new GlbWriter(), (file, section) => file.AddMesh($"Section{section.Index}", section.Item))
        .ToBytes();

    public byte[] MakeGround()
    {
        using var ground = new Painting(sGroundPixels, MapLayout.Period, MapLayout.GroundNear, MapLayout.GroundFar);
        mGroundCoats.ForEach(coat => coat(ground));
        // Comes after the coats, so that shadows and pools lie on top of everything painted.
        mScenery.PaintLightOn(ground, mData.Shade);
        return ground.Encode();
    }

    public byte[] MakeSky()
    {
        // The sky is measured in degrees, and its period is the part of the circle that one repeat
        // covers: with 4 repeats it would be 90.
        using var sky = new Painting(sSkyPixels, 360f / MapLayout.SkyRepeats, MapLayout.SkyBottom, MapLayout.SkyTop);
        mSkyCoats.ForEach(coat => coat(sky));
        return sky.Encode();
    }

    /// <summary>Lots that follow a statement's count or places alone: coats that share them lie on one another.</summary>
    private static Random LotsFor(RecipeLine line) => new(line.Words
        .SkipWhile(word => word is not ("count" or "x"))
        .TakeWhile(word => word != "band")
        .SelectMany(word => word)
        .Aggregate(0, (seed, letter) => seed * 31 + letter));

    /// <summary>
    /// Reads the radius, then triples of x, z and a third number for the place. The first triple is
    /// kept apart from the rest, so at least one is needed.
    /// </summary>
    private static RaidPlaces ReadRaid(WordReader words)
    {
        float radius = words.Number();
        PlaceData[] places = [.. words.Points(3).Select(place => new PlaceData(new(place.X, 0, place.Y), place.Z))];
        return new(radius, places[0], places[1..]);
    }

    /// <summary>
    /// Statements act in order: a paint affects the lines after it and leaves earlier colours as
    /// they were.
    /// </summary>
    private void Run(RecipeLine line)
    {
        var words = line.Read();
        switch (words.Word())
        {
            case "paint":
                mPalette = mPalette.With(words);
                mPaintLines.Add(line);
                break;
            case "light":
                mData.AmbientTint = mPalette.Color(words);
                mData.RimTint = mPalette.Color(words);
                mData.Shade = mPalette.Color(words);
                break;
            case "fog":
                mData.Fog = new(mPalette.Color(words), words.Number(), words.Number(), words.Number());
                break;
            case "raid":
                mData.Parts[RaidPlaces.PartName] = AssetJson.Token(ReadRaid(words));
                break;
            case "ground":
                mGroundCoats.Add(ReadCoat(line, words));
                break;
            case "sky":
                mSkyCoats.Add(ReadCoat(line, words));
                break;
            case "prop":
                PlaceProps(line, words);
                break;
            case "motes":
                // A local copy, because the field is replaced by later paint statements while this
                // lambda runs only in MakeData. The fork lets every section read the same words
                // from the same point.
                var palette = mPalette;
                mMotes.Add(() => words.Fork().Emitter(mShapes, palette));
                break;
            case var unknown:
                throw line.Error($"'{unknown}' is not a statement of maps");
        }
    }

    private Action<Painting> ReadCoat(RecipeLine line, WordReader words)
    {
        string kind = words.Word();
        var paint = Brush.Kinds.GetValueOrDefault(kind) ?? throw line.Error($"'{kind}' is not a kind of mark");
        var colors = mPalette.Gradient(words);
        var how = words.Fill(new Strewing(), mPalette);
        // Colours and strewing are already read here; only the drawing waits. The lots are made
        // inside the lambda, so that each run starts from the same seed and puts its marks in the
        // same places.
        return painting => painting.Coat(canvas =>
        {
            using var brush = new Brush(canvas, painting.Period, colors, how, LotsFor(line));
            paint(brush);
        }, how.Alpha, how.Blur);
    }

    private void PlaceProps(RecipeLine line, WordReader words)
    {
        var part = mBook.Part(words.Word(), words);
        // The prop's own name=value words become one more paint line behind those of the map, for
        // this prop alone.
        var ownPaints = words.Assignments().Select(paint => $"{paint.Name}={paint.Value}");
        var paints = part with { Lines = [.. mPaintLines, line with { Words = ["paint", .. ownPaints] }] };
        var prop = FigureBuilder.Build(mBook, PropDetail, paints, part).Shape;
        mScenery.Place(prop, words.Fill(new Strewing(), mPalette), LotsFor(line));
    }

    private Emitter[] AmbienceOf(int section)
    {
        // Seeded by the section, so that the flicker lengths are the same each time the map is
        // made.
        var random = new Random(section);
        var halo = mShapes.Find("glow").GetValueOrDefault();
        var halos = mScenery.Lamps.Where(lamp => Scenery.SectionOf(lamp.Position.X) == section)
            .Select(lamp => lamp.Halo(halo, random.In(sFlickerSeconds)));
        return [.. halos, .. mMotes.Select(make => SpreadOver(section, make()))];
    }

    /// <summary>
    /// Centres the emitter on its section and gives its box half a section's length along x. It
    /// changes and returns the emitter it was given.
    /// </summary>
    private static Emitter SpreadOver(int section, Emitter motes)
    {
        motes.At = motes.At with { X = MapLayout.Left + (section + 0.5f) * MapLayout.SectionLength };
        motes.Box = motes.Box with { X = MapLayout.SectionLength / 2 };
        motes.Loop = true;
        motes.Over = motes.Life.Y;
        return motes;
    }
}
