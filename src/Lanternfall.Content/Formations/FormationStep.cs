using Lanternfall.Data;

namespace Lanternfall.Content;

/// <summary>Packs the formations under formations/, each named after its file.</summary>
public sealed class FormationStep : PackStep
{
    public const string Bundle = "battle_formation";

    public override IEnumerable<PackJob> Jobs(ContentFolder content) =>
        content.Files("formations", "*.json").Select(file => PackJob.Record<FormationData>(Bundle, file));
}
