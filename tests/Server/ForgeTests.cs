/*
 * Covers what is done to items in the bag: selling, dismantling, enchanting, changing options,
 * upgrading and mixing runes, crafting, and buying room. Piece and Stack put items of a chosen
 * state straight into an inventory, the request under test spends or changes them, and the reply
 * is checked against the tables or a fresh load. Steps within a test share one account, so stocks
 * and balances are set with later refusals in mind. Random results are checked by range or by what
 * was reported, not by fixed values.
 */
namespace Lanternfall.Server.Tests;

public sealed class ForgeTests : ServerTest
{
    private const string Sell = "/item/sell_item";
    private const string Dismantle = "/item/dissolve_item";
    private const string Expand = "/user/increaseInventory";
    private const string Enchant = "/item/enchant_item";
    private const string Change = "/item/change_item";
    private const string UpRune = "/item/up_rune";
    private const string MixRune = "/item/mix_rune";
    private const string Make = "/item/make_item";
    private const int OptionStone = 205001;
    private const int OptionLock = 233001;

    private static SoulProto First => Tables.Souls[Settings.InitialSouls[0]];

    [Fact]
    public void SellingAndDismantlingTakeSpareEquipmentOnly()
    {
        var (brass, dawn) = (Kind(EquipmentItemType.HELM, tier: 2), Kind(EquipmentItemType.RING, tier: 4));
        var sold = new[] { Piece(brass), Piece(dawn) };
        var (plain, legend) = (Piece(brass, grade: 0, stones: 5), Piece(dawn, grade: 4, stones: 2));
        var worn = Piece(Kind(EquipmentItemType.HELM, tier: 1));
        // Worn through the server's own request, so that the piece is marked as worn just as in
        // play.
        Client.Send("/item/equip", new { charId = First.ID, slot = 1, itemId = worn });
        var gold = Client.Load().Int("gold");

        var sale = Client.Send(Sell, new { itemIds = sold });
        var scrap = Client.Send(Dismantle, new { itemIds = new[] { plain, legend } });

        Assert.Equal((brass.iSellGold + dawn.iSellGold, gold + brass.iSellGold + dawn.iSellGold),
            (sale.Int("getGold"), sale.Int("gold")));
        var powder = Assert.Single(scrap.List("showItemInfos"));
        // The yields of both pieces, 30 and 460, come as one entry of 490. The amount gained
        // equals the amount held, so the account must have had no powder before.
        Assert.Equal((SystemItemProto.MAGICPOWDER, 30 + 460, 30 + 460),
            (powder.Int("proto_id"), powder.Int("getCount"), powder.Int("count")));
        var items = Client.Load().At("items").AsObject();
        Assert.All(sold.Append(plain).Append(legend), id => Assert.False(items.ContainsKey($"{id}")));
        var stack = Stack(Tables.Items[OptionStone]);
        AssertRefused("AlreadyEquippedItem", Sell, new { itemIds = new[] { worn } });
        AssertRefused("AlreadyEquippedItem", Dismantle, new { itemIds = new[] { worn } });
        AssertRefused("InvalidItemType", Sell, new { itemIds = new[] { stack } });
        // An empty list is refused rather than answered with nothing done.
        AssertRefused("InvalidParameter", Dismantle, new { itemIds = Array.Empty<long>() });
        var spare = Piece(brass);
        // One piece named twice must not be paid for twice.
        AssertRefused("InvalidParameter", Sell, new { itemIds = new[] { spare, spare } });
    }

    [Fact]
    public void TheInventoryGrowsForGemsUpToItsLimit()
    {
        Arrange(player => player.Wallet.TopUp(SystemItemType.GEM, 1000));

        var reply = Client.Send(Expand);

        // The price list is indexed by the expansions already bought, so the first costs entry 0.
        // The sum holds only if the balance was exactly 1000 before the request.
        Assert.Equal((1, 1000 - Settings.InventoryExpansionGemCost[0]),
            (reply.Int("inventoryExpansionCount"), reply.Int("bonusGem")));
        Assert.Equal(1, Client.Load().Int("inventoryExpansionCount"));
        Arrange(player => player.Wallet.Spend(SystemItemType.GEM, player.Wallet.Gems));
        AssertRefused("NotEnoughGem", Expand);
        // The wallet is still empty here, so the limit has to be checked before the price.
        Arrange(player => player.Inventory.Expansions = Settings.MaxInventoryExpansionCount);
        AssertRefused("MaxInventoryCount", Expand);
    }

    [Fact]
    public void EnchantingSpendsGoldAndStonesWhateverTheOutcome()
    {
        var helm = Kind(EquipmentItemType.HELM, tier: 1);
        var low = Piece(helm, grade: 0, level: 2);
        // Eight tries from +9, as the test wants to see both a success and a failure among them.
        var high = Enumerable.Range(0, 8).Select(_ => Piece(helm, grade: 1, level: 9)).ToList();
        // The stone is looked up for +9 but also used on the piece at +2, so both steps must need
        // the same one. The stack of 100 has to cover one step from +2 and eight from +9.
        var (stone, rich) = (Tables.Items[Step(helm, 9).NeedItem], 1_000_000);
        var stack = Stack(stone, 100);
        Arrange(player => player.Wallet.TopUp(SystemItemType.GOLD, rich));

        var opened = Client.Send(Enchant, new { baseId = low, materialId = stack });
        var outcomes = high.ConvertAll(item =>
            Client.Send(Enchant, new { baseId = item, materialId = stack }).Text("enchantResult"));

        Assert.Equal("SUCCESS", opened.Text("enchantResult"));
        var item = opened.List("items")[0];
        // Gold and stones are looked up by the level before the enchanting: going from +2 to +3
        // uses the count listed for 2.
        Assert.Equal((3, 2, Step(helm, 2).ItemCount), (item.Int("enchant_level"), item.Int("sub_property_level"),
            opened.Int("use_stone")));
        // A normal piece has no option of its grade; its first enchanted one fills the slot that opens at +3.
        Assert.Equal(("NONE", true), (item.Text("property_type_00"), item.Text("property_type_01") != "NONE"));
        Assert.Equal(["FAIL", "SUCCESS"], outcomes.Distinct().Order());
        var account = Client.Load();
        // A failure leaves the piece at +9 but counts the stones as used all the same. The pieces
        // start with none used, so the total is that of one step.
        Assert.All(high.Zip(outcomes), enchanted => Assert.Equal(
            (enchanted.Second == "SUCCESS" ? 10 : 9, Step(helm, 9).ItemCount),
            (account.Int($"items.{enchanted.First}.enchant_level"), account.Int($"items.{enchanted.First}.use_Stone"))));
        // Each of the eight tries is paid for, failed or not, along with the one from +2.
        Assert.Equal(rich - Step(helm, 2).Gold - outcomes.Count * Step(helm, 9).Gold, account.Int("gold"));
        // Outcomes are in the order of the pieces, so the place of the first success finds a piece
        // now at +10, the top.
        var top = high[outcomes.IndexOf("SUCCESS")];
        AssertRefused("MaxEnchantLevel", Enchant, new { baseId = top, materialId = stack });
        var other = Piece(helm, level: 5);
        AssertRefused("MissMatchEnchantItem", Enchant, new { baseId = other, materialId = Stack(Tables.Items[OptionStone]) });
        Arrange(player => player.Wallet.Spend(SystemItemType.GOLD, player.Wallet.Gold));
        AssertRefused("NotEnoughGold", Enchant, new { baseId = low, materialId = stack });
    }

    [Fact]
    public void AnOptionChangeKeepsTheLockedOptionsAndUsesUpItsMaterial()
    {
        var ring = Kind(EquipmentItemType.RING, tier: 1);
        // Grade 3 gives the ring three options, at places 0 to 2.
        var item = Piece(ring, grade: 3);
        var before = Client.Load().At($"items.{item}");
        // One stone and two lock tickets: the first change uses up the stone and one ticket, and
        // the ticket left is one too few for the two locks tried further down.
        var (stone, locks) = (Stack(Tables.Items[OptionStone]), Stack(Tables.Items[OptionLock], 2));

        var reply = Client.Send(Change, Locks(item, stone, 0));

        // The reply lists the changed piece, the material and the tickets in this order, with a
        // count of 0 for a stack that is used up.
        var (changed, material, tickets) = (reply.List("items")[0], reply.List("items")[1], reply.List("items")[2]);
        // Compared as text because two JsonNode objects are equal only if they are the same
        // object. The unlocked options are not compared, since a new roll may repeat the old.
        Assert.Equal(before["property_type_00"]!.ToJsonString(), changed["property_type_00"]!.ToJsonString());
        Assert.Equal((stone, 0, locks, 1), (material.Int("id"), material.Int("count"), tickets.Int("id"), tickets.Int("count")));
        var spare = Piece(ring, grade: 3);
        // A spare ring of the same grade can stand in for the stone and is used up whole.
        Client.Send(Change, Locks(item, spare));
        Assert.False(Client.Load().At("items").AsObject().ContainsKey($"{spare}"));
        var stranger = NewAccount();
        // Twenty additions push the stranger's ids up before the ring is made, so that its id is
        // not one that this account holds, even if both count from the same start.
        Arrange(stranger, player => Enumerable.Range(0, 20).ToList().ForEach(_ => player.Inventory.Add(new Item { ProtoId = OptionStone, Count = 1 })));
        var theirs = Piece(ring, grade: 3, owner: stranger);
        var another = Stack(Tables.Items[OptionStone]);
        var (helm, wrongGrade) = (Piece(Kind(EquipmentItemType.HELM, tier: 1), grade: 3), Piece(ring, grade: 2));
        AssertRefused("InvalidItemId", Change, Locks(theirs, another));
        // Locks all three options, which leaves nothing to change.
        AssertRefused("InvalidParameter", Change, Locks(item, another, 0, 1, 2));
        AssertRefused("NotEnoughLockUseItem", Change, Locks(item, another, 0, 1));
        AssertRefused("NotSameSubTypeItem", Change, Locks(item, helm));
        AssertRefused("NotSameSubTypeItem", Change, Locks(item, wrongGrade));
        // A piece fits itself in type and grade, so it needs a refusal of its own as material.
        AssertRefused("InvalidParameter", Change, Locks(item, item));
    }

    [Fact]
    public void RunesAreUpgradedAndMixedFromFreeCopiesOnly()
    {
        var (power, health) = (Rune(RuneItemType.POWER, 1), Rune(RuneItemType.HEALTH, 1));
        var stack = Stack(power, 7);
        var other = Stack(health, 2);
        // Puts the rune on by hand, so both sides must be written: the soul's slot, where index 0
        // is slot 1 of the requests, and the stack's wearer. One of the 7 copies is then lent and
        // 6 are free.
        Arrange(player => (player.Souls[First.ID].Runes[0], player.Inventory[stack].WornBy) = ((int)stack, First.ID));
        var gold = Client.Load().Int("gold");

        var upgrade = Client.Send(UpRune, new { itemIds = new Dictionary<string, int> { [$"{stack}"] = 6 } });

        var made = upgrade.At("showItemInfos");
        // Three runes make one of the next level, so 6 give 2; the price is likewise paid twice.
        Assert.Equal((Rune(RuneItemType.POWER, 2).ID, 2, 2), (made.Int("proto_id"), made.Int("getCount"), made.Int("count")));
        Assert.Equal(gold - 2 * Settings.RuneUpgradeCost[0], upgrade.Int("gold"));
        // The stack is down to its one worn copy, so it has none free to give.
        AssertRefused("NotEnoughRuneFreeCount", UpRune, new { itemIds = new Dictionary<string, int> { [$"{stack}"] = 3 } });
        // Both copies are free, but 2 is not a multiple of the three an upgrade takes.
        AssertRefused("InvalidParameter", UpRune, new { itemIds = new Dictionary<string, int> { [$"{other}"] = 2 } });
        var (more, last) = (Stack(power, 3), Stack(power, 1));
        var next = Stack(Rune(RuneItemType.HEALTH, 2), 1);
        // Four runes of the right level, but all of one kind. In spite of its name, the error here
        // answers runes that are too alike.
        AssertRefused("NotSameSubTypeItem", MixRune, Mix((more, 3), (last, 1)));
        // The count is right and the kinds differ, but the levels do too.
        AssertRefused("InvalidParameter", MixRune, Mix((more, 3), (next, 1)));
        // Kinds and level fit, but three runes are one short of the four that a mix takes.
        AssertRefused("InvalidParameter", MixRune, Mix((more, 2), (other, 1)));

        var mix = Client.Send(MixRune, Mix((more, 2), (other, 2)));

        // The kind of the mixed rune is not checked, only that it is a single one of the next
        // level.
        Assert.Equal((2, 1), (((RuneItemProto)Tables.Items[mix.Int("showItemInfos.proto_id")]).Level,
            mix.Int("showItemInfos.getCount")));
        var items = Client.Load().At("items").AsObject();
        // A stack that runs out is removed, 2 - 2 = 0, while the other keeps 3 - 2 = 1.
        Assert.Equal((false, 1), (items.ContainsKey($"{other}"), items[$"{more}"]!.Int("count")));
    }

    [Fact]
    public void AMadeRuneJoinsItsStackAlsoWhileASoulWearsACopy()
    {
        var (power, next) = (Rune(RuneItemType.POWER, 1), Rune(RuneItemType.POWER, 2));
        // Just enough copies for one upgrade, and one rune of the level it will make.
        var (stack, worn) = (Stack(power, Settings.RuneUpgradeCount), Stack(next, 1));
        Arrange(player => player.Wallet.TopUp(SystemItemType.GOLD, Settings.RuneUpgradeCost[0]));
        Client.Send("/item/equip_rune", new { charId = First.ID, slot = 1, itemId = worn });

        var used = new Dictionary<string, int> { [$"{stack}"] = Settings.RuneUpgradeCount };
        var made = Client.Send(UpRune, new { itemIds = used }).At("showItemInfos");

        // The new rune must land in the stack that is partly worn: same id, 1 + 1 = 2 held and 1
        // gained, rather than in a second stack.
        Assert.Equal((worn, 2, 1), ((long)made.Int("id"), made.Int("count"), made.Int("getCount")));
    }

    [Fact]
    public void CraftingMakesEachAttemptAndRefusesBeyondStockGoldOrRoom()
    {
        var weapon = Tables.Recipes.Values.Where(recipe => recipe.ProductionType == MakeItemType.Weapon)
            .MaxBy(recipe => recipe.Grade)!;
        var candle = Tables.Recipes.Values.First(recipe => recipe.ProductionType == MakeItemType.Etc);
        // Needs with id 0 are empty places in the recipe. Ten shares are exactly what ten weapons
        // use, so the weapon's materials must end at 0, which also requires that the candle adds
        // nothing to them.
        foreach (var need in weapon.NeedItems.Concat(candle.NeedItems).Where(need => need.ID != 0))
            Give(Tables.Items[need.ID], need.Count * 10);
        Give(Tables.Items[candle.ResultItemId], 2);
        // Covers ten weapons and three candles exactly, so that the balance ends at 0 and a later
        // attempt lacks gold.
        Arrange(player => player.Wallet.TopUp(SystemItemType.GOLD, weapon.Gold * 10 + candle.Gold * 3));

        var crafted = Client.Send(Make, new { makeId = weapon.ID, makeCount = 10 });
        var stacked = Client.Send(Make, new { makeId = candle.ID, makeCount = 3 });

        var results = crafted.At("resultItemInfos").AsObject();
        Assert.Equal(10, results.Count);
        // The results are keyed by item id, and a failed attempt also reports an id and the item
        // it was meant to make.
        Assert.All(results, entry => Assert.Equal((weapon.ResultItemId, $"{entry.Key}"),
            (entry.Value!.Int("proto_id"), $"{entry.Value!.Int("id")}")));
        var successes = results.Where(entry => entry.Value!.Text("makeResult") == "SUCCESS").Select(entry => entry.Key);
        Assert.All(results, entry => Assert.Contains(entry.Value!.Text("makeResult"), (string[])["SUCCESS", "FAIL"]));
        // Asks for at least one success and one failure in ten attempts.
        Assert.InRange(successes.Count(), 1, 9);
        Assert.All(crafted.Map("showItemInfos"), material => Assert.Equal(0, material.Int("count")));
        var stack = Assert.Single(stacked.Map("resultItemInfos"));
        // Two were held before, so three more make 5. Stacked goods share one entry for all
        // attempts.
        Assert.Equal((candle.ResultItemId, 3, 5, "SUCCESS"),
            (stack.Int("proto_id"), stack.Int("getCount"), stack.Int("count"), stack.Text("makeResult")));
        var account = Client.Load();
        Assert.Equal(0, account.Int("gold"));
        // Only the successful attempts may be in the bag. Both sides are sorted as text, so the
        // order of the ids does not matter.
        Assert.Equal(successes.Order(), account.Map("items").Where(item => item.Int("proto_id") == weapon.ResultItemId)
            .Select(item => $"{item.Int("id")}").Order());
        AssertRefused("NotEnoughMakeMaterialItem", Make, new { makeId = weapon.ID, makeCount = 1 });
        // Restores the materials but not the gold, so that only the price can refuse the next
        // request.
        GiveMaterialsOf(weapon);
        AssertRefused("NotEnoughGold", Make, new { makeId = weapon.ID, makeCount = 1 });
        // Ten at once was accepted above, so 11 is the first count beyond the range; 0 below is
        // the first under it.
        AssertRefused("InvalidParameter", Make, new { makeId = weapon.ID, makeCount = 11 });
        AssertRefused("InvalidParameter", Make, new { makeId = candle.ID, makeCount = 0 });
        GiveMaterialsOf(weapon); // a second share: stacks that are not used up free no room in the full bag
        // Gold is topped up along with the filling, so that neither price nor materials can refuse
        // in place of the missing room.
        Arrange(player =>
        {
            player.Wallet.TopUp(SystemItemType.GOLD, weapon.Gold);
            FillInventory(player);
        });
        AssertRefused("MaxInventoryCount", Make, new { makeId = weapon.ID, makeCount = 1 });

        void GiveMaterialsOf(RecipeProto recipe)
        {
            foreach (var need in recipe.NeedItems.Where(need => need.ID != 0))
                Give(Tables.Items[need.ID], need.Count);
        }
    }

    /// <summary>
    /// Turns option places counted from 0 into the request's members counted from 1: place 0 sets
    /// lock_01 to YES, and places not named are sent as NO.
    /// </summary>
    private static object Locks(long item, long material, params int[] locked) => new
    {
        baseId = item,
        materialId = material,
        lock_01 = locked.Contains(0) ? "YES" : "NO",
        lock_02 = locked.Contains(1) ? "YES" : "NO",
        lock_03 = locked.Contains(2) ? "YES" : "NO",
        lock_04 = locked.Contains(3) ? "YES" : "NO",
    };

    /// <summary>
    /// Ids become text keys, as JSON objects need; naming one stack twice would make ToDictionary
    /// throw.
    /// </summary>
    private static object Mix(params (long Id, int Count)[] runes) =>
        new { itemIds = runes.ToDictionary(rune => $"{rune.Id}", rune => rune.Count) };

    private static EnchantEquipmentProtoSet.EnchantInfo Step(EquipmentItemProto proto, int level)
    {
        var item = new ItemData { ProtoID = proto.ID, EnchantLevel = level };
        var set = Tables.EnchantEquipments;
        return new(0, 0, set.GetEnchantGold(item), set.GetEnchantPercent(item), set.GetEnchantCount(item),
            set.GetEnchantItemId(item));
    }

    private static EquipmentItemProto Kind(EquipmentItemType kind, int tier) => Tables.Items.Values
        .OfType<EquipmentItemProto>().First(item => item.eSubType == kind && item.Tier == tier);

    /// <summary>
    /// Single makes the lookup fail unless exactly one rune has this kind and level.
    /// </summary>
    private static RuneItemProto Rune(RuneItemType kind, int level) => Tables.Items.Values.OfType<RuneItemProto>()
        .Single(rune => rune.eSubType == kind && rune.Level == level);

    /// <summary>
    /// Builds equipment directly instead of rolling it whole, so that a test can fix grade, level
    /// and used stones. It gets as many options as its grade, three for grade 3 and none for grade
    /// 0, and only these are random.
    /// </summary>
    private long Piece(EquipmentItemProto proto, int grade = 1, int stones = 0, int level = 0, WireClient? owner = null)
    {
        var id = 0L;
        Arrange(owner ?? Client, player =>
        {
            var random = player.World.Random;
            id = player.Inventory.Add(new Item
            {
                ProtoId = proto.ID,
                Count = 1,
                Grade = grade,
                EnchantLevel = level,
                EnchantStones = stones,
                SubOption = new ItemOption(ItemPropertyType.HpPercent, ItemPropertyProto.MIN_LEVEL),
                Options = [.. Enumerable.Range(0, grade).Select(_ => EquipmentRolls.RollOption(proto, grade, random))],
            }).Id;
        });
        return id;
    }

    /// <summary>
    /// Returns the id of the item that Add hands back, which the requests then name as material.
    /// </summary>
    private long Stack(ItemProto proto, int count = 1)
    {
        var id = 0L;
        Arrange(player => id = player.Inventory.Add(new Item { ProtoId = proto.ID, Count = count }).Id);
        return id;
    }
}
