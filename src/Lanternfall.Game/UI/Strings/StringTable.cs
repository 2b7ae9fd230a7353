using System.Globalization;
using Lanternfall.Engine.Text;

namespace Lanternfall.Game.UI;

/// <summary>One language's texts by id, and the lookups that every screen uses. No lookup ever throws.</summary>
public sealed class StringTable
{
    private const string BuiltInFolder = "StringTables/";
    private const string NoTableText = "Table Faild";
    private const string NoKeyText = "Key not Found";
    private const string BadFormatText = "Format Error";

    private static readonly Dictionary<SupportedLanguage, StringTable?> sTables = [];
    private static bool sLoadFromAssetBundle;

    static StringTable() => GameLoop.Resetting += () =>
    {
        sTables.Clear();
        sLoadFromAssetBundle = Debug_String = false;
    };

    /// <summary>Puts each text's id in front of it.</summary>
    public static bool Debug_String { get; set; }

    /// <summary>Whether tables come from the downloaded bundle rather than from the program's own assets.</summary>
    public static bool UseAssetBundle
    {
        get => sLoadFromAssetBundle;
        set
        {
            if (sLoadFromAssetBundle == value)
                return;

            sLoadFromAssetBundle = value;
            RefreshAllStringTable();
        }
    }

    public Dictionary<int, string> Strings { get; init; } = [];

    /// <summary>The ids whose English text stands in for a translation that the language does not have yet.</summary>
    public HashSet<int> Borrowed { get; init; } = [];

    /// <summary>The system font families that suit the language, for each style that has them.</summary>
    public Dictionary<StringFontStyle, string> FontPath { get; init; } = [];

    /// <summary>Names and terms of the language that no line may cut, though its word breaker does not know them.</summary>
    public List<string> Words { get; init; } = [];

    public static string GetString(int stringId) => GetString(stringId, LocalizationBase.Language);

    public static string GetString(int stringId, SupportedLanguage language)
    {
        TryFind(stringId, language, out var text);
        return text;
    }

    /// <summary>
    /// Words that the server keeps in English, such as the simulated players' own: while they are still one of these
    /// texts, every player reads them in their own language; anything else reads as it was written.
    /// </summary>
    public static string InPlayersLanguage(string stored, IEnumerable<int> stringIds)
    {
        foreach (var id in stringIds)
        {
            if (stored == GetString(id, SupportedLanguage.EN))
                return GetString(id);
        }

        return stored;
    }

    /// <summary>The text with every "[#key]" replaced. Keys are matched with case.</summary>
    public static string GetStringFormatKey(int stringId, string key, object content) =>
        GetString(stringId).Replace($"[#{key}]", Convert.ToString(content, CultureInfo.InvariantCulture));

    public static string GetStringFormat(int stringId, params object[] parameters) =>
        GetStringFormat(stringId, LocalizationBase.Language, parameters);

    public static string GetStringFormat(int stringId, SupportedLanguage language, object[] parameters)
    {
        try
        {
            return TryFind(stringId, language, out var text)
                ? string.Format(CultureInfo.InvariantCulture, text, parameters)
                : text;
        }
        catch (Exception fault) when (fault is FormatException or ArgumentNullException)
        {
            return BadFormatText;
        }
    }

    public static bool HasKey(int stringId, SupportedLanguage language) =>
        GetTable(language)?.Strings.ContainsKey(stringId) ?? false;

    /// <inheritdoc cref="GetFont(SupportedLanguage, StringFontStyle)"/>
    public static string? GetFont(StringFontStyle style) => GetFont(LocalizationBase.Language, style);

    /// <summary>A family for <see cref="Label.Family"/>; none stands for the default font.</summary>
    public static string? GetFont(SupportedLanguage language, StringFontStyle style) =>
        GetTable(language)?.FontPath.GetValueOrDefault(style);

    /// <summary>The language's table, else the English one, else none.</summary>
    public static StringTable? GetTable(SupportedLanguage language)
    {
        if (!sTables.TryGetValue(language, out var table))
        {
            sTables[language] = table = LoadStringTable(language);
            if (table != null)
            {
                ThaiWords.KeepWhole(table.Words);
                SpacedTerms.KeepWhole(table.Words);
            }
        }

        const SupportedLanguage fallback = LocalizationUtility.FallbackLanguage;
        return table ?? (language == fallback ? null : GetTable(fallback));
    }

    public static StringTable? LoadStringTable(SupportedLanguage language) => UseAssetBundle
        ? BundleManager.LoadFromAssetBundle<StringTable>(BundleNames.StringTables, language.ToString())
        : BuiltIn.Load<StringTable>(BuiltInFolder + language);

    public static void RefreshAllStringTable()
    {
        sTables.Clear();
        LocalizationBase.UpdateEnabledList();
    }

    public static void ToggleDebugString()
    {
        Debug_String = !Debug_String;
        LocalizationBase.UpdateEnabledList();
    }

    /// <summary>Gives the text to show either way: the id's own, or the fixed one that tells what went wrong.</summary>
    private static bool TryFind(int stringId, SupportedLanguage language, out string text)
    {
        if (stringId == StringConstants.EMPTY || GetTable(language) is not { } table)
        {
            text = stringId == StringConstants.EMPTY ? "" : NoTableText;
            return false;
        }

        var isFound = table.Strings.TryGetValue(stringId, out var stored);
        text = stored ?? NoKeyText;
        if (Debug_String)
            text = $"[{stringId}]{text}";
        return isFound;
    }
}
