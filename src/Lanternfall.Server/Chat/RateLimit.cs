namespace Lanternfall.Server;

/// <summary>Allows a burst of actions, and after that a steady few each second.</summary>
public sealed class RateLimit(TimeProvider clock, int burst, int perSecond)
{
    private readonly Lock mLock = new();
    private DateTimeOffset mCountedAt = clock.GetUtcNow();
    private double mSpent;

    public bool TryTake()
    {
        lock (mLock)
        {
            var now = clock.GetUtcNow();
            mSpent = Math.Clamp(mSpent - (now - mCountedAt).TotalSeconds * perSecond, 0, burst);
            mCountedAt = now;
            if (mSpent + 1 > burst)
                return false;

            mSpent++;
            return true;
        }
    }
}
