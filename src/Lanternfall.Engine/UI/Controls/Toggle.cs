namespace Lanternfall.Engine.UI;

/// <summary>
/// A control that is on or off. Setting it, by click or from code, notifies at once, on a real change only.
/// </summary>
public class Toggle(Action<bool>? onChanged = null, params ReadOnlySpan<Node?> children)
    : Control(children), IClickHandler
{
    private bool mIsOn;

    public event Action<bool>? Changed = onChanged;

    public bool IsOn
    {
        get => mIsOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    /// <summary>A node that is active exactly while the toggle is on.</summary>
    public Node? OnMark
    {
        get;
        set
        {
            field = value;
            value?.Active = mIsOn;
        }
    }

    public void SetWithoutNotify(bool isOn) => Set(isOn, notify: false);

    public void OnClick(PointerEvent pointer)
    {
        if (Interactable)
            OnClicked();
    }

    protected virtual void OnClicked()
    {
        if (!mIsOn || Group is not { AllowSwitchOff: false })
            IsOn = !mIsOn;
    }

    /// <summary>For skins: runs on every change, notified or not.</summary>
    protected virtual void OnValueChanged() { }

    protected override void OnDestroy() => Group = null;

    private void Set(bool isOn, bool notify)
    {
        if (mIsOn == isOn)
            return;

        mIsOn = isOn;
        OnMark?.Active = isOn;
        OnValueChanged();
        if (isOn)
            Group?.Members.FindAll(other => other != this).ForEach(other => other.Set(false, notify));

        if (notify)
            Changed?.Invoke(isOn);
    }
}

/// <summary>Makes toggles exclusive: switching one on first switches the others off.</summary>
public sealed class ToggleGroup
{
    /// <summary>Lets a click switch off the toggle that is on. Code always may.</summary>
    public bool AllowSwitchOff { get; set; }

    public Toggle? Current => Members.Find(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}
