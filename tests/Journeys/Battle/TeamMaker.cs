/*
 * Builds accounts for battles from nothing but a list of souls and a level or a power. `AtLevel`
 * creates the account and lets `Raise` derive skills, equipment, runes and enchants from the level
 * by integer division, while `Give` stores the items in the account and returns the ids that the
 * soul's slots hold. `AtPower` builds such teams repeatedly and compares them through `PowerOf`.
 * Gear is drawn with `Rng`, so two teams of the same level can differ in power.
 */
using Lanternfall.Data;
using Lanternfall.Game.Data;
using Lanternfall.Game.UI;

namespace Lanternfall.Journeys;

/// <summary>Makes accounts whose first party is trained and equipped as a player's would be at its level.</summary>
public static class TeamMaker
{
    public const int MaxLevel = 100;

    /// <summary>
    /// Slot 0 is filled from level 4, slot 1 from level 8, and so on.
    /// </summary>
    private const int LevelsPerEquipmentSlot = 4;
    private const int LevelsPerEnchant = 12;
    private const int LevelsPerSkillLevel = 14;
    private const int LevelsPerRuneLevel = 22;
    /// <summary>
    /// At level 100 the divisors give item grade 3, enchant level 8, 7 skill upgrades and rune
    /// level 5.
    /// </summary>
    private const int LevelsPerItemGrade = 30;

    public static List<SoulProto> Starters =>
        [.. DataManager.GameSettings.InitialSouls.Select(id => DataManager.Souls[id])];

    /// <summary>
    /// Sorting by a random key shuffles the souls. A count above the number of souls gives them
    /// all.
    /// </summary>
    public static List<SoulProto> AnySouls(int count) =>
        [.. DataManager.Souls.Values.OrderBy(_ => Rng.Value).Take(count)];

    /// <summary>What a player would field: a knight to lead, a priest, and any three others.</summary>
    public static List<SoulProto> SensibleSouls()
    {
        // Takes all souls in random order, so that `First` below finds a random knight and a
        // random priest. It throws if the data has none of either.
        var souls = AnySouls(DataManager.Souls.Count);
        SoulProto[] core =
        [
            souls.First(soul => soul.eClassType == CharacterType.Knight),
            souls.First(soul => soul.eClassType == CharacterType.Priest),
        ];
        // Further knights may be among the three, but no second priest.
        return [.. core, .. souls.Where(soul => soul.eClassType != CharacterType.Priest).Except(core).Take(3)];
    }

    public static UserData AtLevel(List<SoulProto> souls, int level)
    {
        var account = new UserData { Parties = { ["1"] = new() } };
        foreach (var (slot, soul) in souls.Index())
        {
            // `Raise` also puts the soul's items into the account, which is why the account exists
            // before its souls.
            account.AvailableSouls[soul.ID] = Raise(soul, level, account);
            account.GetParty(1).SoulIDs[slot] = soul.ID;
        }

        return account;
    }

    /// <summary>The team at the level that comes nearest the power; for less than level 1, souls stay home.</summary>
    public static UserData AtPower(List<SoulProto> souls, float power)
    {
        // Halves the range of levels until two neighbours are left, the first middle being (1 +
        // 100) / 2 = 50. This relies on power growing with level, roughly at least, as gear is
        // random.
        var (low, high) = (1, MaxLevel);
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            (low, high) = PowerOf(AtLevel(souls, middle)) < power ? (middle, high) : (low, middle);
        }

        // Also weighs smaller teams at level 1: five souls add teams of one to four. Both full
        // teams are built anew here, so their gear may differ from what the search measured. The
        // list must not be empty, or `Range` gets a negative count and throws.
        return Enumerable.Range(1, souls.Count - 1).Select(count => AtLevel(souls[..count], 1))
            .Concat([AtLevel(souls, low), AtLevel(souls, high)])
            .MinBy(team => Math.Abs(PowerOf(team) - power))!;
    }

    public static int PowerOf(UserData account) =>
        account.AvailableSouls.Values.Sum(soul => StatusHelper.GetBattlePower(soul, account.Items));

    private static BaseSoulData Raise(SoulProto proto, int level, UserData owner)
    {
        var upgrades = level / LevelsPerSkillLevel;
        var soul = new BaseSoulData
        {
            ProtoID = proto.ID,
            Level = level,
            Grade = proto.iDefaultGrade,
            Skills = [Upgraded(proto.iSkillID01, upgrades), Upgraded(proto.iSkillID02, upgrades)],
            PassiveProtoID = Upgraded(proto.iPassive, upgrades, id => DataManager.Passives[id].iUpgradeID),
        };
        for (var slot = 0; slot < BaseSoulData.SlotCount; slot++)
        {
            if (level >= (slot + 1) * LevelsPerEquipmentSlot)
                soul.Equipments[slot] = Give(owner, Equipment(proto, level, slot), level);
            if (slot > 0 && soul.IsRuneSlotAvailable(slot))
                soul.Runes[slot] = Give(owner, Rune(level, slot), level);
        }

        return soul;
    }

    /// <summary>
    /// Follows the chain of upgrades, where id 0 marks the end. Two upgrades of a skill whose
    /// successor is the last one give that successor. Passives have their own table, hence `next`.
    /// </summary>
    private static int Upgraded(int id, int times, Func<int, int>? next = null)
    {
        next ??= skill => DataManager.Skills[skill].iUpgradeID;
        return times > 0 && next(id) != 0 ? Upgraded(next(id), times - 1, next) : id;
    }

    private static ItemProto Equipment(SoulProto soul, int level, int slot)
    {
        var wearable = DataManager.Items.Values.OfType<EquipmentItemProto>()
            .Where(item => item.MinEquipLevel <= level && InterfaceUtility.IsAvailableAtSlot(item.eSubType, slot))
            .Where(item => item.eClassType == CharacterType.ALL || item.eClassType == soul.eClassType);
        // Takes the highest tier that the level allows, then a random item of it. At least one
        // item must fit, or there is no tier to pick from.
        return Rng.Pick([.. wearable.GroupBy(item => item.MinEquipLevel).MaxBy(tier => tier.Key)!]);
    }

    /// <summary>
    /// Levels 1 to 21 give rune level 1, and 22 gives 2. The level must match exactly, so the data
    /// needs a rune of that level for the slot.
    /// </summary>
    private static ItemProto Rune(int level, int slot) => Rng.Pick(
    [
        .. DataManager.Items.Values.OfType<RuneItemProto>()
            .Where(rune => rune.Level == 1 + level / LevelsPerRuneLevel)
            .Where(rune => InterfaceUtility.IsAvailablAtTab(rune.eSubType, slot)),
    ]);

    private static ulong Give(UserData owner, ItemProto proto, int level)
    {
        // Ids count up from 1. They stay unique as long as nothing is removed from the account
        // while it is being built.
        var id = (ulong)owner.Items.Count + 1;
        owner.Items[id] = new()
        {
            ID = id,
            ProtoID = proto.ID,
            Count = 1,
            Grade = level / LevelsPerItemGrade,
            EnchantLevel = level / LevelsPerEnchant,
        };
        return id;
    }
}
