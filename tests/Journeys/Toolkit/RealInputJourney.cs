/*
 * Drives the window by commands sent outside the game's own input calls, so their effects arrive
 * some time later and each step waits for a state to appear before it goes on. Play takes the
 * window's services for the clipboard, opens the Widgets page, and works the button, the field and
 * the list before the battle.
 */
using Lanternfall.Journeys.Battle;
using static Lanternfall.Journeys.Desktop;

namespace Lanternfall.Journeys.Toolkit;

/// <summary>
/// Works a button, a list, a text field and then a battle with the X server's own mouse and keyboard, through xdotool.
/// </summary>
public sealed class RealInputJourney : Journey
{
    private const string WheelDown = "5";

    public override bool NeedsWindow => true;

    public override void Play(Driver game)
    {
        game.TakesRealInput = true;
        Application.System = game.Window!.Services;
        var page = Scenes.Active.Add(new ToolkitScreen()).Controls;

        Send([.. MoveTo(game, "Widgets"), "click", "1"]);
        // With no delay between them, both clicks must still be counted.
        Send([.. MoveTo(game, "Press me"), "click", "--repeat", "2", "--delay", "0", "1"]);
        game.WaitUntil(() => page.Clicks == 2);

        WorkField(game, page);
        WorkList(game, page);
        game.Shot("worked");
        BattleByHand.Play(game);
    }

    private static void WorkField(Driver game, ControlPage page)
    {
        Send([.. MoveTo(game, "Nickname"), "click", "1"]);
        game.WaitUntil(() => page.Nickname.IsFocused);
        Send("type", "Wick 42!");
        game.WaitUntil(() => page.Nickname.Text == "Wick 42!");
        Send("key", "BackSpace", "ctrl+a", "ctrl+x");
        game.WaitUntil(() => Application.System.Clipboard == "Wick 42" && page.Nickname.Text == "");
        // The paste restores "Wick 42", x is added at its end, and after Left the v lands before
        // it: "Wick 42vx". Return then takes the focus away.
        Send("key", "ctrl+v", "x", "Left", "v", "Return");
        game.WaitUntil(() => page.Nickname is { Text: "Wick 42vx", IsFocused: false });
    }

    private static void WorkList(Driver game, ControlPage page)
    {
        // The "--" ends the options, so that -90 is read as a distance. The wait before the check
        // gives a wrongly reported click time to show.
        Send([.. MoveTo(game, "Row 5"), "mousedown", "1", "mousemove_relative", "--", "0", "-90", "mouseup", "1"]);
        game.WaitUntil(() => page.List.VerticalPosition < 1).Wait(3).Check(page.ChosenRow is null);

        float dragged = page.List.VerticalPosition;
        Send("click", WheelDown);
        game.WaitUntil(() => page.List.VerticalPosition < dragged);
    }
}
