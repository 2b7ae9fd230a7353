namespace Lanternfall.Game.Data;

/// <summary>
/// How the game writes a percentage in the player's language: with the language's decimal sign, and the percent sign
/// where the language puts it ("0.5%", Russian "0,5%", Turkish "%0,5"), in the language's <see cref="NumberCulture"/>.
/// No space stands between number and sign.
/// </summary>
public static class Percent
{
    /// <summary>Up to three decimals, none when the value is whole: "15%", "0.833%".</summary>
    public const string UpToThreeDecimals = "0.###";

    /// <summary>A whole number, for the percentages that are cut to whole ones.</summary>
    public const string Whole = "0";

    private static SupportedLanguage Language => LocalizationBase.Language;

    /// <summary>A percentage given in hundredths: 15 for "15%".</summary>
    public static string Of(double value, string digits = UpToThreeDecimals) => WithSign(Number(value, digits));

    /// <summary>A bonus with its sign in front of the percentage, as "+5%" and Turkish "+%5" write it.</summary>
    public static string Signed(double value, string digits = UpToThreeDecimals) =>
        (value < 0 ? "-" : "+") + Of(Math.Abs(value), digits);

    /// <summary>A share given as a fraction: 0.15 for "15%".</summary>
    public static string OfShare(double share, string digits = Whole) => Of(share * 100, digits);

    /// <summary>The number alone, in the language's digits, for a text that places the sign itself.</summary>
    public static string Number(double value, string digits = UpToThreeDecimals) =>
        value.ToString(digits, NumberCulture.Current);

    /// <summary>
    /// A number that a table wrote already ("0.5"), with the percent sign where the language puts it and the
    /// language's decimal sign.
    /// </summary>
    public static string Placed(string number) => WithSign(Number(number));

    /// <summary>A number written already with a decimal point, in the language's digits.</summary>
    public static string Number(string number) =>
        number.Replace(".", NumberCulture.Current.NumberDecimalSeparator, StringComparison.Ordinal);

    private static string WithSign(string number) => Language == SupportedLanguage.TU ? $"%{number}" : $"{number}%";
}
