using System.Diagnostics;
using System.Runtime.CompilerServices;
using Lanternfall.Desktop.Platform;

namespace Lanternfall.Journeys;

/// <summary>
/// Plays the game from a script, in the window or headless. Time moves only when the script steps or waits, in fixed
/// steps, and only the frames that someone looks at are drawn.
/// </summary>
public sealed partial class Driver : IDisposable
{
    public const float FrameTime = 1f / 30;

    private const float DefaultPatience = 30;

    // Game time outruns the server and the worker threads, so a wait also grants them this much real time.
    private static readonly TimeSpan sRealPatience = TimeSpan.FromSeconds(20);

    private readonly JourneyOptions mOptions;
    private readonly List<LogEntry> mErrors = [];
    private readonly List<string> mExpectedErrors = [];

    public Driver(JourneyOptions options)
    {
        mOptions = options;
        mShowFrame = ShowFrame;
        mShowFrameIfCaptured = ShowFrameIfCaptured;
        Log.Message += OnLog;
        Application.ScreenSize = new(options.Size.Width, options.Size.Height);
        if (!options.IsHeadless)
            Window = new GameWindow(options.Size.Width, options.Size.Height, waitsForDisplay: false);

        // A script neither reads the developer's clipboard nor opens their browser.
        Application.System = System;
        if (options.Language is { } language)
            System.Language = SystemLocale(language);
    }

    /// <summary>The system's locale under which a first start picks this language of the game, such as "ru" for RU.</summary>
    public static string SystemLocale(string language) => language switch
    {
        "KR" => "ko",
        "TU" => "tr",
        "VT" => "vi",
        _ => language.ToLowerInvariant(),
    };

    /// <summary>None when headless.</summary>
    public GameWindow? Window { get; }

    public JourneyOptions Options => mOptions;

    /// <summary>The clipboard, language and browser that the game sees.</summary>
    public HeadlessSystemServices System { get; } = new();

    /// <summary>Draws and shows every frame, as the game itself does, instead of only those of shots.</summary>
    public bool DrawsEveryFrame { get; set; }

    /// <summary>Lets the real mouse and keyboard through to the game.</summary>
    public bool TakesRealInput { get; set; }

    /// <summary>
    /// Makes the journey take the same path on every run of its seed. Each frame first lets the work in the background
    /// finish, so that a reply lands on the same frame every time, and the calendar starts on a fixed day and moves
    /// with the game's time, on the server too. Set it before the game and its server start.
    /// </summary>
    public bool Replays { get; set; }

    public Driver Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            RunFrame(DrawsEveryFrame ? mShowFrame : null);
        return this;
    }

    /// <summary>Lets this much time pass in the game, say for an animation before a shot.</summary>
    public Driver Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    /// <param name="seconds">How long the game may take, on its own real clock.</param>
    public Driver WaitUntil(
        Func<bool> condition,
        float seconds = DefaultPatience,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var realTime = Stopwatch.StartNew();
        for (float waited = 0; !condition(); waited += FrameTime)
        {
            if (waited > seconds && (Replays || realTime.Elapsed > sRealPatience))
                throw new JourneyException($"Waited in vain for {what}");

            Step();
            if (!Replays)
                Thread.Sleep(waited > seconds ? TimeSpan.FromSeconds(FrameTime) : TimeSpan.FromMilliseconds(1));
        }

        return this;
    }

    /// <summary>Waits until a component of this type is active and, if it is part of the interface, drawn.</summary>
    public Driver WaitFor<T>(float seconds = DefaultPatience) where T : Component =>
        WaitUntil(IsShown<T>, seconds, typeof(T).Name);

    public Driver WaitUntilGone<T>(float seconds = DefaultPatience) where T : Component =>
        WaitUntil(() => !IsShown<T>(), seconds, $"{typeof(T).Name} to go");

    /// <summary>Waits until something of this name, or with this text, is on screen.</summary>
    public Driver WaitFor(string target, float seconds = DefaultPatience) =>
        WaitUntil(() => Sees(target), seconds, $"'{target}' to show");

    /// <summary>
    /// Waits until the picture of this name has arrived and faded in. A downloaded banner comes on the wall clock, which
    /// the script's stepped time outruns, so a fixed wait may shoot it still blank.
    /// </summary>
    public Driver WaitForPicture(string name, float seconds = DefaultPatience) =>
        WaitUntil(() => Screen.Find(name).Any(node => node is Image { Sprite: not null, Color.A: >= 1 }), seconds,
            $"the picture '{name}' to show");

    /// <summary>
    /// Waits until every soul card in view shows its picture: the first cards of a run are decoded while the script's
    /// stepped time outruns the wall clock.
    /// </summary>
    public Driver WaitForPortraits(float seconds = DefaultPatience) =>
        WaitUntil(() => Screen.InView<Game.Lobby.SoulPortrait>().All(card => card.Picture is { Sprite: not null, Color.A: >= 1 }),
            seconds, "the soul cards' pictures to show");

    public bool IsShown<T>() where T : Component => Screen.Shown<T>().Any();

    public bool Sees(string target) => Screen.Find(target).Any();

    /// <summary>The shown component of this type, once there is one.</summary>
    public T Find<T>() where T : Component
    {
        WaitFor<T>();
        return Screen.Shown<T>().First();
    }

    /// <summary>The shown element of this name or with this text, once there is one.</summary>
    public Node Find(string target)
    {
        WaitFor(target);
        return Screen.Find(target).First();
    }

    public Driver Check(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        condition ? this : throw new JourneyException($"Not true: {what}");

    public Driver CheckEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        EqualityComparer<T>.Default.Equals(expected, actual)
            ? this
            : throw new JourneyException($"{what} is '{actual}', not '{expected}'");

    /// <summary>From now on, logged errors that hold this text do not fail the journey.</summary>
    public Driver AllowError(string text)
    {
        mExpectedErrors.Add(text);
        return this;
    }

    /// <summary>Runs a step in which logged errors that hold this text do not fail the journey.</summary>
    public Driver AllowingError(string text, Action<Driver> step)
    {
        mExpectedErrors.Add(text);
        try
        {
            step(this);
        }
        finally
        {
            mExpectedErrors.Remove(text);
        }

        return this;
    }

    public void Dispose()
    {
        Log.Message -= OnLog;
        CleanUpGame();
        Window?.Dispose();
    }

    private void RunFrame(Action? draw)
    {
        if (Replays)
            LetBackgroundFinish();

        Window?.PollEvents();
        if (TakesRealInput)
            Window?.ReportInput();

        GameLoop.Step(FrameTime, draw ?? mShowFrameIfCaptured);
        if (mErrors is [var error, ..])
            throw new JourneyException($"The game logged an error: {error}");
    }

    private void OnLog(LogEntry entry)
    {
        if (entry.IsFailure && !mExpectedErrors.Exists(entry.Text.Contains))
            mErrors.Add(entry);
        else if (entry.Type == LogType.Warning || mOptions.PrintsLog)
            Console.Error.WriteLine($"[{entry.Type}] {entry.Text}");
    }
}
