using Lanternfall.Content.Models;
using SkiaSharp;

namespace Lanternfall.Content.Illustrations;

/// <summary>
/// Packs the drawings under illustrations/ as pictures for the guide, and those in its help/ folder also as the sprites
/// of the help pages. They are collages; see <see cref="Collage"/>.
/// </summary>
public sealed class IllustrationStep : PackStep
{
    private const string Folder = "illustrations/";
    private const string HelpFolder = Folder + "help/";
    private const string HelpBundle = "story";
    private const int JpegQuality = 90;

    public override IEnumerable<string> OtherCode =>
        ["Lanternfall.Content/Models", "Lanternfall.Content/Portraits", "Lanternfall.Content/Art"];

    public override IEnumerable<PackJob> Jobs(ContentFolder content)
    {
        var templates = new SvgTemplates(content);
        var cuttings = new Cuttings(content, templates, RecipeBook.Read(content));
        foreach (var file in content.Files(Folder, "*.svg").Where(file => !SvgTemplates.IsPart(file)))
        {
            var collage = new Collage(templates.Expand(file).Single().Svg, cuttings);
            yield return new(Bundles.Web, $"guide/pictures/{file.Name}.jpg",
                () => collage.Picture.Value.Encode(SKEncodedImageFormat.Jpeg, JpegQuality).ToArray(), collage.Sources);
            if (file.RelativePath.StartsWith(HelpFolder, StringComparison.Ordinal))
            {
                yield return new(HelpBundle, file.Name + SpriteFile.Extension,
                    () => SpriteEncoder.Encode(collage.Picture.Value, SvgArt.DefaultScale), collage.Sources);
            }
        }
    }
}
