/*
 * Builds a page with buttons, toggles, a slider, a drop-down, text fields and nested scroll views,
 * and exposes their state for a journey to read. Build creates the controls and fills the
 * properties that start as null, so those may be read only after it has run. The text fields and
 * the toggle group exist from construction. Presses are recorded in Clicks and ChosenRow.
 */
using static Lanternfall.Engine.UI.Compose;
using static Lanternfall.Journeys.Toolkit.Gallery;

namespace Lanternfall.Journeys.Toolkit;

/// <summary>One of each control, with what the journeys need to tell that it worked.</summary>
internal sealed class ControlPage : Node
{
    private const int RowCount = 40;

    /// <summary>
    /// Both buttons raise this count, so a press that got through to the disabled one would show.
    /// </summary>
    public int Clicks { get; private set; }

    /// <summary>
    /// Null until a row is pressed, which tells row 0 from no choice.
    /// </summary>
    public int? ChosenRow { get; private set; }

    /// <summary>
    /// Shared by the three radio toggles, which makes them exclude one another; the Music toggle
    /// has no group and stands alone.
    /// </summary>
    public ToggleGroup Sizes { get; } = new();

    public Slider Volume { get; private set; } = null!;

    public DropDown Order { get; private set; } = null!;

    public ScrollView List { get; private set; } = null!;

    public ScrollView Strip { get; private set; } = null!;

    public TextField Nickname { get; } = Field("Nickname").With(field => field.CharacterLimit = 40);

    public TextField Count { get; } = Field("Count").With(field => field.IsNumeric = true);

    public TextField Notice { get; } = Field("Notice").With(field => field.IsMultiline = true).Height(132);

    /// <summary>
    /// The assignments inside the expression keep each control for the properties while it is
    /// placed in the tree.
    /// </summary>
    protected override Node Build() => Row(16,
        Card("Controls",
            Row(12,
                new Button(() => Clicks++).Skinned("Press me").Grow(),
                new Button(() => Clicks++) { Interactable = false }.Skinned("Disabled").Grow()),
            Check("Music", group: null, radius: 6),
            Row(16, Radio("Small"), Radio("Medium"), Radio("Large")),
            Volume = BuildSlider().Named("Volume"),
            Order = new PlainDropDown { Options = ["By level", "By grade", "By element", "By name"] }.Named("Order")),
        Card("Text fields", Nickname, Count, Notice),
        Card("Scroll views", List = ScrollView.Vertical(Column(8, [BuildStrip(), .. Repeat(RowCount, BuildRow)]))
            .Named("List").Grow()));

    private static TextField Field(string name)
    {
        var field = new TextField { Name = name, Placeholder = $"Your {name.ToLowerInvariant()}", Padding = 10 };
        // The backdrop floats outside the field's layout and goes to the back, so that it does not
        // cover the text.
        field.Add(Well().Floating()).SendToBack();
        return field;
    }

    private static Toggle Check(string caption, ToggleGroup? group, float radius)
    {
        // The mark's corners are 3 tighter than the socket's: a radius of 6 gives 3. On the
        // 28-wide socket, a radius of 14 makes a full circle.
        var mark = new Box(Gold) { Radius = radius - 3, Margin = 6 };
        var socket = new Box(Night, mark) { Radius = radius }.Size(28);
        return new Toggle(null, Row(8, socket, Text(caption))) { Name = caption, OnMark = mark, Group = group };
    }

    private static Slider BuildSlider()
    {
        var fill = new Box(Amber) { Radius = 4 };
        var handle = new Box(Cream) { Radius = 12 }.Size(24).At(Anchor.Center);
        // The slider receives the fill and handle nodes separately as well, since it has to move
        // them as its value changes.
        return new Slider(null, Well(fill).Height(8), handle) { FillNode = fill, Handle = handle, Padding = (12, 4) };
    }

    private Toggle Radio(string caption) => Check(caption, Sizes, radius: 14);

    /// <summary>
    /// Sets Strip as it returns it. The strip scrolls sideways inside the vertical list, so a drag
    /// has two scroll views to choose between.
    /// </summary>
    private Node BuildStrip() => Strip =
        ScrollView.Horizontal(Row(8, Repeat(RowCount, _ => new Image(Gem).Size(64)))).Height(72).Named("Strip");

    /// <summary>
    /// Each call captures its own index, so a row reports itself and not the last one built.
    /// </summary>
    private Node BuildRow(int index) => new Button(() => ChosenRow = index, Well(Text($"Row {index}")).Padding(12));

    private sealed class PlainDropDown : DropDown
    {
        /// <summary>
        /// Created with the object rather than in Build, so ShowCaption has a label to write to
        /// even before the node is built.
        /// </summary>
        private readonly Label mCaption = Text("");

        protected override Node Build() => Well(mCaption, Caption("▼").At(Anchor.Right)).Padding(10);

        protected override void ShowCaption(string text) => mCaption.Text = text;

        protected override Node BuildOption(string text, bool isChosen, Action choose) =>
            new Button(choose, new Label(text) { Color = isChosen ? Gold : Cream }).Padding(10);

        protected override Node BuildList(Node options) =>
            new Box(Night, options) { Radius = 8, RimWidth = 1, RimColor = Gold };
    }
}
