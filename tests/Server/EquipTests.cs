/*
 * Covers wearing and taking off equipment and runes through the item requests. Gain puts items
 * straight into an inventory, the requests move them on and off souls, and a fresh load of the
 * account shows both sides of the link: the soul's slot and the item's wearer. Each refusal is
 * built so that the rule under test is the one that answers. Equipment slots count from 0 and rune
 * slots from 1.
 */
namespace Lanternfall.Server.Tests;

public sealed class EquipTests : ServerTest
{
    private const string Equip = "/item/equip";
    private const string Unequip = "/item/unequip";
    private const string EquipRune = "/item/equip_rune";
    private const string UnequipRune = "/item/unequip_rune";
    private const int WeaponSlot = 0;
    private const int ArmourSlot = 1;

    private static SoulProto First => Tables.Souls[Settings.InitialSouls[0]];

    /// <summary>A starting soul of another class than the first.</summary>
    private static SoulProto Other => Settings.InitialSouls.Select(id => Tables.Souls[id])
        .First(soul => soul.eClassType != First.eClassType);

    [Fact]
    public void EquipmentIsWornInOneSlotAndSwappedOrTakenOff()
    {
        // Two helms, as the second must push the first out of the same slot without an unequip
        // between them.
        var (helm, spare) = (Gain(Kind(EquipmentItemType.HELM)), Gain(Kind(EquipmentItemType.HELM)));

        Client.Send(Equip, new { charId = First.ID, slot = ArmourSlot, itemId = helm });
        Client.Send(Equip, new { charId = First.ID, slot = ArmourSlot, itemId = spare });

        var account = Client.Load();
        Assert.Equal(spare, account.Int($"characters.{First.ID}.equip_items.{ArmourSlot}"));
        // A wearer of 0 means nobody: the helm that was pushed out must be free again, not only
        // gone from the slot.
        Assert.Equal((0, First.ID), (WornBy(account, helm), WornBy(account, spare)));
        Client.Send(Unequip, new { charId = First.ID, slot = ArmourSlot, itemId = spare });
        account = Client.Load();
        Assert.Equal((0, 0), (account.Int($"characters.{First.ID}.equip_items.{ArmourSlot}"), WornBy(account, spare)));
    }

    [Fact]
    public void EquippingIsRefusedOutsideTheRules()
    {
        var (helm, bracer) = (Gain(Kind(EquipmentItemType.HELM)), Gain(Kind(EquipmentItemType.BRACELET)));
        var foreignWeapon = Gain(Weapon(Other.eClassType));
        // Taken from the equipment for all classes, so that the class cannot be what refuses it;
        // the highest level demand is out of reach for a new soul.
        var heavy = Gain(Tables.Items.Values.OfType<EquipmentItemProto>()
            .Where(item => item.eClassType == CharacterType.ALL).MaxBy(item => item.MinEquipLevel)!);
        Client.Send(Equip, new { charId = First.ID, slot = ArmourSlot, itemId = helm });
        var unowned = Tables.Souls.Values.First(soul => !Settings.InitialSouls.Contains(soul.ID));
        // The id must be one this account does not hold. Eight additions carry the last id past
        // the four gained above, even if both accounts count their ids from the same start.
        var theirs = Gain(Kind(EquipmentItemType.RING), NewAccount(), copies: 8);

        AssertRefused("NotGetSkin", Equip, new { charId = unowned.ID, slot = ArmourSlot, itemId = bracer });
        AssertRefused("InvalidItemId", Equip, new { charId = First.ID, slot = ArmourSlot, itemId = theirs });
        AssertRefused("AlreadyEquippedItem", Equip, new { charId = Other.ID, slot = ArmourSlot, itemId = helm });
        AssertRefused("JobNotMatch", Equip, new { charId = First.ID, slot = WeaponSlot, itemId = foreignWeapon });
        AssertRefused("InvalidEquipSlot", Equip, new { charId = First.ID, slot = WeaponSlot, itemId = bracer });
        // Slots count from 0, so SlotCount itself is the first number outside the range.
        AssertRefused("InvalidEquipSlot", Equip, new { charId = First.ID, slot = BaseSoulData.SlotCount, itemId = bracer });
        AssertRefused("EquipLevelLimit", Equip, new { charId = First.ID, slot = ArmourSlot + 1, itemId = heavy });
        var second = Gain(Kind(EquipmentItemType.HELM));
        // The slot is free, but the soul already wears a helm in another; a soul wears one piece
        // of a type.
        AssertRefused("AlreadyEquipSameItemType", Equip, new { charId = First.ID, slot = ArmourSlot + 1, itemId = second });
        // The helm is worn, but in the slot before this one: the request must name the item that
        // the slot holds.
        AssertRefused("InvalidEquipSlot", Unequip, new { charId = First.ID, slot = ArmourSlot + 1, itemId = helm });
    }

    [Fact]
    public void ARuneStackLendsEachSlotACopyAndTakingOneOffCostsGold()
    {
        var (power, health) = (Rune(RuneItemType.POWER), Rune(RuneItemType.HEALTH));
        var stack = Gain(power);
        var other = Gain(health);
        // The prices are listed from rune level 1, so level 1 reads entry 0.
        var cost = Settings.RuneUnEquipGold[power.Level - 1];
        // Raises the soul first, so that its grade and level do not hinder the requests for slots
        // 1 and 2.
        Arrange(player => (player.Souls[First.ID].Grade, player.Souls[First.ID].Level) = (4, 25));

        Client.Send(EquipRune, new { charId = First.ID, slot = 1, itemId = stack });

        // The stack has a single copy, which the first soul now wears, so none is left to lend.
        AssertRefused("NotEnoughRuneFreeCount", EquipRune, new { charId = Other.ID, slot = 1, itemId = stack });
        AssertRefused("AlreadyUseRuneSlot", EquipRune, new { charId = First.ID, slot = 1, itemId = other });
        // The stack has no free copy either, yet the rune type must be what answers, so this also
        // fixes the order of the checks.
        AssertRefused("AlreadyEquipSameRuneType", EquipRune, new { charId = First.ID, slot = 2, itemId = stack });
        AssertRefused("UnLockRuneSlot", EquipRune, new { charId = First.ID, slot = BaseSoulData.SlotCount, itemId = other });
        AssertRefused("InvalidEquipSlot", EquipRune, new { charId = First.ID, slot = 0, itemId = other });
        var gold = Client.Load().Int("gold");
        Client.Send(UnequipRune, new { charId = First.ID, slot = 1, itemId = stack });
        var account = Client.Load();
        Assert.Equal((gold - cost, 0), (account.Int("gold"), account.Int($"characters.{First.ID}.equip_runes.1")));

        Client.Send(EquipRune, new { charId = First.ID, slot = 1, itemId = stack });
        // Leaves one gold less than the price: with 500 gold and a price of 100 it spends 401 and
        // keeps 99.
        Arrange(player => player.Wallet.Spend(SystemItemType.GOLD, player.Wallet.Gold - cost + 1));
        AssertRefused("NotEnoughGold", UnequipRune, new { charId = First.ID, slot = 1, itemId = stack });
    }

    /// <summary>
    /// The lowest level demand is picked so that a new soul can wear the piece. MinBy gives null if
    /// nothing matches, which the `!` hides.
    /// </summary>
    private static EquipmentItemProto Kind(EquipmentItemType kind) => Tables.Items.Values.OfType<EquipmentItemProto>()
        .Where(item => item.eSubType == kind).MinBy(item => item.MinEquipLevel)!;

    private static EquipmentItemProto Weapon(CharacterType type) => Tables.Items.Values.OfType<EquipmentItemProto>()
        .Where(item => item.eSubType == EquipmentItemType.WEAPON && item.eClassType == type)
        .MinBy(item => item.MinEquipLevel)!;

    private static RuneItemProto Rune(RuneItemType kind) =>
        Tables.Items.Values.OfType<RuneItemProto>().Where(rune => rune.eSubType == kind).MinBy(rune => rune.Level)!;

    private static int WornBy(JsonNode account, long item) => account.Int($"items.{item}.equip_char_id");

    /// <returns>The id of the last new item.</returns>
    private long Gain(ItemProto proto, WireClient? owner = null, int copies = 1)
    {
        // The lambda overwrites this with each copy. Equipment needs its properties rolled, while
        // other items are added as a stack of one.
        var id = 0L;
        Arrange(owner ?? Client, player =>
        {
            for (var copy = 0; copy < copies; copy++)
                id = (proto is EquipmentItemProto equipment
                    ? player.Inventory.Add(EquipmentRolls.Roll(equipment, player.World.Random))
                    : player.Inventory.Add(new Item { ProtoId = proto.ID, Count = 1 })).Id;
        });
        return id;
    }
}
