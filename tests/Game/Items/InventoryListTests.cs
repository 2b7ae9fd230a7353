/*
 * Checks which items the inventory lists, how it sorts them, and what may be selected for selling
 * or dismantling. The constructor registers a few item kinds, and Bag builds a fresh set of pieces
 * from them, differing in tier, grade, level and wearer. Each check passes these through
 * InventoryList and compares the IDs, joined in order by Ids, so a wrong order fails as surely as
 * a wrong item.
 */
using Lanternfall.Data.Tests;
using Lanternfall.Game.Items;

namespace Lanternfall.Game.Tests;

public sealed class InventoryListTests : MirrorTest
{
    private const int KnightSword = 120;
    private const int ArcherBow = 121;
    private const int Helm = 122;
    private const int Ring = 123;
    private const int KnightTome = 124;
    private const int Candle = 30;

    public InventoryListTests()
    {
        foreach (var (id, proto) in ProtoDataParserSpecial.ParseItemProto(SmallWorld.Items(
            $"ID={KnightSword} main_type=EQUIPMENT sub_type=WEAPON Job=1 tier=2 sell_gold=40",
            $"ID={ArcherBow} main_type=EQUIPMENT sub_type=WEAPON Job=3 tier=1 sell_gold=10",
            $"ID={Helm} main_type=EQUIPMENT sub_type=HELM tier=4 sell_gold=90",
            $"ID={Ring} main_type=EQUIPMENT sub_type=RING tier=5",
            $"ID={KnightTome} main_type=CONSUMABLE sub_type=SKILLBOX Job=1")))
            DataManager.Items[id] = proto;
    }

    /// <summary>
    /// Bow 2 leads with tier 1, then come the tier 2 swords from grade 2 down to 0. Hiding worn
    /// items drops only the bow. A class tab keeps items without a class, so the ring passes tab 3
    /// and the candle stays while the Knight's tome goes. Item 12, with a count of 0, is never
    /// listed.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, "2 1 5 6 3 4")]
    [InlineData(0, 0, false, "1 5 6 3 4")]
    [InlineData(1, 0, true, "2 1 5 6")]
    [InlineData(1, 1, true, "1 5 6")]
    [InlineData(2, 0, true, "3")]
    [InlineData(3, 3, true, "4")]
    [InlineData(4, 0, true, "7 8")]
    [InlineData(4, 1, true, "7 8")]
    [InlineData(4, 3, true, "8")]
    public void APageListsItsKindAndClassByTierThenBetterGrade(int tab, int classTab, bool showsWorn, string ids) =>
        Assert.Equal(ids, Ids(InventoryList.Listed(Bag(), tab, classTab, showsWorn)));

    /// <summary>
    /// Equal keys fall back on the others. Under Enhance, items 1, 6 and 2 are all at level 0, and
    /// bow 2 comes last for its tier despite its higher grade. Ascending turns the whole order
    /// round, ties included.
    /// </summary>
    [Theory]
    [InlineData(ItemSortOrder.Tier, true, "4 3 1 5 6 2")]
    [InlineData(ItemSortOrder.Tier, false, "2 6 5 1 3 4")]
    [InlineData(ItemSortOrder.Grade, true, "4 3 2 1 5 6")]
    [InlineData(ItemSortOrder.Enhance, true, "5 4 3 1 6 2")]
    public void SortingFollowsItsChainOfKeysAndAscendingIsTheExactReverse(ItemSortOrder key, bool isDescending, string ids)
    {
        var equipment = InventoryList.Listed(Bag(), 0, 0, showsWorn: true);

        Assert.Equal(ids, Ids(InventoryList.Sorted(equipment, key, isDescending)));
    }

    /// <summary>
    /// An empty set of classes or grades does not restrict the other, but two empty sets choose
    /// nothing. Choosing Knight leaves out the helm and ring, which have no class.
    /// </summary>
    [Theory]
    [InlineData("", "", "")]
    [InlineData("Knight", "", "1 5 6")]
    [InlineData("", "Rare Legend", "3 4 5")]
    [InlineData("Knight", "Rare", "5")]
    public void AutoSelectTakesTheChosenClassesAndGradesButNeverWhatASoulWears(string classes, string grades, string ids)
    {
        var listed = InventoryList.Sorted(InventoryList.Listed(Bag(), 0, 0, showsWorn: true), ItemSortOrder.Tier, true);

        var chosen = InventoryList.AutoSelected(listed, Set<CharacterType>(classes), Set<ItemGradeType>(grades));

        Assert.Equal(ids, Ids(chosen.OrderBy(item => item.ID)));
    }

    [Fact]
    public void TheSelectionStopsAtFiftyAndTheEstimatesCountOnlyEquipment()
    {
        var bag = Bag();
        var many = Enumerable.Range(0, 80).Select(i => Piece(200 + (ulong)i, KnightSword, grade: 1)).ToList();

        Assert.Equal(InventoryList.MaxSelectCount,
            InventoryList.AutoSelected(many, Set<CharacterType>("Knight"), Set<ItemGradeType>("")).Count);
        // The bow is refused even with nothing selected because it is worn. The sword may become
        // the fiftieth selection, but not the fifty-first.
        Assert.Equal((false, true, false),
            (InventoryList.CanSelect(bag[1], 0), InventoryList.CanSelect(bag[0], 49), InventoryList.CanSelect(bag[0], 50)));
        // The gold is 40 + 10 + 90 = 140, to which the tome adds nothing.
        Assert.Equal((140, 30 + 100), (InventoryList.SellGoldOf(bag.Where(item => item.ID is 1 or 2 or 3 or 7)),
            InventoryList.PowderOf([Piece(9, KnightSword, grade: 0, stones: 5), Piece(10, Ring, grade: 4, stones: 9),
                Piece(11, Helm, grade: 0), bag[^1]])));
    }

    private static List<ItemData> Bag() =>
    [
        Piece(1, KnightSword, grade: 2),
        Piece(2, ArcherBow, grade: 3, worn: 1),
        Piece(3, Helm, grade: 4, level: 2),
        Piece(4, Ring, grade: 4, level: 7),
        Piece(5, KnightSword, grade: 1, level: 9),
        Piece(6, KnightSword, grade: 0),
        new() { ID = 7, ProtoID = KnightTome, Count = 2 },
        new() { ID = 8, ProtoID = Candle, Count = 5 },
        new() { ID = 12, ProtoID = Candle, Count = 0 },
    ];

    private static ItemData Piece(ulong id, int proto, int grade, int level = 0, int worn = 0, int stones = 0) => new()
    {
        ID = id,
        ProtoID = proto,
        Count = 1,
        Grade = grade,
        EnchantLevel = level,
        EquippedSoulID = worn,
        UseEnchantStoneCount = stones,
    };

    private static string Ids(IEnumerable<ItemData> items) => string.Join(' ', items.Select(item => item.ID));

    /// <summary>
    /// An empty string gives an empty set, since empty entries are removed before parsing. A
    /// misspelt name throws and does not quietly shrink the set.
    /// </summary>
    private static HashSet<T> Set<T>(string names) where T : struct, Enum =>
        [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<T>)];
}
