/*
 * Dresses the base drop-down in the theme: the constructor builds the closed face, and the
 * overrides supply the caption, option rows and list surface.
 */
namespace Lanternfall.Game.UI;

/// <summary>The drop-down in the theme's look.</summary>
internal sealed class KitDropDown : DropDown
{
    private readonly Label mCaption = Kit.Strong().OneLine();

    public KitDropDown(Action<int>? onChanged) : base(onChanged)
    {
        var arrow = Kit.Icon(Icons.Down, 24);
        Add(new Surface(Skin.Card, Row(Theme.Gap, mCaption.Grow(), arrow)).Padding(new(Theme.Padding, 0, 12, 0)));
        this.MinSize(176).Height(Theme.ControlHeight)
            .With(new ButtonSound())
            .With(new ControlFeedback(arrow) { HoverScale = 1.2f });
    }

    protected override void ShowCaption(string text) => mCaption.Text = text;

    protected override Node BuildOption(string text, bool isChosen, Action choose)
    {
        // The callback ignores the tab's new state, so a change either way calls choose.
        var option = new Tab(text, onChanged: _ => choose()).Leading();
        // Set without notifying, or marking the current option would itself call choose while the
        // row is being built.
        option.SetWithoutNotify(isChosen);
        return option;
    }

    protected override Node BuildList(Node options) => new Surface(Skin.ToolTip, options).Padding(4);
}
