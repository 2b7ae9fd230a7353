using System.Text.RegularExpressions;
using Lanternfall.Game.UI;

namespace Lanternfall.Journeys;

/// <summary>
/// Finds the texts on screen that fail the current language: those that do not fit their box even wrapped and shrunk
/// (and the interface's own captions that fit only cut short), those still in English, and those that show an id, a
/// placeholder or a failed lookup. Names and other texts of the tables or of the moment may be cut short by design.
/// </summary>
public static partial class LanguageCheck
{
    /// <summary>Where the texts of the tables start: names and the like, which small boxes may cut short.</summary>
    private const int FirstTableText = 1_000_000;

    private static readonly Dictionary<SupportedLanguage, HashSet<string>> sEnglishOnly = [];

    public static IEnumerable<string> Faults(SupportedLanguage language)
    {
        var table = StringTable.GetTable(language)!;
        foreach (var label in Screen.Shown<Label>().Where(label => label.Text.Length > 0 && !IsTyped(label)))
        {
            var text = label.Text;
            var id = label.Object.GetComponent<LocalizedText>()?.StringTableId ?? LocalizedText.NoText;
            if (label.Overflows || (label.IsCut && id is >= 0 and < FirstTableText))
                yield return $"\"{text}\" does not fit its box {label.Size:0} in {label.Object}";
            if (ShowsAnId().IsMatch(text))
                yield return $"\"{text}\" shows an id or a placeholder in {label.Object}";
            if (table.Borrowed.Contains(id) || (id < 0 && EnglishOnly(language).Contains(text)))
                yield return $"\"{text}\" is in English in {label.Object}";
        }
    }

    /// <summary>A text field shows what the player typed, and scrolls what does not fit.</summary>
    private static bool IsTyped(Label label) => label.Object.FindInParents<TextField>() is not null;

    /// <summary>The English texts that the language translates otherwise.</summary>
    private static HashSet<string> EnglishOnly(SupportedLanguage language)
    {
        if (sEnglishOnly.TryGetValue(language, out var texts))
            return texts;

        var own = StringTable.GetTable(language)!.Strings;
        var english = StringTable.GetTable(LocalizationUtility.FallbackLanguage)!.Strings;
        texts = [.. english.Where(text => own[text.Key] != text.Value).Select(text => text.Value)];
        texts.ExceptWith(own.Values);
        return sEnglishOnly[language] = texts;
    }

    [GeneratedRegex(@"Key not Found|Table Faild|Format Error|\[#\w+\]|^\[\d+\]|\{\d+(?::[^}]*)?\}")]
    private static partial Regex ShowsAnId();
}
