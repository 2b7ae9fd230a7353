using System.Globalization;

namespace Lanternfall.Game.Data;

/// <summary>
/// How the player's language writes numbers: the sign between groups of thousands and the decimal sign. Whole numbers
/// ("1,550", Russian "1 550", Turkish "1.550") and percentages (<see cref="Percent"/>) both take it, so that a screen
/// never writes thousands with the sign that it uses for decimals.
/// </summary>
public static class NumberCulture
{
    private static readonly NumberFormatInfo sPointAndComma = Signs(".", ",");

    private static readonly Dictionary<SupportedLanguage, NumberFormatInfo> sByLanguage = new()
    {
        [SupportedLanguage.RU] = Signs(",", "\u00A0"),
        [SupportedLanguage.TU] = Signs(",", "."),
        [SupportedLanguage.VT] = Signs(",", "."),
    };

    /// <summary>The number signs of the language that the game speaks now.</summary>
    public static NumberFormatInfo Current => Of(LocalizationBase.Language);

    public static NumberFormatInfo Of(SupportedLanguage language) =>
        sByLanguage.GetValueOrDefault(language, sPointAndComma);

    /// <summary>A whole number with the language's thousands sign: "1,550".</summary>
    public static string Whole(long value) => value.ToString("N0", Current);

    /// <summary>An amount rounded to a whole number, with the language's thousands sign.</summary>
    public static string Whole(double value) => value.ToString("N0", Current);

    private static NumberFormatInfo Signs(string decimalSign, string groupSign) => NumberFormatInfo.ReadOnly(new()
    {
        NumberDecimalSeparator = decimalSign,
        NumberGroupSeparator = groupSign,
        PercentDecimalSeparator = decimalSign,
        PercentGroupSeparator = groupSign,
    });
}
