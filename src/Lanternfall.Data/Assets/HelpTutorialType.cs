namespace Lanternfall.Data;

/// <summary>The sets of help pages. Stories name them by these values.</summary>
public enum HelpTutorialType
{
    Battle = 0,
    FirstOpenSoulPanel = 1,
    FirstOpenSoulTabEquip = 2,
    FirstOpenMakeItem = 3,
    FirstOpenDismantle = 4,
    FirstOpenDispatch = 5,
    FirstOpenLibrary = 6,
    FirstOpenDailyDungeon = 7,
    FirstOpenInfinityTower = 8,
    FirstOpenSoulTabRune = 9,
    FirstOpenChapterMap = 10,
}
