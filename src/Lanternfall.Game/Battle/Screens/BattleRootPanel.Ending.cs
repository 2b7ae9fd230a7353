/*
 * Closes a fight on screen. BattleTimeManager is cleared, the controls slide out, and the type of
 * the pending battle record picks the ending. Stage, daily dungeon and defence fights show the
 * outcome banner, report to the server through CoReport and then open the result popup; arena and
 * clan fights go from the banner straight to their popup. ShowBattleEnd leaves its banner up, so
 * each coroutine that opens a popup must switch the banners off itself.
 */
namespace Lanternfall.Game.Battle;

// What follows a fight, by the kind of battle.
public sealed partial class BattleRootPanel
{
    private const int StarBits = 0b111;

    /// <summary>
    /// Reads 0 until Setup has stored a battle group.
    /// </summary>
    private float ClearTime => mCurrentBattleGroup?.BattleTime ?? 0;

    public void OnBattleEnded(bool win)
    {
        // Comes before the record check, so it happens even when no battle is pending.
        BattleTimeManager.Current.Clear();
        if (GameInstance.NextBattleInfo is not { } record)
            return;

        HideControls();
        // A story battle keeps the music it already has, as its closing scene follows directly.
        if (record.Type != StageType.STORY)
            SoundManager.Instance.PlayBgSound(win ? BgmSoundType.BattleVictory : BgmSoundType.BattleDefeat);

        switch (record)
        {
            case StageBattleInfo stage:
                StartTask(CoEndStage(stage, win));
                break;
            case DailyDungeonBattleInfo or DefenceBattleInfo:
                StartTask(CoEndDailyDungeon(record, win));
                break;
            case StoryBattleInfo:
                StartTask(CoEndStory());
                break;
            case ArenaBattleInfo when mCurrentBattleGroup is { } group:
                StartTask(CoEndDuel(group, win));
                break;
            case ClanBattleInfo:
                StartTask(CoEndClanDuel(win));
                break;
            case InfinityTowerBattleInfo:
                BattleWindowLinker.Current.InfinityTowerResultPopup.Open(win, ClearTime);
                break;
            case DuelBattleInfo:
                BattleMode.ReturnToLobby();
                break;
        }
    }

    public void OnRaidBattleEnded(float hpLeft, float time)
    {
        BattleTimeManager.Current.Clear();
        HideControls();
        // Rounded up, so a boss left with 0.4 health shows 1 and only a true zero shows 0.
        BattleWindowLinker.Current.RaidResultPopup.Open((int)MathF.Ceiling(hpLeft), time);
    }

    public TaskHandle ShowBattleEnd(bool win) => Play(win ? mStageEndWin : mStageEndLose, staysUp: true);

    private IEnumerator CoEndDuel(BattleGroup group, bool win)
    {
        yield return ShowBattleEnd(win);
        // Switching both off saves asking which one was shown.
        mStageEndWin.Active = mStageEndLose.Active = false;
        BattleWindowLinker.Current.ArenaResultPopup.Open(win, group);
    }

    private IEnumerator CoEndClanDuel(bool win)
    {
        yield return ShowBattleEnd(win);
        mStageEndWin.Active = mStageEndLose.Active = false;
        BattleWindowLinker.Current.ClanBattleResultPopup.Open(win);
    }

    private static WinResult ResultOf(bool win) => win ? WinResult.Win : WinResult.Lose;

    private static IEnumerator CoEndStory()
    {
        yield return PopupStory.Instance.Open(PopupStory.PrologueEndGroup);
        BattleMode.ReturnToLobby();
    }

    private IEnumerator CoEndStage(StageBattleInfo record, bool win)
    {
        var stage = record.Proto;
        // The query is lazy: who is dead is read when SetupStars walks through it.
        var team = mSoulControllers.Select(soul => (soul.SoulData.Proto, soul.IsDead));
        var stars = DataManager.Sweeps[stage.ID].SetupStars(team, win, (int)ClearTime);
        // The stars are set before the banner plays. PopCount counts the lowest three bits, so
        // 0b101 shows two stars, while the request below carries the whole value.
        if (win)
            mStageEndWin.ShowStars(int.PopCount(stars & StarBits));
        else
            AnalyticsHelper.LogStageFail(stage.Difficulty, stage.Chapter, stage.Stage);

        yield return ShowBattleEnd(win);
        // The linked story plays only for a win on a stage not yet marked as cleared, and before
        // the result is sent.
        if (win && stage.StoryLink != 0 && !DataManager.UserData.OpenStages[stage.ID].IsCleared)
            yield return PopupStory.Instance.Open(stage.StoryLink);

        yield return CoReport(new AdventureEndRequest(record.BattleToken!, ResultOf(win), stars), win, isStage: true);
    }

    private IEnumerator CoEndDailyDungeon(BattleInfoBase record, bool win)
    {
        yield return ShowBattleEnd(win);

        // The cast drops the fraction, so 83.9 seconds are reported as 83.
        var (token, result, seconds) = (record.BattleToken!, ResultOf(win), (int)ClearTime);
        // The two requests are different types, so each branch makes its own CoReport call.
        yield return record is DefenceBattleInfo
            ? CoReport(new AttributeDailyDungeonEndRequest(token, result, seconds), win, isStage: false)
            : CoReport(new ClassDailyDungeonEndRequest(token, result, seconds), win, isStage: false);
    }

    /// <summary>A request that ends in a restart never comes back here; any other failure leads to the lobby.</summary>
    private IEnumerator CoReport<TRequest>(TRequest message, bool win, bool isStage) where TRequest : struct
    {
        var request = NetworkManager.Instance.SendRequest<TRequest, BattleEndResponse>(message);
        yield return request;

        // The banner stays up while the answer is awaited, and goes just before the popup or the
        // lobby.
        mStageEndWin.Active = mStageEndLose.Active = false;
        if (request.IsSucceeded)
            BattleWindowLinker.Current.StageResultPopup.Open(request.Result, mSoulControllers, win, isStage);
        else
            BattleMode.ReturnToLobby();
    }
}
