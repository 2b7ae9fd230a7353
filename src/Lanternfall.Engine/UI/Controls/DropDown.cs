namespace Lanternfall.Engine.UI;

/// <summary>
/// A button that opens a list of texts to choose from. A subclass gives caption, options and list their look.
/// </summary>
public abstract class DropDown(Action<int>? onChanged = null) : Button, IKeyboardTaker
{
    private const int ListSortOffset = 1;
    private const float ListGap = 4;
    private const float MaxListHeight = 336;

    private Canvas? mList;
    private int mValue;

    public event Action<int>? Changed = onChanged;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetWithoutNotify(mValue);
        }
    } = [];

    /// <summary>The chosen index. Setting it notifies at once, on a real change only.</summary>
    public int Value
    {
        get => mValue;
        set
        {
            var old = mValue;
            SetWithoutNotify(value);
            if (mValue != old)
                Changed?.Invoke(mValue);
        }
    }

    public bool IsOpen => mList is not null;

    public void SetWithoutNotify(int index)
    {
        mValue = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        ShowCaption(Options.Count == 0 ? "" : Options[mValue]);
    }

    public void Close()
    {
        mList?.Active = false;
        mList?.Object.Destroy();
        mList = null;
        KeyboardFocus.Release(this);
    }

    /// <summary>Escape closes an open list, and not also the window behind it.</summary>
    void IKeyboardTaker.TakeKeys()
    {
        if (!Input.IsKeyDown(Key.Escape))
            return;

        Input.Consume(Key.Escape);
        Close();
    }

    protected abstract void ShowCaption(string text);

    protected abstract Node BuildOption(string text, bool isChosen, Action choose);

    /// <summary>Wraps the scrolling options in their frame.</summary>
    protected abstract Node BuildList(Node options);

    protected override void OnClicked()
    {
        base.OnClicked();
        var options = Compose.Column(0, Compose.Repeat(Options.Count, index =>
            BuildOption(Options[index], index == mValue, () => Choose(index))));
        var list = BuildList(ScrollView.Vertical(options).Height(Math.Min(options.Measure(Size.X).Y, MaxListHeight)));
        mList = Add(new Canvas(Canvas!.SortOrder + ListSortOffset, new Button(Close).Named("Outside"), list.Blocking()));
        PlaceList(list);
        KeyboardFocus.Take(this);
    }

    protected override void OnLateUpdate()
    {
        if (IsOpen && !CanTakeInput)
            Close();
    }

    protected override void OnDisable() => Close();

    private void Choose(int index)
    {
        Close();
        Value = index;
    }

    /// <summary>Below the button, or above it where the window has no room below.</summary>
    private void PlaceList(Node list)
    {
        var own = ScreenRect.Transformed(Matrix3x2.CreateScale(1 / Canvas.ScaleFactor));
        var height = list.Width(own.Width).Measure().Y;
        var below = own.Y - ListGap - height;
        list.At(Anchor.BottomLeft, own.X, below >= 0 ? below : own.Top + ListGap);
    }
}
