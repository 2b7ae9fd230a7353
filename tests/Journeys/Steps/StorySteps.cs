using Lanternfall.Game.App;
using Lanternfall.Game.Battle;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys;

/// <summary>The way through dialogues, and through the opening story from the title's prompt to the lobby's scene.</summary>
public static class StorySteps
{
    private const float LongestScene = 60;

    public static bool IsOnTop<T>() where T : WindowBase => WindowManager.Instance.Top is T;

    /// <summary>Waits out a film, a cut-scene or a fight until such a window has come up.</summary>
    public static Driver WatchUntil<T>(this Driver game, float seconds = LongestScene) where T : WindowBase =>
        game.WaitUntil(IsOnTop<T>, seconds, what: typeof(T).Name);

    /// <summary>Touches the dialogue until its next line is there in full, or it has closed.</summary>
    public static Driver NextLine(this Driver game)
    {
        game.Click("Dialogue").Wait(0.2f);
        return IsOnTop<PopupStory>() ? game.FinishLine() : game;
    }

    /// <summary>Has the line that is being typed shown at once.</summary>
    public static Driver FinishLine(this Driver game) =>
        game.Sees("NextMark") ? game : game.Click("Dialogue").WaitFor("NextMark");

    /// <summary>Waits for a dialogue and reads it to its end.</summary>
    public static Driver ReadDialogue(this Driver game)
    {
        game.WatchUntil<PopupStory>(BattleSteps.LongestBattle).FinishLine();
        while (IsOnTop<PopupStory>())
            game.NextLine();

        return game;
    }

    /// <summary>Waits for a dialogue and skips it.</summary>
    public static Driver SkipDialogue(this Driver game) =>
        game.WatchUntil<PopupStory>(BattleSteps.LongestBattle).Click(STORY_SKIP);

    /// <summary>Touches the title's prompt on a new account, and waits until the film runs.</summary>
    public static Driver StartOpeningStory(this Driver game) =>
        game.ClickAnywhere().WatchUntil<OpeningPanel>().WaitUntil(() => !GameInstance.IsInSceneTransition);

    /// <summary>Pages through the help that ends the cut-scene.</summary>
    public static Driver ReadBattleHelp(this Driver game) =>
        game.WatchUntil<PopupHelpTutorial>().Click("Next").Click("Got it");

    /// <summary>Waits until the lobby's scene has come up, with whatever it opens first.</summary>
    public static Driver WaitForLobbyScene(this Driver game) => game.WaitUntil(
        () => WindowManager.Instance.Windows is [MainRootPanel, ..] && !GameInstance.IsInSceneTransition);

    /// <summary>Goes from the title's prompt to the lobby's scene without skipping anything.</summary>
    public static Driver PlayOpeningStory(this Driver game) =>
        game.StartOpeningStory().ReadDialogue().ReadBattleHelp().ReadDialogue().WaitForLobbyScene();

    /// <summary>Goes from the title's prompt to the lobby's scene, skipping all but the fight.</summary>
    public static Driver SkipOpeningStory(this Driver game) => game.StartOpeningStory().Click(OPENING_SKIP)
        .WatchUntil<BattleStoryPanel>().Click(STORY_SKIP).SkipDialogue().WaitForLobbyScene();
}
