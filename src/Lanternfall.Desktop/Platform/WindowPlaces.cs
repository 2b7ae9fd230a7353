using System.Drawing;
using Rectangle = System.Drawing.Rectangle;
using Lanternfall.Data;

namespace Lanternfall.Desktop.Platform;

/// <summary>
/// Where a window of the game opens when others are open already: each takes the lowest free place, and every place
/// but the first lies beside the first window, which the system centres. The system frees a place when its game ends,
/// however it ends.
/// </summary>
public static class WindowPlaces
{
    private const int Gap = 16;
    private const int MostPlaces = 16;

    /// <summary>
    /// Takes the lowest free place, or none when every place is taken or the folder cannot be used.
    /// </summary>
    /// <param name="folder">Where the places are kept: by default, a folder of the user's own on this machine.</param>
    public static (int Place, IDisposable? Hold) Take(string? folder = null)
    {
        try
        {
            folder ??= Folder();
            PrivateFiles.CreateFolder(folder);
            for (var place = 0; place < MostPlaces; place++)
            {
                try
                {
                    var path = Path.Combine(folder, $"window-{place}.lock");
                    return (place, new FileStream(path, PrivateFiles.Creating(FileMode.OpenOrCreate, FileShare.None)));
                }
                catch (IOException)
                {
                    // Another game's window is there.
                }
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Without the folder, every window opens where the system puts it.
        }

        return (0, null);
    }

    /// <summary>
    /// The top left corner of the window at this place, on the monitor's area; none for the first place, which the
    /// system chooses. Beside the first window on the right, then on the left, below and above, as far as the monitor
    /// reaches; where none is free, as far from the first as the monitor allows, on alternate sides.
    /// </summary>
    public static Point? PositionOf(int place, Rectangle monitor, Size window)
    {
        if (place <= 0)
            return null;

        var first = new Point(
            monitor.X + (monitor.Width - window.Width) / 2, monitor.Y + (monitor.Height - window.Height) / 2);
        var (across, down) = (window.Width + Gap, window.Height + Gap);
        var (lowest, highest) = (new Point(monitor.X, monitor.Y), new Point(monitor.Right - window.Width, monitor.Bottom - window.Height));
        var beside = new List<Point>();
        for (var step = 1; step < MostPlaces; step++)
        {
            Point[] around =
            [
                new(first.X + step * across, first.Y), new(first.X - step * across, first.Y),
                new(first.X, first.Y + step * down), new(first.X, first.Y - step * down),
            ];

            // The gap between two windows may shrink to nothing where the monitor is only just wide enough.
            foreach (var corner in around)
            {
                var inside = new Point(
                    Math.Clamp(corner.X, lowest.X, Math.Max(lowest.X, highest.X)),
                    Math.Clamp(corner.Y, lowest.Y, Math.Max(lowest.Y, highest.Y)));
                if (Math.Abs(inside.X - corner.X) + Math.Abs(inside.Y - corner.Y) <= Gap)
                    beside.Add(inside);
            }
        }

        if (place <= beside.Count)
            return beside[place - 1];

        var right = place % 2 == 1;
        return new(right ? monitor.Right - window.Width : monitor.X, Math.Max(monitor.Y, first.Y));
    }

    private static string Folder() =>
        Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } runtime
            ? Path.Combine(runtime, "lanternfall")
            : Path.Combine(Path.GetTempPath(), $"lanternfall-{Environment.UserName}");
}
