namespace Lanternfall.Game.UI;

/// <summary>
/// Shows the state of the control on its object: a part swells, dips and lights up, and all of it greys.
/// </summary>
public sealed class ControlFeedback(Node face) : Component
{
    private const float Seconds = 0.08f;
    private const float DisabledAlpha = 0.6f;

    private Control mControl = null!;
    private TaskHandle? mEasing;

    public float HoverScale { get; set; } = 1.05f;

    public float PressScale { get; set; } = 0.95f;

    /// <summary>Fades in under the pointer.</summary>
    public Node? Highlight
    {
        get;
        set
        {
            field = value;
            value?.Alpha = 0;
        }
    }

    /// <summary>
    /// Drawn only while the control greys: a plate under it, outside it, so that what lies behind the control does not
    /// show through it while it is faded (<see cref="Kit.Grounded"/>).
    /// </summary>
    public Node? Ground
    {
        get;
        set
        {
            field = value;
            value?.Drawn = mControl?.IsGrey ?? false;
        }
    }

    /// <summary>Off for a control that shows in its own way that it is disabled.</summary>
    public bool GreysWhenDisabled { get; set; } = true;

    protected override void OnWake()
    {
        mControl = Object.GetComponent<Control>()!;
        mControl.StateChanged += OnStateChanged;
        if (!mControl.Interactable)
            OnStateChanged(mControl.State);
    }

    private void OnStateChanged(ControlState state)
    {
        if (GreysWhenDisabled && mControl.IsGrey != (state == ControlState.Disabled))
        {
            mControl.IsGrey = state == ControlState.Disabled;
            mControl.Tint = Color.White.WithAlpha(mControl.IsGrey ? DisabledAlpha : 1);
            Ground?.Drawn = mControl.IsGrey;
        }

        var scale = state switch
        {
            ControlState.Hovered => HoverScale,
            ControlState.Pressed => PressScale,
            _ => 1,
        };
        var light = state == ControlState.Hovered ? 1 : 0;

        mEasing?.Stop();
        if (mControl.IsVisible)
            mEasing = StartTask(CoEase(scale, light));
        else
            Pose(scale, light);
    }

    private IEnumerator CoEase(float scale, float light)
    {
        var (fromScale, fromLight) = (face.Scale.X, Highlight?.Alpha ?? 0);
        return Tween.OverReal(
            Seconds, done => Pose(float.Lerp(fromScale, scale, done), float.Lerp(fromLight, light, done)));
    }

    protected override void OnDisable() => Pose(1, 0);

    private void Pose(float scale, float light)
    {
        face.Scale = new(scale);
        Highlight?.Alpha = light;
    }
}
