namespace Lanternfall.Game.UI;

/// <summary>The colours of a button.</summary>
public sealed record ButtonStyle(Skin Skin, TextStyle Text)
{
    public static readonly ButtonStyle Main = new(Skin.GoldButton, TextStyle.Strong with { Color = Theme.Umber });
    public static readonly ButtonStyle Plain = new(Skin.BlueButton, TextStyle.Strong with { ShadowDrop = 1.5f });
    public static readonly ButtonStyle Good = Plain with { Skin = Skin.GreenButton };
    public static readonly ButtonStyle Danger = Plain with { Skin = Skin.RedButton };
}

/// <summary>A button with a caption, and perhaps an icon before it.</summary>
public class TextButton : ScrollButton
{
    private const float MinWidth = 176;

    /// <summary>The dark lip at the bottom of the skin, above which the caption is centred.</summary>
    private const float Lip = 4;

    /// <summary>For a caption that a small window's larger text puts on two lines.</summary>
    private const float TwoLineSpacing = 1.05f;

    private readonly Surface mSurface;
    private readonly Image mHighlight;

    /// <summary>The room between the caption and each end of the button, at full scale.</summary>
    private float mSidePadding;

    public TextButton(ButtonStyle style, Caption text, Action onClick, Sprite? icon = null) : base(onClick)
    {
        // A gleam over a lit button passes under its caption, which it washed out to a pale grey.
        Label = Kit.Strong(text).Centered().OneLine().With(label => label.KeepsOutOfShine = true);
        (Label.WrapsAtFloor, Label.LineSpacing) = (true, TwoLineSpacing);
        Icon = icon is null ? null : Kit.Icon(icon);
        Content = Row(Theme.Gap, Icon, Label).Justify(Align.Center);
        mHighlight = style.Skin.Layer();
        mHighlight.Additive = true;
        mHighlight.Color = Color.White.WithAlpha(0.22f);
        mSurface = Face.Add(new Surface(style.Skin, mHighlight, Content));
        Feedback.Highlight = mHighlight;
        Feedback.HoverScale = 1;
        Resize(MinWidth, Theme.ButtonHeight, sidePadding: 24);
        SetStyle(style);
        this.AtTextFloor((button, atFloor) => button.ShowSidePadding(atFloor));
    }

    public Label Label { get; }

    public Image? Icon { get; }

    /// <summary>The colours that the button wears now.</summary>
    public ButtonStyle Style { get; private set; } = ButtonStyle.Main;

    /// <summary>A main action that something holds back, which wears the plain colours and no gleam.</summary>
    public bool IsHeldBack { get; internal set; }

    protected LinearGroup Content { get; }

    public void SetStyle(ButtonStyle style)
    {
        Style = style;
        mSurface.SetSkin(style.Skin);
        mHighlight.Sprite = style.Skin.Sprite;
        Label.Styled(style.Text with { Size = Label.FontSize });
    }

    internal void Resize(float minWidth, float height, float sidePadding, TextStyle? text = null)
    {
        this.MinSize(minWidth).Height(height);
        mSidePadding = sidePadding;
        ShowSidePadding(TextFloorLayout.IsAtFloor);
        Label.FontSize = (text ?? TextStyle.Strong).Size;
        Icon?.Size(height * ButtonSizes.IconShare);
    }

    /// <summary>
    /// Where a small window's text is larger, the caption takes half of the rims' room, so that a caption that one
    /// line of the button holds keeps to it, and a row of three compact buttons finds room for longer words.
    /// </summary>
    private void ShowSidePadding(bool atFloor)
    {
        float side = atFloor ? mSidePadding / 2 : mSidePadding;
        mSurface.Padding = new(side, 0, side, Lip);
    }
}

/// <summary>The other two sizes of button.</summary>
public static class ButtonSizes
{
    /// <summary>How much of a button's height its icon takes.</summary>
    public const float IconShare = 0.6f;

    /// <summary>For rows of lists and tool bars.</summary>
    public static T Compact<T>(this T button) where T : TextButton =>
        button.With(_ => button.Resize(96, Theme.ControlHeight, sidePadding: 16, TextStyle.Small));

    /// <summary>
    /// The gold of a main action invites; while something holds it back it wears the plain colours, without a gleam,
    /// beside its reason, and a press still tells the player what to do.
    /// </summary>
    /// <param name="why">The reason's string id; none while nothing holds the action back.</param>
    public static void HoldBack(this TextButton button, Label reason, int? why)
    {
        button.IsHeldBack = why is not null;
        button.SetStyle(button.IsHeldBack ? ButtonStyle.Plain : ButtonStyle.Main);
        reason.Active = why is not null;
        if (why is { } id)
            reason.SetText(id);
    }

    /// <summary>For the main action of a full panel.</summary>
    public static T Large<T>(this T button) where T : TextButton =>
        button.With(_ => button.Resize(248, 72, sidePadding: 32, TextStyle.Heading));
}
