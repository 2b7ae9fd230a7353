namespace Lanternfall.Engine.UI;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>A node that the player operates. It has no look of its own: a skin follows <see cref="State"/>.</summary>
public abstract class Control(params ReadOnlySpan<Node?> children) : Node(children), IHoverHandler, IPressHandler
{
    private bool mIsHovered;
    private bool mIsPressed;

    public event Action<ControlState>? StateChanged;

    public ControlState State { get; private set; }

    /// <summary>Off, the control looks disabled and swallows the pointer without acting.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public void OnPointerEnter(PointerEvent pointer) => SetPointerState(isHovered: true, mIsPressed);

    public void OnPointerExit(PointerEvent pointer) => SetPointerState(isHovered: false, mIsPressed);

    /// <summary>A press that is meant for a control inside this one does not press this one too.</summary>
    public virtual void OnPress(PointerEvent pointer) =>
        SetPointerState(mIsHovered, isPressed: this is not IClickHandler || Pointer.ClickTarget == this);

    public virtual void OnRelease(PointerEvent pointer) => SetPointerState(mIsHovered, isPressed: false);

    protected virtual void OnStateChanged() { }

    private void SetPointerState(bool isHovered, bool isPressed)
    {
        mIsHovered = isHovered;
        mIsPressed = isPressed;
        RefreshState();
    }

    private void RefreshState()
    {
        var state = (Interactable, mIsHovered, mIsPressed) switch
        {
            (false, _, _) => ControlState.Disabled,
            (_, true, true) => ControlState.Pressed,
            (_, true, false) => ControlState.Hovered,
            _ => ControlState.Normal,
        };
        if (state == State)
            return;

        State = state;
        OnStateChanged();
        StateChanged?.Invoke(state);
    }
}
