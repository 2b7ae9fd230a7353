namespace Lanternfall.Game.Battle;

/// <summary>A centred whole number that can be set every frame: its text is only made anew when it changes.</summary>
public sealed class NumberLabel : Label
{
    private readonly Func<int, string> mFormat;

    /// <param name="format">With group separators, unless told otherwise.</param>
    public NumberLabel(TextStyle style, Func<int, string>? format = null)
    {
        mFormat = format ?? (number => InterfaceUtility.FormatCurrency(number));
        this.Styled(style).Centered().OneLine();
    }

    public int? Value
    {
        get;
        set
        {
            if (field != value)
                Text = value is { } number ? mFormat(number) : "";
            field = value;
        }
    }
}
