namespace Lanternfall.Game.UI;

/// <summary>One of the theme's ways of writing.</summary>
public sealed record TextStyle(float Size, Color Color, bool Bold = false)
{
    /// <summary>The serif faces of titles, one for each script that the main one lacks.</summary>
    private const string OrnateFamily = "Noto Serif, Noto Serif Thai, Noto Serif CJK KR";

    /// <summary>The one great word of a moment: victory, a level gained.</summary>
    public static readonly TextStyle Display = new(64, Theme.PaleGold, Bold: true)
    {
        BottomColor = Theme.Amber,
        OutlineWidth = 3,
        ShadowDrop = 4,
        IsOrnate = true,
    };

    public static readonly TextStyle Title = Display with
    {
        Size = 36,
        BottomColor = Theme.Gold,
        OutlineWidth = 0,
        ShadowDrop = 2,
    };

    public static readonly TextStyle Heading = Title with { Size = 26 };
    public static readonly TextStyle Body = new(20, Theme.Text);
    public static readonly TextStyle Strong = Body with { Bold = true };
    public static readonly TextStyle Dialogue = Body with { Size = 26 };
    public static readonly TextStyle Small = new(16, Theme.Quiet);
    public static readonly TextStyle SmallStrong = new(16, Theme.Text, Bold: true);

    /// <summary>For text over pictures.</summary>
    public static readonly TextStyle Outlined = Strong with { OutlineWidth = 2 };
    public static readonly TextStyle SmallOutlined = Outlined with { Size = 16 };
    public static readonly TextStyle LargeOutlined = Outlined with { Size = 26, OutlineWidth = 2.5f };

    /// <summary>The smallest text there is, for marks on slots.</summary>
    public static readonly TextStyle Tiny = Outlined with { Size = 14, OutlineWidth = 1.5f };

    public Color? BottomColor { get; init; }

    public float OutlineWidth { get; init; }

    public float ShadowDrop { get; init; }

    /// <summary>Set in the serif face of titles.</summary>
    public bool IsOrnate { get; init; }

    private StringFontStyle? FontStyle => IsOrnate ? null : Bold ? StringFontStyle.Bold : StringFontStyle.Normal;

    public void ApplyTo(Label label)
    {
        label.FontSize = Size;
        label.Bold = Bold;
        label.Family = FontStyle is { } style ? StringTable.GetFont(style) : OrnateFamily;
        label.Localized().FontStyle = FontStyle;
        label.Color = Color;
        label.BottomColor = BottomColor;
        label.OutlineWidth = OutlineWidth;
        label.OutlineColor = Theme.Ink;
        label.ShadowOffset = new(0, -ShadowDrop);
        label.ShadowColor = ShadowDrop > 0 ? Theme.Ink.WithAlpha(0.8f) : Color.Clear;
    }
}
