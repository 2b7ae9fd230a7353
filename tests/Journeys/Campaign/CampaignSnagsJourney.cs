/*
 * Puts obstacles in a player's way and checks that the game refuses, explains or stops. Many are
 * made by changing the client's account: the early steps undo their changes before
 * `AssertAccountMatchesServer`, while the steps after `FollowDefeatTip` leave differences behind
 * and are not compared. Results too rare or impossible to play for are built with `EmptyReply` and
 * shown by `ShowResultAgain`, which needs a result popup already open. Each step starts on the
 * screen that the one before it leaves, so their order matters.
 */
using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Battle;
using Lanternfall.Game.Data;
using Lanternfall.Game.Items;
using Lanternfall.Game.Lobby;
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

    /// <summary>
    /// Looked up by kind, so the id may change in the data. Throws if no such item exists.
    /// </summary>
    private static int SweepTicketID => DataManager.Items.Values
        .First(item => item is ConsumableItemProto { SubType: ConsumableItemType.CLEARTICKET }).ID;

    public override void Play(Driver game)
    {
        game.ReachLobby().SkipStage(Stage).OpenChapter(1).PrepareStage("1-1");
        RefuseEmptyTeam(game);
        AskAboutFullInventory(game);
        BeRefusedByTheServer(game);
        SweepWithTheLastTickets(game);
        game.AssertAccountMatchesServer();
        FollowDefeatTip(game);
        RunOutOfPoints(game);
        RefillWhenOfferedAgain(game);
        FindASoul(game);
        ShowDailyDungeonResult(game);
    }

    private static void RefuseEmptyTeam(Driver game)
    {
        var dialog = game.Find<PrepareBattleDialog>();
        // Parties count from 0 here, so this shows the last one, which must be empty for the
        // refusals below.
        dialog.RefreshTeamInfo(UserData.PartyCount - 1);
        // The network must be idle right after the click: the client refuses by itself and sends
        // no request.
        game.Click(BATTLE_START).Check(NetworkManager.Instance.IsIdle).WaitFor(TOAST_TEAM_EMPTY).Shot("empty-team");
        game.Click(SWEEP).Check(!game.IsShown<PopupSweepCountSetting>());
        dialog.RefreshTeamInfo(0);
        // The stage's monsters must be gone while the team is edited; Escape then leads back to
        // the preparation that the next step needs.
        game.Click(PREPARE_EDIT_TEAM).Wait(1).CheckEqual(0, StageMonsterViewer.Instance.Monsters.Count);
        game.Press(Key.Escape).WaitForPreparation();
    }

    private static void AskAboutFullInventory(Driver game)
    {
        // Fills the inventory exactly to its limit: with 47 of 50 places taken, three fillers get
        // the ids `ulong.MaxValue` - 1, - 2 and - 3, far from ids that count up from 1.
        var filler = Enumerable.Range(1, Account.MaxInventoryCount - Account.Items.Count)
            .Select(number => ulong.MaxValue - (ulong)number).ToList();
        filler.ForEach(id => Account.Items[id] = new() { ID = id });
        // Cancelling the question must leave no battle prepared.
        game.Click(BATTLE_START).Click(CANCEL).Wait(1).Check(GameInstance.NextBattleInfo is null);
        // The server never had the fillers, so they must go before the accounts are compared.
        filler.ForEach(Account.RemoveItem);
    }

    /// <summary>The mirror is made to promise what the server will not grant.</summary>
    private static void BeRefusedByTheServer(Driver game)
    {
        var closedStage = BattleSteps.CampaignStage(1, 3);
        // One false promise for each request below: a ticket for the sweep, an open stage 1-3 for
        // the battle and a chapter reward for the claim.
        var tickets = new ItemData { ID = ulong.MaxValue, ProtoID = SweepTicketID, Count = 1 };
        Account.Items[tickets.ID] = tickets;
        Account.OpenStages[closedStage.ID] = new() { ID = closedStage.ID };
        Account.StageRewards[1] = new() { [StageDifficulty.Easy] = RewardStatus.Available };

        // Allowed before the first request, since the refusals to come are expected errors.
        game.AllowError("Game Error Name").Click(SWEEP).Click("ConfirmSweep");
        // A refused sweep leaves its dialog open, so it has to be cancelled before moving on.
        AcceptRefusal(game).Check(game.IsShown<PopupSweepCountSetting>()).Click(CANCEL);
        game.Click("Back").Click("Back").Click("Chapter1").Click(CHAPTER_REWARD_CLAIM);
        // The reward was not granted, so the button to claim it must still work.
        AcceptRefusal(game).Check(game.CanClick(TitleSteps.Text(CHAPTER_REWARD_CLAIM)));
        game.PrepareStage(closedStage.Number).Click(BATTLE_START);
        // No battle may be left prepared. The dialog then returns to 1-1, where the sweep step
        // begins.
        AcceptRefusal(game).Check(GameInstance.NextBattleInfo is null).Click("Back").PrepareStage(Stage.Number);

        // Takes back the three promises. If the accounts match afterwards, the refusals left
        // nothing behind in the client.
        Account.RemoveItem(tickets.ID);
        Account.OpenStages.Remove(closedStage.ID);
        Account.StageRewards.Remove(1);
        game.AssertAccountMatchesServer();
    }

    /// <summary>Waits for the reply, and closes its message if that is a box rather than a toast.</summary>
    private static Driver AcceptRefusal(Driver game)
    {
        // Waits for either sign, because a box may keep the request busy until it is confirmed.
        // Waiting for idle alone could then hang, so that wait follows the click.
        game.WaitUntil(() => NetworkManager.Instance.IsIdle || GlobalPopupManager.Instance.IsUsing);
        if (GlobalPopupManager.Instance.IsUsing)
            game.Click(CONFIRM);

        return game.WaitUntil(() => NetworkManager.Instance.IsIdle).Wait(1);
    }

    private static void SweepWithTheLastTickets(Driver game)
    {
        var sweepsLeft = Stage.Progress!.SweepCount;
        // Zero is set in the client alone, to provoke the refusal, and put back before the real
        // sweep, whose result is counted from it.
        Stage.Progress!.SweepCount = 0;
        game.Click(SWEEP).WaitFor(SWEEP_NOT_ENOUGH_COUNT).Check(!game.IsShown<PopupSweepCountSetting>());
        Stage.Progress!.SweepCount = sweepsLeft;

        // Closed before the experience bars have filled.
        game.BuySweepTickets().Sweep(999).Press(Key.Escape).AssertAccountMatchesServer().Wait(2);
        // Asking for 999 sweeps is cut to the limit for one try: with a limit of 10, ten would be
        // used up.
        game.CheckEqual(sweepsLeft - DataManager.GameSettings.MaxSweepCountPerTry, Stage.Progress!.SweepCount);
        // Closes however many windows are still open above the map.
        while (WindowManager.Instance.Top is not MainChapterMapPanel)
            game.Press(Key.Escape).Wait(1);
    }

    private static void FollowDefeatTip(Driver game)
    {
        // Opening the list again and confirming without a choice gives up the helper chosen
        // before. The battle's record must then hold no friend.
        game.ChooseHelper().Click("Helper").WaitFor(nameof(StageFriendListCell)).Click(CONFIRM);
        game.WaitFor(PREPARE_HELPER_CHOOSE);
        game.StartStage().Check(GameInstance.NextBattleInfo is StageBattleInfo { FriendData: null });
        game.Retreat().FightToResult().WaitFor<PopupDefeatedTip>().Shot("tips");
        var taught = LoseWithExperience(game);
        // Has to be read before the link is followed. The check below expects one level more than
        // this, so it fails if the reply's level is lost on the way.
        var level = taught.Level;
        game.Find<PopupDefeatedTip>().OnClickQuickLink(0);
        GameInstance.NextBattleInfo!.DefeatedTipType = DefeatedTip.USE_FRIEND;
        game.WaitForPreparation().CheckEqual(level + 1, taught.Level);
        // The server never granted the level, so it is taken back before the accounts are
        // compared.
        taught.Level = level;
        game.AssertAccountMatchesServer();
    }

    /// <summary>The server teaches nothing in a defeat, so the reply is made up; following a tip must keep it.</summary>
    /// <returns>The held soul, which the reply puts a level higher.</returns>
    private static BaseSoulData LoseWithExperience(Driver game)
    {
        var held = BattleSteps.Souls[0].SoulData;
        var reply = EmptyReply();
        // Copies the held soul except for the level, so that the level is the one thing the reply
        // can teach.
        reply.ModifiedPartySouls[held.ProtoID] = new()
        {
            ProtoID = held.ProtoID,
            Level = held.Level + 1,
            Exp = held.Exp,
            NextLevelExp = held.NextLevelExp,
        };
        // The tip closes first, because showing the lost result again brings up a new one, which
        // the caller then follows.
        game.Find<PopupDefeatedTip>().Close();
        ShowResultAgain(game, reply, isStage: true, win: false);
        game.WaitFor<PopupDefeatedTip>();
        return held;
    }

    private static void RunOutOfPoints(Driver game)
    {
        game.Click(REPEAT_BATTLE).StartStage().FightToResult();
        // Emptied after the fight has been paid for and before its result settles, so that it is
        // the next repeat that cannot be afforded.
        Account.BattlePoint.Current = 0;
        game.SettleResult(until: () => game.Sees(TitleSteps.Text(BATTLE_AUTOREPEATSTOP_BATTLE_POINT)));
        // The five seconds give a repeat the time to start wrongly; the result must still be on
        // screen after them.
        game.SettleResult().Wait(5).Check(!GameInstance.GameSave.RepeatBattle && game.IsShown<PopupStageResult>());
    }

    /// <summary>With a ticket held, the offer outlasts the warning. Even a refill does not resume the repeat.</summary>
    private static void RefillWhenOfferedAgain(Driver game)
    {
        // The points are at zero from the step before. The second gift covers exactly one battle,
        // and the ticket is what makes the offer appear after it.
        game.ReceiveGift(SystemItemProto.BP_TICKET, 1).GoBackToStage();
        game.ReceiveGift(SystemItemProto.BATTLE_POINT, Stage.BattlePoint);
        game.Click(REPEAT_BATTLE).StartStage().FightToResult();
        Account.BattlePoint.Current = 0;
        game.SettleResult(until: () => game.Sees(TitleSteps.Text(BATTLE_AUTOREPEATSTOP_BATTLE_POINT)));
        // Escape closes the warning alone; the offer under it must still be there to accept.
        game.Press(Key.Escape).WaitUntilGone<GlobalPopupManager>().Shot("ticket-offer").Click(USE_ITEM_CONFIRM);
        game.WaitUntilGone<GeneralUseItemPopup>().Wait(5).Check(Account.BattlePoint.Current > 0);
        game.Check(!GameInstance.GameSave.RepeatBattle && game.CanClick(TitleSteps.Text(RESULT_TO_LOBBY)));
    }

    /// <summary>Such finds are too rare to be played for, so the reply is made up.</summary>
    private static void FindASoul(Driver game)
    {
        // `AvailableSouls` also lists souls that the player does not have yet. At least one of
        // those must be left, or `First` throws.
        var proto = Account.AvailableSouls.Values.First(soul => !soul.HasSoul).Proto;
        var reply = EmptyReply();
        reply.ReceivedSouls[proto.ID] = new()
        {
            ProtoID = proto.ID,
            Grade = proto.iDefaultGrade,
            Level = 1,
            Skills = [proto.iSkillID01, proto.iSkillID02],
        };
        ShowResultAgain(game, reply, isStage: true);
        game.WaitFor<PopupSoulCollectComplete>().Wait(1).Shot("new-soul").Click(CONFIRM).SettleResult();
        // The popup is not enough: the made-up reply must also have reached the client's account.
        game.Check(Account.AvailableSouls[proto.ID].HasSoul);
    }

    /// <summary>A reply that gains nothing, and so repeats the account's totals.</summary>
    private static BattleEndResponse EmptyReply() => new()
    {
        AccountLevel = Account.AccountLevel,
        Exp = Account.Exp,
        ExpRemainderToLevelUp = Account.TotalExpRequired,
        Gold = Account.Gold,
        CashGem = Account.CashGem,
        BonusGem = Account.BonusGem,
        LastPlayedStageId = Account.LastPlayedStageId,
        BattlePoint = Account.BattlePoint,
        FriendPoint = Account.FriendPoint,
    };

    /// <summary>
    /// Reuses the souls of the last real battle and replaces the popup's reply with the given one.
    /// Fails unless a result is open.
    /// </summary>
    private static void ShowResultAgain(Driver game, BattleEndResponse reply, bool isStage, bool win = true)
    {
        var result = game.Find<PopupStageResult>();
        result.Close();
        result.Open(reply, BattleSteps.Souls, win, isStage);
    }

    /// <summary>The reply names a raid, whose tutorial only a stage's record could lead to.</summary>
    private static void ShowDailyDungeonResult(Driver game)
    {
        var dungeon = DataManager.Stages.Values.First(stage => stage.StageType == StageType.DAILY);
        var reply = EmptyReply();
        reply.FindRaidInfo = new() { ID = 1 };
        // No dungeon is played, so its record is set by hand before the result opens.
        GameInstance.SetBattleInfo(new DailyDungeonBattleInfo(1, "", dungeon.ID));
        ShowResultAgain(game, reply, isStage: false);
        // The flag shows that the raid named in the reply led to its tutorial although the battle
        // was no stage.
        game.Wait(2).Shot("daily-dungeon").Check(GameInstance.TutorialSave.FirstFindRaidBoss);
        // A dungeon's result must not offer a repeat, and its button leads back to the dungeons.
        game.Check(!game.Sees(TitleSteps.Text(REPEAT_BATTLE))).Click(RESULT_TO_DUNGEONS).ReturnToLobby();
    }
}
