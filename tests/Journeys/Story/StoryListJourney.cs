/*
 * Walks the story list from a fresh account: rewatches the opening, finds an episode locked, then
 * clears stages until one can be replayed. Play goes through the list and the first clear, and
 * FollowATip loses a battle on purpose to reach the defeat tips. The steps build on each other,
 * because the later replay needs the stages cleared before it.
 */
using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Battle;
using Lanternfall.Game.Data;
using Lanternfall.Game.Lobby;
using static Lanternfall.Game.UI.StringConstants;
using static Lanternfall.Journeys.StorySteps;

namespace Lanternfall.Journeys;

/// <summary>Skips the opening, earns an episode with a first clear, replays it, and follows a tip after a defeat.</summary>
public sealed class StoryListJourney : Journey
{
    public override void Play(Driver game)
    {
        game.StartGame().SignIn().SkipOpeningStory().RevealCards().ReturnToLobby();
        game.Click("Story").Shot("list").Click(STORY_WATCH).WatchUntil<OpeningPanel>().Press(Key.Escape);
        game.WaitUntil(() => Scenes.Find<OpeningPanel>() is null).Click("Mirrormere").Shot("locked");
        game.Check(!game.Sees(TitleSteps.Text(STORY_WATCH))).ReturnToLobby();

        game.EnterBattle(game.PayForStage(BattleSteps.CampaignStage(1, 1)));
        game.WatchUntil<PopupStory>(BattleSteps.LongestBattle).NextLine().Shot("first-clear");
        // The stage must still count as uncleared while the dialogue is open; only after
        // SkipDialogue does the next wait expect the flag to turn.
        game.Check(!DataManager.UserData.OpenStages[BattleSteps.CampaignStage(1, 1).ID].IsCleared).SkipDialogue();
        game.WaitUntil(() => DataManager.UserData.OpenStages[BattleSteps.CampaignStage(1, 1).ID].IsCleared);

        FollowATip(game);
        // Starts at stage 2 again because FollowATip entered that stage but retreated from it.
        for (var stage = 2; stage <= 5; stage++)
            game.SkipStage(BattleSteps.CampaignStage(1, stage));

        game.Click("Story").Wheel("Episodes", -30).Wait(2).Shot("earned").Click(TitleSteps.Text(STORY_WATCH), index: 2);
        game.NextLine().NextLine().Shot("replay").Click(STORY_AUTO).WatchUntil<MainStoryPanel>();
        game.Check(GameInstance.GameSave.AutoStoryMode).ReturnToLobby().AssertAccountMatchesServer();
    }

    private static void FollowATip(Driver game)
    {
        // The battle is kept in a variable so that its DefeatedTipType can be read after the tip
        // has been followed.
        var battle = game.PayForStage(BattleSteps.CampaignStage(1, 2));
        game.EnterBattle(battle).WaitForFight().Retreat().WatchUntil<PopupDefeatedTip>().Shot("defeat-tips");
        game.Click(DEFEAT_TIP_GO).Check(battle.DefeatedTipType != DefeatedTip.NONE).ReturnToLobby();
    }
}
