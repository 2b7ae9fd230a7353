/*
 * Lays out the settings window: side tabs above a lantern ornament on the left, the pages and a
 * version line on the right. The pages lie on top of each other in one Stack, and RefreshTab opens
 * one and closes the rest.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.App;

public sealed partial class GameSettingPopup
{
    /// <summary>
    /// RefreshTab pairs page and tab by index, so this order must match the tabs in Build.
    /// </summary>
    private readonly GameSettingTabBase[] mTabPages =
        [new GameSettingTabGame(), new GameSettingTabAccount(), new GameSettingTabHelp(), new GameSettingTabLanguage()];

    /// <summary>
    /// A field, because OnWake hides this tab in the partner edition.
    /// </summary>
    private readonly Tab mLanguageTab = new(SETTING_TAB_LANGUAGE, Icons.Globe);
    private readonly Label mVersionText = Kit.Small().Aligned(TextAlignment.TopRight).Named("Version");
    private TabGroup mSettingTabGroup = null!;

    protected override Node Build() => Kit.Popup(SETTING_TITLE, Close,
        Row(Theme.Margin,
            Column(Theme.Gap,
                mSettingTabGroup = Kit.SideTabs(RefreshTab,
                    new Tab(SETTING_TAB_GAME, Icons.Settings),
                    new Tab(SETTING_TAB_ACCOUNT, Icons.User),
                    new Tab(SETTING_TAB_HELP, Icons.Help),
                    mLanguageTab),
                Stack(
                    Kit.Glow(Theme.Amber.WithAlpha(0.45f), 240).Pulsing(0.6f),
                    Kit.Icon(Icons.Lantern, 128).Bobbing(),
                    Kit.Embers()).Grow()).Width(208),
            Column(Theme.Gap,
                Stack(mTabPages).Grow(),
                Stack(mVersionText.Floating().At(Anchor.TopRight)).Height(20)).Grow()).Size(1080, 496));
}
