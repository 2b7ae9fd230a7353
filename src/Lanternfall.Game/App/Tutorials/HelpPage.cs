/*
 * Maps each help topic to the ordered pages that explain it, each pairing a picture's name with
 * the id of its text. PopupHelpTutorial.Open takes the array from Of, then loads the pictures from
 * the story bundle and looks up the texts page by page, so nothing is loaded here.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.App;

/// <summary>A picture of the story bundle, and the text that goes with it.</summary>
public readonly record struct HelpPage(string Picture, int TextId)
{
    /// <summary>
    /// Each arm yields at least one page, and PopupHelpTutorial relies on that by showing page 0 at
    /// once. A type without an arm throws instead of giving an empty array, so a new topic needs
    /// its pages here before anything opens it.
    /// </summary>
    public static HelpPage[] Of(HelpTutorialType type) => type switch
    {
        HelpTutorialType.Battle =>
            [new("battle1", TUTORIAL_BATTLE_SOUL_HELP), new("battle2", TUTORIAL_BATTLE_SYSTEM_HELP)],
        HelpTutorialType.FirstOpenSoulPanel =>
        [
            new("soul1", TUTORIAL_EXPTOKEN_USE_HELP),
            new("soul2", TUTORIAL_SKILL_UPGRADE_HELP),
            new("soul3", TUTORIAL_SOUL_UPGRADE_HELP),
        ],
        HelpTutorialType.FirstOpenSoulTabEquip =>
            [new("equip1", TUTORIAL_ITEM_ENCHANT_HELP), new("equip2", TUTORIAL_ITEM_OPTION_CHANGE_HELP)],
        HelpTutorialType.FirstOpenMakeItem => [new("craft", TUTORIAL_MAKEITEM_HELP)],
        HelpTutorialType.FirstOpenDismantle => [new("dismantle1", TUTORIAL_DISMANTLE_HELP)],
        HelpTutorialType.FirstOpenDispatch => [new("dispatch1", TUTORIAL_DISPATCH_HELP)],
        HelpTutorialType.FirstOpenLibrary => [new("library1", TUTORIAL_LIBRARY_HELP)],
        HelpTutorialType.FirstOpenDailyDungeon => [new("temple1", TUTORIAL_DAILYDUNGEON_HELP)],
        HelpTutorialType.FirstOpenInfinityTower => [new("tower1", TUTORIAL_INFINITY_TOWER_HELP)],
        HelpTutorialType.FirstOpenSoulTabRune => [new("rune1", TUTORIAL_HELP_RUNE), new("rune2", TUTORIAL_HELP_RUNE2)],
        HelpTutorialType.FirstOpenChapterMap =>
        [
            new("chapter1", TUTORIAL_HELP_CHAPTER1),
            new("chapter2", TUTORIAL_HELP_CHAPTER2),
            new("chapter3", TUTORIAL_HELP_CHAPTER3),
        ],
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There are no such help pages."),
    };
}
