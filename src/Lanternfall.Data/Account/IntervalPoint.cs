namespace Lanternfall.Data;

/// <summary>Points that refill one at a time.</summary>
public struct IntervalPoint
{
    [JsonProperty("cur")] public int Current;
    [JsonProperty("max")] public int Max;

    /// <summary>Seconds for each point.</summary>
    [JsonProperty("interval")] public int Internval;

    [JsonProperty("remainTime")] public float RemainTimeSec;

    [JsonIgnore] public readonly bool IsFull => Current >= Max;
    [JsonIgnore] public readonly float Ratio => (float)Current / Max;

    /// <summary>A point without an interval, such as a raid ticket, returns only by what replies say.</summary>
    public void Update(float unscaledDeltaTime)
    {
        if (IsFull || Internval <= 0)
            return;

        if (RemainTimeSec > 0)
        {
            RemainTimeSec -= unscaledDeltaTime;
            return;
        }

        Current++;
        RemainTimeSec += Internval;
    }

    /// <summary>For replies in which a point of 0 stands for one that was not sent.</summary>
    public void ReplaceUnlessEmpty(IntervalPoint received)
    {
        if (received.Current > 0)
            this = received;
    }

    public bool Consume(int amount)
    {
        if (Current < amount)
            return false;

        if (!IsFull)
            RemainTimeSec = Internval;
        Current -= amount;
        return true;
    }
}
