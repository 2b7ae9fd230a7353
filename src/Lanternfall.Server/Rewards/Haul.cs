/*
 * Hands rewards to one player as they are added, and builds the parts of the reply from what it
 * noted meanwhile. Add sends each reward to the wallet, the inventory, the souls or, when the
 * carrier cannot take it, the mail, and records it under the matching collection. Boxes and
 * multiple pieces of equipment come back through Add one by one. The reply methods read the
 * player's present state as well as the notes, so call them after the last Add.
 */
namespace Lanternfall.Server;

/// <summary>Gives a player rewards, and remembers them for the reply.</summary>
public sealed class Haul(Player player, Carrier carrier)
{
    /// <summary>
    /// Holds what the wallet or the battle points reported as added, which is not taken to equal
    /// the amount asked for.
    /// </summary>
    private readonly Dictionary<SystemItemType, int> mCurrencies = [];
    private readonly OrderedDictionary<Item, int> mItems = [];
    /// <summary>
    /// One entry for each reward of pieces, unmerged: Cards shows them singly, while PiecesBySoul
    /// sums them.
    /// </summary>
    private readonly List<Reward> mCards = [];
    private readonly List<Soul> mNewSouls = [];
    private readonly List<Reward> mMailed = [];

    public Player Player => player;

    /// <summary>The runes that were summoned, one for each card.</summary>
    public List<int> SummonedRunes { get; } = [];

    public int Gold => Gained(SystemItemType.GOLD);

    public int Gems => Gained(SystemItemType.GEM);

    private Random Random => player.World.Random;

    public int Gained(SystemItemType currency) => mCurrencies.GetValueOrDefault(currency);

    public void Add(Reward reward)
    {
        // The order of the cases matters: a box is a consumable too, and would be stacked unopened
        // if the case for goods came first. A null item means card pieces, which fall through to
        // the mail when the carrier has no place for them.
        switch (reward.Item)
        {
            case null when carrier.CarriesPieces:
                AddPieces(reward);
                break;
            case SystemItemProto currency when carrier.Currencies.Contains(currency.eSubType):
                AddCurrency(currency.eSubType, reward.Count);
                break;
            // Boxes are opened whatever the carrier takes; each prize is then judged on its own,
            // and a box inside a box is opened as well.
            case ConsumableItemProto { MainProperties: [{ Type: ConsumablePropertyType.ITEM_GROUP } group, ..] }:
                OpenBoxes(group.Value, reward.Count);
                break;
            // Split up so that each piece gets its own roll and its own check for room: if room
            // runs out after two of three, only the third is mailed.
            case EquipmentItemProto when reward.Count > 1:
                for (var i = 0; i < reward.Count; i++)
                    Add(reward with { Count = 1 });
                break;
            case EquipmentItemProto equipment when CanKeep(equipment, 1):
                Note(player.Inventory.Add(EquipmentRolls.Roll(equipment, Random)), 1);
                break;
            // A stack is kept whole or mailed whole, never divided.
            case (ConsumableItemProto or RuneItemProto) and var goods when CanKeep(goods, reward.Count):
                Note(player.Inventory.AddToStack(goods, reward.Count), reward.Count);
                break;
            default:
                player.SendMail(carrier.MailTitle, reward);
                mMailed.Add(reward);
                break;
        }
    }

    public void OpenBoxes(int dropGroup, int count)
    {
        for (var i = 0; i < count; i++)
            Add(Reward.FromBox(dropGroup, Random));
    }

    /// <summary>Lists an item in the reply.</summary>
    public void Note(Item item, int gained) => mItems[item] = mItems.GetValueOrDefault(item) + gained;

    public List<object> ItemList() => [.. mItems.Select(entry => entry.Key.ToWire(entry.Value))];

    /// <summary>
    /// Noted items must have distinct ids, since ToDictionary throws on a repeated key.
    /// </summary>
    public Dictionary<int, object> ItemsById() =>
        mItems.ToDictionary(entry => entry.Key.Id, entry => entry.Key.ToWire(entry.Value));

    /// <summary>The pieces summed for each soul.</summary>
    public Dictionary<int, object> PiecesBySoul() => mCards.GroupBy(card => card.ProtoId)
        .ToDictionary(cards => cards.Key, cards => CardWire(cards.Key, cards.Sum(card => card.Count)));

    /// <summary>One entry for each card, numbered, so that a soul drawn twice is revealed twice.</summary>
    public Dictionary<int, object> Cards() =>
        PlayerWire.Numbered(mCards.Select(card => CardWire(card.ProtoId, card.Count)), from: 1);

    /// <summary>
    /// The totals the player holds now, not the gains; Distinct is needed because a soul drawn
    /// twice would repeat its key.
    /// </summary>
    public Dictionary<int, int> PieceTotals() =>
        mCards.Select(card => card.ProtoId).Distinct().ToDictionary(soul => soul, soul => player.Souls.Pieces[soul]);

    public Dictionary<int, object> NewSouls() => player.SoulsWire(mNewSouls);

    /// <summary>Without card pieces, since the client takes each id here for an item's.</summary>
    public IEnumerable<object> Mailed() => mMailed
        .Where(reward => !reward.IsCardPiece)
        .Select(reward => new { proto_id = reward.ProtoId, getCount = reward.Count });

    /// <summary>
    /// A carrier without items fails here at once, which sends the goods to the mail. Overfills
    /// swaps the test for room for the CanStack test.
    /// </summary>
    private bool CanKeep(ItemProto item, int count) => carrier.CarriesItems
        && (carrier.Overfills ? player.Inventory.CanStack(item, count) : player.Inventory.HasRoomFor(item, count));

    private void AddCurrency(SystemItemType currency, int amount)
    {
        // Battle points are kept apart from the wallet, so they need their own call.
        var added = currency == SystemItemType.BATTLEPOINT
            ? player.BattlePoints.Add(amount)
            : player.Wallet.Add(currency, amount);
        mCurrencies[currency] = Gained(currency) + added;
    }

    private void AddPieces(Reward pieces)
    {
        mCards.Add(pieces);
        // A soul comes back only in some cases, and just those are listed as new; the pieces are
        // noted either way.
        if (player.Souls.AddPieces(Tables.Souls[pieces.ProtoId], pieces.Count, player.Now) is { } soul)
            mNewSouls.Add(soul);
    }

    /// <summary>
    /// The count is the holding when the reply is built, so two cards of one soul show the same
    /// count, each with its own getCount.
    /// </summary>
    private object CardWire(int soul, int gained) =>
        new { skinId = soul, count = player.Souls.Pieces[soul], getCount = gained };
}
