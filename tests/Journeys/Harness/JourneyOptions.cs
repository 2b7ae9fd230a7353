/*
 * Turns a command line into an immutable record that Journey.Run and its Driver play by. Parsing
 * starts from the defaults and replaces the record as each option is read, so an option given
 * twice keeps its last value. Whatever cannot be read ends in a usage exception, so a caller never
 * gets half-parsed options.
 */
using Lanternfall.Desktop.Launch;

namespace Lanternfall.Journeys;

/// <summary>Which journey to play, and in which host.</summary>
public sealed record JourneyOptions
{
    public const string Usage = """
        Usage: ./dev.sh journey NAME [OPTIONS]
          --shots DIR   save a PNG at each named step
          --size WxH    the window's size (default: 1280x720)
          --headless    play without a window, and so without shots
          --seed N      the dice of the game and of its server (default: 1)
          --log         print the whole log, not only warnings
          --join URL    play the journey's second player, on the server with this content root
          --language XX the language to play in, such as TH: a first start picks it, as it would on a
                        system in that language (default: English; the languages journey plays all six)
        """;

    /// <summary>
    /// Stays null when no name was given, which Parse lets through.
    /// </summary>
    public string? Name { get; init; }

    public string? ShotFolder { get; init; }

    /// <summary>The size that journeys are written for, and come back to after a shot at another.</summary>
    public static readonly (int Width, int Height) UsualSize = (1280, 720);

    public (int Width, int Height) Size { get; init; } = UsualSize;

    /// <summary>
    /// Seed 1 leaves Journey.SeedOf at the round's own number: round 5 gives 5, but on seed 2 it
    /// gives 1,000,008.
    /// </summary>
    public int Seed { get; init; } = 1;

    public bool IsHeadless { get; init; }

    public bool PrintsLog { get; init; }

    /// <summary>
    /// When this is set, Journey.Run calls PlaySecond on that server instead of Play.
    /// </summary>
    public string? JoinedContentRoot { get; init; }

    /// <summary>The code of the one language to play in.</summary>
    public string? Language { get; init; }

    public static JourneyOptions Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var options = new JourneyOptions();
        while (rest.TryDequeue(out string? argument))
        {
            // An option with a value takes the next argument off the queue. If none is left, or a
            // seed is no whole number, the option falls through to the last arm and is refused, as
            // is a second name.
            options = argument switch
            {
                "--help" => options,
                "--headless" => options with { IsHeadless = true },
                "--log" => options with { PrintsLog = true },
                "--shots" when rest.Count > 0 => options with { ShotFolder = Path.GetFullPath(rest.Dequeue()) },
                "--join" when rest.Count > 0 => options with { JoinedContentRoot = rest.Dequeue() },
                "--language" when rest.Count > 0 => options with { Language = rest.Dequeue().ToUpperInvariant() },
                "--seed" when rest.Count > 0 && int.TryParse(rest.Dequeue(), out int seed) => options with { Seed = seed },
                "--size" when rest.Count > 0 => options with { Size = ParseSize(rest.Dequeue()) },
                [not '-', ..] when options.Name is null => options with { Name = argument },
                _ => throw LaunchException.Usage($"Unexpected '{argument}'; --help lists the options."),
            };
        }

        return options;
    }

    /// <summary>
    /// Needs exactly two whole numbers above zero around a lower-case x: 1024x768 passes, while
    /// 0x720, 1024 and 1x2x3 throw.
    /// </summary>
    private static (int, int) ParseSize(string text) =>
        text.Split('x') is [var w, var h] && int.TryParse(w, out int width) && int.TryParse(h, out int height)
            && Math.Min(width, height) > 0
            ? (width, height)
            : throw LaunchException.Usage($"--size needs a size such as 1920x1080, not '{text}'.");
}
