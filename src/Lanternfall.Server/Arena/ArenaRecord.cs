namespace Lanternfall.Server;

/// <summary>One side of a past duel, as it stood then.</summary>
public sealed record DuelSide(string Name, int Level, NationType Nation, int Grade, int Points, JsonElement Team)
{
    /// <param name="team">The team's number.</param>
    public static DuelSide Of(Player player, int team)
    {
        var places = player.Teams.Slots[team - 1].Index().Where(place => place.Item != 0)
            .ToDictionary(place => place.Index, place => player.SoulWire(player.Souls[place.Item]));
        return new(player.Name, player.Level, player.Nation, player.ArenaGrade, player.Arena.Points,
            JsonSerializer.SerializeToElement(places, WireJson.Replies));
    }

    public object ToWire() =>
        new { name = Name, level = Level, nationId = (int)Nation, grade = Grade, exp = Points, characters = Team };
}

/// <summary>A past duel, which both sides see among their records.</summary>
public sealed record ArenaRecord(
    long Offenser, long Defenser, bool IsWorld, bool OffenserWon, DuelSide OffenserSide, DuelSide DefenserSide,
    DateTime FoughtAt)
{
    /// <summary>Ids are 32-bit, since the client reads them so.</summary>
    [JsonIgnore]
    public int Id { get; init; }

    /// <summary>Whether the losing side has taken its revenge, and how that went.</summary>
    public bool IsRevenged { get; init; }

    public string RevengeResult { get; init; } = "";

    public long Winner => OffenserWon ? Offenser : Defenser;

    /// <summary>The other side, seen from one of the two.</summary>
    public long OtherThan(long playerId) => playerId == Offenser ? Defenser : Offenser;

    public object ToWire() => new
    {
        id = $"{Id}",
        type = IsWorld ? "world" : "local",
        offenser = Offenser,
        defenser = Defenser,
        winner = OffenserWon ? "offenser" : "defenser",
        offenserInfo = OffenserSide.ToWire(),
        defenserInfo = DefenserSide.ToWire(),
        isRevenge = IsRevenged ? "DONE" : "NOT",
        revengeResult = RevengeResult,
        date = new DateTimeOffset(FoughtAt, TimeSpan.Zero).ToUnixTimeSeconds(),
    };
}
