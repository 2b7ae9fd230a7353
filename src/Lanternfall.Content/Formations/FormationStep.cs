using Lanternfall.Data;
using Newtonsoft.Json;

namespace Lanternfall.Content;

/// <summary>Packs the formations under formations/, each named after its file.</summary>
public sealed class FormationStep : PackStep
{
    public const string Bundle = "battle_formation";

    public override IEnumerable<PackJob> Jobs(ContentFolder content) =>
        content.Files("formations", "*.json").Select(file => PackJob.Json(Bundle, file.Name, Read(file)));

    private static FormationData Read(SourceFile file)
    {
        try
        {
            return AssetJson.Read<FormationData>(file.Text);
        }
        catch (JsonException exception)
        {
            throw new ContentException($"{file}: {exception.Message}");
        }
    }
}
