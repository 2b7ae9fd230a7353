namespace Lanternfall.Server;

public sealed record SetTeamsRequest(Dictionary<int, int[]?> Party);

public sealed record TeamInfoRequest(long UserId, int TeamPos);

/// <summary>Forming teams, and showing them.</summary>
public static class TeamHandlers
{
    public static Reply SetTeams(Player player, SetTeamsRequest request)
    {
        foreach (var (number, slots) in request.Party)
        {
            Refuse.Unless(number is >= 1 and <= Lineups.TeamCount && slots?.Length == Lineups.TeamSize,
                GameError.InvalidParameter);
            var members = slots.Where(soul => soul != 0).ToList();
            Refuse.Unless(members.All(player.Souls.Owned.ContainsKey), GameError.NotGetSkin);
            Refuse.Unless(members.Distinct().Count() == members.Count, GameError.DuplicatedCharacterError);
            player.Teams.Slots[number - 1] = slots;
        }

        var party = Enumerable.Range(1, Lineups.TeamCount).ToDictionary(number => number, player.Teams.SlotsWire);
        return new(new { party });
    }

    public static Reply TeamInfo(World world, TeamInfoRequest request)
    {
        var player = world.Players.Find(request.UserId).OrRefuse(GameError.UserNotFound);
        var souls = player.Teams.Members(request.TeamPos).Select(id => player.Souls[id]).ToList();
        return new(new
        {
            name = player.Name,
            level = player.Level,
            nationId = (int)player.Nation,
            grade = player.ArenaGrade,
            characters = PlayerWire.Numbered(souls.Select(soul => player.SoulWire(soul)), from: 0),
            items = player.WornItemsWire(souls),
        });
    }
}
