namespace Lanternfall.Server;

/// <summary>
/// The stamina that battles cost. Below its limit it returns by the clock; gifts may exceed the limit.
/// </summary>
public sealed class BattlePoints
{
    public const int SecondsEach = 180;

    public int Count { get; set; }

    /// <summary>When the wait for the next point began.</summary>
    public DateTime WaitingSince { get; set; }

    /// <summary>Adds the points that have come due. While there is no room for one, its wait does not begin.</summary>
    public void Refill(DateTime now, int limit)
    {
        var due = (int)Math.Clamp((now - WaitingSince).TotalSeconds / SecondsEach, 0, Math.Max(0, limit - Count));
        Count += due;
        WaitingSince = Count >= limit || WaitingSince > now ? now : WaitingSince.AddSeconds(due * SecondsEach);
    }

    public int SecondsToNext(DateTime now, int limit) =>
        Count >= limit ? SecondsEach : SecondsEach - (int)(now - WaitingSince).TotalSeconds;

    /// <returns>How many fitted.</returns>
    public int Add(int amount)
    {
        var added = Math.Clamp(Settings.LimitBattlePoint - Count, 0, amount);
        Count += added;
        return added;
    }

    public void Spend(int amount)
    {
        Refuse.Unless(amount <= Count, GameError.LowBattlePoint);
        Count -= amount;
    }
}
