/*
 * Turns items, drops and reward kinds into ItemRepresentation entries, choosing the flags that say
 * what the id means. Currencies become entries of their item prototype through CurrencyItemOf.
 * MergeItems groups by id and both flags, so owned item 5 and prototype 5 stay apart, and a merged
 * entry keeps the Percent of its first member.
 */
namespace Lanternfall.Game.Data;

/// <summary>Makes and combines the entries of reward lists. No id is looked up here.</summary>
public static class ItemRepresentationExtension
{
    /// <summary>
    /// The capitalised argument names select the record's primary constructor, which takes the
    /// owned item's ulong id without narrowing it.
    /// </summary>
    public static ItemRepresentation GetItemRepresentation(this ItemData item, int count) =>
        new(item.ID, count, IsProto: false, IsCardPiece: false);

    public static ItemRepresentation GetItemRepresentation(this ItemProto item, int count) =>
        ItemRepresentation.OfProto(item.ID, count);

    /// <summary>
    /// ItemID is a soul's id for card pieces; for the other kinds it is passed on as an item
    /// prototype's.
    /// </summary>
    public static ItemRepresentation GetItemRepresentation(this ItemDropProto drop, int count) =>
        drop.eMain_Type == RewardType.CARD_PIECE
            ? ItemRepresentation.OfCardPieces(drop.ItemID, count)
            : ItemRepresentation.OfProto(drop.ItemID, count);

    /// <summary>A kind that is no currency is logged and drawn as gold.</summary>
    public static ItemRepresentation GetItemRepresentation(this RewardType type, int count)
    {
        var id = CurrencyItemOf(type);
        if (id == null)
            Log.Error("GetItemRepresentation Error. Unknown Reward Type: " + type);
        // The count survives the fallback: 5 of an unknown kind become 5 gold.
        return ItemRepresentation.OfProto(id ?? SystemItemProto.GOLD, count);
    }

    /// <summary>
    /// The id counts only for items and card pieces. A currency ignores it, so GOLD with id 7 and
    /// count 100 gives 100 gold.
    /// </summary>
    public static ItemRepresentation GetItemRepresentation(this RewardType type, int id, int count) => type switch
    {
        RewardType.ITEM => ItemRepresentation.OfProto(id, count),
        RewardType.CARD_PIECE => ItemRepresentation.OfCardPieces(id, count),
        _ => type.GetItemRepresentation(count),
    };

    /// <summary>The choices of a skill book selection ticket.</summary>
    public static List<ItemRepresentation> GetSkillBookList(this UsableItemProto ticket)
    {
        // One count applies to each book on offer.
        var (books, count) = ticket.GetSkillBookChoices();
        return books.ConvertAll(book => book.GetItemRepresentation(count));
    }

    /// <summary>Sums the entries that show the same thing, in order of first appearance.</summary>
    public static List<ItemRepresentation> MergeItems(this IEnumerable<ItemRepresentation> entries) =>
    [
        .. entries.GroupBy(entry => (entry.ID, entry.IsProto, entry.IsCardPiece))
            .Select(same => same.First() with { Count = same.Sum(entry => entry.Count) }),
    ];

    /// <summary>Lists an amount of a currency, unless nothing was gained.</summary>
    public static void AddGain(this List<ItemRepresentation> rewards, int itemProtoID, int amount)
    {
        // Zero and negative amounts add nothing. Repeated gains stay separate entries until
        // MergeItems sums them.
        if (amount > 0)
            rewards.Add(ItemRepresentation.OfProto(itemProtoID, amount));
    }

    /// <summary>
    /// Kinds that share an item merge later: 10 GEM and 5 BONUS_GEM end as one entry of 15. ITEM
    /// and CARD_PIECE give null, since they need an id of their own.
    /// </summary>
    private static int? CurrencyItemOf(RewardType type) => type switch
    {
        RewardType.GOLD => SystemItemProto.GOLD,
        RewardType.GEM or RewardType.BONUS_GEM or RewardType.PAID_GEM => SystemItemProto.GEM,
        RewardType.ARENA_POINT or RewardType.ARENACOIN => SystemItemProto.ARENA_POINT,
        RewardType.ARENA_TICKET => SystemItemProto.ARENA_TICKET,
        RewardType.BATTLE_POINT => SystemItemProto.BATTLE_POINT,
        RewardType.FRIEND_POINT => SystemItemProto.FRIEND_POINT,
        RewardType.CLAN_POINT => SystemItemProto.CLAN_POINT,
        RewardType.FRIEND_RAID_POINT => SystemItemProto.FRIENDRAID_POINT,
        RewardType.FRIEND_RAID_TICKET => SystemItemProto.FRIENDRAID_TICKET,
        RewardType.MILEAGE => SystemItemProto.MILEAGE,
        _ => null,
    };
}
