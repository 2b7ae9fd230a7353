namespace Lanternfall.Content.Tables;

/// <summary>A number as the sources write it: 6, 40%, or 40%+5 for one that grows by 5 points a level.</summary>
public sealed record Quantity(double Start, double Step, bool IsPercent)
{
    public static Quantity? Parse(string text)
    {
        var sign = text.LastIndexOfAny(['+', '-']);
        var (first, growth) = sign > 0 ? (text[..sign], text[sign..]) : (text, "0");
        return double.TryParse(first.TrimEnd('%'), out var start) && double.TryParse(growth, out var step)
            ? new(start, step, first.EndsWith('%'))
            : null;
    }

    public double At(int level) => Written(level) / (IsPercent ? 100 : 1);

    /// <summary>As a description shows it: without a sign, since the words say "more" or "less".</summary>
    public string Shown(int level) => $"{Math.Abs(Written(level)):0.##}{(IsPercent ? "%" : "")}";

    private double Written(int level) => Start + Step * (level - 1);
}
