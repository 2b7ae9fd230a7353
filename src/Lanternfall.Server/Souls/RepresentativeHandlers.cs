namespace Lanternfall.Server;

/// <param name="SkinIds">Soul prototypes by class number, 0 standing for the whole account.</param>
public sealed record SoulSetRequest(Dictionary<int, int>? SkinIds);

/// <summary>Choosing the souls that the profile shows for the account and for each class.</summary>
public static class RepresentativeHandlers
{
    /// <summary>
    /// Classes left out keep their soul, and 0 chooses none. Each soul named is shown as it is now, as the client's
    /// copy shows it after the reply.
    /// </summary>
    public static Reply SetSouls(Player player, SoulSetRequest request)
    {
        foreach (var (number, soulId) in request.SkinIds.OrRefuse(GameError.InvalidParameter))
        {
            var type = (CharacterType)number;
            Refuse.Unless(Lineups.Classes.Contains(type), GameError.InvalidParameter);
            if (soulId == 0)
            {
                player.Teams.Representatives.Remove(type);
                continue;
            }

            var soul = player.Souls[soulId];
            Refuse.Unless(type == CharacterType.ALL || soul.Proto.eClassType == type, GameError.InvalidSkinId);
            player.Teams.Representatives[type] = new Representative(soul.ProtoId, soul.Grade, soul.Level);
        }

        return Reply.Done;
    }
}
