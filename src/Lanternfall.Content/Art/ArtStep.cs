namespace Lanternfall.Content;

/// <summary>Makes sprites of the drawings under art/: the first folder names the bundle, the file the sprite.</summary>
public sealed class ArtStep : PackStep
{
    public override IEnumerable<PackJob> Jobs(ContentFolder content)
    {
        var templates = new SvgTemplates(content);
        return
            from file in content.Files(SvgTemplates.ArtFolder, "*.svg")
            where !SvgTemplates.IsPart(file)
            from drawing in templates.Expand(file)
            select SvgArt.Job(drawing.Bundle ?? file.RelativePath.Split('/')[1], drawing.Name, drawing.Svg);
    }
}
