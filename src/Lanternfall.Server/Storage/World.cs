namespace Lanternfall.Server;

/// <summary>Everything that one transaction can see and change, at one instant.</summary>
public sealed class World(Sql sql, DateTime now, Random random)
{
    /// <summary>UTC, in whole seconds like every date on the wire.</summary>
    public DateTime Now { get; } = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond));

    public Random Random => random;

    public PlayerStore Players => new(sql, this);

    public LoginStore Logins => new(sql);

    public SessionStore Sessions => new(sql, Now);

    public FriendStore Friends => new(sql);

    public MailStore Mail => new(sql, Now);

    public ChatStore Chat => new(sql);

    public RatingStore Ratings => new(sql, Now);

    public HabitStore Habits => new(sql);

    public ArenaStore Arena => new(sql);
    public RaidStore Raids => new(sql);

    public ClanStore Clans => new(sql);

    /// <summary>What the chat tells everyone, once the transaction has been committed.</summary>
    public List<string> Announcements { get; private init; } = [];

    /// <summary>What the chat tells some players only, once the transaction has been committed.</summary>
    public List<ChatNotice> Notices { get; private init; } = [];

    /// <summary>The same transaction seen at another moment, for what the simulated players did then.</summary>
    public World At(DateTime moment) => new(sql, moment, random) { Announcements = Announcements, Notices = Notices };
}
