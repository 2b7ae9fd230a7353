namespace Lanternfall.Game.UI;

/// <summary>A stretchable picture behind something, whose shadow bleeds that far beyond its edges.</summary>
public sealed record Skin(string SpriteName, float Bleed = 0)
{
    public static readonly Skin Panel = new("kit_panel", 12);
    public static readonly Skin Card = new("kit_card", 12);
    public static readonly Skin SelectedCard = new("kit_card_selected", 12);
    public static readonly Skin ToolTip = new("kit_tooltip", 12);

    /// <summary>A message that lies over anything for a moment: raised, rimmed in gold and shadowed.</summary>
    public static readonly Skin Toast = new("kit_toast", 12);
    public static readonly Skin Popup = new("kit_popup", 24);
    public static readonly Skin Plaque = new("kit_plaque");
    public static readonly Skin Well = new("kit_well");
    public static readonly Skin Pill = new("kit_pill");
    public static readonly Skin Band = new("kit_band");
    public static readonly Skin Tab = new("kit_tab");
    public static readonly Skin Selection = new("kit_select", 10);
    public static readonly Skin Track = new("kit_track");
    public static readonly Skin Badge = new("kit_badge");
    public static readonly Skin GoldButton = new("kit_button_gold", 8);
    public static readonly Skin BlueButton = new("kit_button_blue", 8);
    public static readonly Skin RedButton = new("kit_button_red", 8);
    public static readonly Skin GreenButton = new("kit_button_green", 8);
    public static readonly Skin RoundButton = new("kit_round", 8);

    /// <summary>White, to be coloured.</summary>
    public static readonly Skin Tag = new("kit_tag");

    /// <inheritdoc cref="Tag"/>
    public static readonly Skin Fill = new("kit_fill");

    public Sprite? Sprite => BuiltIn.Load<Sprite>(SpriteName);

    /// <summary>The picture alone. It covers its parent and takes no room.</summary>
    public Image Layer() => new Image(Sprite) { Fit = ImageFit.Stretch }.Floating().Margin(-Bleed);
}

/// <summary>Children on a skin.</summary>
public class Surface(Skin skin, params ReadOnlySpan<Node?> children) : Node(children)
{
    public Image Background { get; private set; } = null!;

    public void SetSkin(Skin other)
    {
        Background.Sprite = other.Sprite;
        Background.Margin = -other.Bleed;
    }

    protected override Node Build() => Background = skin.Layer();
}
