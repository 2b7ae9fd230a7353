using System.Text.RegularExpressions;

namespace Lanternfall.Content;

/// <summary>
/// Finds counts and percentages written otherwise than the game's one way: a count takes the sign "x" straight before
/// its number ("x20", "x[#Count]"), and a percentage stands as its language writes it, which in Turkish puts the sign
/// first ("%10"). In code, both go through their helpers, CountText and Percent, and whole numbers through
/// NumberCulture, which writes them with the language's thousands sign.
/// </summary>
public sealed partial class NumberFormCheck : ContentCheck
{
    private const string Turkish = "tu";

    /// <summary>The helpers themselves, and the two counts whose form is fixed as "X 20": a soul card's shards and a
    /// store item's count.</summary>
    private static readonly HashSet<string> sFormsOfTheirOwn =
        ["Percent", "CountText", "NumberCulture", "GachaInfo", "ProductOffer"];

    public override IEnumerable<string> Problems(PackedContent packed) =>
        InStrings(packed.Sources).Concat(InCode(packed.Sources));

    private static IEnumerable<string> InStrings(ContentFolder content)
    {
        foreach (var language in StringFiles.Languages(content))
        {
            foreach (var (id, text) in StringFiles.Read(content, language))
            {
                if (StrayCount().Match(text) is { Success: true } count)
                    yield return $"String {id} of \"{language}\" writes a count as \"{count.Value}\": write \"x\" straight before it.";
                if (language == Turkish && PercentAfter().Match(text) is { Success: true } percent)
                    yield return $"String {id} of \"{language}\" writes \"{percent.Value}\": Turkish puts the percent sign first.";
            }
        }
    }

    private static IEnumerable<string> InCode(ContentFolder content)
    {
        foreach (var file in GameSources.Files(content).Where(file => !sFormsOfTheirOwn.Contains(file.Name)))
        {
            var code = GameSources.Code(file);
            foreach (Match literal in Literal().Matches(code))
            {
                var where = GameSources.Where(file, code, literal.Index);
                if (CodeCount().IsMatch(literal.Value))
                    yield return $"{where} writes a count of its own: {literal.Value}; use CountText.Times.";
                if (CodePercent().IsMatch(literal.Value))
                    yield return $"{where} writes a percentage of its own: {literal.Value}; use Percent.";
                if (CodeWhole().IsMatch(literal.Value))
                    yield return $"{where} writes a whole number of its own: {literal.Value}; use NumberCulture.Whole.";
            }
        }
    }

    /// <summary>A sign other than "x" before a count, or "x" apart from it.</summary>
    [GeneratedRegex(@"(?<![\p{L}\d_])(?:[×✕](?= ?[\[{\d])|X ?(?=\[#|\{\d|\d)|x (?=\[#|\{\d|\d))")]
    private static partial Regex StrayCount();

    [GeneratedRegex(@"(?:\d|\]|\})%")]
    private static partial Regex PercentAfter();

    [GeneratedRegex(@"\$?@?""(?:[^""\\\n]|\\.)*""")]
    private static partial Regex Literal();

    /// <summary>An interpolated count after a sign of its own, "x{count}" or "X {count}", but not a size "{w}x{h}".</summary>
    [GeneratedRegex(@"^\$@?""(?:.*[^\p{L}_}])?[xX×] ?\{")]
    private static partial Regex CodeCount();

    /// <summary>The layout "N0", whose thousands sign would be the culture's and not the language's.</summary>
    [GeneratedRegex(@"^""N0""$|^\$"".*\{[^}]*:N0\}")]
    private static partial Regex CodeWhole();

    /// <summary>A percent sign after an interpolated number, or a format that writes one.</summary>
    [GeneratedRegex(@"^\$"".*\}%|^\$"".*\{[^}]*:[^}]*%[^}]*\}|'%'|^""[#0.,]*%""$")]
    private static partial Regex CodePercent();
}
