/*
 * Plays a new account from sign-in through the opening film, a cut-scene and the first fight into
 * the lobby. Play is one chain of waits, key presses and shots on the shared Driver, with
 * WatchTheCutScene covering the stretch before the fight. The order is fixed, since each wait
 * expects the screen that the step before it leads to.
 */
using Lanternfall.Game.App;
using Lanternfall.Game.Battle;
using Lanternfall.Game.Data;
using Lanternfall.Game.Lobby;
using static Lanternfall.Journeys.StorySteps;

namespace Lanternfall.Journeys;

/// <summary>A new player's first minutes: the film, the cut-scene, the first fight and the way into the lobby.</summary>
public sealed class OpeningJourney : Journey
{
    public override bool NeedsWindow => true;

    public override void Play(Driver game)
    {
        game.StartGame().SignIn().StartOpeningStory().Wait(16).Snap("film");
        WatchTheCutScene(game);

        // The reverse of the check in WatchTheCutScene: the souls that were inactive there must
        // all be active by now, and the cut-scene's puppets inactive.
        game.WaitForFight().Check(BattleSteps.Souls.TrueForAll(soul => soul.Object.Active));
        game.Check(!Scenes.FindAll<TutorialController>().Any(puppet => puppet.Object.Active));
        game.Press(Key.Escape).Check(IsOnTop<BattleRootPanel>()).Wait(4).Snap("fight");
        game.WatchUntil<PopupStory>(BattleSteps.LongestBattle).Check(BattleSteps.Enemies.Count == 0);

        game.FinishLine().Shot("after-the-fight").ReadDialogue().WaitForLobbyScene();
        game.WaitUntil(() => DataManager.UserData.ReadStory == 1).WaitForCards().Shot("first-cards");
        game.RevealCards().ReturnToLobby().Shot("lobby").AssertAccountMatchesServer();
    }

    private static void WatchTheCutScene(Driver game)
    {
        game.WatchUntil<BattleStoryPanel>().Press(Key.Escape);
        // Checked after Escape, so the key must not have brought the fighting souls in early.
        game.Check(!BattleSteps.Souls.Exists(soul => soul.Object.Active));
        game.Wait(2.2f).Snap("flame").Wait(3.4f).Snap("mossling").Wait(4.4f).Snap("souls");

        game.WatchUntil<PopupStory>().Press(Key.Escape).FinishLine().Shot("narrator");
        game.NextLine().Shot("tallow").NextLine().NextLine().Shot("maren").ReadDialogue();
        game.Wait(2.8f).Snap("guard").Wait(3).Snap("skirmish").Wait(3).Snap("chase").Wait(2.2f).Snap("straggler");

        game.WatchUntil<PopupHelpTutorial>().Shot("help").ReadBattleHelp();
    }
}
