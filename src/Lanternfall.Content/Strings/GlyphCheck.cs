/*
 * Reports, for each language, the font families that are not installed and the characters that its
 * fonts cannot draw. The texts come from the packed table, so generated texts and those borrowed
 * from English are checked along with the written ones. Undrawable collects the characters and
 * Described shortens them to one message.
 */
using System.Globalization;
using System.Text;
using Lanternfall.Engine.Text;

namespace Lanternfall.Content;

/// <summary>
/// Finds characters of a language's texts that none of its fonts can draw, and would show as boxes: the families that
/// its fonts.json names and those that every label falls back to.
/// </summary>
public sealed class GlyphCheck : ContentCheck
{
    private const int CharactersNamed = 12;

    public override IEnumerable<string> Problems(PackedContent packed)
    {
        var tables = packed.Bundle(StringTableStep.BundleName);
        foreach (var language in StringFiles.Languages(packed.Sources))
        {
            var fonts = StringFiles.Fonts(packed.Sources, language);
            // Styles may share a family, and Distinct keeps it from being reported for each of
            // them.
            foreach (var family in fonts.Values.SelectMany(Families).Distinct().Where(IsMissing))
                yield return $"The fonts of \"{language}\" name the family \"{family}\", which is not installed.";

            // StringTableStep packs each table under the language's code in capitals, so "en" is
            // loaded as "EN". A table that is not there counts as empty.
            var texts = tables.Load<PackedStrings>(language.ToUpperInvariant())?.Strings ?? [];
            if (Undrawable(texts, fonts) is { Count: > 0 } undrawable)
                yield return $"No font of \"{language}\" draws {Described(undrawable)}.";
        }
    }

    private static IEnumerable<string> Families(string list) => list.Split(',', StringSplitOptions.TrimEntries);

    private static bool IsMissing(string family) => !FontCoverage.IsInstalled(family);

    /// <summary>Each character that some style's fonts cannot draw, with the first string that holds it.</summary>
    private static SortedDictionary<int, int> Undrawable(
        Dictionary<int, string> texts, Dictionary<string, string> fonts)
    {
        (string? Fonts, bool Bold)[] styles =
            [(fonts.GetValueOrDefault("Normal"), false), (fonts.GetValueOrDefault("Bold"), true)];
        var undrawable = new SortedDictionary<int, int>();
        var seen = new HashSet<int>();
        // Going by ascending id makes the string named for a character the one with the lowest id:
        // if strings 7 and 12 both hold it, 7 is reported.
        foreach (var (id, text) in texts.OrderBy(text => text.Key))
        {
            // Runes join surrogate pairs, so a character beyond U+FFFF is tested whole.
            foreach (var rune in text.EnumerateRunes())
            {
                // Adding to the set comes first, so each character is tested once however often it
                // occurs. One style that cannot draw it is enough to report it.
                if (seen.Add(rune.Value) && IsShown(rune)
                    && !styles.All(style => FontCoverage.Draws(style.Fonts, style.Bold, rune.Value)))
                    undrawable[rune.Value] = id;
            }
        }

        return undrawable;
    }

    /// <summary>
    /// Spaces, line breaks and other controls leave no mark, so a font without a glyph for them
    /// does no harm.
    /// </summary>
    private static bool IsShown(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format
            or UnicodeCategory.SpaceSeparator or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    /// <summary>
    /// The dictionary is sorted by code point, so of 15 characters the 12 lowest are named and an
    /// ellipsis stands for the other 3.
    /// </summary>
    private static string Described(SortedDictionary<int, int> undrawable) => string.Join(", ",
        undrawable.Take(CharactersNamed).Select(entry => $"U+{entry.Key:X4} '{char.ConvertFromUtf32(entry.Key)}' "
            + $"(string {entry.Value})")) + (undrawable.Count > CharactersNamed ? ", …" : "");
}
