namespace Lanternfall.Server;

/// <summary>One player's part in a raid.</summary>
public sealed class RaidAttack
{
    public int Damage { get; set; }

    /// <summary>The most damage of a single battle.</summary>
    public int BestDamage { get; set; }

    public int Points { get; set; }

    /// <summary>The souls of the last battle, by prototype id.</summary>
    public int[] Team { get; set; } = [];
}

/// <summary>A raid boss that someone has found. Its HP is shared by all who attack it, until it falls or expires.</summary>
public sealed class Raid
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromHours(12);

    public long Id { get; set; }

    public int ProtoId { get; set; }

    public int Hp { get; set; }

    public long FinderId { get; set; }

    public string FinderName { get; set; } = "";

    public DateTime CreatedAt { get; set; }

    public DateTime ExpireAt { get; set; }

    /// <summary>Once the boss has fallen and its rewards have gone out.</summary>
    public bool IsFinished { get; set; }

    public Dictionary<long, RaidAttack> Attacks { get; init; } = [];

    public RaidProto Proto => Tables.Raids[ProtoId];

    public bool IsOpenAt(DateTime now) => !IsFinished && Hp > 0 && now < ExpireAt;

    /// <summary>The attackers, most damage first; ties by who came first.</summary>
    public List<(long PlayerId, RaidAttack Attack, int Rank)> Ranking() =>
    [
        .. Attacks.OrderByDescending(entry => entry.Value.Damage)
            .Select((entry, index) => (entry.Key, entry.Value, index + 1)),
    ];

    public object ToWire() => new
    {
        raidId = Id,
        raidBossId = ProtoId,
        bossHp = Hp,
        createdAt = CreatedAt,
        expireAt = ExpireAt,
        findUser = FinderId,
        findName = FinderName,
        joinCount = Attacks.Count,
    };
}
