/*
 * Collects log messages while enabled and decides when the window shows them. CaptureLog stores
 * each message and marks the view stale; OnUpdate handles the key and rebuilds the rows through
 * Refresh. Hiding the window deactivates mWindow and not this component, so messages are still
 * collected while it is out of sight.
 */
namespace Lanternfall.Game.App;

/// <summary>A development build's log console: it collects the log in memory, and shows it on Tab or at an error.</summary>
public sealed partial class ConsoleGUI() : Canvas(CanvasOrder.Console)
{
    private readonly List<Entry> mEntries = [];
    private readonly LogMask mCaptureLogMask = new();
    private readonly LogMask mFilterLogMask = new();
    /// <summary>
    /// With these two off, errors alone open the window by themselves.
    /// </summary>
    private readonly LogMask mAutoShowOnLogMask = new() { Message = false, Warning = false };
    private bool mCollapse;
    private bool mIsStale;

    /// <summary>
    /// Must be at least 1, since CaptureLog removes the oldest entry before it adds one at the
    /// limit.
    /// </summary>
    public int MaxEntries { get; init; } = 1000;

    public Key? ShowByKey { get; init; } = Key.Tab;

    public bool IsShown => mWindow.Active;

    /// <summary>Oldest first; while collapsing, only the first of equal entries.</summary>
    public IEnumerable<Entry> Entries => mCollapse ? mEntries.DistinctBy(entry => entry.Key) : mEntries;

    public void SetVisible(bool visibility) => mWindow.Active = visibility;

    public void ToggleVisible() => SetVisible(!IsShown);

    public void Clear() => Change(mEntries.Clear);

    protected override void OnEnable() => Log.Message += CaptureLog;

    protected override void OnDisable() => Log.Message -= CaptureLog;

    protected override void OnUpdate()
    {
        if (ShowByKey is { } key && Input.IsKeyDown(key))
            ToggleVisible();

        // Many messages in one frame cost a single rebuild, and a hidden window costs none: the
        // flag waits until it is shown. The key is handled first, so a window opened by it is
        // filled in the same frame.
        if (IsShown && mIsStale)
            Refresh();
    }

    private void CaptureLog(LogEntry logged)
    {
        if (!mCaptureLogMask.Filter(logged.Type))
            return;

        if (mAutoShowOnLogMask.Filter(logged.Type))
            SetVisible(true);
        // Entries arrive one at a time, so testing for equality is enough: at 1000, the next
        // message pushes out the first.
        if (mEntries.Count == MaxEntries)
            mEntries.RemoveAt(0);

        mEntries.Add(new(logged.Type, logged.Text, logged.StackTrace.Trim('\n')));
        mIsStale = true;
    }

    private void Change(Action change)
    {
        change();
        mIsStale = true;
    }

    public sealed class Entry(LogType type, string log, string stacktrace)
    {
        public LogType Type => type;

        public string Text => log;

        public string Stacktrace => stacktrace;

        /// <summary>
        /// A tuple compares by value, so collapsing merges entries that agree in type, text and
        /// trace; a different trace keeps them apart.
        /// </summary>
        public (LogType, string, string) Key => (type, log, stacktrace);
    }

    /// <summary>A choice among the three classes of entries.</summary>
    private sealed class LogMask
    {
        public bool Message = true;
        public bool Warning = true;
        public bool Error = true;

        public bool Filter(LogType type) => type switch
        {
            LogType.Info => Message,
            LogType.Warning => Warning,
            _ => Error,
        };
    }
}
