/*
 * Opening the page greys out the languages that aren't available and marks the current one;
 * pressing a tab stores the language and applies it.
 */
namespace Lanternfall.Game.App;

/// <summary>Chooses the language.</summary>
public sealed partial class GameSettingTabLanguage : GameSettingTabBase
{
    public override void Open()
    {
        base.Open();
        // Stays 0, the first tab, if no tab stands for the current language.
        var current = 0;
        for (var i = 0; i < mLanguageTabGroup.ToggleCount; i++)
        {
            mLanguageTabGroup.GetToggleAtIndex(i).Interactable = LocalizationUtility.IsAvailable(LanguageAt(i));
            if (LanguageAt(i) == LocalizationBase.Language)
                current = i;
        }

        // Without the callback, so that opening the page doesn't set the language again.
        mLanguageTabGroup.SelectTabWithoutCallback(current);
        mDebugStringToggle.Active = GameInstance.DevelopmentBuild;
    }

    private static void OnToggleDebugString()
    {
        StringTable.ToggleDebugString();
        GameInstance.OptionSave.IsDebuggingString = StringTable.Debug_String;
    }

    /// <summary>
    /// Every tab needs a LanguageButton, or this fails on null.
    /// </summary>
    private SupportedLanguage LanguageAt(int tabIndex) =>
        mLanguageTabGroup.GetToggleAtIndex(tabIndex).Object.GetComponent<LanguageButton>()!.Language;

    /// <summary>
    /// Assignment runs from right to left, so the option is stored before the live language
    /// changes.
    /// </summary>
    private void OnTabSelected(int tabIndex) =>
        LocalizationBase.Language = GameInstance.OptionSave.SelectedLanguage = LanguageAt(tabIndex);
}

/// <summary>Tells which language its toggle stands for.</summary>
public sealed class LanguageButton(SupportedLanguage language) : Component
{
    public SupportedLanguage Language => language;
}
