/*
 * States an amount of something by one id, and translates between that form and the reward types
 * of the tables. IsCardPiece decides whether ProtoId is a soul's id or an item's; a currency goes
 * by the id of its system item. The Of methods lead into this form, and Type leads back out.
 * FromBox first picks a drop by its rate, then draws the amount, both from the given generator.
 */
namespace Lanternfall.Server;

/// <summary>An amount of one thing: an item, a currency by its system item, or the card pieces of a soul.</summary>
public sealed record Reward(int ProtoId, int Count, bool IsCardPiece = false)
{
    /// <summary>
    /// Read in both directions, so order counts: the first row of a currency wins on the way back.
    /// PAID_GEM becomes the GEM item, whose Type is then GEM, and ARENACOIN comes back as
    /// ARENA_POINT.
    /// </summary>
    private static readonly (RewardType Type, SystemItemType Currency)[] sCurrencies =
    [
        (RewardType.GOLD, SystemItemType.GOLD),
        (RewardType.GEM, SystemItemType.GEM),
        (RewardType.BONUS_GEM, SystemItemType.GEM),
        (RewardType.PAID_GEM, SystemItemType.GEM),
        (RewardType.ARENA_POINT, SystemItemType.ARENAPOINT),
        (RewardType.ARENACOIN, SystemItemType.ARENAPOINT),
        (RewardType.ARENA_TICKET, SystemItemType.ARENATICKET),
        (RewardType.BATTLE_POINT, SystemItemType.BATTLEPOINT),
        (RewardType.FRIEND_POINT, SystemItemType.FRIENDPOINT),
        (RewardType.CLAN_POINT, SystemItemType.CLANRAIDPOINT),
        (RewardType.FRIEND_RAID_POINT, SystemItemType.FRIENDRAIDPOINT),
        (RewardType.FRIEND_RAID_TICKET, SystemItemType.FRIENDRAIDTICKET),
        (RewardType.MILEAGE, SystemItemType.MILEAGE),
    ];

    /// <summary>Null for card pieces.</summary>
    [JsonIgnore]
    public ItemProto? Item => IsCardPiece ? null : Tables.Items[ProtoId];

    /// <summary>
    /// A system item without a row above, such as CLANRAIDTICKET, counts as a plain ITEM through
    /// the fallback tuple.
    /// </summary>
    [JsonIgnore]
    public RewardType Type => Item switch
    {
        null => RewardType.CARD_PIECE,
        SystemItemProto system => sCurrencies
            .FirstOrDefault(entry => entry.Currency == system.eSubType, (Type: RewardType.ITEM, default)).Type,
        _ => RewardType.ITEM,
    };

    /// <summary>A reward as the tables state it.</summary>
    public static Reward Of(RewardType type, int id, int count) => type switch
    {
        RewardType.CARD_PIECE => new(id, count, IsCardPiece: true),
        RewardType.ITEM => new(id, count),
        _ => Of(sCurrencies.First(entry => entry.Type == type).Currency, count),
    };

    /// <summary>
    /// First throws when the tables hold no system item for the currency.
    /// </summary>
    public static Reward Of(SystemItemType currency, int count) =>
        new(Tables.Items.Values.OfType<SystemItemProto>().First(item => item.eSubType == currency).ID, count);

    /// <summary>A summoned soul comes as the pieces that make it.</summary>
    public static Reward Of(SoulProto soul) => new(soul.ID, soul.InitialCardPiece, IsCardPiece: true);

    /// <summary>
    /// Next leaves out its upper bound, hence the + 1: a drop of 2 to 4 can give 2, 3 or 4.
    /// </summary>
    public static Reward Of(ItemDropProto drop, Random random) =>
        Of(drop.eMain_Type, drop.ItemID, random.Next(drop.DropNumMin, drop.DropNumMax + 1));

    /// <summary>The one prize of a box.</summary>
    public static Reward FromBox(int dropGroup, Random random) =>
        Of(random.Pick(Tables.ItemDrops.GetWithGroupID(dropGroup), drop => drop.DropRate), random);
}
