namespace Lanternfall.Server;

/// <summary>The system's clock moved on by a shift that a development build can grow, to let server time pass.</summary>
public sealed class ShiftedClock(TimeProvider inner) : TimeProvider
{
    private long mShiftTicks;

    public TimeSpan Shift => TimeSpan.FromTicks(Interlocked.Read(ref mShiftTicks));

    public override DateTimeOffset GetUtcNow() => inner.GetUtcNow() + Shift;

    public void MoveOn(TimeSpan span) => Interlocked.Add(ref mShiftTicks, Math.Max(0, span.Ticks));
}
