using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Battle;
using Lanternfall.Game.Data;
using Lanternfall.Game.Items;
using Lanternfall.Game.Modes;
using Lanternfall.Game.Net;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys;

/// <summary>Everything that can stand between a player and a battle, a repeat or a sweep.</summary>
public sealed class CampaignSnagsJourney : Journey
{
    private static UserData Account => DataManager.UserData;

    private static StageProto Stage => BattleSteps.CampaignStage(1, 1);

    public override void Play(Driver game)
    {
        game.ReachLobby().SkipStage(Stage).OpenChapter(1).PrepareStage("1-1");
        RefuseEmptyTeam(game);
        AskAboutFullInventory(game);
        SweepWithTheLastTickets(game);
        game.AssertAccountMatchesServer();
        FollowDefeatTip(game);
        RunOutOfPoints(game);
        RefillFromTheResult(game);
        ShowDailyDungeonResult(game);
    }

    private static void RefuseEmptyTeam(Driver game)
    {
        var dialog = game.Find<PrepareBattleDialog>();
        dialog.RefreshTeamInfo(UserData.PartyCount - 1);
        game.Click(BATTLE_START).Check(NetworkManager.Instance.IsIdle).WaitFor(TOAST_TEAM_EMPTY).Shot("empty-team");
        dialog.RefreshTeamInfo(0);
        game.Click(PREPARE_EDIT_TEAM).Wait(1).CheckEqual(0, StageMonsterViewer.Instance.Monsters.Count);
        game.Press(Key.Escape).WaitForPreparation();
    }

    private static void AskAboutFullInventory(Driver game)
    {
        var filler = Enumerable.Range(1, Account.MaxInventoryCount - Account.Items.Count)
            .Select(number => ulong.MaxValue - (ulong)number).ToList();
        filler.ForEach(id => Account.Items[id] = new() { ID = id });
        game.Click(BATTLE_START).Click(CANCEL).Wait(1).Check(GameInstance.NextBattleInfo is null);
        filler.ForEach(Account.RemoveItem);
    }

    private static void SweepWithTheLastTickets(Driver game)
    {
        var sweepsLeft = Stage.Progress!.SweepCount;
        Stage.Progress!.SweepCount = 0;
        game.Click(SWEEP).WaitFor(SWEEP_NOT_ENOUGH_COUNT).Check(!game.IsShown<PopupSweepCountSetting>());
        Stage.Progress!.SweepCount = sweepsLeft;

        // Closed before the experience bars have filled.
        game.BuySweepTickets().Sweep(999).Press(Key.Escape).AssertAccountMatchesServer().Wait(2);
        game.CheckEqual(sweepsLeft - DataManager.GameSettings.MaxSweepCountPerTry, Stage.Progress!.SweepCount);
        while (WindowManager.Instance.Top is not MainChapterMapPanel)
            game.Press(Key.Escape).Wait(1);
    }

    private static void FollowDefeatTip(Driver game)
    {
        game.ChooseHelper().Click("Helper").WaitFor(nameof(StageFriendListCell)).Click(CONFIRM);
        game.WaitFor(PREPARE_HELPER_CHOOSE);
        game.StartStage().Check(GameInstance.NextBattleInfo is StageBattleInfo { FriendData: null });
        game.Retreat().FightToResult().WaitFor<PopupDefeatedTip>().Shot("tips");
        game.Find<PopupDefeatedTip>().OnClickQuickLink(0);
        GameInstance.NextBattleInfo!.DefeatedTipType = DefeatedTip.USE_FRIEND;
        game.WaitForPreparation().AssertAccountMatchesServer();
    }

    private static void RunOutOfPoints(Driver game)
    {
        game.Click(REPEAT_BATTLE).StartStage().FightToResult();
        Account.BattlePoint.Current = 0;
        game.SettleResult(until: () => game.Sees(TitleSteps.Text(BATTLE_AUTOREPEATSTOP_BATTLE_POINT)));
        game.SettleResult().Wait(5).Check(!GameInstance.GameSave.RepeatBattle && game.IsShown<PopupStageResult>());
    }

    private static void RefillFromTheResult(Driver game)
    {
        game.ReceiveGift(SystemItemProto.BP_TICKET, 1);
        Account.BattlePoint.Current = 0;
        game.Find<PopupStageResult>().OnRestartButton();
        game.Click(USE_ITEM_CONFIRM).WaitUntil(() => !GeneralUseItemPopup.Instance.IsUsing);
        game.Check(Account.BattlePoint.Current > 0);
    }

    /// <summary>The reply names a raid, whose tutorial only a stage's record could lead to.</summary>
    private static void ShowDailyDungeonResult(Driver game)
    {
        var dungeon = DataManager.Stages.Values.First(stage => stage.StageType == StageType.DAILY);
        var result = game.Find<PopupStageResult>();
        var reply = new BattleEndResponse { AccountLevel = Account.AccountLevel, FindRaidInfo = new() { ID = 1 } };
        GameInstance.SetBattleInfo(new DailyDungeonBattleInfo(1, "", dungeon.ID));
        result.Close();
        result.Open(reply, BattleSteps.Souls, win: true, isStage: false);
        game.Wait(2).Shot("daily-dungeon").Check(GameInstance.TutorialSave.FirstFindRaidBoss);
        game.Check(!game.Sees(TitleSteps.Text(REPEAT_BATTLE))).Click(RESULT_TO_DUNGEONS).ReturnToLobby();
    }
}
