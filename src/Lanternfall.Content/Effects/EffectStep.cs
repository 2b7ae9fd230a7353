/*
 * Turns the recipes under effects/ into one pack job for each effect, or four where the name ends
 * in "_", and adds a job for the texture of shapes that they share. Files are read and shapes laid
 * out before any job is returned, while emitters are built only when a job's delegate runs.
 */
using Lanternfall.Content.Models;
using Lanternfall.Engine.Scene3D;

namespace Lanternfall.Content.Effects;

/// <summary>Packs content/effects. One whose name ends in "_" is made once for each element, under its name.</summary>
public sealed class EffectStep : PackStep
{
    public const string Bundle = "battle_effects";

    private const string Folder = "effects";

    private static readonly string[] sElements = ["Fire", "Water", "Leaf", "Earth"];

    public override IEnumerable<string> OtherCode => [.. RecipeWords.Code, "Lanternfall.Engine/Scene3D/Effects"];

    public override IEnumerable<PackJob> Jobs(ContentFolder content)
    {
        var files = content.Files(Folder, "*.recipe");
        if (files.Count == 0)
            return [];

        var book = new RecipeBook(files.Select(file => (file.RelativePath, file.Text)));
        var shapes = new ShapeAtlas(content);
        // An effect may use parts from any file, so each job depends on all recipes and on the
        // shapes.
        string sources = Digest.Of(files.Select(file => file.Text).Append(shapes.Source));
        return book.All(BlockKind.Effect).SelectMany(Variants).Append(shapes.Job(Bundle));

        // "Hit_" becomes Hit_Fire and so on: the part Fire runs first in the same builder, so its
        // paints and roles hold for the effect.
        IEnumerable<PackJob> Variants(RecipeBlock effect) => effect.Name.EndsWith('_')
            ? sElements.Select(element => Job(effect.Name + element, book.Part(element, effect.Heading.Read()), effect))
            : [Job(effect.Name, effect)];

        // The builder remembers palette and roles, so each job makes its own.
        PackJob Job(string name, params RecipeBlock[] blocks) => new(
            Bundle,
            name + EffectAsset.Extension,
            () => Encoding.UTF8.GetBytes(AssetJson.Write(new EffectBuilder(book, shapes).Build(blocks))),
            sources);
    }
}
