using Lanternfall.Desktop.Launch;

namespace Lanternfall.Journeys;

public sealed partial class Driver
{
    private DirectoryInfo? mDataFolder;
    private ServerKeeper? mServer;
    private bool mIsPacked;
    private int mPort;

    /// <summary>The journey's own data folder, which starts empty and is deleted at the end.</summary>
    public string DataFolder => (mDataFolder ??= Directory.CreateTempSubdirectory("lanternfall-")).FullName;

    /// <summary>Makes the game and its server development builds. Set it before they start.</summary>
    public bool IsDevelopment { get; set; }

    /// <summary>
    /// Time has passed for long enough that the player counted as away, when other players may duel its arena
    /// defence; the game learns the standing that they leave on its next visit to the arena.
    /// </summary>
    public bool HasBeenAway { get; set; }

    /// <summary>How far the journey has moved the server's clock on; the game's clock follows it through restarts.</summary>
    public TimeSpan TimePassed
    {
        get;
        set
        {
            field = value;
            Clock.Calendar = Replays ? new StillCalendar(this) : new TimeSteps.ShiftedCalendar(TimeProvider.System, value);
        }
    }

    /// <summary>The address of the journey's server, which stays the same when that is restarted.</summary>
    public string ServerAddress { get; private set; } = "";

    public string ContentRoot { get; set; } = "";

    /// <summary>The list of worlds that the journey's server offers in its server list. Set it before that starts.</summary>
    public string? WorldsFile { get; set; }

    public int Seed => mOptions.Seed;

    private LaunchOptions LaunchOptions =>
        new()
        {
            DataFolder = DataFolder,
            IsDevelopment = IsDevelopment,
            Port = mPort,
            ServerSeed = Seed,
            WorldsFile = WorldsFile,
            ServerStillClock = Replays ? (sFirstDay + TimePassed).ToUnixTimeSeconds() : null,
        };

    /// <summary>
    /// Brings the packed content up to date, for a journey that opens bundles without starting the game.
    /// </summary>
    public Driver PackContent()
    {
        if (!mIsPacked)
            ContentPacker.PackAsync().GetAwaiter().GetResult();
        mIsPacked = true;
        return this;
    }

    /// <summary>Starts the whole game, and its server unless that has been started before.</summary>
    /// <param name="arguments">A command line, to which the journey's own data folder is added.</param>
    public Driver StartGame(params string[] arguments)
    {
        if (mPort == 0)
            StartServer();
        var options = arguments is [] ? LaunchOptions : LaunchOptions.Parse([.. arguments, "--data", DataFolder]);
        Rng.Source = new(Seed);
        TimePassed = TimePassed;
        Launcher.StartGame(options, ContentRoot);
        return Step();
    }

    /// <summary>Quits as a player does, leaving the server and the data folder as they are.</summary>
    public Driver QuitGame()
    {
        Application.NotifyQuitting();
        GameLoop.Reset();
        return this;
    }

    public Driver RestartGame() => QuitGame().StartGame();

    public Driver StartServer()
    {
        PackContent().StopServer();
        mServer = ServerKeeper.StartAsync(LaunchOptions).GetAwaiter().GetResult();
        (ServerAddress, ContentRoot) = (mServer.Address, mServer.ContentRoot);
        mPort = new Uri(ServerAddress).Port;
        return this;
    }

    /// <summary>Has the game play on a server that someone else runs, instead of starting one.</summary>
    public Driver UseServer(string contentRoot)
    {
        ContentRoot = contentRoot;
        mPort = new Uri(contentRoot).Port;
        return this;
    }

    /// <summary>Kills the server's process as a crash would. The game starts it again.</summary>
    public Driver KillServer()
    {
        var id = mServer?.ProcessId ?? throw new JourneyException("No server of the journey is running");
        using var server = global::System.Diagnostics.Process.GetProcessById(id);
        server.Kill();
        server.WaitForExit();
        return this;
    }

    public Driver StopServer()
    {
        mServer?.Dispose();
        mServer = null;
        return this;
    }

    private void CleanUpGame()
    {
        QuitGame().StopServer();
        mDataFolder?.Delete(recursive: true);
    }
}
