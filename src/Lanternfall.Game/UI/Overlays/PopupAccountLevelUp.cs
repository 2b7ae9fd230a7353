/*
 * Runs the level-up popup from its opening to its one answer. Open fills the window from the
 * user's data and, when a mode unlocks at this very level, starts a task that offers its tutorial.
 * While that offer is pending, neither input, the timeout nor the back button closes the popup.
 * Accepting closes it with true; after a refusal it stays until one of those closes it with false.
 */
namespace Lanternfall.Game.UI;

/// <summary>
/// Announces the account's new level and the mode that it opens, if any. Its answer is whether the player accepted that
/// mode's tutorial, which the stage's hand-off record then names.
/// </summary>
/// <param name="openTutorial">Offers a tutorial, and answers whether the player wants it.</param>
public sealed partial class PopupAccountLevelUp(Func<TutorialType, WindowResult<bool>> openTutorial) : WindowBase<bool>
{
    private const string FanfareSound = Sounds.LevelUp;

    private float? mTimeout;
    private float mStartTime;
    private bool mIsOpen;
    private bool mIsOpenTutorial;
    private TaskHandle? mTutorialOffer;

    public override Type WindowType => Type.Popup;

    /// <param name="timeOut">Seconds of game time after which it closes by itself; none to wait for input.</param>
    public WindowResult<bool> Open(float? timeOut)
    {
        var result = Show();
        var level = DataManager.UserData.AccountLevel;
        (mIsOpen, mIsOpenTutorial, mTimeout, mStartTime) = (true, false, timeOut, Clock.Time);
        mAccountLevelText.Text = level.ToString();
        // The popup has to open after AccountLevel was raised: at level 5 it compares entries 4
        // and 5, and both must exist.
        mPrevMaxBattlePointText.Text = DataManager.AccountStats[level - 1].MaxBattlePoint.ToString();
        mCurrentMaxBattlePointText.Text = DataManager.AccountStats[level].MaxBattlePoint.ToString();
        mAnimator.Restart();
        SoundManager.Instance.PlayUISound(FanfareSound);

        // Only an unlock level equal to the new level counts, and if two modes share it, the first
        // in the list wins.
        var unlock = Unlocks().FirstOrDefault(unlock => unlock.Level == level);
        mContentsOpenRoot.Active = unlock is not null;
        if (unlock is not null)
            ShowContentsOpen(unlock);
        return result;
    }

    public void Close()
    {
        // Several routes lead here, so the flag lets Hide run only once for each opening.
        if (!mIsOpen)
            return;

        mIsOpen = false;
        Hide(mIsOpenTutorial);
    }

    public override void OnBackButton()
    {
        // True when no offer was made as well as when it has finished.
        if (mTutorialOffer is not { IsDone: false })
            Close();
    }

    protected override void OnUpdate()
    {
        if (IsLocked || mTutorialOffer is { IsDone: false })
            return;

        // Without a timeout the sum is null and the comparison false, so only a key closes the
        // popup. Opened at 10 with a timeout of 3, it closes once the clock passes 13; time spent
        // on the tutorial offer counts too.
        if (Clock.Time > mStartTime + mTimeout || InputUtility.AnyKeyDown())
            Close();
    }

    /// <summary>In order of precedence.</summary>
    private static Unlock[] Unlocks()
    {
        var settings = DataManager.GameSettings;
        return
        [
            new(settings.ContentsUnlockLevel_Arena, StringConstants.CONTENTSLOCK_NAME_ARENA, Icons.Arena,
                TutorialType.OpenArena),
            new(settings.ContentsUnlockLevel_Clan, StringConstants.CONTENTSLOCK_NAME_CLAN, Icons.Clan,
                TutorialType.OpenClan),
            new(settings.ContentsUnlockLevel_DailyDungeon, StringConstants.CONTENTSLOCK_NAME_DAILY, Icons.Temple,
                TutorialType.OpenDailyDungeon),
            new(settings.ContentsUnlockLevel_InfinityTower, StringConstants.CONTENTSLOCK_NAME_INFINITY, Icons.Tower,
                TutorialType.OpenInfinityTower),
        ];
    }

    private void ShowContentsOpen(Unlock unlock)
    {
        mContentsIcon.Sprite = unlock.Icon;
        mContentsTitle.SetText(unlock.TitleId);
        // The kept handle is how OnUpdate and OnBackButton know that the offer is still open.
        mTutorialOffer = StartTask(CoOpenTutorial(unlock.Tutorial));
    }

    private IEnumerator CoOpenTutorial(TutorialType type)
    {
        var answer = openTutorial(type);
        yield return answer;
        if (!answer.Value)
            yield break;

        // Must be set before Close, which passes it on as the answer. The link is written only if
        // the next battle is a stage battle; the answer is true either way.
        mIsOpenTutorial = true;
        (GameInstance.NextBattleInfo as StageBattleInfo)?.TutorialLink = type;
        Close();
    }

    private sealed record Unlock(int Level, int TitleId, Sprite? Icon, TutorialType Tutorial);
}
