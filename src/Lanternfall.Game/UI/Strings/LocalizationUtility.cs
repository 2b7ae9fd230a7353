/*
 * Reduces the system's language tag to one of the game's languages, and tells which languages are
 * on offer. The two are separate: a French system gives FR, which IsAvailable refuses, so a caller
 * has to check the result.
 */
using static Lanternfall.Game.UI.SupportedLanguage;

namespace Lanternfall.Game.UI;

/// <summary>Which languages the game offers, and which one suits the player's system.</summary>
public static class LocalizationUtility
{
    public const SupportedLanguage FallbackLanguage = EN;

    /// <summary>
    /// Matches lower-case parts from the left, so zh-Hant-HK gives TW by its second part, and an
    /// unlisted tag such as pt-BR gives EN.
    /// </summary>
    public static SupportedLanguage GetSystemDefaultLanguage() =>
        Application.System.Language.ToLowerInvariant().Split('-', '_') switch
        {
            ["ar", ..] => AR,
            ["zh", "hans" or "cn" or "sg", ..] => CN,
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => TW,
            ["fr", ..] => FR,
            ["de", ..] => DE,
            ["ja", ..] => JP,
            ["ko", ..] => KR,
            ["ru", ..] => RU,
            ["es", ..] => ES,
            ["th", ..] => TH,
            ["tr", ..] => TU,
            ["vi", ..] => VT,
            _ => EN,
        };

    public static bool IsAvailable(SupportedLanguage language) => language is KR or EN or TU or VT or RU or TH;

    public static bool IsToonlyStylePrefered() => GetSystemDefaultLanguage() is KR or JP or CN or TW or VT or ID or TH;
}
