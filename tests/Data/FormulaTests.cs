/*
 * Checks the game's arithmetic against the rows of SmallWorld: stats, enchanting, synergies,
 * elements, card pieces, inventory, rune slots and the store. Load fills the static current tables
 * before each case, because xUnit constructs the class anew every time. The expected numbers are
 * worked out from those rows, so the two must be changed together. Most tests build a soul, item
 * or account in code and ask StatusHelper, a table or the record itself for the result.
 */
using static Lanternfall.Data.Tests.SmallWorld;

namespace Lanternfall.Data.Tests;

public sealed class FormulaTests
{
    private readonly GameTables mTables = Load();

    [Fact]
    public void BattlePowerOfABareSoul()
    {
        // (1000 × 0.1 + 100 × 0.5 + 100 × 0.5) × 0.333 = 66.6
        Assert.Equal(66, StatusHelper.GetBattlePower(Soul(1), new Dictionary<ulong, ItemData>()));
        // The sheet says 1234.9, and the fraction is cut off, just as 66.6 became 66 above.
        Assert.Equal(1234, StatusHelper.GetBattlePower(mTables.Stages[11]));
    }

    // Base attack 100. The sword gives 20, 7 for its grade, its enchant gain, 4%, and from +5 another 10%.
    [Theory]
    [InlineData(0, 104 + 27)]
    [InlineData(4, 104 + 27 + 16)]
    [InlineData(5, 114 + 27 + 21)]
    public void EquipmentAndRunesRaiseTheStats(int enchantLevel, float attack)
    {
        var items = Read<Dictionary<ulong, ItemData>>($$"""
            {
              "1": {"proto_id": 10, "item_grade": 1, "enchant_level": {{enchantLevel}},
                    "sub_property_type": "ATT_PCT_BONUS", "sub_property_level": 2,
                    "property_type_00": "ATT_PCT_BONUS", "property_level_00": 1, "property_type_01": "NONE"},
              "2": {"proto_id": 11, "enchant_level": 5},
              "3": {"proto_id": 20}
            }
            """);
        var soul = Soul(1);
        // The numbers are keys of the items above, with 0 for an empty slot: the sword, the helm
        // and, below, the rune.
        soul.Equipments = [1, 0, 2, 0, 0];
        soul.Runes = [0, 3, 0, 0, 0];

        var stats = StatusHelper.GetStats(soul, items);

        // Percentages raise only the base and flat gains are added after. At +5 that is 100 × 1.14
        // + 20 + 7 + 21 = 162, where 21 is 2 × 3 + 3 × 5.
        Assert.Equal(attack, stats[SoulStatusType.PhysicalAttack], 0.001f);
        // The rune raises 1000 by 20%. The helm adds its 100 and 5 levels of 10.
        Assert.Equal(1000 * 1.2f + 150, stats[SoulStatusType.Hp], 0.001f);
    }

    /// <summary>
    /// Three ways of applying 50 to a base of 2: scaling gives 2 × 1.5 = 3, adding a fraction gives
    /// 2 + 0.5 = 2.5, and a flat amount gives 2 + 50 = 52. ResistFire leaves the base at 2.
    /// </summary>
    [Theory]
    [InlineData(ItemPropertyType.PctFinalHpModifier, 3)]
    [InlineData(ItemPropertyType.Dodge, 3)]
    [InlineData(ItemPropertyType.CriticalPercent, 3)]
    [InlineData(ItemPropertyType.AttackSpeed, 3)]
    [InlineData(ItemPropertyType.MagicDefBonusPercent, 3)]
    [InlineData(ItemPropertyType.HitRatePercent, 2.5f)]
    [InlineData(ItemPropertyType.CriticalDamagePercent, 2.5f)]
    [InlineData(ItemPropertyType.Dot_Resist, 2.5f)]
    [InlineData(ItemPropertyType.PhysicalDefenceBonus, 52)]
    [InlineData(ItemPropertyType.ResistFire, 2)]
    public void FiftyOfAPropertyScalesOrAddsToABaseOfTwo(ItemPropertyType type, float expected)
    {
        var properties = new Dictionary<ItemPropertyType, float> { [type] = StatusHelper.ResolvePercent(type, 50) };

        Assert.Equal(
            expected, StatusHelper.ApplyItemProperty(properties, 2, StatusHelper.GetRelatedSoulStat(type)), 1e-5f);
    }

    /// <summary>
    /// Level 9 has gained 2 × 3 + 7 × 5 = 41, and level 10 has 46. At 10 no further step exists,
    /// and int.MaxValue as the price marks that, with 0 materials.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 0, 3)]
    [InlineData(9, 900, 2, 41)]
    [InlineData(10, int.MaxValue, 0, 46)]
    public void EnchantStepsEndAtTen(int level, int gold, int materials, int gain)
    {
        var (enchants, sword) = (mTables.EnchantEquipments, new ItemData { ProtoID = 10, EnchantLevel = level });

        Assert.Equal(
            (gold, materials, 0f, gain),
            (enchants.GetEnchantGold(sword), enchants.GetEnchantCount(sword), enchants.GetEnchantPercent(sword),
                enchants.GetApplyEnchantValue(sword)));
    }

    [Fact]
    public void ASynergyNeedsItsCountOfSouls()
    {
        // Soul 3 is in the account at grade 0, which does not count as owning it. Raising it to 3
        // below completes the synergy.
        var account = new UserData { AvailableSouls = { [1] = Soul(1), [2] = Soul(2), [3] = Soul(3, grade: 0) } };

        Assert.Empty(StatusHelper.GetAvailableSynergies([Soul(1), Soul(2)]));
        Assert.Equal(7, Assert.Single(StatusHelper.GetAvailableSynergies([Soul(1), Soul(2), Soul(3)])).ID);
        Assert.Empty(StatusHelper.GetSynergeis(mTables.Souls[1], account));
        account.AvailableSouls[3].Grade = 3;
        Assert.Single(StatusHelper.GetSynergeis(mTables.Souls[1], account));
    }

    /// <summary>
    /// Fire beats Leaf, Leaf beats Earth, Earth beats Water and Water beats Fire. Pairs that are
    /// not neighbours in the circle, and All, give 0.
    /// </summary>
    [Theory]
    [InlineData(ElementalType.Fire, ElementalType.Leaf, 1)]
    [InlineData(ElementalType.Leaf, ElementalType.Earth, 1)]
    [InlineData(ElementalType.Water, ElementalType.Earth, -1)]
    [InlineData(ElementalType.Fire, ElementalType.Water, -1)]
    [InlineData(ElementalType.Fire, ElementalType.Earth, 0)]
    [InlineData(ElementalType.Water, ElementalType.All, 0)]
    public void ElementsBeatEachOtherInACircle(ElementalType attacker, ElementalType defender, int expected) =>
        Assert.Equal(expected, StatusHelper.IsStronger(attacker, defender));

    [Fact]
    public void CardPiecesAndInventoryFollowTheirTables()
    {
        int[] grades = [0, 4, 5, 6];
        // The cells 10/20/30/40 are for reaching grades 3 to 6. At grade 0 soul 2 needs the 20 of
        // its own starting grade, 4. From there each grade asks for the next one's cell, and 6 has
        // no next.
        Assert.Equal([20, 30, 40, 0], grades.Select(grade => Soul(2, grade).GetNeededCardPiece()));
        // The expected sizes are 100 plus the count times a cell of 5/10/15: 1 × 10, 2 × 15, 3 ×
        // 15. The count is the cell's position, and past the end the last cell serves.
        Assert.Equal(
            [100, 110, 130, 145],
            Enumerable.Range(0, 4).Select(count => new UserData { InventoryExpansionCount = count }.MaxInventoryCount));
    }

    [Fact]
    public void RuneSlotsOpenByGradeAndAreWornByLevel()
    {
        var soul = new BaseSoulData { Grade = 3, Level = 25 };
        int[] slots = [0, 1, 2, 3, 4];

        Assert.Equal([true, true, false, false, false], slots.Select(soul.IsRuneSlotOpened));
        Assert.Equal([true, true, true, false, false], slots.Select(soul.IsRuneSlotAvailable));
        // The last opened index agrees with the opened list, not with the longer available one.
        // Slot 3, the first that is not available at grade 3, asks for grade 4.
        Assert.Equal((1, 4), (soul.LastOpenedRuneSlotIndex(), soul.GetOpenSlotGrade(3)));
    }

    [Fact]
    public void RaidPointsAlreadySpentBuyNothing()
    {
        // The price is 30, so 59 points pay for one but not for two, which cost 60. The total of
        // 1000 does not help with product 70, while product 71, with another payment type, passes
        // for two.
        var account = new UserData { CurrentFriendRaidPoint = 59, TotalFriendRaidPoint = 1000 };

        Assert.True(mTables.Stores[70].HasEnoughMoney(account, 1));
        Assert.False(mTables.Stores[70].HasEnoughMoney(account, 2));
        Assert.True(mTables.Stores[71].HasEnoughMoney(account, 2));
    }

    [Fact]
    public void AProductCountsWhatIsLeftOfItsLimitAndOfItsGoods()
    {
        var (item, soul) = (mTables.Stores[70], mTables.Stores[71]);
        var account = new UserData { Gold = 500, StoreProducts = { [71] = new() { PurchaseLimitCount = 2 } } };
        StoreProto[] kinds =
        [
            item, new() { Display_Area_Type = StoreDisplayAreaType.INSTANCE },
            new() { Purchase_Type = StorePurchaseType.Daily },
        ];

        // With no entry in the account the sheet's limit of 5 holds. Product 71 has an entry, and
        // its 2 is what is left.
        Assert.Equal((5, 2), (item.GetCurrentPurchaseLimitCount(account), soul.GetCurrentPurchaseLimitCount(account)));
        // Two goods a purchase make 6 for three, and the quantity defaults to one purchase.
        // Product 71 yields an empty text.
        Assert.Equal(
            ("x6", "x2", ""), (item.GetRealQuantityText(3), item.GetRealQuantityText(), soul.GetRealQuantityText(3)));
        // Product 70 is false despite its limit count of 5. The display area or a daily purchase
        // type decides here.
        Assert.Equal([false, true, true], kinds.Select(product => product.IsPurchaseLimitProduct()));
        // Cash has no balance in the account, so the answer is 0 and not the 500 gold.
        Assert.Equal(0, new StoreProto { Payment_Type = StorePaymentType.Cash }.GetMyMoney(account));
    }

    // The sheet gives tier 1 weapons 7 at grade 1 and 14 at grade 2, and nothing else.
    [Theory]
    [InlineData(EquipmentItemType.WEAPON, 1, 1, 7)]
    [InlineData(EquipmentItemType.WEAPON, 1, 2, 14)]
    [InlineData(EquipmentItemType.WEAPON, 1, 0, 0)]
    [InlineData(EquipmentItemType.WEAPON, 1, 3, 0)]
    [InlineData(EquipmentItemType.WEAPON, 2, 1, 0)]
    [InlineData(EquipmentItemType.HELM, 1, 1, 0)]
    public void AGradeBonusOutsideTheSheetIsNothing(EquipmentItemType slot, int tier, int grade, int expected) =>
        Assert.Equal(expected, mTables.EquipMainStatAdd.GetAddedMainPropertyValue(slot, tier, grade));

    [Theory]
    [InlineData(0, 100)]
    [InlineData(2, 100)]
    [InlineData(3, int.MaxValue)]
    [InlineData(EnchantEquipmentProtoSet.MaxEnchantLevel, int.MaxValue)]
    public void AnItemWithFewerStepsOfItsOwnHasNoneAfterItsLast(int level, int gold)
    {
        EnchantEquipmentProto Row(int item, int min, int max) =>
            new() { ID = item * 100 + min, ItemID = item, EnchantMin = min, EnchantMax = max, EnchantGold = 100 };
        // Item 77 has rows of its own that end at 3, and the row for item 0 runs to 10. Once an
        // item has its own rows the general one is not used, so level 3 has no step. A row's upper
        // bound is therefore outside it: level 2 still costs 100.
        var steps = new EnchantEquipmentProtoSet([Row(0, 0, 10), Row(77, 0, 3)]);

        Assert.Equal(gold, steps.GetEnchantGold(new ItemData { ProtoID = 77, EnchantLevel = level }));
    }

    /// <summary>
    /// Level 1 matches the one row of the stat sheet.
    /// </summary>
    private static BaseSoulData Soul(int id, int grade = 3) => new() { ProtoID = id, Level = 1, Grade = grade };
}
