namespace Lanternfall.Game.Social;

/// <summary>Goals by tab: the panel keeps the tab last chosen, and lists it again whenever it comes to the front.</summary>
public abstract class GoalPanel : WindowBase
{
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

    public void OnTabClicked(int index)
    {
        mCurrentTabIndex = index;
        RefreshTab(index);
    }
}
