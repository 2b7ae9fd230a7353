using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using Values = System.Collections.Immutable.ImmutableDictionary<string, string>;

namespace Lanternfall.Content;

/// <summary>Plain SVG text, with the name of its sprite and the bundle, if it asks for one.</summary>
public sealed record Drawing(string Name, string? Bundle, string Svg);

/// <summary>
/// Turns our drawings into plain SVG. <c>$name</c> stands for a value given by the palette, by the file's
/// <c>defaults</c> element, or by the <c>variant</c> or <c>include</c> element that draws the file.
/// </summary>
public sealed partial class SvgTemplates
{
    public const string ArtFolder = "art";
    private const string PalettePath = ArtFolder + "/_palette.svg";
    private const int DeepestInclude = 16;
    private static readonly string[] sGroupAttributes = ["transform", "opacity"];

    private readonly ContentFolder mContent;
    private readonly Values mPalette;

    public SvgTemplates(ContentFolder content)
    {
        mContent = content;
        var hasPalette = File.Exists(Path.Combine(content.Root, PalettePath));
        mPalette = hasPalette ? ValuesOf(Children(Parse(content.File(PalettePath)), "defaults")) : Values.Empty;
    }

    /// <summary>A file or folder whose name starts with an underscore is only there to be included.</summary>
    public static bool IsPart(SourceFile file) => file.RelativePath.Contains("/_", StringComparison.Ordinal);

    /// <summary>
    /// One drawing for each variant of the file, or the file's own when it has none. A <c>variants</c> element borrows
    /// those of another file, whose names then follow this file's.
    /// </summary>
    public IEnumerable<Drawing> Expand(SourceFile file)
    {
        var borrowed = Children(Parse(file), "variants")
            .SelectMany(reference => VariantsOf(Referenced(reference, file)))
            .Select(values => values.SetItem("name", $"{file.Name}_{values["name"]}"));
        return VariantsOf(file).Concat(borrowed).DefaultIfEmpty(Values.Empty).Select(values => new Drawing(
            values.GetValueOrDefault("name", file.Name),
            values.GetValueOrDefault("bundle"),
            Resolve(file, values, depth: 0).ToString(SaveOptions.DisableFormatting)));
    }

    private XElement Resolve(SourceFile file, Values given, int depth)
    {
        if (depth > DeepestInclude)
            throw new ContentException($"{file} includes itself.");

        var root = Parse(file);
        var own = ValuesOf(Children(root, "defaults")).SetItems(given);
        var values = mPalette.SetItems(own.Select(value =>
            KeyValuePair.Create(value.Key, Substitute(value.Value, mPalette, file))));
        Children(root, "defaults").Concat(Children(root, "variant")).Concat(Children(root, "variants")).Remove();

        foreach (var attribute in root.DescendantsAndSelf().Attributes())
            attribute.Value = Substitute(attribute.Value, values, file);
        foreach (var text in root.DescendantNodes().OfType<XText>())
            text.Value = Substitute(text.Value, values, file);
        foreach (var include in root.Descendants().Where(element => element.Name.LocalName == "include").ToList())
            include.ReplaceWith(Included(include, file, depth));

        return root;
    }

    private XElement Included(XElement include, SourceFile owner, int depth)
    {
        var part = Resolve(Referenced(include, owner), ValuesOf([include]), depth + 1);
        return new XElement(
            include.Name.Namespace + "g", sGroupAttributes.Select(name => include.Attribute(name)), part.Nodes());
    }

    private SourceFile Referenced(XElement reference, SourceFile owner)
    {
        var href = (string?)reference.Attribute("href")
            ?? throw new ContentException($"{owner}: its {reference.Name.LocalName} has no href.");
        return mContent.File(
            href.StartsWith('/') ? ArtFolder + href : $"{Path.GetDirectoryName(owner.RelativePath)}/{href}");
    }

    private static IEnumerable<Values> VariantsOf(SourceFile file) =>
        Children(Parse(file), "variant").Select(variant => ValuesOf([variant]));

    private static string Substitute(string text, Values values, SourceFile file) => !text.Contains('$')
        ? text
        : Placeholder().Replace(text, match => values.GetValueOrDefault(match.Groups[1].Value)
            ?? throw new ContentException($"{file}: nothing gives {match.Value} a value."));

    private static XElement Parse(SourceFile file)
    {
        try
        {
            return XElement.Parse(file.Text);
        }
        catch (XmlException fault)
        {
            throw new ContentException($"{file}: {fault.Message}");
        }
    }

    private static IEnumerable<XElement> Children(XElement root, string name) =>
        root.Elements().Where(element => element.Name.LocalName == name);

    private static Values ValuesOf(IEnumerable<XElement> elements) => Values.Empty.SetItems(
        elements.Attributes().Select(attribute => KeyValuePair.Create(attribute.Name.LocalName, attribute.Value)));

    [GeneratedRegex(@"\$([A-Za-z]\w*)")]
    private static partial Regex Placeholder();
}
