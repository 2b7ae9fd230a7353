using System.Diagnostics;

namespace Lanternfall.Journeys.Toolkit;

/// <summary>
/// Works a button, a list and a text field with the X server's own mouse and keyboard, through xdotool.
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
        Send([.. MoveTo(game, "Press me"), "click", "--repeat", "2", "--delay", "0", "1"]);
        game.WaitUntil(() => page.Clicks == 2);

        WorkField(game, page);
        WorkList(game, page);
        game.Shot("worked");
    }

    private static void WorkField(Driver game, ControlPage page)
    {
        Send([.. MoveTo(game, "Nickname"), "click", "1"]);
        game.WaitUntil(() => page.Nickname.IsFocused);
        Send("type", "Wick 42!");
        game.WaitUntil(() => page.Nickname.Text == "Wick 42!");
        Send("key", "BackSpace", "ctrl+a", "ctrl+x");
        game.WaitUntil(() => Application.System.Clipboard == "Wick 42" && page.Nickname.Text == "");
        Send("key", "ctrl+v", "x", "Left", "v", "Return");
        game.WaitUntil(() => page.Nickname is { Text: "Wick 42vx", IsFocused: false });
    }

    private static void WorkList(Driver game, ControlPage page)
    {
        Send([.. MoveTo(game, "Row 5"), "mousedown", "1", "mousemove_relative", "--", "0", "-90", "mouseup", "1"]);
        game.WaitUntil(() => page.List.VerticalPosition < 1).Wait(3).Check(page.ChosenRow is null);

        float dragged = page.List.VerticalPosition;
        Send("click", WheelDown);
        game.WaitUntil(() => page.List.VerticalPosition < dragged);
    }

    private static string[] MoveTo(Driver game, string target)
    {
        var point = game.Aim(target);
        var onDesktop = game.Window!.Position + point with { Y = Application.ScreenSize.Y - point.Y };
        return ["mousemove", $"{onDesktop.X:0}", $"{onDesktop.Y:0}"];
    }

    // No frame runs meanwhile, so each press and its release reach the window within one frame: the hardest case.
    private static void Send(params string[] arguments)
    {
        using var xdotool = Process.Start("xdotool", arguments);
        xdotool.WaitForExit();
    }
}
