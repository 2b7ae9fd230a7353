using System.Globalization;

namespace Lanternfall.Content.Tables;

/// <summary>A number as the sources write it: 6, 40%, or 40%+5 for one that grows by 5 points a level.</summary>
public sealed record Quantity(double Start, double Step, bool IsPercent)
{
    public static Quantity? Parse(string text)
    {
        var sign = text.LastIndexOfAny(['+', '-']);
        var (first, growth) = sign > 0 ? (text[..sign], text[sign..]) : (text, "0");
        return TryRead(first.TrimEnd('%'), out var start) && TryRead(growth, out var step)
            ? new(start, step, first.EndsWith('%'))
            : null;
    }

    public double At(int level) => Written(level) / (IsPercent ? 100 : 1);

    /// <summary>As a description shows it: without a sign, since the words say "more" or "less".</summary>
    public string Shown(int level) =>
        Math.Abs(Written(level)).ToString("0.##", CultureInfo.InvariantCulture) + (IsPercent ? "%" : "");

    private double Written(int level) => Start + Step * (level - 1);

    private static bool TryRead(string text, out double number) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number);
}
