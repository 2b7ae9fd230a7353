namespace Lanternfall.Content;

/// <summary>
/// Thai lines break where its dictionary finds words, and the dictionary does not know the game's names: a skill's
/// name that a skill's description quotes, as a passive names the skill that it speeds up, must be in the language's
/// words.json, or a line may end inside the name ("สาม|ดอกนำโชค"). Stories and speech, where a name may stand as a
/// plain word, are left to their writers.
/// </summary>
public sealed class QuotedNameCheck : ContentCheck
{
    private const string Thai = "th";
    private const int FirstSkillName = 5_000_000;
    private const int LastSkillName = 5_000_999;
    private const int FirstDescription = 6_000_000;
    private const int LastDescription = 6_999_999;

    public override IEnumerable<string> Problems(PackedContent packed)
    {
        var content = packed.Sources;
        if (!StringFiles.Languages(content).Contains(Thai))
            yield break;

        var texts = StringFiles.Read(content, Thai);
        var kept = StringFiles.Words(content, Thai).ToHashSet();
        foreach (var (id, name) in texts.Where(text => text.Key is >= FirstSkillName and <= LastSkillName))
        {
            if (name.Contains(' ') || kept.Contains(name))
                continue;

            var quoting = texts.FirstOrDefault(text => text.Key is >= FirstDescription and <= LastDescription
                && text.Value.Contains(name, StringComparison.Ordinal));
            if (quoting.Value is not null)
            {
                yield return $"String {quoting.Key} of \"{Thai}\" quotes the skill name \"{name}\" (string {id}), " +
                    "which its words.json lacks.";
            }
        }
    }
}
