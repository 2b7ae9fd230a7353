/*
 * Holds the level and element of a practice battle and starts it with the saved practice team.
 * Each handler changes the fields first and then calls Refresh, which copies them to the controls,
 * so the fields and not the text box are the source of truth. The team index lives in the game
 * save and outlasts the popup, while level and element are set anew by each Open.
 */
using System.Globalization;

namespace Lanternfall.Game.Modes;

/// <summary>Sets up a practice battle against a dummy of a chosen level and element. It never calls the server.</summary>
public sealed partial class PracticePopup : WindowBase
{
    public const int MinLevel = 1;
    public const int MaxLevel = 200;

    private int mLevel = MinLevel;
    private ElementalType mElemental = ElementalType.Fire;

    public override Type WindowType => Type.Popup;

    public int Level => mLevel;

    public ElementalType Elemental => mElemental;

    private static GameSaveData Save => GameInstance.GameSave;

    public void Open() => Open(MinLevel, ElementalType.Fire);

    /// <summary>
    /// The level is stored as given, so callers must keep it between MinLevel and MaxLevel.
    /// </summary>
    public void Open(int level, ElementalType elemental)
    {
        (mLevel, mElemental) = (level, elemental);
        mTeam.Refresh(Save.PracticeTeamIndex, StageType.PRACTICE, elemental);
        Refresh();
        Show();
    }

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    /// <summary>
    /// "0" becomes 1 and "999" becomes 200, while "" and "-5" keep the old level, as
    /// NumberStyles.None allows no sign. Refresh then replaces the typed text with the level that
    /// holds.
    /// </summary>
    public void OnEndLevelEdit(string value)
    {
        mLevel = LevelOf(value, mLevel);
        Refresh();
    }

    /// <summary>Text that is no number keeps the level; a number is held to the levels there are.</summary>
    public static int LevelOf(string text, int current) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var level)
            ? Math.Clamp(level, MinLevel, MaxLevel)
            : current;

    public void ModifyLevel(bool add)
    {
        mLevel = Math.Clamp(mLevel + (add ? 1 : -1), MinLevel, MaxLevel);
        Refresh();
    }

    public void ChangeElemental()
    {
        mElemental = NextElement(mElemental);
        // The team's slots depend on the element too, so they must be told along with the popup's
        // own controls.
        mTeam.Slots.SetupElement(mElemental);
        Refresh();
    }

    public void OnClickTeamSetting() => StartTask(CoWaitForTeamSetting());

    public void OnStartBattle()
    {
        if (mTeam.SoulSlotCount == 0)
        {
            ToastManager.Show(StringConstants.TOAST_TEAM_EMPTY);
            return;
        }

        // The battle info takes the team counted from 1: saved index 0 is passed as 1. It is set
        // before the scene changes.
        GameInstance.SetBattleInfo(new PracticeBattleInfo(Save.PracticeTeamIndex + 1, mLevel, mElemental));
        GameInstance.Get().ChangeSceneAsync(SceneNames.Battle);
    }

    /// <summary>Fire, leaf, earth, water, and round again.</summary>
    public static ElementalType NextElement(ElementalType element) => element switch
    {
        ElementalType.Fire => ElementalType.Leaf,
        ElementalType.Leaf => ElementalType.Earth,
        ElementalType.Earth => ElementalType.Water,
        ElementalType.Water => ElementalType.Fire,
        _ => element,
    };

    private void Refresh()
    {
        // Written without notifying, so that showing the level does not count as an edit.
        mLevelField.Field.SetWithoutNotify(mLevel.ToString(CultureInfo.InvariantCulture));
        mElementIcon.Sprite = StaticResourceManager.Instance.AttributeSprites[mElemental];
        mElementName.SetText(StringConstants.ELEMENTAL_NAMES.GetValueOrDefault(mElemental));
    }

    /// <summary>
    /// Waits until the team panel has yielded a choice, then saves it and reloads the team; the
    /// value must not be read before the wait ends.
    /// </summary>
    private IEnumerator CoWaitForTeamSetting()
    {
        var choice = MainWindowLinker.Instance.TeamSettingPanel.Open(Save.PracticeTeamIndex, StageType.PRACTICE);
        yield return choice;
        Save.PracticeTeamIndex = choice.Value;
        mTeam.Refresh(choice.Value, StageType.PRACTICE, mElemental);
    }
}
