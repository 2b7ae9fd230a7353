using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Lanternfall.Content;

/// <summary>
/// Puts pages/ under the server's content root as it is, but for its drawings, which become JPEG banners, and for
/// <c>&lt;!--#include file="_menu.html"--&gt;</c> comments, which become the text of that file. The list of the
/// languages that the terms are written in is made from the terms themselves, English first.
/// </summary>
public sealed partial class PageStep : PackStep
{
    private const string Folder = "pages/";
    private const string Terms = "_Terms/";
    private const string EnglishTerms = "EN";

    public override IEnumerable<PackJob> Jobs(ContentFolder content) =>
        Pages(content).Append(TermsLanguages(content));

    /// <summary>The languages that both texts of the terms are written in.</summary>
    private static PackJob TermsLanguages(ContentFolder content)
    {
        var service = content.Files(Folder + Terms + "Service", "*.txt").Select(file => file.Name);
        var personal = content.Files(Folder + Terms + "Personal", "*.txt").Select(file => file.Name);
        var languages = service.Intersect(personal).OrderBy(language => language != EnglishTerms).ThenBy(l => l);
        return PackJob.Text(Bundles.Web, Terms + "SupportedLanguage.txt", JsonConvert.SerializeObject(languages));
    }

    private static IEnumerable<PackJob> Pages(ContentFolder content)
    {
        var templates = new SvgTemplates(content);
        return content.Files(Folder).Where(file => !file.Name.StartsWith('_')).SelectMany(file =>
        {
            var path = file.RelativePath[Folder.Length..];
            var folder = path[..(path.LastIndexOf('/') + 1)];
            return path.EndsWith(".svg", StringComparison.Ordinal)
                ? templates.Expand(file).Select(drawing => Banner(folder, drawing))
                : [PackJob.Text(Bundles.Web, path, WithIncludes(content, folder, file.Text))];
        });
    }

    private static PackJob Banner(string folder, Drawing drawing) =>
        new(Bundles.Web, $"{folder}{drawing.Name}.jpg", () => SvgArt.ToJpeg(drawing.Svg), drawing.Svg);

    private static string WithIncludes(ContentFolder content, string folder, string text) =>
        Include().Replace(text, match => content.File(Folder + folder + match.Groups[1].Value).Text.TrimEnd());

    [GeneratedRegex("<!--#include file=\"([^\"]+)\"-->")]
    private static partial Regex Include();
}
