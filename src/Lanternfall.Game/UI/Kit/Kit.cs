namespace Lanternfall.Game.UI;

/// <summary>
/// The parts that every screen is composed of. Texts are string ids or finished strings; see <see cref="Caption"/>.
/// </summary>
public static partial class Kit
{
    private const float IconSize = 32;

    public static Label Text(Caption text, TextStyle style) =>
        new Label("").Aligned(TextAlignment.Left).Styled(style).SetText(text);

    public static Label Title(Caption text = default) => Text(text, TextStyle.Title);

    public static Label Heading(Caption text = default) => Text(text, TextStyle.Heading);

    public static Label Body(Caption text = default) => Text(text, TextStyle.Body);

    public static Label Strong(Caption text = default) => Text(text, TextStyle.Strong);

    public static Label Small(Caption text = default) => Text(text, TextStyle.Small);

    /// <summary>
    /// A quiet line under an action that a count still holds back, so that the greyed button says why
    /// (<see cref="LabelExtensions.ShowShortfall"/>).
    /// </summary>
    public static Label Shortfall() => Small().Centered().OneLine();

    /// <summary>
    /// A red line beside an action that something holds back, saying what, shown only while it does
    /// (<see cref="ButtonSizes.HoldBack"/>); where a small window's text is larger, it takes a second line.
    /// </summary>
    public static Label Reason() =>
        Small().Colored(Theme.Bad).Centered().OneLine().With(label => label.WrapsAtFloor = true).Hidden();

    /// <summary>Text that stays readable over a picture.</summary>
    public static Label Outlined(Caption text = default) => Text(text, TextStyle.Outlined);

    public static Image Icon(Sprite? sprite = null, float size = IconSize) => new Image(sprite).Size(size);

    /// <summary>A dim silhouette that tells what an empty socket takes.</summary>
    public static Image Vacancy(Sprite? sprite, float size) => Icon(sprite, size).With(icon => icon.Alpha = 0.22f);

    /// <summary>A free place in a grid of slots, sunk into its panel, so that a short grid still shows its room.</summary>
    public static Box VacantSlot() =>
        new(Theme.Ink.WithAlpha(0.3f)) { Radius = Theme.Radius, RimWidth = 2, RimColor = Theme.Quiet.WithAlpha(0.12f) };

    /// <summary>
    /// Panels side by side over a plate of the night's colour, so that the backdrop's landmarks do not peek out through
    /// the gutters between them.
    /// </summary>
    public static Node Tray(Node panels) => Stack(new Box(Theme.Night) { Radius = Theme.Radius }.Named("Tray"), panels);

    /// <summary>
    /// A popup's whole layout: it dims the screen and frames the body. Without an action it has no close button.
    /// </summary>
    public static PopupFrame Popup(Caption title, Action? onClose, Node body) => new(title, onClose, body);

    /// <summary>
    /// A full panel's whole layout: backdrop, header with back button, title and currencies, and the body.
    /// </summary>
    public static PanelFrame FullPanel(Caption title, Action onBack, Node body, params Currency[] extraCurrencies) =>
        new(title, onBack, body, new TopCurrencyList(extraCurrencies));

    /// <summary>A dark sheet over the screen that the pointer cannot pass.</summary>
    public static Box Dim() => new Box(Theme.Dim).Floating().Blocking();

    /// <summary>The darker sheet that a popup lays over the screen, which it sets aside.</summary>
    public static Box PopupDim() => Dim().With(dim => dim.Color = Theme.PopupDim);

    /// <summary>A region of a screen.</summary>
    public static Surface Panel(params ReadOnlySpan<Node?> children) =>
        new Surface(Skin.Panel, children).Padding(Theme.Padding);

    /// <summary>Something raised on a panel, such as a row of a list.</summary>
    public static Surface Card(params ReadOnlySpan<Node?> children) =>
        new Surface(Skin.Card, children).Padding((Theme.Padding, Theme.Gap));

    /// <summary>Something sunk into a panel, such as a list or a description.</summary>
    public static Surface Well(params ReadOnlySpan<Node?> children) =>
        new Surface(Skin.Well, children).Padding(Theme.Gap);

    /// <summary>A dark capsule for a short value over a picture.</summary>
    public static Surface Pill(params ReadOnlySpan<Node?> children) =>
        new Surface(Skin.Pill, children).Padding((Theme.Padding, 4));

    /// <summary>A gilded name plate.</summary>
    public static Surface Plaque(Label label) =>
        new Surface(Skin.Plaque, label.Centered().OneLine()).Padding(new(64, 0, 64, 4)).Height(68).MinSize(320);

    /// <summary>An ornamented line.</summary>
    public static Image Divider() => new Image(Icons.Divider) { Fit = ImageFit.Stretch }.Height(16);

    /// <summary>A thin frame over the edges of the picture that fills its parent.</summary>
    public static Box PictureRim() =>
        new Box(Color.Clear) { Radius = 6, RimWidth = 3, RimColor = Theme.Ink }.Floating().Margin(-2);

    /// <summary>An illustration in a thin frame, cropped to its place, with embers drifting over its layers.</summary>
    public static Node FramedPicture(Sprite? scene, params ReadOnlySpan<Node?> layers) => Stack(
        Stack([new Image(scene) { Fit = ImageFit.Cover }, .. layers, Embers(rate: 2)]).With(view => view.Clips = true),
        PictureRim());

    /// <summary>A plain hairline.</summary>
    public static Box Rule() => new Box(Theme.Quiet.WithAlpha(0.18f)).Height(1);

    /// <summary>A column under a small gold heading.</summary>
    public static LinearGroup Section(Caption heading, params ReadOnlySpan<Node?> children) =>
        Column(Theme.Gap, [SectionHeading(Strong(heading)), .. children]);

    /// <summary>A section's small gold heading, with the hairline that runs out from it, for a heading set later.</summary>
    public static LinearGroup SectionHeading(Label heading)
    {
        var line = new Box(Theme.Gold.WithAlpha(0.5f)) { EndColor = Theme.Gold.WithAlpha(0), IsGradientSideways = true };
        return Row(12, heading.Colored(Theme.Gold), line.Height(1).Grow().Named(SectionRule));
    }

    /// <summary>The name of a section heading's hairline, which passing messages keep off as they keep off its words.</summary>
    internal const string SectionRule = "SectionRule";

    /// <summary>A quiet name on the left and its value on the right.</summary>
    public static LinearGroup StatRow(Caption name, Node value) =>
        Row(Theme.Gap, Body(name).Colored(Theme.Quiet).Grow(), value);

    /// <summary>An icon and a number.</summary>
    public static Amount Amount(Sprite? icon = null, Caption value = default) => new(icon, value);

    /// <summary>A small coloured label, such as "New" or "Boss".</summary>
    public static Tag Tag(Caption text, Color color) => new(text, color);

    /// <summary>A red mark for its parent's top right corner. It starts hidden.</summary>
    public static Badge Badge() => new Badge().Floating().At(Anchor.TopRight, 4, 4).Hidden();

    public static StarRow Stars(int capacity = StarRow.MostStars, float size = 24) => new(capacity, size);

    public static ProgressBar ProgressBar(Color? color = null, float height = 20) => new(color ?? Theme.Gold, height);

    /// <summary>A glowing outline around its parent. It starts hidden.</summary>
    public static Image SelectionMark() => Skin.Selection.Layer().Hidden();

    /// <summary>
    /// Says why a place is empty. Recycling lists have their own; see <see cref="ReuseScroller{T}.SetEmptyText"/>.
    /// </summary>
    public static EmptyNote EmptyNote(Caption reason) => new EmptyNote().With(note => note.Label.SetText(reason));
}
