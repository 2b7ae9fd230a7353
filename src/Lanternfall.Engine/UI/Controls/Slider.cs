namespace Lanternfall.Engine.UI;

/// <summary>
/// A control that picks a number along its width, less its padding. It moves the anchors of <see cref="FillNode"/>
/// and <see cref="Handle"/>, whose parents should span that same width.
/// </summary>
public class Slider(Action<float>? onChanged = null, params ReadOnlySpan<Node?> children)
    : Control(children), IDragHandler
{
    private float mValue;

    public event Action<float>? Changed = onChanged;

    public float Min { get; private set; }

    public float Max { get; private set; } = 1;

    public bool WholeNumbers { get; set; }

    public Node? FillNode { get; set; }

    public Node? Handle { get; set; }

    /// <summary>Setting it notifies at once, on a real change only.</summary>
    public float Value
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

    public void SetRange(float min, float max)
    {
        Min = min;
        Max = Math.Max(min, max);
        Value = mValue;
    }

    public void SetWithoutNotify(float value)
    {
        mValue = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        var fraction = Maths.InverseLerp(Min, Max, mValue);
        FillNode?.AnchorMax = FillNode.AnchorMax with { X = fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = fraction };
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        var track = Rect.Inset(Padding);
        if (Interactable)
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.X, track.Right, FromScreen(pointer.Position).X));
    }

    public void OnEndDrag(PointerEvent pointer) { }

    protected override void OnWake() => SetWithoutNotify(mValue);
}
