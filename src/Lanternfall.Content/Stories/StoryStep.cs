using Lanternfall.Data;

namespace Lanternfall.Content;

/// <summary>Packs the cut-scenes under stories/, each named after its file.</summary>
public sealed class StoryStep : PackStep
{
    public const string Bundle = "story";

    public override IEnumerable<PackJob> Jobs(ContentFolder content) =>
        content.Files("stories", "*.json").Select(file => PackJob.Record<BattleStoryData>(Bundle, file));
}
