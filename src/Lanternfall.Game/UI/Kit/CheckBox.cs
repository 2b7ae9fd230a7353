namespace Lanternfall.Game.UI;

/// <summary>A box with a tick, and its caption. Several with one <see cref="Toggle.Group"/> make a choice.</summary>
public sealed class CheckBox : Toggle
{
    private const float BoxSize = 32;

    public CheckBox(Caption text, Action<bool>? onChanged) : base(onChanged)
    {
        OnMark = Kit.Icon(Icons.Check, BoxSize + 4).Floating().At(Anchor.Center, 2, 2);
        Label = Kit.Body(text);
        var box = new Image(Icons.Box, OnMark).Size(BoxSize);
        Add(Row(12, box, Label));
        this.MinSize(height: Theme.ControlHeight)
            .With(new ButtonSound(EffectSoundType.CheckBox))
            .With(new ControlFeedback(box) { HoverScale = 1.1f });
    }

    public Label Label { get; }
}
