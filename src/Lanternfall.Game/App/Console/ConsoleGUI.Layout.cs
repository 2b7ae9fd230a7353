/*
 * Builds the console's window and keeps its rows in step with the collected entries. Build creates
 * the controls once and stores those that later code needs; Refresh then recounts the entries,
 * drops rows whose entries are gone, adds rows for new ones and shows or hides each by the
 * filters. The check boxes change the shared filter state through Change, which marks the list
 * stale, and OnUpdate calls Refresh when the window is shown. OnLateUpdate handles the scrolling
 * separately in each frame.
 */
namespace Lanternfall.Game.App;

// The console speaks to developers, so its few words are not in the string tables.
public sealed partial class ConsoleGUI
{
    private const float WindowMargin = 10;
    private const float WindowHeightShare = 0.8f;
    private const float TraceIndent = 20;

    private readonly Dictionary<LogType, CheckBox> mCounts = [];
    /// <summary>
    /// Entry does not define its own equality, so the key is the object itself, and two entries
    /// with the same text have separate rows.
    /// </summary>
    private readonly Dictionary<Entry, Node> mRows = [];
    private Node mWindow = null!;
    private TextButton mClearButton = null!;
    private CheckBox mAutoScroll = null!;
    private ScrollView mList = null!;

    /// <summary>
    /// Fills the control fields as the tree is put together, so it must have run before IsShown,
    /// Refresh or OnLateUpdate uses them. The window starts hidden.
    /// </summary>
    protected override Node Build() => mWindow = new Box(Theme.Ink.WithAlpha(0.94f),
            Column(Theme.Gap,
                Row(Theme.Padding,
                    mClearButton = Kit.Button("Clear", Clear).Compact(),
                    Kit.CheckBox("Collapse", isOn => Change(() => mCollapse = isOn)),
                    mAutoScroll = Kit.CheckBox("Auto Scroll").With(box => box.IsOn = true),
                    Spacer(),
                    Filter(LogType.Info, isOn => mFilterLogMask.Message = isOn),
                    Filter(LogType.Warning, isOn => mFilterLogMask.Warning = isOn),
                    Filter(LogType.Error, isOn => mFilterLogMask.Error = isOn)),
                mList = ScrollView.Vertical(Column(4)).Grow()))
    { Radius = Theme.Radius, AnchorMax = new(1, WindowHeightShare) }
        .Margin(WindowMargin).Padding(Theme.Padding).Blocking().Hidden();

    /// <summary>The list follows new entries until the player moves it.</summary>
    protected override void OnLateUpdate()
    {
        if (!IsShown || !mAutoScroll.IsOn)
            return;

        // Position 0 is set again in each frame, which would undo the player's own scrolling, so a
        // wheel turn or drag over the list switches the box off. The same input elsewhere leaves
        // it on.
        if ((Input.Wheel != 0 || Pointer.IsDragging) && Pointer.Over?.Object.IsInside(mList.Object) == true)
            mAutoScroll.IsOn = false;
        else
            mList.VerticalPosition = 0;
    }

    private static Color ColorOf(LogType type) => type switch
    {
        LogType.Info => Theme.Text,
        LogType.Warning => Theme.Gold,
        _ => Theme.Bad,
    };

    private CheckBox Filter(LogType type, Action<bool> store)
    {
        var box = mCounts[type] = Kit.CheckBox("", isOn => Change(() => store(isOn)));
        // Matches the mask's initial true without calling store. The label stays empty until
        // Refresh writes the count.
        box.SetWithoutNotify(true);
        box.Label.Colored(ColorOf(type));
        return box;
    }

    private void Refresh()
    {
        mIsStale = false;
        // These are the entries after collapsing but before the type filters: five identical
        // errors count as "1 Error(s)" while collapsing, and hiding errors does not change that
        // number.
        var entries = Entries.ToList();
        mClearButton.Interactable = entries.Count > 0;
        mCounts[LogType.Info].Label.Text = $"{entries.Count(entry => entry.Type == LogType.Info)} Message(s)";
        mCounts[LogType.Warning].Label.Text = $"{entries.Count(entry => entry.Type == LogType.Warning)} Warning(s)";
        mCounts[LogType.Error].Label.Text = $"{entries.Count(entry => entry.Type >= LogType.Error)} Error(s)";

        // Compares with mEntries, not with the collapsed list, so rows that are merely collapsed
        // or filtered out are kept and hidden below. The copy is needed because the loop removes
        // from mRows.
        foreach (var gone in mRows.Keys.Except(mEntries).ToList())
        {
            mRows[gone].Object.Destroy();
            mRows.Remove(gone);
        }

        var listed = entries.Where(entry => mFilterLogMask.Filter(entry.Type)).ToHashSet();
        foreach (var entry in mEntries)
        {
            // Entries are added at the end and dropped from the front, so appending the missing
            // rows keeps the list in log order without sorting.
            if (!mRows.TryGetValue(entry, out var row))
                mRows[entry] = row = mList.Content.Add(RowOf(entry));

            row.Active = listed.Contains(entry);
        }
    }

    private Node RowOf(Entry entry)
    {
        var trace = Kit.Small(entry.Stacktrace).Margin(new(Left: TraceIndent)).Hidden();
        var text = Kit.Small(entry.Text).Colored(ColorOf(entry.Type));
        // Using a row also stops the automatic scrolling, so the list does not move away from the
        // trace being read.
        return new Toggle(_ => mAutoScroll.IsOn = false, Column(0, text, trace)) { OnMark = trace };
    }
}
