namespace Lanternfall.Content.Tables;

/// <summary>Numbers the levels of runes and the steps of achievements.</summary>
public static class Numerals
{
    private static readonly string[] sUnits = ["", "I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX"];

    /// <summary>Good up to 39.</summary>
    public static string Roman(int number) => new string('X', number / 10) + sUnits[number % 10];
}
