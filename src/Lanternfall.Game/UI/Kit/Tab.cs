namespace Lanternfall.Game.UI;

/// <summary>A toggle that lights up while it is on: a tab of a <see cref="TabGroup"/>, or a filter by itself.</summary>
public sealed class Tab : Toggle
{
    /// <summary>
    /// A caption keeps to one line while it shrinks no further than this; a longer one, as in some languages, takes
    /// two lines of the tab at a size that reads.
    /// </summary>
    private const float OneLineDownTo = 17;

    private const float TwoLineSpacing = 1.05f;

    /// <summary>Keeps two lines of caption off the tab's rim.</summary>
    private const float CaptionAir = 2;

    private readonly LinearGroup mContent;
    private readonly Image? mIcon;
    private readonly bool mHasText;

    public Tab(Caption text, Sprite? icon = null, Action<bool>? onChanged = null) : base(onChanged)
    {
        var hasText = mHasText = text != default;
        var highlight = Add(new Box(Color.White.WithAlpha(0.07f)) { Radius = 10 }.Floating());
        OnMark = Add(Skin.Tab.Layer());
        Label = Kit.Strong(text).Centered().OneLine();
        (Label.Wrap, Label.OneLineDownTo, Label.LineSpacing) = (true, OneLineDownTo, TwoLineSpacing);
        Label.Active = hasText;
        mIcon = icon is null ? null : Kit.Icon(icon);
        mContent = Add(Row(Theme.Gap, mIcon, Label).Justify(Align.Center));
        Badge = Add(Kit.Badge());
        this.Padding((hasText ? Theme.Padding : Theme.Gap, CaptionAir))
            .Height(Theme.ControlHeight)
            .With(new ButtonSound())
            .With(new ControlFeedback(mContent) { Highlight = highlight, HoverScale = 1 });
        OnValueChanged();
    }

    public Label Label { get; }

    public Badge Badge { get; }

    /// <summary>Moves icon and caption to the left edge, as suits a column of tabs; a caption of two lines too.</summary>
    public Tab Leading()
    {
        mContent.Justify = Align.Start;
        Label.Alignment = TextAlignment.Left;
        Badge.At(Anchor.Right, x: -Theme.Gap);
        return this;
    }

    /// <summary>Captions and icons at a compact button's sizes, for a chip that stands beside one.</summary>
    public Tab Compact()
    {
        Label.FontSize = TextStyle.Small.Size;
        mIcon?.Size(Theme.ControlHeight * ButtonSizes.IconShare);
        return this;
    }

    protected override void OnValueChanged() => Label.Color = IsOn ? Theme.PaleGold : Theme.Quiet;

    /// <summary>
    /// On a window smaller than the canvas, where text keeps to a size that reads, a caption takes half of the rim's
    /// room beside it, so that one word still fits a narrow tab.
    /// </summary>
    protected override void OnUpdate()
    {
        var side = mHasText && Label.FontSizeFloor == 0 ? Theme.Padding : Theme.Gap;
        if (Padding.Left != side)
            Padding = Padding with { Left = side, Right = side };
    }
}
