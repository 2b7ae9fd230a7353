using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.UI;

namespace Lanternfall.Journeys;

/// <summary>
/// Finds the texts on screen that fail the current language: those that do not fit their box even wrapped and shrunk
/// (and the interface's own captions that fit only cut short), those still in English, and those that show an id, a
/// placeholder or a failed lookup. Names and other texts of the tables or of the moment may be cut short by design,
/// except the name on a soul's card, by which the player tells the souls of a team apart.
/// </summary>
public static partial class LanguageCheck
{
    /// <summary>Where the texts of the tables start: names and the like, which small boxes may cut short.</summary>
    private const int FirstTableText = 1_000_000;

    /// <summary>By table: the built-in one before the login lacks the tables' texts that the downloaded one holds.</summary>
    private static readonly ConditionalWeakTable<StringTable, HashSet<string>> sEnglishOnly = [];

    public static IEnumerable<string> Faults(SupportedLanguage language)
    {
        var table = StringTable.GetTable(language)!;
        foreach (var label in Screen.Shown<Label>().Where(label => label.Text.Length > 0 && !IsTyped(label)))
        {
            var text = label.Text;
            var id = label.Object.GetComponent<LocalizedText>()?.StringTableId ?? LocalizedText.NoText;
            var mustBeWhole = (id is >= 0 and < FirstTableText) || IsOnASoulCard(label);
            if (label.Overflows || (label.IsCut && mustBeWhole))
                yield return $"\"{text}\" does not fit its box {label.Size:0} in {label.Object}";
            if (ShowsAnId().IsMatch(text))
                yield return $"\"{text}\" shows an id or a placeholder in {label.Object}";
            if (table.Borrowed.Contains(id) || (id < 0 && EnglishOnly(table).Contains(text)))
                yield return $"\"{text}\" is in English in {label.Object}";
        }
    }

    private static bool IsOnASoulCard(Label label) => label.Object.FindInParents<SoulPortrait>() is not null;

    /// <summary>A text field shows what the player typed, and scrolls what does not fit.</summary>
    private static bool IsTyped(Label label) => label.Object.FindInParents<TextField>() is not null;

    /// <summary>
    /// The English texts that the language translates otherwise, or has not translated yet and borrows. A translated
    /// text that reads as some English one, such as a name that both keep, is the language's own.
    /// </summary>
    private static HashSet<string> EnglishOnly(StringTable table) => sEnglishOnly.GetValue(table, own =>
    {
        var english = StringTable.GetTable(LocalizationUtility.FallbackLanguage)!.Strings;
        var translated = own.Strings.Where(text => !own.Borrowed.Contains(text.Key)).Select(text => text.Value);
        HashSet<string> texts =
            [.. english.Where(text => own.Borrowed.Contains(text.Key) || own.Strings[text.Key] != text.Value)
                .Select(text => text.Value)];
        texts.ExceptWith(translated);
        return texts;
    });

    [GeneratedRegex(@"Key not Found|Table Faild|Format Error|\[#\w+\]|^\[\d+\]|\{\d+(?::[^}]*)?\}")]
    private static partial Regex ShowsAnId();
}
