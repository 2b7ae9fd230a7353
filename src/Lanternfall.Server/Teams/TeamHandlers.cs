/*
 * Replaces a player's teams after checking their souls, and describes one team of an account found
 * by id. Both work on player.Teams.Slots, where position matters and 0 marks an empty slot.
 * SetTeams changes only the player object and leaves saving to its caller.
 */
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
            // A null array fails here too, since its length compares as null.
            Refuse.Unless(number is >= 1 and <= Lineups.TeamCount && slots?.Length == Lineups.TeamSize,
                GameError.InvalidParameter);
            var members = slots.Where(soul => soul != 0).ToList();
            Refuse.Unless(members.All(player.Souls.Owned.ContainsKey), GameError.NotGetSkin);
            // Checked within one team only, so a soul may serve in several: [7, 0, 7, 0, 0] is
            // refused, [7, 0, 0, 0, 0] passes.
            Refuse.Unless(members.Distinct().Count() == members.Count, GameError.DuplicatedCharacterError);
            player.Teams.Slots[number - 1] = slots;
        }

        var party = Enumerable.Range(1, Lineups.TeamCount).ToDictionary(number => number, player.Teams.SlotsWire);
        return new(new { party });
    }

    public static Reply TeamInfo(World world, TeamInfoRequest request)
    {
        var player = world.Players.Find(request.UserId).OrRefuse(GameError.UserNotFound);
        // Members refuses a number outside 1 to 5 before it indexes Slots below, and refuses an
        // empty team.
        var souls = player.Teams.Members(request.TeamPos).Select(id => player.Souls[id]).ToList();

        // Each soul keeps its place, and an empty place is null: whether the leader's place is filled matters.
        var places = player.Teams.Slots[request.TeamPos - 1]
            .Select(id => id == 0 ? null : player.SoulWire(player.Souls[id]));
        return new(new
        {
            name = player.Name,
            level = player.Level,
            nationId = (int)player.Nation,
            grade = player.ArenaGrade,
            characters = PlayerWire.Numbered(places, from: 0),
            items = player.WornItemsWire(souls),
        });
    }
}
