using Lanternfall.Engine;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Lanternfall.Tests;

/// <summary>A test in a fresh, headless world. It fails when an error is logged that it did not expect.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameTime = 1f / 30;

    private readonly List<LogEntry> mUnexpected = [];

    protected EngineTest()
    {
        GameLoop.Reset();
        Application.ScreenSize = new(1280, 720);
        Application.System = new HeadlessSystemServices();
        Log.Message += OnLog;
    }

    protected List<LogEntry> Logged { get; } = [];

    public virtual void Dispose()
    {
        GameLoop.Reset();
        Log.Message -= OnLog;
        GC.SuppressFinalize(this);
        Assert.True(mUnexpected.Count == 0, $"Unexpected errors:\n{string.Join('\n', mUnexpected)}");
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            GameLoop.Step(FrameTime);
    }

    protected static void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>Steps until the condition holds. The limit is in wall time, since other threads may be at work.</summary>
    protected static void StepUntil(Func<bool> condition, float limitSeconds = 30)
    {
        var deadline = Environment.TickCount64 + limitSeconds * 1000d;
        while (!condition())
        {
            Assert.True(Environment.TickCount64 < deadline, "The condition never came true.");
            Step();
            Thread.Yield();
        }
    }

    /// <summary>Moves the pointer to a place in window pixels, and presses and releases there.</summary>
    protected static void Click(Vector2 position)
    {
        Input.ReportPointer(position);
        Input.ReportButton(true);
        Input.ReportButton(false);
        Step(2);
    }

    protected static void Press(Key key)
    {
        Input.ReportKey(key, true);
        Input.ReportKey(key, false);
        Step(2);
    }

    /// <summary>Asserts that an error holding the text was logged, and excuses it.</summary>
    protected void ExpectError(string text) => Assert.True(
        mUnexpected.RemoveAll(entry => entry.Text.Contains(text)) > 0, $"No error with '{text}' was logged.");

    /// <summary>Asserts that a warning holding the text was logged: something that goes wrong now and then.</summary>
    protected void ExpectWarning(string text) => Assert.True(
        Logged.Exists(entry => entry.Type == LogType.Warning && entry.Text.Contains(text)),
        $"No warning with '{text}' was logged.");

    protected void ExpectLogged(LogType type, string text)
    {
        if (type == LogType.Warning)
            ExpectWarning(text);
        else
            ExpectError(text);
    }

    private void OnLog(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.IsFailure)
            mUnexpected.Add(entry);
    }
}
