using Lanternfall.Game.App;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys;

/// <summary>The way into the soul panel, past the help pages of a first visit.</summary>
public static class SoulSteps
{
    public static Driver OpenSoulPanel(this Driver game) => game.Click(LOBBY_SOULS).WaitFor<MainSoulPanel>();

    /// <summary>Reads and closes whatever help pages a first visit of the panel or one of its pages brings.</summary>
    public static Driver CloseSoulHelp(this Driver game) => game.WaitUntil(() =>
    {
        if (WindowManager.Instance.Top is PopupHelpTutorial)
            game.Press(Key.Escape).Wait(Theme.EaseSeconds);
        return WindowManager.Instance.Top is MainSoulPanel { CanTakeInput: true };
    }, what: "the soul panel without help pages over it");
}
