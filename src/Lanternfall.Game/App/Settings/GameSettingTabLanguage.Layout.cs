/*
 * Lays out the language page as a grid of flagged chips, tied together by one tab group so that a
 * single language is chosen. Each chip carries a LanguageButton, from which the page's other half
 * reads the language of a tab.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.App;

public sealed partial class GameSettingTabLanguage
{
    private readonly Node mDebugStringToggle = Kit.Button(SETTING_STRING_IDS, OnToggleDebugString).Compact();
    private TabGroup mLanguageTabGroup = null!;

    protected override Node Build()
    {
        // The position here is only the tab index. The language comes from the chip's component,
        // so the entries can be reordered without a change elsewhere, except that the first is the
        // one shown as selected when no tab matches the current language.
        Toggle[] choices =
        [
            Choice(SupportedLanguage.EN, LANGUAGE_ENGLISH, NationType.UnitedKingdom),
            Choice(SupportedLanguage.KR, LANGUAGE_KOREAN, NationType.Korea),
            Choice(SupportedLanguage.RU, LANGUAGE_RUSSIAN, NationType.Russia),
            Choice(SupportedLanguage.TU, LANGUAGE_TURKISH, NationType.Turkey),
            Choice(SupportedLanguage.VT, LANGUAGE_VIETNAMESE, NationType.Vietnam),
            Choice(SupportedLanguage.TH, LANGUAGE_THAI, NationType.Thailand),
            Choice(SupportedLanguage.DE, LANGUAGE_GERMAN, NationType.Germany),
            Choice(SupportedLanguage.FR, LANGUAGE_FRENCH, NationType.France),
            Choice(SupportedLanguage.ES, LANGUAGE_SPANISH, NationType.Spain),
            Choice(SupportedLanguage.JP, LANGUAGE_JAPANESE, NationType.Japan),
            Choice(SupportedLanguage.CN, LANGUAGE_CHINESE, NationType.China),
            Choice(SupportedLanguage.ID, LANGUAGE_INDONESIAN, NationType.Indonesia),
        ];

        // The grid takes the toggles first, so that the group only ties them together.
        var grid = Grid(3, 12, choices);
        mLanguageTabGroup = new(isVertical: true, OnTabSelected, choices);
        mLanguageTabGroup.Add(grid);
        return Group(SETTING_TAB_LANGUAGE,
            mLanguageTabGroup.Grow(),
            Row(Theme.Padding, Kit.Small(SETTING_LANGUAGE_HINT).Grow(), mDebugStringToggle));
    }

    /// <summary>
    /// Reads the flag from the shared resources, so the resource manager has to exist before this
    /// page is built.
    /// </summary>
    private static Tab Choice(SupportedLanguage language, int name, NationType flag) =>
        Kit.Chip(name, icon: StaticResourceManager.Instance.NationIcons[flag])
            .Leading().Height(76).With(new LanguageButton(language));
}
