/*
 * Fills the loading screen with a randomly picked soul and tip, then moves the bar as the base
 * class reports progress. It writes into nodes that Build creates and reads DataManager, so both
 * must be ready before ShowLoadingCanvas is called.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.App;

/// <summary>The usual loading screen: a random soul with its story, a tip and a bar.</summary>
public sealed partial class DefaultLoading : LoadingBase
{
    public override void ShowLoadingCanvas()
    {
        Active = true;
        // ElementAt throws when there are no souls, so the game data must hold at least one.
        var soul = DataManager.Souls.Values.ElementAt(Rng.Range(0, DataManager.Souls.Count));
        mStarParent.SetCount(soul.iDefaultGrade);
        mCharacterName.SetText(soul.iName);
        mGameTip.SetText(TipText(Rng.Pick(LOADINGTIPS)));
        mFrontCharacterImage.Sprite =
            BundleManager.LoadFromAssetBundle<Sprite>(BundleNames.Illust_Stand, soul.sResourceName);
        mSpeech.SetText(soul.Speech);
        mStory.SetText(soul.Story);
        // The screen is reused, and the bar would otherwise still stand where the last load left
        // it.
        mProgressLoadingBar.SetFillAmount(0);
    }

    protected override void ShowProgress(float share) => mProgressLoadingBar.SetFillAmount(share);

    private static string TipText(int tip)
    {
        var settings = DataManager.GameSettings;
        // Four tips name an unlock level, which is read from the settings so that the text follows
        // the game data; null marks a tip without a placeholder.
        int? level = tip switch
        {
            TIP_DAILY_DUNGEON_LEVEL => settings.ContentsUnlockLevel_DailyDungeon,
            TIP_INFINITY_TOWER_LEVEL => settings.ContentsUnlockLevel_InfinityTower,
            TIP_CLAN_LEVEL => settings.ContentsUnlockLevel_Clan,
            TIP_ARENA_LEVEL => settings.ContentsUnlockLevel_Arena,
            _ => null,
        };
        return level is null ? StringTable.GetString(tip) : StringTable.GetStringFormatKey(tip, "AccountLv", level);
    }
}
