namespace Lanternfall.Data;

/// <summary>
/// How the game writes a count of something beside its name or picture: the one sign "x" straight before the number,
/// as in "Gold x2,000" and "Summon x10". Texts in the string tables write the same sign before their placeholder.
/// </summary>
public static class CountText
{
    public const string Sign = "x";

    /// <summary>The count with its thousands separators: "x2,000".</summary>
    public static string Times(long count) => Times(count.ToString("N0", CultureInfo.InvariantCulture));

    /// <summary>An amount written already, such as a plain decimal that a text wants without separators.</summary>
    public static string Times(string amount) => Sign + amount;
}
