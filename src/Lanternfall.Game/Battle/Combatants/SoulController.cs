/*
 * Builds a soul's battle numbers, skills and weapon model from its saved data and its owner's
 * items. Setup gathers base and item stats, passives, mode bonuses and synergies first, then
 * builds the final stats, and only then starts the life, whose health is read from them.
 * GetWeaponName is static, so the model's name can be had without a soul in battle.
 */
namespace Lanternfall.Game.Battle;

/// <summary>A soul in battle: the player's, a friend's or an opponent's.</summary>
public sealed class SoulController : BattleControllerBase
{
    private const string GlowSuffix = "_Glow";
    private const int GlowEnchantLevel = 10;

    /// <summary>The weapons that never glow.</summary>
    private static readonly int[] sDecludeEffects = [101025, 101026, 101027, 101028, 101029, 101030, 101031, 101032];

    public BaseSoulData SoulData { get; private set; } = null!;

    /// <summary>Whether it queues its active skills by itself.</summary>
    public bool AutoSkill { get; set; }

    /// <summary>
    /// Read from AutoSkill each time, so switching it in mid-fight takes effect at the next check.
    /// </summary>
    protected override bool ChoosesSkills => AutoSkill;

    /// <summary>The model in the weapon bundle that a soul holds, given its owner's items.</summary>
    public static string GetWeaponName(BaseSoulData data, IReadOnlyDictionary<ulong, ItemData> items)
    {
        // Only the first equipment slot counts as the weapon. An empty list or an id missing from
        // the items ends in the default weapon below.
        var weapon = items.GetValueOrDefault(data.Equipments.FirstOrDefault());
        if (weapon?.Proto is not EquipmentItemProto { sPrefabName: { } name } row)
            return data.Proto.DefaultWeaponName;

        // Needs exactly level 10: a level 9 weapon keeps its plain name, and so does row 101025 at
        // level 10.
        var glows = weapon.EnchantLevel == GlowEnchantLevel && !sDecludeEffects.Contains(row.ID);
        return glows ? name + GlowSuffix : name;
    }

    /// <param name="synergies">Those active in its team.</param>
    /// <param name="foreignItems">The owner's items; none for the signed-in account's.</param>
    public void Setup(
        List<SynergyProto>? synergies,
        BaseSoulData data,
        LeaderSkillProto? leaderSkill,
        StageType stageType,
        IReadOnlyDictionary<ulong, ItemData>? foreignItems)
    {
        var row = data.Proto;
        var items = foreignItems ?? DataManager.UserData.Items;
        SoulData = data;
        Level = data.Level;
        SetKind(row.eClassType, row.Elemental);
        SetupStats(StatusHelper.GetBaseStats(data), StatusHelper.GetItemStats(data, items));
        AddPassives(leaderSkill?.Sentences);
        AddPassives(data.PassiveSkill?.Sentences);

        ApplyModeBonuses(row, stageType);
        ApplySynergies(row, synergies ?? []);
        BattleSentencePassive.OnSetup(this);
        // Everything that changes stats must come before this, or the final numbers and the
        // starting health miss it.
        BuildFinalStats();
        BeginLife(GetFinalStat(SoulStatusType.Hp));

        SetupMovement(row.DefaultAttackRange, row.DefaultAttackDelay, row.fMoveSpeed);
        var weapon = GetWeaponName(data, items);
        GetActor().ApplyItem(BundleManager.LoadFromAssetBundle<ModelAsset>(BundleNames.Weapon, weapon));
        // Both skill lists are added to without being cleared, so a second Setup on one object
        // would double them.
        DefaultSkills.AddRange(FindSkills(row.DefaultAttackIds));
        Skills.AddRange([data.ActiveSkill_1, data.ActiveSkill_2]);
    }

    private void ApplyModeBonuses(SoulProto row, StageType stageType)
    {
        if (stageType == StageType.ARENA)
            ApplyPvPStatus();
        // Independent of the arena test: when the event stage is the arena, both bonuses apply.
        if (stageType == row.EventStageType && row.EventStatBonus is { } bonus)
            ApplyItemEventStatus(bonus);
    }

    private void ApplySynergies(SoulProto row, List<SynergyProto> synergies)
    {
        foreach (var synergy in synergies)
        {
            // A synergy aimed at all reaches every soul; any other needs its ID in this soul's
            // row.
            if (synergy.Target == SynergyTargetType.All || row.Synergy.Contains(synergy.ID))
                ApplySynergyStatus(synergy);
        }
    }
}
