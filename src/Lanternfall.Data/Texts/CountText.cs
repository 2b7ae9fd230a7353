namespace Lanternfall.Data;

/// <summary>
/// How the game writes a count of something beside its name or picture: the one sign "x" straight before the number,
/// as in "Gold x2,000" and "Summon x10". Texts in the string tables write the same sign before their placeholder.
/// </summary>
public static class CountText
{
    public const string Sign = "x";

    /// <summary>
    /// An amount written already: a count with its language's thousands sign ("x2,000", Russian "x2 000"), or a plain
    /// number that a text wants without separators.
    /// </summary>
    public static string Times(string amount) => Sign + amount;
}
