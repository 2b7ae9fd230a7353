/*
 * Turns the map recipes into pack jobs: four for each map, and one for the shape atlas that all
 * maps share. Jobs reads every recipe into one book, and JobsOf ties a map's four jobs to a single
 * builder.
 */
using Lanternfall.Content.Effects;
using Lanternfall.Content.Models;
using Lanternfall.Engine.Scene3D;

namespace Lanternfall.Content.Maps;

/// <summary>Packs the battlefields of content/maps.</summary>
public sealed class MapStep : PackStep
{
    public const string Bundle = "maps";

    public override IEnumerable<string> OtherCode =>
    [
        .. RecipeWords.Code,
        "Lanternfall.Content/Effects",
        "Lanternfall.Content/Models/Gltf",
        "Lanternfall.Engine/Scene3D/Effects/Emitter.cs",
        "Lanternfall.Engine/Scene3D/Maps",
    ];

    public override IEnumerable<PackJob> Jobs(ContentFolder content)
    {
        var files = content.Files("maps", "*.recipe");
        // Without recipes there is no atlas job either.
        if (files.Count == 0)
            return [];

        var book = new RecipeBook(files.Select(file => (file.RelativePath, file.Text)));
        var shapes = new ShapeAtlas(content);
        return book.All(BlockKind.Map).SelectMany(map => JobsOf(book, map, shapes)).Append(shapes.Job(Bundle));
    }

    private static IEnumerable<PackJob> JobsOf(RecipeBook book, RecipeBlock map, ShapeAtlas shapes)
    {
        // Looks up the same default paints as the builder's constructor, so that the source covers
        // their text too.
        string source = book.TextBehind(map, book.Part(MapBuilder.DefaultPaints, map.Heading.Read()));
        // Built when the first of the four jobs asks for it, then shared. If the recipe fails,
        // Lazy keeps the exception and throws it again for the others.
        var builder = new Lazy<MapBuilder>(() => new(book, map, shapes));
        // Only the data looks up pictures in the atlas, so only its job adds the atlas source.
        return
        [
            new(Bundle, map.Name + MapAsset.Extension, () => builder.Value.MakeData(), source, shapes.Source),
            new(Bundle, map.Name + ModelAsset.Extension, () => builder.Value.MakeScenery(), source),
            new(Bundle, map.Name + MapAsset.GroundSuffix + SpriteFile.Extension, () => builder.Value.MakeGround(), source),
            new(Bundle, map.Name + MapAsset.SkySuffix + SpriteFile.Extension, () => builder.Value.MakeSky(), source),
        ];
    }
}
