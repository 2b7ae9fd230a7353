/*
 * Plays the game as a new player would, through the driver's chained steps, and checks the account
 * along the way. Play goes from the opening story through mail, armour, summons and a changed team
 * to the first battle, the whole first chapter, and repeated and swept stages. The order matters,
 * since later steps spend or need what earlier ones gave. At the end the account is compared with
 * the server, then once more after a restart.
 */
using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Battle;
using Lanternfall.Game.Data;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.Modes;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys;

/// <summary>A first evening, by clicks alone: from an empty data folder to the end of chapter 1, and a second start.</summary>
public sealed class NewPlayerJourney : Journey
{
    /// <summary>
    /// Caps the extra fights in RepeatAndSweep, so that a run of poor results cannot loop for ever.
    /// </summary>
    private const int MostTriesForThreeStars = 8;

    /// <summary>
    /// Looked up afresh at each use, so that after the restart it gives the account then loaded.
    /// </summary>
    private static UserData Account => DataManager.UserData;

    public override void Play(Driver game)
    {
        game.StartGame().SignIn().Shot("title").PlayOpeningStory();
        game.WaitForCards().Shot("first-cards").OpenFirstCards().Shot("lobby");
        game.OpenMailbox().Shot("mail").CollectAllMail().ReturnToLobby();
        EquipTheFirstItem(game);
        game.OpenSummonStore().Shot("summon").BuySummon(10).TurnCards().Shot("ten-cards").CollectCards().ReturnToLobby();

        game.OpenChapter(1).Shot("chapter").PrepareStage("1-1");
        ChangeTheTeam(game);
        FightTheFirstStage(game);
        game.GoToNextStage().ClearChapter().GoBackToStage().Click("Back").ClaimChapterReward();
        RepeatAndSweep(game);

        game.ReturnToLobby().AssertAccountMatchesServer();
        FindEverythingAfterARestart(game);
    }

    /// <summary>The welcome mail's armour goes on the leader, in the soul panel, and the team grows stronger.</summary>
    private static void EquipTheFirstItem(Driver game)
    {
        var before = TeamPower();
        var leader = Account.SoulAt(Account.GetParty(1).SoulIDs[0])!;
        // Single throws unless exactly one piece of equipment is owned, so this step must come
        // while the welcome mail's armour is the sole one.
        var armour = Account.Items.Values.Single(item => item.Proto is EquipmentItemProto);
        game.OpenSoulPanel().CloseSoulHelp().Click(leader.Proto.sResourceName).Click("EquipSlot1");
        game.CloseSoulHelp().Click($"Item{armour.ID}").Shot("first-armour").Click("Equip");
        // Waits for the equipping to reach the same item object that was found above; TeamPower
        // read any earlier could still be the old value.
        game.WaitUntil(() => armour.EquippedSoulID != 0).Wait(1).Shot("first-equipped").ReturnToLobby();
        game.Check(TeamPower() > before, "the team is stronger with the armour on");
    }

    /// <summary>
    /// An ID of 0 is an empty place, which has no soul to look up.
    /// </summary>
    private static int TeamPower() => Account.GetParty(1).SoulIDs.Where(id => id != 0)
        .Sum(id => StatusHelper.GetBattlePower(Account.AvailableSouls[id], Account.Items));

    private static void ChangeTheTeam(Driver game)
    {
        // A copy, because the party's own list may change before the comparison at the end.
        var before = Account.GetParty(1).SoulIDs.ToList();

        // Should eleven cards ever bring no one new, the leader and the last change places instead.
        var newcomer = Account.OwnedSouls.Where(soul => !before.Contains(soul.ProtoID)).MaxBy(soul => soul.Grade);
        game.Click(PREPARE_EDIT_TEAM).Click("Member4");
        if (newcomer is null)
            game.Click("Member0").Click(Account.SoulAt(before[4])!.Proto.sResourceName);

        // Both cases end with this click: the newcomer takes the last place, or the old leader
        // does after the soul from there was chosen for the first. SequenceEqual minds the order,
        // so an exchange of places counts as a change too.
        game.Click((newcomer ?? Account.SoulAt(before[0])!).Proto.sResourceName).Wait(1).Shot("team").Click(TEAM_DONE);
        game.WaitUntilGone<TeamSettingPanel>().Check(!Account.GetParty(1).SoulIDs.SequenceEqual(before));
    }

    private static void FightTheFirstStage(Driver game)
    {
        game.ChooseHelper().Wait(1).Shot("prepare").StartStage().Click(BATTLE_SWITCH_AUTO).Wait(4).Shot("battle");
        game.FightToResult().SettleResult().Shot("result");
        // The pattern also matches when there is no progress at all. Either way the stage is
        // fought again until won, as the next stage depends on it.
        if (game.StageFought().Progress is not { IsCleared: true })
            game.GoBackToStage().WinStage();
    }

    private static void RepeatAndSweep(Driver game)
    {
        var stage = BattleSteps.CampaignStage(1, 1);
        game.PrepareStage("1-1").PlayStage().RepeatTwice().GoBackToStage();
        // The condition is tested before each fight, so none is played if the stage already allows
        // sweeping.
        for (var tries = 0; !stage.Progress!.OnAutoButtonAndSweep() && tries < MostTriesForThreeStars; tries++)
            game.PlayStage().GoBackToStage();

        // Read after the last fight and right before the sweep, so that the difference of 2 comes
        // from the two sweeps alone.
        var sweepsLeft = stage.Progress!.SweepCount;
        game.Sweep(2).Wait(1.2f).Shot("swept").CloseSweepResult().CheckEqual(sweepsLeft - 2, stage.Progress!.SweepCount);
    }

    private static void FindEverythingAfterARestart(Driver game)
    {
        var before = Belongings();
        // The second Belongings is evaluated after the restart and sign-in to its left have run,
        // so it describes the newly loaded account.
        game.RestartGame().SignIn().ClickAnywhere().ReturnToLobby().CheckEqual(before, Belongings());
        game.Check(GameInstance.GameSave.AutoSkill).OpenChapter(2).ReturnToLobby().Shot("second-start");
        game.AssertAccountMatchesServer();
    }

    /// <summary>
    /// Souls, items and stages are sorted, because their order may differ between two loads. The
    /// party is not, since there the order is the formation.
    /// </summary>
    private static string Belongings() => string.Join('\n',
        $"{Account.ID} level {Account.AccountLevel} exp {Account.Exp} gold {Account.Gold} gems {Account.TotalGem}",
        string.Join(' ', Account.GetParty(1).SoulIDs),
        string.Join(' ', Account.OwnedSouls.Select(soul => $"{soul.ProtoID}@{soul.Level}").Order()),
        string.Join(' ', Account.Items.Values.Select(item => $"{item.ID}x{item.Count}").Order()),
        string.Join(' ', Account.OpenStages.Select(stage => $"{stage.Key}:{stage.Value.IsCleared}").Order()),
        Account.StageRewards[1][StageDifficulty.Easy]);
}
