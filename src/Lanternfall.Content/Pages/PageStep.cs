using SkiaSharp;

namespace Lanternfall.Content;

/// <summary>
/// Puts pages/ under the server's content root as it is, but for its drawings, which become JPEG banners.
/// </summary>
public sealed class PageStep : PackStep
{
    private const string Folder = "pages/";
    private const int BannerQuality = 90;

    public override IEnumerable<PackJob> Jobs(ContentFolder content)
    {
        var templates = new SvgTemplates(content);
        return content.Files(Folder).SelectMany(file =>
        {
            var path = file.RelativePath[Folder.Length..];
            return path.EndsWith(".svg", StringComparison.Ordinal)
                ? templates.Expand(file).Select(drawing => Banner(path[..(path.LastIndexOf('/') + 1)], drawing))
                : [PackJob.Text(Bundles.Web, path, file.Text)];
        });
    }

    private static PackJob Banner(string folder, Drawing drawing) =>
        new(Bundles.Web, $"{folder}{drawing.Name}.jpg", () => ToJpeg(drawing.Svg), drawing.Svg);

    private static byte[] ToJpeg(string svg)
    {
        using var bitmap = SvgArt.Rasterise(svg);
        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, BannerQuality);
        return data.ToArray();
    }
}
