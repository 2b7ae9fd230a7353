/*
 * Plays a campaign win, a boss defeat, two battles the server refuses, a duel, a raid and a
 * practice battle in one session. The order matters: the first win and the skipped stages lead up
 * to the boss, and the automatic skills switched on in the first battle are expected in the second
 * and turned off for practice. Battles started with UnknownToken are ones the server does not
 * know, so their reports are refused and the player must still get back to the lobby. At the end
 * the client's account must match the server's.
 */
using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Battle;
using Lanternfall.Game.Data;
using Lanternfall.Game.Modes;
using Lanternfall.Game.Net;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;
using static Lanternfall.Journeys.BattleSteps;

namespace Lanternfall.Journeys.Battle;

/// <summary>One battle of each kind, with everything that a player can do in them.</summary>
public sealed class BattlesJourney : Journey
{
    private const int BossStage = 5;
    private const string UnknownToken = "no such battle";

    private Driver mGame = null!;

    public override void Play(Driver game)
    {
        // Fixes the random sequence, so that the battles do not depend on a chance seed.
        Rng.Source = new(1);
        mGame = game.ReachLobby();
        WinStage();
        LoseToBoss();
        FailToReportStage();
        FailToReportDefence();
        Duel();
        Raid();
        Practise();
        game.AssertAccountMatchesServer();
    }

    private static string Question(int stringId) => TitleSteps.Text(stringId).ReplaceLineEndings(" ");

    private void WinStage()
    {
        var stage = CampaignStage(1, 1);
        mGame.EnterBattle(mGame.PayForStage(stage)).WaitFor(BATTLE_BANNER_START).Wait(0.3f).Shot("start");
        // The wave banner is up before the fight begins, and the pause button must not work yet.
        mGame.WaitFor("WAVE 1").Shot("wave").Check(!mGame.CanClick("Pause"));
        mGame.WaitForFight().Wait(2.5f).Shot("stage");
        // The setting outlives this battle: LoseToBoss expects to find it still on.
        mGame.Click(BATTLE_SWITCH_AUTO).Check(Souls.TrueForAll(soul => soul.AutoSkill));
        mGame.Click("Speed").CheckEqual(BattleRootPanel.FastModeRatio, Clock.Scale).Check(mGame.Sees("2X"));
        // The index counts from zero, so wave 2 has index 1.
        mGame.WaitFor("WAVE 2", LongestBattle).CheckEqual(1, mGame.Find<WaveBubble>().CurrentIndex);
        mGame.WaitForFight().Wait(1.5f).Shot("auto");
        // The battle was running at double speed, and victory must bring the clock back to normal.
        mGame.WaitFor(TitleSteps.Text(BATTLE_BANNER_VICTORY), LongestBattle).CheckEqual(1, Clock.Scale);
        mGame.Wait(1.2f).Shot("victory");
        mGame.LeaveStage().Check(DataManager.UserData.OpenStages[stage.ID].IsCleared);
    }

    private void LoseToBoss()
    {
        // Skips stages 2, 3 and 4. Stage 1 was won by hand and the boss stage itself is left to be
        // fought.
        for (var number = 2; number < BossStage; number++)
            mGame.SkipStage(CampaignStage(1, number));

        var friend = mGame.Send<StageFriendSoulListRequest, StageFriendSoulListResponse>(new()).Dic_Friends.Values.First();
        mGame.EnterBattle(mGame.PayForStage(CampaignStage(1, BossStage), friend));
        mGame.Check(Souls.TrueForAll(soul => soul.AutoSkill), "the switches are remembered");
        // The back key is pressed during the introduction, which must neither close it nor let the
        // battle's own display show through.
        mGame.WaitFor<BattleIntroducePanel>(LongestBattle).Wait(0.7f).Press(Key.Escape).Shot("boss-introduction");
        mGame.Check(mGame.IsShown<BattleIntroducePanel>() && !mGame.IsShown<BattleHud>());
        mGame.WaitForFight().Click("Speed").Wait(2);

        // One soul is dead, one at 15% of its health and one at half, so a single shot shows the
        // team in each of these states.
        Souls[1].ForceDead();
        Souls[2].CurrentHp = Souls[2].MaxHp * 0.15f;
        Souls[3].CurrentHp = Souls[3].MaxHp * 0.5f;
        // The enemy shouts a line borrowed from a soul, so that the shot has a speech bubble in
        // it.
        Enemies[0].GetActor().EventPlayer.ShowSpeach(Souls[0].SoulData.Proto.Speech, isShout: true);
        mGame.Wait(0.5f).Shot("boss").Check(mGame.Sees("Fighting"), "the friend has joined");

        mGame.Retreat().WaitFor(BATTLE_BANNER_DEFEAT).Wait(1).Shot("defeat");
        // A retreat counts as a defeat, so the boss stage is open but not cleared.
        mGame.LeaveStage().Check(!DataManager.UserData.OpenStages[CampaignStage(1, BossStage).ID].IsCleared);
    }

    private void FailToReportStage()
    {
        var gold = DataManager.UserData.Gold;
        // The battle is built directly and not through PayForStage, so nothing is spent, and the
        // same gold afterwards means that a refused report earns nothing. The error is allowed
        // beforehand because the refusal is certain.
        mGame.AllowError("Game Error").EnterBattle(new StageBattleInfo(1, CampaignStage(1, 1).ID, UnknownToken, null));
        mGame.WaitFor<GlobalPopupManager>(LongestBattle).Click(CONFIRM).LeaveBattle()
            .CheckEqual(gold, DataManager.UserData.Gold);
    }

    private void FailToReportDefence()
    {
        var stage = DataManager.Stages.Values.First(stage => stage.StageType == StageType.DEFENCE);
        // The countdown must be on screen with its full five minutes before the fight starts.
        mGame.EnterBattle(new DefenceBattleInfo(1, UnknownToken, stage.ID)).WaitFor("05:00");
        mGame.WaitForFight().Wait(6).Shot("defence");
        mGame.Retreat().WaitFor(BATTLE_BANNER_DEFEAT);
        mGame.WaitFor<GlobalPopupManager>().Shot("refused").Click(CONFIRM).LeaveBattle();
    }

    private void Duel()
    {
        var rival =
            new ArenaBattleOpponentData { Name = "Marigold", NationId = (int)NationType.France, Grade = 8, Exp = 1840 };
        var legends = DataManager.Souls.Values.Where(soul => soul.iDefaultGrade == 5);
        // Index pairs each soul with its position from 0, which becomes its key in the rival's
        // list.
        foreach (var (place, soul) in legends.Take(PartyData.Size).Index())
            rival.List_SoulData[place] = BattleUtility.CreateTableSoul(soul, level: 2);

        // No items are passed for the rival, whose souls are made straight from the table.
        GameInstance.SetBattleInfo(new ArenaBattleInfo(0, rival, [], 1, default, UnknownToken));
        GameInstance.Get().ChangeSceneAsync(SceneNames.Battle, PopupArenaLoading.Create());
        // The level on the rival's emblem is named under it with its tier, as the rankings name it.
        var tier = StringTable.GetString(TIER_GRADE_NAMES[InterfaceUtility.GetArenaGrade(rival.Grade)]);
        // The versus screen is checked as soon as it is ready, before it gives way to the battle.
        mGame.WaitUntil(() => mGame.Find<PopupArenaLoading>().IsReady).Snap("versus")
            .Check(mGame.Sees(rival.Name) && mGame.Sees($"{tier} {InterfaceUtility.GetArenaGradeLevel(rival.Grade)}"));
        // The rival's name must still be on screen, now from the battle itself, since the loading
        // popup has to be gone.
        mGame.WaitForFight().Wait(6).Shot("duel")
            .Check(mGame.Sees(rival.Name) && Scenes.FindAll<PopupArenaLoading>() is []);

        // The server knows of no such duel, so it refuses both its report and its end; the result still lets go.
        mGame.Retreat().WaitFor(BATTLE_BANNER_DEFEAT);
        mGame.WaitFor<GlobalPopupManager>().Click(CONFIRM).WaitFor<GlobalPopupManager>().Click(CONFIRM);
        mGame.WaitUntil(() => mGame.IsShown<PopupArenaResult>()).Click("ToLobby").ReturnToLobby();
    }

    private void Raid()
    {
        var raid = DataManager.Raids.Values.First();
        // The boss starts at full health, which leaves the fight running long enough for the shots
        // and the retreat.
        mGame.EnterBattle(new RaidBattleInfo(
            StageType.FRIENDRAID, 1, UnknownToken, new() { ProtoID = raid.ID, CurrentBossHp = raid.MaxHp }));
        mGame.Shot("raid-entrance").WaitFor<BattleIntroducePanel>().Wait(0.5f).Shot("raid-introduction");
        mGame.WaitForFight().Wait(5).Shot("raid");
        // In a raid the back key brings up the question, with the raid's own text. In Pause the
        // same key answers a question already open.
        mGame.Press(Key.Escape).WaitFor(Question(BATTLE_STOP_RAID_DESCRIPTION)).Click(CONFIRM);

        // The server knows of no such raid and refuses its end; once told, the player is taken back to the lobby.
        mGame.WaitFor<GlobalPopupManager>().Click(CONFIRM);
        mGame.LeaveBattle();
    }

    /// <summary>The dummy is harmless and outlasts the team, which leaves time for every command.</summary>
    private void Practise()
    {
        // Souls casting by themselves would use up the skill and upset the queue that CastByHand
        // checks.
        GameInstance.GameSave.AutoSkill = false;
        mGame.EnterBattle(new PracticeBattleInfo(1, level: 100, ElementalType.Fire)).WaitForFight().Wait(3);
        DragToMove(Souls[0]);
        DragToAttack(Souls[0], Enemies[0]);
        CastByHand(Souls[0]);
        Pause();
        mGame.Retreat();
        mGame.LeaveBattle();
    }

    private void DragToMove(SoulController soul)
    {
        var place = new Vector3(-4, 0, -2);
        // The pixel is worked out again after a second of holding, in case the view has moved
        // meanwhile and the first one no longer lies over the place.
        mGame.Hold("Portrait").MoveTo(PixelOf(place)).Wait(1).MoveTo(PixelOf(place)).Shot("drag-to-move");
        // The battle runs at a fifth of its speed while an order is being given, and at full speed
        // again once it is.
        mGame.CheckEqual(0.2f, Clock.Scale).Release().CheckEqual(1, Clock.Scale);
        mGame.WaitUntil(() => Vector3.Distance(soul.Transform.Position, place) < 0.5f);
    }

    private void DragToAttack(SoulController soul, BattleControllerBase enemy)
    {
        // The soul gets a place to go to first, so the check below also shows that no destination
        // is left once it has its target.
        soul.SetDestination(new(-6, 0, -3));
        // The enemy can move during the second of holding, so the drag ends on where it stands
        // now.
        mGame.PressAt(PixelOf(soul)).MoveTo(PixelOf(enemy)).Wait(1).MoveTo(PixelOf(enemy)).Shot("drag-to-attack");
        mGame.Release().Check(soul.TargetController == enemy && soul.TargetPosition is null);
    }

    private void CastByHand(SoulController soul)
    {
        var skill = soul.SoulData.ActiveSkill_1;
        mGame.WaitUntil(() => soul.Cooldowns.CanUseSkill(skill.ID));
        // The first click finds the skill ready and casts it. The second, during the cooldown,
        // queues it, and the third takes it out again.
        mGame.Click(nameof(BattleSkillSlot)).WaitUntil(() => !soul.Cooldowns.CanUseSkill(skill.ID));
        mGame.Click(nameof(BattleSkillSlot)).Shot("cast").Check(soul.NextSkill == skill && mGame.Sees("Queued"));
        mGame.Click(nameof(BattleSkillSlot)).Check(soul.NextSkill is null);
        // A long press opens the tooltip, so letting go must not count as a click. The queue is
        // empty at this point, which makes a wrongly queued skill show up.
        mGame.Hold(nameof(BattleSkillSlot)).WaitFor<ItemSkillTooltip>().Shot("skill-tooltip");
        mGame.Release().Check(soul.NextSkill is null, "reading about a skill does not queue it");
    }

    private void Pause()
    {
        mGame.Click("Pause").WaitFor(Question(BATTLE_STOP_GENERAL_DESCRIPTION)).Step();
        // Read only after the question is up and a frame has passed, so that the battle has
        // already stopped.
        var time = Fight.BattleTime;
        mGame.Shot("pause").CheckEqual(time, Fight.BattleTime);
        // The back key closes the question, and a later battle time proves that the fight really
        // resumed.
        mGame.Press(Key.Escape).Wait(0.5f).Check(Fight.IsInBattle && Fight.BattleTime > time);
    }
}
