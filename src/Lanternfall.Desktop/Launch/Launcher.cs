/*
 * Runs the window or the server alone, and returns the exit code. Play locks the data folder,
 * opens the window and keeps the splash moving while Preparation works in the background; it then
 * shows the failure or hands the content root to StartGame, and runs the same loop until it ends.
 * Serve has no window, so it blocks on packing, on the server's start and on its exit.
 */
using System.Runtime.InteropServices;
using Lanternfall.Desktop.Platform;
using Lanternfall.Game.App;
using Lanternfall.Engine.Audio;

namespace Lanternfall.Desktop.Launch;

/// <summary>The program's two jobs, from start to exit code: playing, and serving.</summary>
public static class Launcher
{
    public const string FirstPictureMessage = "The first picture is on screen";

    private const int WindowWidth = 1280;
    private const int WindowHeight = 720;
    private const int SplashFrameRate = 30;

    public static int Play(LaunchOptions options)
    {
        Log.Message += entry => Print(entry, options.IsDevelopment);
        // The using declarations are disposed in reverse order, so the lock is let go last, after
        // the preparation has stopped the server that works in this folder.
        using var dataLock = DataFolderLock.Take(options.DataFolder);
        using var window = new GameWindow(WindowWidth, WindowHeight, waitsForDisplay: true);
        using var preparation = new Preparation(options);
        using var onInterrupt = QuitOn(PosixSignal.SIGINT);
        using var onTerminate = QuitOn(PosixSignal.SIGTERM);
        using var onHangUp = QuitOn(PosixSignal.SIGHUP);
        var loop = new WindowLoop(window);

        Application.TargetFrameRate = SplashFrameRate;
        var splash = Scenes.Active.Add(new Splash(() => preparation.PackedPercent));
        // One frame is drawn before the sound card is opened, so that the opening cannot delay the
        // first picture.
        loop.RunFrame();
        Log.Info(FirstPictureMessage);

        using var soundCard = SoundCard.Open();
        AudioSource.Device = soundCard;
        // A loop that stops before the preparation is done counts as quitting, not as a failure.
        // Disposing the preparation cancels what is still under way.
        if (!loop.RunUntil(() => preparation.IsDone))
            return 0;

        // Failure holds only a LaunchException. Any other fault passes this check and is thrown
        // again where ContentRoot is read below.
        if (preparation.Failure is { } failure)
        {
            Console.Error.WriteLine(failure.Message);
            splash.ShowFailure(failure.Message);
            loop.RunUntil(() => false);
            return failure.ExitCode;
        }

        splash.Object.Destroy();
        StartGame(options, preparation.ContentRoot);
        loop.RunUntil(() => false);
        Application.NotifyQuitting();
        return 0;
    }

    /// <summary>Starts the game in whichever host is running the engine.</summary>
    public static void StartGame(LaunchOptions options, string contentRoot)
    {
        if (Raylib.IsWindowReady())
            Precompiler.Start();

        GameBoot.Start(new()
        {
            DataFolder = options.DataFolder,
            ContentRoot = contentRoot,
            IsDevelopment = options.IsDevelopment,
            TestBattle = options.TestBattle,
            PreviewsEffects = options.PreviewsEffects,
        });
    }

    internal static int Serve(LaunchOptions options)
    {
        DataFolderLock.CheckWritable(options.DataFolder);
        ContentPacker.PackAsync().GetAwaiter().GetResult();
        using var server = LocalServer.StartAsync(options).GetAwaiter().GetResult();
        // StartAsync has already consumed the child's own ready line, so it is printed again here.
        Console.WriteLine(LocalServer.ReadyPrefix + server.Address);
        Console.WriteLine(LocalServer.JoinPrefix + server.JoinRoot);
        server.Exited.Wait();
        return server.ExitCode;
    }

    /// <summary>The first signal quits in good order, so that the game saves; a second one ends the process.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // True holds back the system's default action, which is to end the process. The flag is
        // read before Quit is called, so the first signal still finds no request.
        context.Cancel = !Application.IsQuitRequested;
        Application.Quit();
    });

    private static void Print(LogEntry entry, bool isDevelopment)
    {
        if (isDevelopment || entry.Type != LogType.Info)
            Console.Error.WriteLine(entry);
    }
}
