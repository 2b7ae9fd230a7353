namespace Lanternfall.Game.UI;

/// <summary>An arrow that turns a list round: it points down, and is on, while the list descends.</summary>
public sealed class SortDirectionToggle : Toggle
{
    private readonly Image mArrow = Kit.Icon(Icons.Arrow, 28);

    public SortDirectionToggle(Action<bool>? onChanged) : base(onChanged)
    {
        Add(new Surface(Skin.Card, mArrow));
        this.Size(Theme.ControlHeight).With(new ButtonSound()).With(new ControlFeedback(mArrow) { HoverScale = 1.2f });
        OnValueChanged();
    }

    protected override void OnValueChanged() => mArrow.Rotation = IsOn ? -90 : 90;
}
