namespace Lanternfall.Game.UI;

/// <summary>The colours and measures of the interface. Screens hold none of their own.</summary>
public static class Theme
{
    /// <summary>The unit of the grid.</summary>
    public const float Gap = 8;

    /// <summary>The room at the edges of a screen or popup.</summary>
    public const float Margin = 24;

    /// <summary>The room at the edges of a panel.</summary>
    public const float Padding = 16;

    public const float Radius = 12;
    public const float HeaderHeight = 72;
    public const float ButtonHeight = 56;
    public const float ControlHeight = 44;
    public const float SlotSize = 88;

    /// <summary>
    /// The fewest pixels that text takes on a window smaller than the canvas, where it would shrink with everything
    /// else: <see cref="TextStyle.Tiny"/>'s size, for which every screen makes room on a 1024 x 768 window. At 0 text
    /// would shrink with everything else.
    /// </summary>
    public const float LeastTextPixels = 14;

    /// <summary>How long a window takes to ease in or out.</summary>
    public const float EaseSeconds = 0.15f;

    public static readonly Color Night = Color.Rgb(0x12152B);
    public static readonly Color Panel = Color.Rgb(0x1E2447);
    public static readonly Color Raised = Color.Rgb(0x2C3566);
    public static readonly Color Gold = Color.Rgb(0xFFC857);
    public static readonly Color Amber = Color.Rgb(0xF08A24);
    public static readonly Color PaleGold = Color.Rgb(0xFFF3CF);
    public static readonly Color Text = Color.Rgb(0xF6F1E4);
    public static readonly Color Quiet = Color.Rgb(0xA9B0D6);
    public static readonly Color Good = Color.Rgb(0x5EE0A0);
    public static readonly Color Bad = Color.Rgb(0xFF5D73);
    public static readonly Color Water = Color.Rgb(0x4DB5FF);
    public static readonly Color Fire = Color.Rgb(0xFF6B4A);
    public static readonly Color Leaf = Color.Rgb(0x6FD36A);
    public static readonly Color Earth = Color.Rgb(0xD9A55B);
    public static readonly Color Violet = Color.Rgb(0xC08BFF);
    public static readonly Color Rose = Color.Rgb(0xFF8FB8);

    /// <summary>Outlines and shadows.</summary>
    public static readonly Color Ink = Color.Rgb(0x0B0D22);

    /// <summary>Text on gold.</summary>
    public static readonly Color Umber = Color.Rgb(0x4A2406);

    /// <summary>A dark veil over a part, such as a slot already claimed, or over the screen.</summary>
    public static readonly Color Dim = Color.Rgb(0x05061A, 0.72f);

    /// <summary>
    /// What a popup lays over the screen below it: dark enough that the screen reads as set aside beside even a small
    /// popup, and still recognisable.
    /// </summary>
    public static readonly Color PopupDim = Color.Rgb(0x05061A, 0.82f);

    private static readonly Color[] sGrades = [Color.Rgb(0xC3C9DE), Leaf, Water, Violet, Gold, Rose];

    /// <summary>Grey, green, blue, violet, gold and rose, for steps from 0 up.</summary>
    public static Color Grade(int step) => sGrades[Math.Clamp(step, 0, sGrades.Length - 1)];

    public static Color Of(ElementalType element) => element switch
    {
        ElementalType.Water => Water,
        ElementalType.Fire => Fire,
        ElementalType.Leaf => Leaf,
        ElementalType.Earth => Earth,
        ElementalType.All => Violet,
        _ => Quiet,
    };
}
