namespace Lanternfall.Engine;

/// <summary>
/// The language of a POSIX user, from the locale variables that set the language of messages, the first one set
/// winning: LC_ALL, LC_MESSAGES, LANG. "ru_RU.UTF-8" reads as "ru-RU"; "C", "POSIX" and none as English.
/// </summary>
public static class PosixLocale
{
    public const string DefaultLanguage = "en";

    private static readonly string[] sVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static string Language(Func<string, string?> variable)
    {
        string? locale = sVariables.Select(variable).FirstOrDefault(value => value?.Length > 0);
        string? tag = locale?.Split('.', '@')[0].Replace('_', '-');
        return tag is null or "" or "C" or "POSIX" ? DefaultLanguage : tag;
    }
}
