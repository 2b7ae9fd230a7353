namespace Lanternfall.Server;

/// <summary>The souls that a player owns, and the card pieces gathered of each soul.</summary>
public sealed class Roster
{
    public Dictionary<int, Soul> Owned { get; init; } = [];

    public Dictionary<int, int> Pieces { get; init; } = [];

    public Soul this[int protoId] => Owned.GetValueOrDefault(protoId).OrRefuse(GameError.NotGetSkin);

    public Soul RecordOf(SoulProto proto) => Owned.GetValueOrDefault(proto.ID) ?? Soul.Unowned(proto);

    public Soul Obtain(SoulProto proto, DateTime now)
    {
        var soul = Owned[proto.ID] = Soul.Unowned(proto);
        soul.Grade = proto.iDefaultGrade;
        soul.ObtainedAt = new DateTimeOffset(now, TimeSpan.Zero).ToUnixTimeSeconds();
        return soul;
    }

    /// <returns>The soul, if the pieces completed one that the player lacked.</returns>
    public Soul? AddPieces(SoulProto proto, int count, DateTime now)
    {
        Pieces[proto.ID] = Pieces.GetValueOrDefault(proto.ID) + count;
        if (Owned.ContainsKey(proto.ID) || Pieces[proto.ID] < proto.InitialCardPiece)
            return null;

        Pieces[proto.ID] -= proto.InitialCardPiece;
        return Obtain(proto, now);
    }
}
