using System.Globalization;

namespace Lanternfall.Game.Items;

/// <summary>
/// How many upgrades the count controls allow. The rune check counts every copy of the stack, worn ones too; the money
/// check wants more gold than the cost. The button itself then asks for free copies and enough gold.
/// </summary>
/// <param name="Count">The stack's copies.</param>
/// <param name="PerUpgrade">The copies that one upgrade takes.</param>
/// <param name="Cost">The gold that one upgrade costs.</param>
/// <param name="Gold">The account's gold.</param>
public readonly record struct RuneUpgradeCounts(int Count, int PerUpgrade, int Cost, int Gold)
{
    public const int MIN_ITEM_COUNT = 1;
    public const int MAX_ITEM_COUNT = 99;

    private int MostByRunes => PerUpgrade == 0 ? 0 : Count / PerUpgrade;

    public bool PassesRunes(int n) => MostByRunes >= n;

    public bool PassesMoney(int n) => (long)n * Cost < Gold;

    public int Minus(int n) => PassesRunes(n == 1 ? 1 : n - 1) ? Math.Max(n - 1, MIN_ITEM_COUNT) : n;

    public int Plus(int n) => PassesRunes(n + 1) && PassesMoney(n + 1) ? Math.Min(n + 1, MAX_ITEM_COUNT) : n;

    public int Max()
    {
        var most = MostByRunes == 0 ? 1 : MostByRunes;
        var count = most;
        for (var n = most; n >= 0; n--)
        {
            if (PassesMoney(n))
            {
                count = Math.Max(n, MIN_ITEM_COUNT);
                break;
            }
        }

        return Math.Min(count, MAX_ITEM_COUNT);
    }

    /// <summary>A typed count within the range, taken if the runes allow it; text that is no number keeps n.</summary>
    public int Typed(string text, int n)
    {
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var typed))
            return n;

        var wanted = Math.Clamp(typed, MIN_ITEM_COUNT, MAX_ITEM_COUNT);
        return PassesRunes(wanted) ? wanted : n;
    }
}
