namespace Lanternfall.Engine.UI;

public partial class Node
{
    /// <summary>How far outside its rectangle a node may draw (shadows, outlines) before it is culled by it.</summary>
    private const float OverhangUnits = 48;

    /// <summary>The opacity of the node and everything in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of the node and everything in it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Masks the children, for drawing and for the pointer, to the node's rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Applies to the node and everything in it.</summary>
    public EffectKind Effect { get; set; }

    public float EffectAmount { get; set; }

    /// <summary>Keeps a band of light passing over a parent off the node, so that text under it stays readable.</summary>
    public bool KeepsOutOfShine { get; set; }

    public bool IsGrey
    {
        get => Effect == EffectKind.Grey;
        set => Effect = value ? EffectKind.Grey : IsGrey ? EffectKind.None : Effect;
    }

    private bool IsWornAway => Effect is EffectKind.Dissolve or EffectKind.Wipe && EffectAmount <= 0;

    /// <summary>An effect at either end of its run changes no pixel, and would only cost time.</summary>
    private bool IsEffectAtWork => IsGrey || (Effect != EffectKind.None && EffectAmount is > 0 and < 1);

    /// <summary>Draws, under the children, in the node's own coordinates.</summary>
    protected virtual void OnDraw(DrawList list, Rect rect) { }

    /// <summary>Draws over the children.</summary>
    protected virtual void OnDrawOver(DrawList list, Rect rect) { }

    internal void Draw(DrawList list)
    {
        if (!Active || !Drawn || Alpha <= 0 || IsWornAway)
            return;

        var (outerMatrix, outerTint, outerClip, outerEffect) = (list.Matrix, list.Tint, list.Clip, list.Effect);
        var rect = new Rect(Vector2.Zero, mSize);
        list.Matrix = LocalToParent * outerMatrix;
        list.Tint *= Tint.WithAlpha(Tint.A * Alpha);
        // A band of light passing over what is greyed would bring its colours back.
        if (IsEffectAtWork && !(Effect == EffectKind.Shine && list.Effect.Kind == EffectKind.Grey))
            list.Effect = IsGrey ? new(EffectKind.Grey) : new(Effect, EffectAmount, rect.Transformed(list.Matrix));
        else if (KeepsOutOfShine && list.Effect.Kind == EffectKind.Shine)
            list.Effect = default;

        if (rect.Inset(-OverhangUnits).Transformed(list.Matrix).Overlaps(outerClip))
            OnDraw(list, rect);

        if (Clips)
            list.Clip = outerClip.Intersect(rect.Transformed(list.Matrix));

        if (!list.Clip.IsEmpty)
        {
            foreach (var child in Children)
                child.Draw(list);

            OnDrawOver(list, rect);
        }

        (list.Matrix, list.Tint, list.Clip, list.Effect) = (outerMatrix, outerTint, outerClip, outerEffect);
    }
}
