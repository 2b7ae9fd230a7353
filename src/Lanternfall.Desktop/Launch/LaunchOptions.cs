/*
 * Turns the command line into one immutable record, from which the launcher starts the server and
 * the game. Parse takes the words from a queue, lets With fold each option into a new copy of the
 * record, and checks last the rule that spans several options. With asks for a value through a
 * callback, so a second word leaves the queue only for an option that takes one. Problems found
 * here are thrown through Wrong, which gives them the exit code for a bad command line.
 */
using Lanternfall.Game.Battle;

namespace Lanternfall.Desktop.Launch;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions
{
    public const string Usage = $"""
        Usage: ./run.sh [OPTIONS]          play, against a local server of its own
               ./run.sh serve [OPTIONS]    run the server alone

          --data DIR           keep saves, the bundle cache and the server's database in DIR
          --dev                make it a development build
          --content-root URL   play against the server with this content root, and start none
          --port N             serve: listen on this port (default: any free one)
          --host ADDRESS       serve: listen on this address (default: 127.0.0.1)
          --worlds FILE        serve: list in the server list the worlds that FILE names, a line
                               "NAME = ADDRESS" each (default: this server alone)
          --help               show this text

        {TestBattleOptions.Usage}
        """;

    public bool ShowsHelp { get; init; }

    public bool ServesOnly { get; init; }

    public bool IsDevelopment { get; init; }

    /// <summary>
    /// DoNotVerify gives the path even where the system folder does not exist yet. Without it the
    /// result would be empty, and the data would land in a folder relative to the working
    /// directory.
    /// </summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lanternfall");

    public string? ContentRoot { get; init; }

    /// <summary>
    /// Zero, the default, lets the system pick a free port. ServerKeeper then stores the port that
    /// was picked, so that a restarted server keeps its address.
    /// </summary>
    public int Port { get; init; }

    public string? Host { get; init; }

    /// <summary>The file that names the worlds of the server list, each a server of its own.</summary>
    public string? WorldsFile { get; init; }

    /// <summary>Makes the server's dice repeatable.</summary>
    public int? ServerSeed { get; init; }

    /// <summary>Stops the server's clock at this Unix second; it then moves only when a script asks.</summary>
    public long? ServerStillClock { get; init; }

    public bool PreviewsEffects { get; init; }

    /// <summary>The battle to start in place of the game.</summary>
    public TestBattleSettings? TestBattle { get; init; }

    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        // Settled before the loop, because the guards in With read ServesOnly. The word counts
        // only in first place; later on it is an unknown option.
        var options = new LaunchOptions { ServesOnly = rest.TryPeek(out string? command) && command == "serve" };
        if (options.ServesOnly)
            rest.Dequeue();

        while (rest.TryDequeue(out string? option))
            options = options.With(option, () => ValueOf(option, rest));

        // Checked after the loop so that order does not matter: "--effect-preview --dev" is as
        // good as "--dev --effect-preview".
        var asksForTool = options.PreviewsEffects || options.TestBattle is not null;
        return asksForTool && (!options.IsDevelopment || options.ServesOnly)
            ? throw Wrong("Test battles and the effect preview need --dev, and do not go with serve")
            : options;
    }

    /// <summary>
    /// Refusing a value that starts with two dashes makes "--data --dev" an error instead of a
    /// folder named "--dev". A single dash passes, so a negative number still reaches its own
    /// parser.
    /// </summary>
    private static string ValueOf(string option, Queue<string> rest) =>
        rest.TryDequeue(out string? value) && value.Length > 0 && !value.StartsWith("--")
            ? value
            : throw Wrong($"{option} needs a value");

    private static int ParsePort(string text) =>
        ushort.TryParse(text, out ushort port)
            ? port
            : throw Wrong($"--port needs a number from 0 to 65535, not '{text}'");

    internal static string ParseAddress(string option, string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? text.TrimEnd('/')
            : throw Wrong($"{option} needs an http or https address, not '{text}'");

    /// <summary>The server's own address is the usual slip: its content lies under a folder of its own.</summary>
    private static string ParseContentRoot(string text)
    {
        var root = ParseAddress("--content-root", text);
        return new Uri(root).AbsolutePath is "/" or ""
            ? throw Wrong($"--content-root needs the address of the server's content, such as '{root}"
                + $"{LocalServer.ContentPath}' (serve prints it), not the server's own address '{text}'")
            : root;
    }

    internal static LaunchException Wrong(string problem) =>
        LaunchException.Usage($"{problem}; --help lists the options.");

    /// <summary>
    /// The order of the arms matters: the unguarded "--content-root" and "--port" arms are reached
    /// only when the guarded ones above them have refused the mode. Test battle options build on
    /// the settings so far, or on the defaults for the first one, and any of them makes TestBattle
    /// non-null, not just "--battle".
    /// </summary>
    private LaunchOptions With(string option, Func<string> value) => option switch
    {
        "--help" or "-h" => this with { ShowsHelp = true },
        "--dev" => this with { IsDevelopment = true },
        "--data" => this with { DataFolder = Path.GetFullPath(value()) },
        "--content-root" when !ServesOnly => this with { ContentRoot = ParseContentRoot(value()) },
        "--port" when ServesOnly => this with { Port = ParsePort(value()) },
        "--host" when ServesOnly => this with { Host = value() },
        "--worlds" when ServesOnly => this with { WorldsFile = Path.GetFullPath(value()) },
        "--content-root" => throw Wrong("--content-root does not go with serve"),
        "--port" or "--host" or "--worlds" => throw Wrong($"{option} goes with serve only"),
        "--effect-preview" => this with { PreviewsEffects = true },
        _ when (TestBattle ?? TestBattleOptions.Defaults).With(option, value) is { } battle =>
            this with { TestBattle = battle },
        _ => throw Wrong($"Unknown option '{option}'"),
    };
}
