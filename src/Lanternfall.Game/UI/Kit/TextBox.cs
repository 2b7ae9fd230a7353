namespace Lanternfall.Game.UI;

/// <summary>A text field in a well whose rim lights up while the player types.</summary>
public sealed class TextBox : Surface
{
    private static readonly Color sIdleRim = Theme.Quiet.WithAlpha(0.35f);

    public TextBox(Caption placeholder, int characterLimit) : base(Skin.Well)
    {
        Field = Add(new TextField { CharacterLimit = characterLimit }.Margin((Theme.Padding, 0)));
        Field.Label.Styled(TextStyle.Body);
        Field.PlaceholderLabel.Styled(TextStyle.Body).Colored(Theme.Quiet.WithAlpha(0.7f)).SetText(placeholder);
        var rim = Add(new Box(Color.Clear) { Radius = Theme.Radius, RimWidth = 1.5f, RimColor = sIdleRim }.Floating());
        Field.FocusChanged += isFocused => rim.RimColor = isFocused ? Theme.Gold : sIdleRim;
        this.MinSize(240).Height(Theme.ButtonHeight - 4);
    }

    public TextField Field { get; }

    /// <summary>
    /// Takes lines of text from the top, clear of the rim. Its hint stays in the middle of the box, as in a box of one
    /// line.
    /// </summary>
    public TextBox Multiline(float height)
    {
        Field.IsMultiline = true;
        Field.Margin = (Theme.Padding, Theme.Gap + 4);
        Field.PlaceholderLabel.Alignment = TextAlignment.Left;
        this.Height(height);
        return this;
    }
}
