using System.Globalization;

namespace Lanternfall.Game.UI;

// Ranks, points and deadlines, as every screen with a ranking, a price in points or a clock shows them.
public static partial class InterfaceUtility
{
    /// <summary>"Rank 12"; no rank yet, 0, is "-" where a player's own row shows it, and "Rank 0" in a list.</summary>
    public static string FormatRank(int rank, bool dashForNone = true) => rank == 0 && dashForNone
        ? "-"
        : StringTable.GetStringFormatKey(StringConstants.ARENA_RANKING_VALUE, "NUMBER", FormatCurrency(rank));

    /// <summary>"1,200 pts", and "1 pt" where a language counts one otherwise.</summary>
    public static string FormatPoints(int points) => PointsText(points, FormatCurrency(points));

    /// <summary>As <see cref="FormatPoints"/>, with the number written plain, ungrouped, as the arena writes it.</summary>
    public static string FormatPlainPoints(int points) =>
        PointsText(points, points.ToString(CultureInfo.InvariantCulture));

    private static string PointsText(int points, string number) => StringTable.GetStringFormatKey(
        points == 1 ? StringConstants.ARENA_SCORE_VALUE_ONE : StringConstants.ARENA_SCORE_VALUE, "POINT", number);

    /// <summary>Counts down to "00:00:00" and stays there once the time is up.</summary>
    public static string FormatTimeLeft(DateTime expiry)
    {
        var left = expiry - Clock.UtcNow;
        if (left < TimeSpan.Zero)
            left = TimeSpan.Zero;

        return $"{(int)Math.Floor(left.TotalHours):D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }

    /// <summary>0 is no rank at all, and worse than every rank.</summary>
    public static bool IsRankUp(int oldRank, int newRank) => oldRank == 0 ? newRank != 0 : newRank != 0 && oldRank >= newRank;

    /// <summary>A medal for the first three, and the rank's text for every other, 0 included unless it is a dash.</summary>
    public static void SetRankMark(int rank, Label rankText, Image rankImage, bool dashForNone = false) =>
        ShowRank(rank, rankText, rankImage, FormatRank(rank, dashForNone));
}
