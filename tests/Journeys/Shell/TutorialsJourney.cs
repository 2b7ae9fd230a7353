/*
 * Shows the pointer arrow in the lobby and at the start of a stage, answers one question, then
 * reads each help type to its end. Opening a question or a help returns a result that is not done
 * until the player has answered or finished the last page.
 */
using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Data;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys;

/// <summary>The pointer arrow, one of Tallow's questions, and every help page.</summary>
public sealed class TutorialsJourney : Journey
{
    public override void Play(Driver game)
    {
        game.ReachLobby();
        PopupTutorial.Instance.ShowArrow(game.Find<MainRootPanel>().GetTutorialRect(MainRootPanel.TutorialObjType.Battle));
        game.Shot("arrow").Press(Key.A).WaitUntilGone<TutorialArrow>();
        game.Click("Battle").Click("Chapter1").PrepareStage("1-1").Check(game.IsShown<TutorialArrow>()).Shot("start-arrow");
        game.Press(Key.A).WaitUntilGone<TutorialArrow>();

        var answer = PopupTutorial.Instance.OpenTutorial(TutorialType.GetFirstEquipItem);
        game.Shot("question").Click(TUTORIAL_GO).Check(answer is { IsDone: true, Value: true });

        foreach (var type in Enum.GetValues<HelpTutorialType>())
            ReadHelp(game, type);
    }

    private static void ReadHelp(Driver game, HelpTutorialType type)
    {
        var pages = HelpPage.Of(type);
        var result = PopupHelpTutorial.Instance.Open(type);
        // Collected once per help: the same images are reused for the pages, so the wait below
        // reads their sprites afresh each time.
        var images = PopupHelpTutorial.Instance.Object.FindAllInChildren<Image>();
        foreach (var page in pages)
        {
            game.WaitFor(page.TextId).WaitUntil(() => images.Any(image => image.Sprite?.Name == page.Picture));
            if (type == HelpTutorialType.FirstOpenChapterMap)
                game.Wait(0.2f).Shot(page.Picture);

            // The last page offers Done in place of Next, and only that click completes the
            // result.
            game.Click(page == pages[^1] ? TUTORIAL_HELP_DONE : TUTORIAL_HELP_NEXT);
        }

        game.Check(result.IsDone);
    }
}
