/*
 * Checks a fixed list of tips against the player's account and keeps the first four that apply.
 * ChooseTips does this with small yes-or-no tests on the party's souls and the items nobody wears.
 * The party is gathered once, on construction, while items and gold are read when the tests run.
 */
namespace Lanternfall.Game.Battle;

/// <summary>Looks through the account for what would make a beaten team stronger.</summary>
public sealed class DefeatAdvice(BattleInfoBase battle, bool hasFriendJoined)
{
    public const int TipCount = 4;

    /// <summary>
    /// OfType drops nulls, so the count covers only souls that were found.
    /// </summary>
    private readonly List<BaseSoulData> mParty =
        [.. Account.GetParty(battle.SelectedTeam).SoulIDs.Select(Account.SoulAt).OfType<BaseSoulData>()];

    private static UserData Account => DataManager.UserData;

    private static IEnumerable<int> Slots => Enumerable.Range(0, BaseSoulData.SlotCount);

    private static IEnumerable<ItemData> UnwornItems => Account.Items.Values.Where(item => item.EquippedSoulID == 0);

    /// <summary>The first tips that apply. The last four always do.</summary>
    public List<DefeatedTip> ChooseTips()
    {
        (DefeatedTip Tip, bool Applies)[] tips =
        [
            (DefeatedTip.JOIN_BATTLE_SOUL, mParty.Count < Math.Min(PartyData.Size, Account.OwnedSouls.Count())),
            (DefeatedTip.UPGRADE_SOUL, Account.OwnedSouls.Any(soul => soul.IsUpgradable)),
            (DefeatedTip.WEAR_RUNE, UnwornItems.Any(item => item.ProtoIs<RuneItemProto>()) && mParty.Any(HasRoomForRune)),
            (DefeatedTip.WEAR_EQUIP, mParty.Any(CanWearMore)),
            (DefeatedTip.ENCHANT_SOUL_SKILL, mParty.Any(CanEnchantSkill)),
            (DefeatedTip.ENCHANT_EQUIP, mParty.Any(CanEnchantEquipment)),
            (DefeatedTip.USE_FRIEND, !hasFriendJoined && battle.Type == StageType.DUNGEON),
            (DefeatedTip.LEVELUP_SOUL, mParty.Any(CanLevelUp)),
            (DefeatedTip.FREE_SUMMON_RUNE_SOUL, HasFreeSummon()),
            (DefeatedTip.GET_NEW_SOUL, true),
            (DefeatedTip.GET_NEW_RUNE, true),
            (DefeatedTip.GET_EXP_TOKEN, true),
            (DefeatedTip.GET_PACKAGE, true),
        ];
        // The order of the array is the priority. If only one of the first nine applies, the
        // result is that tip, then GET_NEW_SOUL, GET_NEW_RUNE and GET_EXP_TOKEN. The four
        // unconditional entries ensure a full list, one tip for each line of the popup.
        return [.. tips.Where(entry => entry.Applies).Select(entry => entry.Tip).Take(TipCount)];
    }

    private static bool HasFreeSummon() => SummonStorePanel.HasFreeRuneTicket() || SummonStorePanel.HasFreeSoulTicket();

    private static bool HasRoomForRune(BaseSoulData soul) =>
        Slots.Any(slot => soul.IsRuneSlotAvailable(slot) && soul.IsRuneSlotOpened(slot) && soul.Runes[slot] == 0);

    /// <summary>
    /// A single item must pass on level, class and free slot together. Items that are not equipment
    /// become null and are passed over before their properties are read.
    /// </summary>
    private static bool CanWearMore(BaseSoulData soul) => UnwornItems
        .Select(item => item.ProtoAs<EquipmentItemProto>())
        .Any(item => item is not null
            && item.MinEquipLevel <= soul.Level
            && item.eClassType == soul.Proto.eClassType
            && Slots.Any(slot => soul.Equipments[slot] == 0 && InterfaceUtility.IsAvailableAtSlot(item.eSubType, slot)));

    /// <summary>It is only a hint: the level may do for one skill and the materials for another.</summary>
    private static bool CanEnchantSkill(BaseSoulData soul)
    {
        EnchantableProto[] skills = [soul.PassiveSkill, soul.ActiveSkill_1, soul.ActiveSkill_2];
        return skills.Any(skill => HasLevelFor(soul, skill)) && skills.Any(HasMaterialsFor);
    }

    private static bool HasLevelFor(BaseSoulData soul, EnchantableProto skill)
    {
        var levels = DataManager.GameSettings.SkillNeedSoulLevel;
        // The table starts at skill level 1: a skill at level 2 needs the soul level in levels[1].
        // A level outside the table fails before it is used as an index.
        return skill.iLevel >= 1 && skill.iLevel <= levels.Length && soul.Level >= levels[skill.iLevel - 1];
    }

    /// <summary>
    /// A missing stack counts as 0, so a requirement of 0 is met without the item. Books, items and
    /// gold must all suffice for the same skill.
    /// </summary>
    private static bool HasMaterialsFor(EnchantableProto skill) =>
        (LastStackOf(skill.iReqSkillBookID)?.Count ?? 0) >= skill.iReqSkillBookCnt
        && (LastStackOf(skill.iReqItemID)?.Count ?? 0) >= skill.iReqItemCnt
        && Account.Gold >= skill.iGold;

    private static bool CanEnchantEquipment(BaseSoulData soul)
    {
        var steps = DataManager.EnchantEquipments;
        // Here a missing stack gives null, and comparing null is false, so the item fails whatever
        // count is needed.
        return Slots.Select(soul.GetEquipItemAtSlot).OfType<ItemData>().Any(item =>
            LastStackOf(steps.GetEnchantItemId(item))?.Count >= steps.GetEnchantCount(item)
            && Account.Gold >= steps.GetEnchantGold(item));
    }

    /// <summary>
    /// One stack must reach the needed experience alone; stacks are not added up. The product is
    /// taken as long, so 100,000 * 30,000 = 3,000,000,000 does not overflow an int.
    /// </summary>
    private static bool CanLevelUp(BaseSoulData soul) => Account.Items.Values.Any(item =>
        item is { Count: not 0, Proto: ConsumableItemProto { SubType: ConsumableItemType.EXPTOKEN } token }
        && soul.Exp + (long)token.MainPropertyValue * item.Count >= DataManager.Stats[soul.Level].Exp);

    private static ItemData? LastStackOf(int protoID) =>
        Account.Items.Values.LastOrDefault(item => item.ProtoID == protoID);
}
