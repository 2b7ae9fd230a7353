namespace Lanternfall.Data;

/// <summary>The magic powder that dismantling a piece of equipment gives, which the estimate shows beforehand.</summary>
public static class DismantleYield
{
    private const float StoneShare = 0.3f;

    /// <summary>By tier 1 to 4: the base and the worth of each enchant stone spent.</summary>
    private static readonly int[] sBase = [20, 30, 50, 100];
    private static readonly int[] sStoneWorth = [40, 60, 150, 300];

    /// <summary>By grade Rare to Legend; Normal equipment gives no stones back.</summary>
    private static readonly float[] sGradeFactor = [1.0f, 1.2f, 1.5f, 2.0f];

    public static int PowderOf(int tier, int grade, int enchantStones)
    {
        var (b, a) = tier is >= 1 and <= 4 ? (sBase[tier - 1], sStoneWorth[tier - 1]) : (0, 0);
        var factor = grade is >= 1 and <= 4 ? sGradeFactor[grade - 1] : 0f;
        return (int)(b + factor * (a * enchantStones * StoneShare));
    }
}
