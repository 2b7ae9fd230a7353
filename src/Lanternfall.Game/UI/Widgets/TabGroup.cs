namespace Lanternfall.Game.UI;

/// <summary>A row or column of toggles of which one is on.</summary>
public class TabGroup : LinearGroup
{
    private readonly bool mIsVertical;
    private readonly ToggleGroup mToggleGroup = new();
    private IReadOnlyList<Toggle> mToggles = [];
    private bool mIgnoreEvent;

    /// <param name="toggles">Those that have no parent yet become the group's children.</param>
    public TabGroup(bool isVertical, Action<int>? onTab, params IReadOnlyList<Toggle> toggles) : base(isVertical)
    {
        mIsVertical = isVertical;
        OnTab = onTab;
        RemakeToggles(toggles);
    }

    /// <summary>Raised with the newly chosen index, while <see cref="CurrentIndex"/> still holds the old one.</summary>
    public event Action<int>? OnTab;

    /// <summary>-1 until a tab has been chosen.</summary>
    public int CurrentIndex { get; private set; } = -1;

    public int ToggleCount => mToggles.Count;

    /// <summary>The kit's tab at an index, for its label and badge.</summary>
    public Tab this[int index] => (Tab)mToggles[index];

    public Toggle GetToggleAtIndex(int index) => mToggles[index];

    /// <summary>Raises <see cref="OnTab"/>, unless the tab is already on.</summary>
    public void SelectTab(int index)
    {
        for (var i = 0; i < mToggles.Count; i++)
        {
            if (i != index)
                mToggles[i].IsOn = false;
        }

        mToggles.ElementAtOrDefault(index)?.IsOn = true;
    }

    public void SelectTabWithoutCallback(int index)
    {
        mIgnoreEvent = true;
        SelectTab(index);
        CurrentIndex = index;
        mIgnoreEvent = false;
    }

    /// <summary>Opens the tabs below the index, and closes the rest.</summary>
    public void InteractableTab(int index)
    {
        for (var i = 0; i < mToggles.Count; i++)
            mToggles[i].Interactable = i < index;
    }

    public void InteractableTab(bool isOn) => InteractableTab(isOn ? mToggles.Count : 0);

    public void RemakeToggles(IReadOnlyList<Toggle> toggles)
    {
        mToggles = toggles;
        foreach (var toggle in toggles.Where(toggle => toggle.Group != mToggleGroup))
        {
            toggle.Group = mToggleGroup;
            toggle.Changed += _ => OnToggleChanged(toggle);
            if (toggle.Parent is null)
                Add(toggle);
        }
    }

    protected override void ArrangeChildren(Rect area)
    {
        ShareByCaptions(area.Width);
        base.ArrangeChildren(area);
    }

    /// <summary>
    /// A row of captioned tabs shares its breadth equally while every caption fits its share; once one would not, each
    /// tab's share follows the breadth its caption wants, so that a long caption is not squeezed beside short ones.
    /// Judged on the breadth the row is given, so that a measure at another breadth cannot undo it.
    /// </summary>
    private void ShareByCaptions(float width)
    {
        if (mIsVertical || !float.IsFinite(width))
            return;

        var tabs = Children.Where(child => child.Active && !child.IsFloating).ToList();
        if (tabs.Count < 2 || tabs.Any(child => child is not Tab { Grow: > 0, Label.Active: true }))
            return;

        var wanted = tabs.Select(tab => tab.Measure().X).ToList();
        var room = width - Gap * (tabs.Count - 1);
        var fitsEqually = wanted.All(breadth => breadth <= room / tabs.Count);
        for (var i = 0; i < tabs.Count; i++)
            tabs[i].Grow = fitsEqually ? 1 : MathF.Round(wanted[i] / wanted.Max(), 3);
    }

    private void OnToggleChanged(Toggle toggle)
    {
        var index = mToggles.ToList().IndexOf(toggle);
        if (!toggle.IsOn || mIgnoreEvent || index < 0 || index == CurrentIndex)
            return;

        OnTab?.Invoke(index);

        // A listener may have moved on to another tab.
        if (toggle.IsOn)
            CurrentIndex = index;
    }
}
