namespace Lanternfall.Server;

public sealed record ClockRequest(long Seconds);

/// <summary>What only a development build answers: letting server time pass, for journeys that wait on it.</summary>
public static class DevelopmentTools
{
    public static Route ClockRoute(ServerOptions options, Life life) =>
        options is { Clock: ShiftedClock clock } && (options.IsDevelopment || options.IsClockStill)
            ? Handle.Open<ClockRequest>((world, request) => MoveOn(world, request, clock, life))
            : Handle.Open(() => throw new Refusal(GameError.PermissionDenied));

    /// <summary>Moves the server's clock on, and lets the simulated players live through the time passed.</summary>
    private static Reply MoveOn(World world, ClockRequest request, ShiftedClock clock, Life life)
    {
        Refuse.Unless(request.Seconds is > 0 and <= MostSecondsAtOnce, GameError.InvalidParameter);
        clock.MoveOn(TimeSpan.FromSeconds(request.Seconds));
        var now = world.At(clock.GetUtcNow().UtcDateTime);
        var acts = life.CatchUp(now);
        return new(new { result = true, serverTime = now.Now, acts });
    }

    private const long MostSecondsAtOnce = 60L * 24 * 3600;
}
