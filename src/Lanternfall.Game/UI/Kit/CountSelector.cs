namespace Lanternfall.Game.UI;

/// <summary>Picks a whole number with a slider between a minus and a plus button.</summary>
public sealed class CountSelector : Node
{
    private readonly Slider mSlider;
    private readonly Label mCount = Kit.Heading().Centered();
    private readonly ScrollButton mLess;
    private readonly ScrollButton mMore;

    public CountSelector(Action<int>? onChanged)
    {
        Changed = onChanged;
        mSlider = Kit.Slider(_ => OnSliderChanged());
        mSlider.WholeNumbers = true;
        mLess = Kit.IconButton(Icons.Minus, () => Value--, Theme.ControlHeight).Named("Less");
        mMore = Kit.IconButton(Icons.Plus, () => Value++, Theme.ControlHeight).Named("More");
        Add(Column(0, mCount, Row(Theme.Gap, mLess, mSlider.Grow(), mMore)));
        Refresh();
    }

    public event Action<int>? Changed;

    /// <summary>Held within the range. Setting it notifies at once, on a real change only.</summary>
    public int Value
    {
        get => (int)mSlider.Value;
        set => mSlider.Value = value;
    }

    public void SetRange(int min, int max)
    {
        mSlider.SetRange(min, max);
        Refresh();
    }

    private void OnSliderChanged()
    {
        Refresh();
        Changed?.Invoke(Value);
    }

    private void Refresh()
    {
        mCount.Text = $"{InterfaceUtility.FormatCurrency(Value)} / {NumberCulture.Whole(mSlider.Max)}";
        mLess.Interactable = Value > mSlider.Min;
        mMore.Interactable = Value < mSlider.Max;
    }
}
