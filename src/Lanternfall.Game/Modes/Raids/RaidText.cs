namespace Lanternfall.Game.Modes;

/// <summary>The texts that the raid screens share.</summary>
public static class RaidText
{
    /// <summary>"Lv.15 Name", filled in order: the boss's level, then its name.</summary>
    public static string BossName(RaidData raid) => StringTable.GetString(StringConstants.RAID_BOSS_NAME)
        .Replace("[#Level]", $"{raid.Proto.Level}")
        .Replace("[#Name]", StringTable.GetString(raid.Proto.MonsterProto.iName));

    /// <summary>What a ranking's own row shows before the player has a rank.</summary>
    public const string NoRank = "-";

    /// <summary>"Rank 12"; no rank yet reads as rank 0.</summary>
    public static string Rank(int rank) =>
        StringTable.GetStringFormatKey(StringConstants.ARENA_RANKING_VALUE, "NUMBER", rank.ToString("N0"));

    /// <summary>"Rank 12", or a dash for no rank yet, as the arena's ranking writes it.</summary>
    public static string RankOrDash(int rank) => rank == 0 ? NoRank : Rank(rank);

    public static string Points(int points) =>
        StringTable.GetStringFormatKey(StringConstants.ARENA_SCORE_VALUE, "POINT", points.ToString("N0"));

    /// <summary>Counts down to "00:00:00" and stays there once the raid has expired.</summary>
    public static string TimeLeft(DateTime expiry)
    {
        var left = expiry - Clock.UtcNow;
        if (left < TimeSpan.Zero)
            left = TimeSpan.Zero;

        return $"{(int)Math.Floor(left.TotalHours):D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }

    /// <summary>0 is no rank at all, and worse than every rank.</summary>
    public static bool IsRankUp(int oldRank, int newRank) => oldRank == 0 ? newRank != 0 : newRank != 0 && oldRank >= newRank;
}
