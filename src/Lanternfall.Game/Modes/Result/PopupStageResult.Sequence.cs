namespace Lanternfall.Game.Modes;

public sealed partial class PopupStageResult
{
    /// <summary>How long an announcement holds up a repeating battle.</summary>
    private const float AnnouncementSeconds = 3;

    private static BattleWindowLinker Windows => BattleWindowLinker.Current;

    /// <summary>Everything that the battle brought about, one window after another. Some of them lead away.</summary>
    private IEnumerator CoProcessStageResult(BattleEndResponse.ApplyResult result)
    {
        LockInput();
        if (!mWon)
        {
            // A tip that is followed changes the scene without ever closing.
            var followsTip = Windows.DefeatedTipPopup.Open();
            yield return Wait.Until(() => followsTip.IsDone || followsTip.Value);
            if (followsTip.Value)
            {
                result.ApplyPartySouls();
                yield break;
            }
        }

        yield return PopupSoulCollectComplete.CoOpenEach(result.list_NewSouls);
        var isRepeating = mRepeatToggle is { IsOn: true, Active: true };
        yield return Wait.Until(() => mSouls.IsAnimationDone);
        result.ApplyPartySouls();
        yield return CoAnnounce(result, isRepeating);
    }

    private IEnumerator CoAnnounce(BattleEndResponse.ApplyResult result, bool isRepeating)
    {
        float? timeOut = isRepeating ? AnnouncementSeconds : null;
        if (result.AccountLevelUp)
        {
            var followsTutorial = Windows.AccountLevelupPopup.Open(timeOut);
            yield return followsTutorial;
            if (followsTutorial.Value)
            {
                Leave();
                yield break;
            }
        }

        if (result.NewChapterOpen)
            yield return Windows.NewChapterOpenPopup.Open(timeOut);

        UnlockInput();
        if (Battle is StageBattleInfo record)
            yield return CoOfferWaysOn(result, record, isRepeating);
    }

    private IEnumerator CoOfferWaysOn(BattleEndResponse.ApplyResult result, StageBattleInfo record, bool isRepeating)
    {
        foreach (var tutorial in ResultTutorials.DueAfter(result).Where(PopupTutorial.CanGotoPanel))
        {
            var accepts = PopupTutorial.Instance.OpenTutorial(tutorial);
            yield return accepts;
            if (accepts.Value)
            {
                record.TutorialLink = tutorial;
                Leave();
                yield break;
            }

            ResultTutorials.Decline(tutorial);
        }

        if (result.NewChapterOpen)
        {
            var goesToMap = GlobalPopupManager.Instance.Ask(StringConstants.BATTLE_QUICK_ALLSTAGE_REWARD);
            yield return goesToMap;
            if (goesToMap.Value)
            {
                record.IsChapterMap = true;
                Leave();
                yield break;
            }
        }

        if (isRepeating)
            mAutoRepeat = StartTask(CoWaitAnAutoRestart());
    }
}
