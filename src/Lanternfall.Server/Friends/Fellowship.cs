namespace Lanternfall.Server;

/// <summary>What an account keeps of its friends beyond the friendships: today's points and its recommendations.</summary>
public sealed class Fellowship
{
    /// <summary>The day of <see cref="PointsSent"/>.</summary>
    public DateTime PointsDay { get; set; }

    /// <summary>The friends who have had points from this account on <see cref="PointsDay"/>.</summary>
    public HashSet<long> PointsSent { get; init; } = [];

    /// <summary>The players recommended last, in the order shown.</summary>
    public List<long> Recommended { get; set; } = [];

    public bool HasSentPointsTo(long friendId, DateTime now) => PointsDay == now.Date && PointsSent.Contains(friendId);

    public void SentPointsTo(long friendId, DateTime now)
    {
        if (PointsDay != now.Date)
        {
            PointsDay = now.Date;
            PointsSent.Clear();
        }

        PointsSent.Add(friendId);
    }
}
