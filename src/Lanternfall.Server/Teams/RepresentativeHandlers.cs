namespace Lanternfall.Server;

/// <param name="SkinIds">Soul prototype ids by class number, 0 for the whole account; a soul id of 0 clears one.</param>
public sealed record RepresentativesRequest(Dictionary<int, int> SkinIds);

/// <summary>Choosing the souls that stand for the account and for each class on the profile.</summary>
public static class RepresentativeHandlers
{
    /// <summary>The classes that the request leaves out keep their souls.</summary>
    public static Reply Choose(Player player, RepresentativesRequest request)
    {
        foreach (var (number, soulId) in request.SkinIds)
        {
            var type = (CharacterType)number;
            Refuse.Unless(Lineups.Classes.Contains(type), GameError.InvalidParameter);
            if (soulId == 0)
            {
                player.Teams.Representatives.Remove(type);
                continue;
            }

            var soul = player.Souls[soulId];
            Refuse.Unless(type == CharacterType.ALL || soul.Proto.eClassType == type, GameError.JobNotMatch);
            player.Teams.Representatives[type] = new Representative(soul.ProtoId, soul.Grade, soul.Level);
        }

        return new(new { result = true });
    }
}
