using System.Diagnostics;

namespace Lanternfall.Journeys;

/// <summary>The X server's own mouse and keyboard, worked through xdotool. No frame runs while a command does.</summary>
public static class Desktop
{
    /// <summary>The arguments that put the desktop's pointer on a window pixel, given from the bottom left.</summary>
    public static string[] MoveTo(Driver game, Vector2 point)
    {
        var onDesktop = game.Window!.Position + point with { Y = Application.ScreenSize.Y - point.Y };
        return ["mousemove", $"{onDesktop.X:0}", $"{onDesktop.Y:0}"];
    }

    public static string[] MoveTo(Driver game, string target) => MoveTo(game, game.Aim(target));

    public static void Send(params string[] arguments)
    {
        using var xdotool = Process.Start("xdotool", arguments);
        xdotool.WaitForExit();
    }
}
