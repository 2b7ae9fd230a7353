namespace Lanternfall.Game.Data;

/// <summary>
/// An entry of a list of rewards or prices. The id is an owned item's, unless a flag makes it an item prototype's or
/// that of the soul whose card pieces are meant.
/// </summary>
public record struct ItemRepresentation(ulong ID, int Count, bool IsProto, bool IsCardPiece, int Percent = 0)
{
    public ItemRepresentation(int id, int count, bool isProto, bool isCardPiece, int percent = 0)
        : this((ulong)id, count, isProto, isCardPiece, percent)
    {
    }

    public static ItemRepresentation OfProto(int itemProtoID, int count) =>
        new(itemProtoID, count, isProto: true, isCardPiece: false);

    public static ItemRepresentation OfCardPieces(int soulID, int count) =>
        new(soulID, count, isProto: false, isCardPiece: true);
}

/// <summary>A reward of a stage, marked when it came from the first clear.</summary>
public record struct StageItemRepresentation(ItemRepresentation Representation, bool IsFirstReward);
