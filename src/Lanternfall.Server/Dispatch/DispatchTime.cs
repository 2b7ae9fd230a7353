namespace Lanternfall.Server;

/// <summary>
/// Where a mission stands by the server's clock. Finishing at once for gems completes the period under way, at a
/// price that falls to nothing over the period; in its last minute it costs nothing, like a collect.
/// </summary>
public readonly record struct DispatchTime(int PeriodsDone, int PeriodsAtEnd, int Cost)
{
    public static DispatchTime FinishOf(Mission mission, DateTime now)
    {
        var (period, most) = (mission.PeriodMinutes, mission.MostMinutes);
        var elapsed = Math.Max(0, (now - mission.StartedAt).TotalMinutes);
        if (period == 0)
            return new(1, 1, 0);

        var periodsAtMost = most / period;
        if (elapsed >= most)
            return new(periodsAtMost, periodsAtMost, 0);

        var done = (int)(elapsed / period);
        var atEnd = Math.Min(Math.Max(1, (int)Math.Ceiling((float)elapsed / period)), periodsAtMost);
        var minutesLeft = (int)(atEnd * period - elapsed);
        var cost = (int)Math.Ceiling((float)mission.Row.ImmediateClearGem / period * minutesLeft);
        return new(done, atEnd, cost);
    }
}
