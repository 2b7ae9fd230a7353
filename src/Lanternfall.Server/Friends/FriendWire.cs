namespace Lanternfall.Server;

/// <summary>Other players as the friend screens and the lent souls show them.</summary>
public static class FriendWire
{
    /// <summary>"sendPoint": 0 once this player has sent points today, 1 while they can still be sent.</summary>
    public static object Of(Player viewer, Player other)
    {
        var clan = viewer.World.Clans.Of(other.Id);
        return new
        {
            friendId = other.Id,
            name = other.Name,
            level = other.Level,
            nationId = (int)other.Nation,
            grade = other.ArenaGrade,
            lastPlayDate = other.LastSeen,
            clanName = clan?.Name ?? "",
            emblemId = clan?.EmblemId ?? 0,
            sendPoint = viewer.Fellowship.HasSentPointsTo(other.Id, viewer.Now) ? 0 : 1,
            friendSoulId = other.Teams.Representatives[CharacterType.ALL].SoulId,
            soulInfos = Lineups.Classes.ToDictionary(type => (int)type, type => RepresentativeWire(other, type)),
        };
    }

    public static List<object> List(Player viewer, IEnumerable<long> ids) =>
        [.. ids.Select(viewer.World.Players.Find).OfType<Player>().Select(other => Of(viewer, other))];

    private static object RepresentativeWire(Player other, CharacterType type) =>
        other.Teams.Representatives.TryGetValue(type, out var soul)
            ? other.SoulWire(other.Souls[soul.SoulId])
            : new { skinId = 0 };
}
