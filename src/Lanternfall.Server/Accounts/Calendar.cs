namespace Lanternfall.Server;

/// <summary>The day that an account is in. Days begin at midnight UTC, and weeks on Monday.</summary>
public sealed class Calendar
{
    /// <summary>The day of the last daily refresh.</summary>
    public DateTime Today { get; set; }

    public int DaysAttended { get; set; }

    /// <summary>The steps of today's rewards for staying that have been claimed.</summary>
    public int StayRewardsClaimed { get; set; }

    public DateTime NextDay => Today.AddDays(1);

    public DateTime NextWeek => Today.AddDays(7 - ((int)Today.DayOfWeek + 6) % 7);

    public DateTime NextMonth => Today.AddDays(1 - Today.Day).AddMonths(1);

    /// <summary>The day of the attendance sheet, which starts again when it is full.</summary>
    public int AttendanceDay => (DaysAttended - 1) % Tables.DailyRewards.Count + 1;

    /// <summary>The day of the welcome gifts; 0 once they are over.</summary>
    public int FirstWeekDay => DaysAttended <= Settings.SpecialOpenRewards.Length ? DaysAttended : 0;
}
