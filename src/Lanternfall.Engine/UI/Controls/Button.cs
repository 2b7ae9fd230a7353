namespace Lanternfall.Engine.UI;

/// <summary>A control that acts when it is clicked.</summary>
public class Button(Action? onClick = null, params ReadOnlySpan<Node?> children) : Control(children), IClickHandler
{
    public event Action? Clicked = onClick;

    public void OnClick(PointerEvent pointer)
    {
        if (Interactable)
            OnClicked();
    }

    protected virtual void OnClicked() => Clicked?.Invoke();
}
