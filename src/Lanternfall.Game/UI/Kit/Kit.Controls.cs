namespace Lanternfall.Game.UI;

public static partial class Kit
{
    private const float RoundButtonSize = 52;

    /// <summary>The gold button: one for each screen, for what the player came to do.</summary>
    public static TextButton MainButton(Caption text, Action onClick, Sprite? icon = null) =>
        new(ButtonStyle.Main, text, onClick, icon);

    /// <summary>
    /// A button that stands on the backdrop rather than on a panel, over a plate of the panel's colour that is drawn
    /// while the button greys, so that the backdrop's lamps do not shine through the faded button.
    /// </summary>
    public static Node Grounded(ScrollButton button)
    {
        var ground = new Box(Theme.Panel) { Radius = Theme.Radius }.Floating().Named("Ground");
        button.Feedback.Ground = ground;
        return Stack(ground, button);
    }

    public static TextButton Button(Caption text, Action onClick, Sprite? icon = null) =>
        new(ButtonStyle.Plain, text, onClick, icon);

    /// <summary>For taking something good, such as a reward in a row of a list.</summary>
    public static TextButton GoodButton(Caption text, Action onClick, Sprite? icon = null) =>
        new(ButtonStyle.Good, text, onClick, icon);

    /// <summary>For what cannot be undone.</summary>
    public static TextButton DangerButton(Caption text, Action onClick, Sprite? icon = null) =>
        new(ButtonStyle.Danger, text, onClick, icon);

    /// <summary>
    /// A row of neighbouring buttons of one breadth each, whose captions share one size, as tabs do, so that a caption
    /// that a language writes long does not stand smaller than its neighbours'. A small window's larger text leaves no
    /// room for the icons beside the captions, so there they go.
    /// </summary>
    public static LinearGroup ButtonBar(params ReadOnlySpan<TextButton> buttons)
    {
        var captions = new FontSizeGroup();
        var row = Row(Theme.Gap);
        foreach (var button in buttons)
        {
            button.Label.SizeGroup = captions;
            row.Add(button.AtTextFloor((shown, atFloor) => shown.Icon?.Active = !atFloor).Grow());
        }

        return row;
    }

    /// <summary>A button that shows what it costs; gold unless told otherwise.</summary>
    public static CostButton CostButton(
        Caption text, Action onClick, Sprite? currency = null, ButtonStyle? style = null) =>
        new(style ?? ButtonStyle.Main, text, onClick, currency);

    /// <summary>A round button. Give it a name for journeys to click it by.</summary>
    public static ScrollButton IconButton(Sprite? icon, Action onClick, float size = RoundButtonSize) =>
        IconButton(new Image(icon), onClick, size);

    /// <summary>A round button whose picture the caller keeps, to change it.</summary>
    public static ScrollButton IconButton(Image icon, Action onClick, float size = RoundButtonSize)
    {
        var ring = Skin.RoundButton.Layer().Margin(-size / 7);
        return new ScrollButton(onClick, ring, icon.Size(size * 0.64f)).Size(size);
    }

    public static ScrollButton BackButton(Action onBack) => Leaving(IconButton(Icons.Back, onBack).Named("Back"));

    public static ScrollButton CloseButton(Action onClose) =>
        Leaving(IconButton(Icons.Close, onClose, Theme.ControlHeight).Named("Close"));

    /// <summary>A large icon with a caption under it.</summary>
    public static MenuButton MenuButton(Sprite? icon, Caption text, Action onClick, float iconSize = 64) =>
        new(icon, text, onClick, iconSize);

    /// <summary>Makes anything a button that swells under the pointer and dips when pressed.</summary>
    public static ScrollButton Pressable(Action onClick, params ReadOnlySpan<Node?> children) => new(onClick, children);

    /// <summary>A card that is a button, such as a row of a list.</summary>
    public static CardButton CardButton(Action onClick, params ReadOnlySpan<Node?> children) =>
        new(onClick, Card(children));

    /// <summary>
    /// The centred row of buttons at the foot of a popup; the main one goes last. Their captions show one size, so that
    /// a caption that shrinks to fit its button does not look smaller than its neighbours'.
    /// </summary>
    public static LinearGroup Buttons(params ReadOnlySpan<Node?> buttons)
    {
        var captions = new FontSizeGroup();
        foreach (var button in buttons)
        {
            if (button is TextButton { Label.SizeGroup: null } shown)
                shown.Label.SizeGroup = captions;
        }

        return Row(Theme.Padding, buttons).Justify(Align.Center);
    }

    /// <summary>A bar of equally wide tabs.</summary>
    public static TabGroup Tabs(Action<int>? onTab, params Caption[] captions) =>
        Tabs(onTab, captions.Select(caption => new Tab(caption)));

    /// <inheritdoc cref="Tabs(Action{int}?, Caption[])"/>
    public static TabGroup Tabs(Action<int>? onTab, IEnumerable<Tab> tabs) =>
        Framed(new(isVertical: false, onTab, [.. OfOneSize(tabs).Select(tab => tab.Grow())]), Skin.Well);

    /// <summary>A tab for all classes and one for each; a tab's index is its <see cref="CharacterType"/>.</summary>
    public static TabGroup ClassTabs(Action<int>? onTab) =>
        Tabs(onTab, Enum.GetValues<CharacterType>()
            .Where(type => type <= CharacterType.Priest)
            .Select(type => new Tab(default, StaticResourceManager.Instance.ClassIcons[type]).Named($"{type}")));

    /// <summary>Tabs one above the other, for the side of a screen.</summary>
    public static TabGroup SideTabs(Action<int>? onTab, params IEnumerable<Tab> tabs) =>
        Framed(new(isVertical: true, onTab,
            [.. OfOneSize(tabs).Select(tab => tab.Height(Theme.ButtonHeight).Leading())]), Skin.Panel);

    /// <summary>
    /// Side tabs that stand alone in a column taller than they need share its height, each up to half again its own,
    /// so that the column holds no empty third under its last tab.
    /// </summary>
    public static TabGroup SharingTheColumn(this TabGroup tabs)
    {
        for (var i = 0; i < tabs.ToggleCount; i++)
        {
            var tab = tabs[i];
            tab.Height = null;
            tab.MinSize = tab.MinSize with { Y = Theme.ButtonHeight };
            tab.MaxSize = tab.MaxSize with { Y = Theme.ButtonHeight * 1.5f };
            tab.Grow = 1;
        }

        return tabs;
    }

    /// <summary>
    /// Side tabs in a column too narrow for some languages' captions on one line: a tab stands as tall as its caption
    /// needs at its full size, with air above and below, and never lower than a button.
    /// </summary>
    public static TabGroup RoomForTwoLines(this TabGroup tabs)
    {
        for (var i = 0; i < tabs.ToggleCount; i++)
        {
            var tab = tabs[i];
            tab.Height = null;
            tab.MinSize = tab.MinSize with { Y = Theme.ButtonHeight };
            tab.Padding = tab.Padding with { Top = Theme.Gap, Bottom = Theme.Gap };
        }

        return tabs;
    }

    /// <summary>The captions of a set of tabs show one size, so that none looks smaller than its neighbours.</summary>
    private static IEnumerable<Tab> OfOneSize(IEnumerable<Tab> tabs)
    {
        var captions = new FontSizeGroup();
        return tabs.Select(tab => tab.With(shown => shown.Label.SizeGroup = captions));
    }

    public static CheckBox CheckBox(Caption text, Action<bool>? onChanged = null) => new(text, onChanged);

    /// <summary>A framed switch that lights up while it is on, such as a filter.</summary>
    public static Tab Chip(Caption text, Action<bool>? onChanged = null, Sprite? icon = null)
    {
        var chip = new Tab(text, icon, onChanged);
        chip.Add(Skin.Well.Layer()).SendToBack();
        return chip;
    }

    /// <summary>A slider from 0 to 1, until it is given another range.</summary>
    public static Slider Slider(Action<float>? onChanged = null)
    {
        const float knobSize = 32;
        var fill = new Image(Skin.Fill.Sprite) { Color = Theme.Gold };
        var knob = Icon(Icons.Knob, knobSize).Floating().At(Anchor.Center);
        var track = new Surface(Skin.Track, fill).Padding(2).Height(14);
        return new Slider(onChanged, track, Stack(knob)) { FillNode = fill, Handle = knob }
            .Padding((knobSize / 2, 0))
            .Height(Theme.ControlHeight)
            .MinSize(160)
            .With(new ControlFeedback(knob) { HoverScale = 1.15f, PressScale = 1.15f });
    }

    public static DropDown DropDown(Action<int>? onChanged, params int[] optionIds)
    {
        var dropDown = new KitDropDown(onChanged) { Options = [.. optionIds.Select(id => StringTable.GetString(id))] };
        return dropDown.With(new LocalizedDropDown { StringIndexList = optionIds });
    }

    /// <summary>A text field in its well. Its text is <c>Field.Text</c>.</summary>
    public static TextBox TextBox(Caption placeholder = default, int characterLimit = 0) =>
        new(placeholder, characterLimit);

    public static CountSelector CountSelector(Action<int>? onChanged = null) => new(onChanged);

    private static ScrollButton Leaving(ScrollButton button) =>
        button.With(_ => button.Sound.EffectSound = EffectSoundType.BackButton);

    private static TabGroup Framed(TabGroup tabs, Skin skin)
    {
        tabs.Add(skin.Layer()).SendToBack();
        tabs.Gap = 4;
        return tabs.Padding(4);
    }
}
