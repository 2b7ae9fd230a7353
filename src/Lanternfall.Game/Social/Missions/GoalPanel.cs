namespace Lanternfall.Game.Social;

/// <summary>Goals by tab: the panel keeps the tab last chosen, and lists it again whenever it comes to the front.</summary>
public abstract class GoalPanel : WindowBase
{
    private const float CrestSize = 128;

    private int mCurrentTabIndex;

    public override Type WindowType => Type.Panel;

    protected abstract TabGroup Tabs { get; }

    public void Open()
    {
        Show();
        RefreshTab(mCurrentTabIndex);
        Tabs.SelectTabWithoutCallback(mCurrentTabIndex);
    }

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    public override void OnFocusIn(bool fromBackground)
    {
        base.OnFocusIn(fromBackground);
        Refresh();
    }

    public void Refresh() => RefreshTab(mCurrentTabIndex);

    public abstract void RefreshTab(int tabIndex);

    /// <summary>The tab's emblem, faint, which closes a short list in the room under its note.</summary>
    protected static Image Crest() => Kit.Icon(size: CrestSize).With(crest => crest.Alpha = 0.7f);

    /// <summary>Sets the emblem at the end of the list, in a glow of its own.</summary>
    protected static void EndWithCrest<T>(ReuseScroller<T> list, Image crest) =>
        list.SetEndArt(Stack(Kit.Backlight(CrestSize * 2), crest.At(Anchor.Center)).Size(CrestSize * 2).Named("Crest"));

    /// <summary>
    /// The goals' list on a panel of its own, reaching to the window's foot at any height so that no backdrop shows
    /// through or under it; it says why when empty, and closes with its note under the last row.
    /// </summary>
    protected static Surface GoalList<T>(ReuseScroller<T> list, Caption empty, Caption note)
    {
        list.SetEmptyText(empty);
        list.SetEndText(note);
        return Kit.Panel(Kit.Well(list).Padding(2).Grow()).Padding(Theme.Gap).Grow();
    }

    public void OnTabClicked(int index)
    {
        mCurrentTabIndex = index;
        RefreshTab(index);
    }
}
