namespace Lanternfall.Data;

/// <summary>
/// Where experience tokens take a soul. The level-up popup previews with it and the server applies it, so the two
/// always agree.
/// </summary>
/// <param name="Level">The level reached, at most the cap.</param>
/// <param name="Exp">The experience within that level; 0 at the cap.</param>
/// <param name="Gained">The levels gained.</param>
public readonly record struct TokenGrowth(int Level, long Exp, int Gained, bool IsCapped)
{
    /// <summary>The most tokens of one kind that a player may use at once.</summary>
    public const int MostTokens = 99;

    /// <param name="needAt">The experience that a level needs to reach the next.</param>
    public static TokenGrowth Of(int level, long exp, long added, int cap, Func<int, long> needAt)
    {
        if (level >= cap)
            return new(cap, 0, 0, IsCapped: true);

        exp += added;
        var gained = 0;
        var need = needAt(level);
        while (exp >= need)
        {
            exp -= need;
            gained++;

            // Rows above the cap need not exist, so none is read once it is reached.
            if (level + gained >= cap)
                return new(cap, 0, gained, IsCapped: true);

            need = needAt(level + gained);
        }

        return new(level + gained, exp, gained, IsCapped: false);
    }

    /// <summary>
    /// The fewest tokens that reach the cap, or <see cref="MostTokens"/> when they do not; 1 for a soul at its cap.
    /// </summary>
    public static int CountLimit(int level, long exp, long perToken, int cap, Func<int, long> needAt)
    {
        for (var count = 1; count < MostTokens; count++)
        {
            if (Of(level, exp, count * perToken, cap, needAt).IsCapped)
                return count;
        }

        return MostTokens;
    }
}
