/*
 * Drives the real interface through a player's first chapter, with screenshots and checks on the
 * way. The steps run in a fixed order on one account: the chapter reward needs the boss stage
 * cleared, and the repeat, the defeat and the sweep go back to stage 1-1, cleared at the start.
 * Battles can be lost, so the first and the last stage of the chapter are fought again until they
 * are cleared. At the end the account is compared with the server's.
 */
using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Battle;
using Lanternfall.Game.Data;
using Lanternfall.Game.Modes;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys;

/// <summary>A new player clears the first chapter, claims its reward, repeats a battle, loses one and sweeps.</summary>
public sealed class CampaignJourney : Journey
{
    private static UserData Account => DataManager.UserData;

    public override void Play(Driver game)
    {
        game.ReachLobby();
        PlayFirstStage(game);
        PlayToTheNextChapter(game);
        ClaimReward(game);
        RepeatAndLose(game);
        Sweep(game);
        game.ReturnToLobby().AssertAccountMatchesServer();
    }

    private static bool IsMessageUp() => GlobalPopupManager.Instance.IsUsing;

    /// <summary>
    /// False also when the stage has no progress yet.
    /// </summary>
    private static bool IsStageCleared(Driver game) => game.StageFought().Progress is { IsCleared: true };

    private static void PlayFirstStage(Driver game)
    {
        game.Click("Battle").Shot("world").Check(!game.CanClick("Chapter2"));
        game.Click("Chapter1").Shot("chapter").Check(!game.CanClick("1-2"));
        game.PrepareStage("1-1").Wait(1).Shot("prepare").TryAnEmptyTeam("prepare-empty-team");
        // The stage is not cleared yet, so a toast answers instead of the sweep dialog.
        game.Click(SWEEP).WaitFor(SWEEP_TOAST);
        game.Click("Helper").Click(nameof(StageFriendListCell), 0).Shot("helpers").Click(CONFIRM);
        // Shows that the helper chosen above reached the battle's record.
        game.StartStage().Check(GameInstance.NextBattleInfo is StageBattleInfo { FriendData.SoulData: not null });
        game.FightToResult().Wait(0.9f).Snap("victory").SettleResult().Shot("result");
        if (!IsStageCleared(game))
            game.GoBackToStage().WinStage();
    }

    private static void PlayToTheNextChapter(Driver game)
    {
        // Stages 2 to 4. The fifth is fought below with a helper, as its result leads on to the
        // next chapter.
        for (var stage = 2; stage < 5; stage++)
            game.GoToNextStage().WinStage();

        game.GoToNextStage().ChooseHelper().Wait(1).Shot("prepare-boss").StartStage().FightToResult();
        // Tests for the clear before settling the result, because the popup for the new chapter is
        // awaited while the winning result settles.
        while (!IsStageCleared(game))
            game.SettleResult().GoBackToStage().ChooseHelper().StartStage().FightToResult();

        game.SettleResult(until: game.IsShown<PopupNewChapterOpen>).Wait(1.2f).Shot("new-chapter");
        game.SettleResult(until: IsMessageUp);
        game.Click(CONFIRM).WaitFor<MainChapterMapPanel>().WaitUntil(() => !GameInstance.IsInSceneTransition);
    }

    private static void ClaimReward(Driver game)
    {
        var reward = DataManager.GameSettings.ChapterClearRewards[0].EasyRewardIDAndQuantity[1];
        // Read before the claim, so that the check below measures the gain.
        var gems = Account.BonusGem;
        game.Check(!game.IsShown<PrepareBattleDialog>()).Shot("chapter-cleared").ClaimChapterReward();
        game.CheckEqual(gems + reward, Account.BonusGem);
        game.Click("NextChapter").WaitFor("2-1").Click("PrevChapter");
    }

    private static void RepeatAndLose(Driver game)
    {
        game.PrepareStage("1-1").PlayStage().RepeatTwice();
        // Retreating is a sure way to lose while repeat is on. The defeat must then stop the
        // repeat with a message and clear the saved setting.
        game.Click(REPEAT_BATTLE).WaitForBattle().Retreat().FightToResult().WaitFor<PopupDefeatedTip>();
        game.SettleResult(until: IsMessageUp).WaitFor(BATTLE_AUTOREPEATSTOP_LOSE);
        game.Check(!GameInstance.GameSave.RepeatBattle).SettleResult().Shot("defeat").GoBackToStage();
    }

    private static void Sweep(Driver game)
    {
        var stage = BattleSteps.CampaignStage(1, 1);
        // Read before sweeping; three sweeps must lower it by exactly three.
        var sweepsLeft = stage.Progress!.SweepCount;
        game.MasterStage(stage);
        // Without tickets the dialog still opens, but it cannot be confirmed and says why.
        game.Click(SWEEP).Shot("sweep-without-tickets").Check(!game.CanClick("ConfirmSweep"))
            .Check(game.Sees(StringTable.GetString(SWEEP_SHORT_OF_TICKETS))).Click(CANCEL);
        game.BuySweepTickets().Sweep(3).Wait(1.2f).Shot("swept").CloseSweepResult();
        game.CheckEqual(sweepsLeft - 3, stage.Progress!.SweepCount);
    }
}
