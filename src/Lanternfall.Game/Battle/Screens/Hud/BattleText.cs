/*
 * Sets a pierce icon before a one-line label, and refills both on each Show so that a drawer can
 * reuse the text.
 */
namespace Lanternfall.Game.Battle;

/// <summary>One floating text, with room for the mark of a piercing hit before it.</summary>
public sealed class BattleText(TextStyle style) : Node
{
    private const float Highlight = 0.55f;

    public Label Text { get; private set; } = null!;

    public Image IconImage { get; private set; } = null!;

    public void Show(string text, Color color, bool showIcon)
    {
        // The drawer turns this off when a text's time is up, before pooling it.
        Drawn = true;
        Text.Text = text;
        Text.Color = color.Lighter(Highlight);
        Text.BottomColor = IconImage.Color = color;
        IconImage.Active = showIcon;
    }

    protected override Node Build()
    {
        this.At(Anchor.BottomLeft).Pivot(0.5f, 0.5f);
        return Row(2, IconImage = Kit.Icon(BattleTheme.Pierce, style.Size), Text = Kit.Text("", style).OneLine());
    }
}
