using Lanternfall.Data;

namespace Lanternfall.Content.Tables;

/// <summary>Something that can be given or sold: an item, a currency or the pieces of a soul.</summary>
public sealed record Goods(int Id, RewardType Type, int Name, string Bundle, string Icon);

/// <summary>All goods under the keys by which the sources name them. A soul's key is its name.</summary>
public sealed class Catalogue
{
    public const string IconBundle = "itemicons";

    /// <summary>Holds the currencies' icons too, for the lists that cannot use the shared ones.</summary>
    public const string StoreBundle = "store";

    private static readonly Dictionary<SystemItemType, RewardType> sCurrencies = new()
    {
        [SystemItemType.GOLD] = RewardType.GOLD,
        [SystemItemType.GEM] = RewardType.GEM,
        [SystemItemType.BATTLEPOINT] = RewardType.BATTLE_POINT,
        [SystemItemType.ARENAPOINT] = RewardType.ARENA_POINT,
        [SystemItemType.ARENATICKET] = RewardType.ARENA_TICKET,
        [SystemItemType.FRIENDRAIDPOINT] = RewardType.FRIEND_RAID_POINT,
        [SystemItemType.FRIENDRAIDTICKET] = RewardType.FRIEND_RAID_TICKET,
        [SystemItemType.CLANRAIDPOINT] = RewardType.CLAN_POINT,
        [SystemItemType.FRIENDPOINT] = RewardType.FRIEND_POINT,
        [SystemItemType.MILEAGE] = RewardType.MILEAGE,
    };

    private readonly Workbook mBook;
    private readonly Roster mRoster;
    private readonly OrderedDictionary<string, Goods> mGoods = [];

    public Catalogue(Workbook book, Roster roster)
    {
        mBook = book;
        mRoster = roster;
        foreach (var soul in roster.Souls)
            mGoods[soul.Key] = PiecesOf(soul);
    }

    /// <summary>For the keys that the compiler itself names.</summary>
    public Goods this[string key] =>
        mGoods.GetValueOrDefault(key) ?? throw new ContentException($"tables: no item is called \"{key}\".");

    public static string CrestKey(CharacterType job) => $"token_{job}".ToLowerInvariant();

    public static string ManualKey(CharacterType job) => $"manual_{job}".ToLowerInvariant();

    public static string RuneKey(SourceRow family) => $"rune_{family["family"]}".ToLowerInvariant();

    public static string EquipmentKey(SourceRow kind, SourceRow tier) => $"{kind["kind"]}_t{tier["rank"]}";

    public Goods Find(SourceRow row, string column) => Find(row, column, row[column]);

    public Goods Find(SourceRow row, string column, string key) => row.Find(column, key, mGoods);

    /// <summary>The goods and count of words such as "gold 500".</summary>
    public (Goods Goods, int Count) Amount(SourceRow row, string column, string[] words) =>
        words is [var key, var count, ..]
            ? (Find(row, column, key), (int)row.Quantity(column, count).Start)
            : throw row.Fault(column, "expected an item and a count");

    public (Goods Goods, int Count) Amount(SourceRow row, string column) => Amount(row, column, row[column].Split(' '));

    /// <summary>The goods of a key, of a key with a * in it, or the souls of a grade such as 4★.</summary>
    public List<Goods> Matching(SourceRow row, string column)
    {
        List<Goods> found = row[column].Split('*') switch
        {
            [[var grade, '★']] =>
                mRoster.Souls.FindAll(soul => Roster.GradeOf(soul) == grade - '0').ConvertAll(PiecesOf),
            [var start, var end] => [.. mGoods.Where(entry => Fits(entry.Key, start, end)).Select(entry => entry.Value)],
            _ => [Find(row, column)],
        };
        return found.Count > 0 ? found : throw row.Fault(column, $"nothing matches \"{row[column]}\"");
    }

    /// <summary>Enters an item and writes its row, whose kind-specific columns the caller gives.</summary>
    public void Add(ItemEntry item, SheetRow columns)
    {
        var currency = item.Kind as SystemItemType?;
        var goods = new Goods(
            item.Id,
            currency is { } kind ? sCurrencies.GetValueOrDefault(kind, RewardType.ITEM) : RewardType.ITEM,
            mBook.Text(TextBlock.ItemName, item.Id, item.Name),
            currency is null ? IconBundle : StoreBundle,
            item.Icon);
        if (!mGoods.TryAdd(item.Key, goods))
            throw new ContentException($"tables: two items are called \"{item.Key}\".");

        mBook.Add("item", new SheetRow
        {
            ["ID"] = item.Id,
            ["name"] = goods.Name,
            ["desc"] = mBook.Text(TextBlock.ItemDescription, item.Id, item.Description),
            ["main_type"] = item.Type,
            ["sub_type"] = item.Kind,
            ["tier"] = 1,
            ["bundle_name"] = goods.Bundle,
            ["icon_name"] = goods.Icon,
            ["MinLevel"] = 1,
            ["Job"] = (int)CharacterType.ALL,
        }.With(columns));
    }

    private static Goods PiecesOf(Fighter soul) =>
        new(Roster.IdOf(soul), RewardType.CARD_PIECE, Roster.NameOf(soul), "face_box", Roster.ResourceOf(soul));

    private static bool Fits(string key, string start, string end) =>
        key.StartsWith(start, StringComparison.Ordinal) && key.EndsWith(end, StringComparison.Ordinal);
}

/// <summary>What every item has. Its kind is a member of the enumeration that belongs to its type.</summary>
public sealed record ItemEntry(
    string Key, int Id, ItemType Type, Enum Kind, string Icon, string Name, string Description);
