namespace Lanternfall.Game.UI;

/// <summary>
/// The base of the kit's buttons, which sound and move when pressed. Inside a scroll view a drag that starts on one
/// scrolls, and is no click once it has travelled <see cref="Pointer.ClickTolerance"/>.
/// </summary>
public class ScrollButton : Button
{
    public ScrollButton(Action? onClick, params ReadOnlySpan<Node?> children) : base(onClick)
    {
        Face = Add(Stack(children));
        Feedback = Object.AddComponent(new ControlFeedback(Face));
        Sound = Object.AddComponent(new ButtonSound());
    }

    /// <summary>Holds the look. It moves, while the area that takes the pointer stays as it is.</summary>
    public Node Face { get; }

    public ControlFeedback Feedback { get; }

    public ButtonSound Sound { get; }
}
