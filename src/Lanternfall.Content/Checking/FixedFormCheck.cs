using System.Text.RegularExpressions;

namespace Lanternfall.Content;

/// <summary>
/// Finds translations that rewrite a form which stands the same in every language and on every screen, as the code
/// writes it where no text is looked up: a level ("Lv.{0}"), a tier with its digit ("T{0}") and a number with its
/// thousands separators ("1,000"), which a language may write with its own thousands sign ("1.000", "1 000").
/// </summary>
public sealed partial class FixedFormCheck : ContentCheck
{
    /// <summary>The signs that the game's languages put between thousands: the no-break space keeps a number whole.</summary>
    private static readonly string[] sThousandsSigns = [",", ".", "\u00A0"];

    public override IEnumerable<string> Problems(PackedContent packed)
    {
        var content = packed.Sources;
        var english = PackedStrings.English(packed);
        foreach (var language in StringFiles.Languages(content).Where(language => language != StringFiles.English))
        {
            foreach (var (id, text) in StringFiles.Read(content, language))
            {
                if (english.TryGetValue(id, out var original) && Lacking(original, text) is [_, ..] lacking)
                    yield return $"String {id} of \"{language}\" rewrites {string.Join(", ", lacking)}: \"{text}\".";
            }
        }
    }

    /// <summary>The fixed forms of the English text that the translation does not hold as they stand.</summary>
    public static List<string> Lacking(string english, string text)
    {
        var left = text;
        var lacking = new List<string>();
        foreach (var form in FixedForm().Matches(english).Select(match => match.Value))
        {
            var at = sThousandsSigns.Select(sign => left.IndexOf(form.Replace(",", sign), StringComparison.Ordinal))
                .DefaultIfEmpty(-1).Max();
            if (at < 0)
                lacking.Add($"\"{form}\"");
            else
                left = left.Remove(at, form.Length);
        }

        return lacking;
    }

    [GeneratedRegex(@"\b(?:Lv\.|T)(?:\[#\w+\]|\{\d+(?::[^}]*)?\}|\d+)|\b\d{1,3}(?:,\d{3})+\b")]
    private static partial Regex FixedForm();
}
