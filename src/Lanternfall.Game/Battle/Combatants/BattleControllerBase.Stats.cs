/*
 * Keeps a combatant's numbers in three tables: base stats, properties, and the final stats
 * computed from both, which the combat code reads. Setup fills the first two and then calls
 * BuildFinalStats for the whole third table. Later changes go through AdjustProperties or
 * SetStatZeroed, which recompute a single stat with RefreshSoulStat. That starts from the base
 * value each time, so a property changed while its stat is zeroed still counts once the stat is
 * released.
 */
namespace Lanternfall.Game.Battle;

public abstract partial class BattleControllerBase
{
    private static readonly (ItemPropertyType Pvp, ItemPropertyType Ordinary)[] sPvpTwins =
    [
        (ItemPropertyType.PvpHpPercent, ItemPropertyType.HpPercent),
        (ItemPropertyType.PvpAttackBonusPercent, ItemPropertyType.AttackBonusPercent),
        (ItemPropertyType.PvpMagicBonusPercent, ItemPropertyType.MagicBonusPercent),
        (ItemPropertyType.PvpPhysicalDefBonusPercent, ItemPropertyType.PhysicalDefenceBonusPercent),
        (ItemPropertyType.PvpMagicDefBonusPercent, ItemPropertyType.MagicDefBonusPercent),
    ];

    /// <summary>
    /// Counts the holds on each stat, so when two effects zero the same one it stays at 0 until
    /// both have let go.
    /// </summary>
    private readonly StackCounter<SoulStatusType> mZeroedDictionary = new();
    private Dictionary<SoulStatusType, float> mStats = [];
    private Dictionary<SoulStatusType, float> mFinalStat = [];
    private Dictionary<ItemPropertyType, float> mProperties = [];

    /// <summary>The base stat with the properties applied; 0 while an effect zeroes it.</summary>
    public float GetFinalStat(SoulStatusType stat) => mFinalStat.GetValueOrDefault(stat);

    public bool TryGetProperty(ItemPropertyType type, out float value) => mProperties.TryGetValue(type, out value);

    /// <summary>0 for a property that it lacks.</summary>
    public float GetProperty(ItemPropertyType type) => mProperties.GetValueOrDefault(type);

    /// <summary>Adds to a property and refreshes the stat that it feeds. Current and maximum HP stay.</summary>
    public void AdjustProperties(ItemPropertyType property, float value)
    {
        // Written first, because the refresh reads the property table.
        mProperties[property] = GetProperty(property) + value;
        RefreshSoulStat(StatusHelper.GetRelatedSoulStat(property));
    }

    public void RefreshSoulStat(SoulStatusType stat)
    {
        if (!mStats.TryGetValue(stat, out var value))
            return;

        var isZeroed = mZeroedDictionary.Contains(stat);
        mFinalStat[stat] = isZeroed ? 0 : StatusHelper.ApplyItemProperty(mProperties, value, stat);
    }

    /// <summary>Holds a stat at 0 until as many calls have released it.</summary>
    public void SetStatZeroed(SoulStatusType stat, bool isZeroed)
    {
        if (isZeroed)
            mZeroedDictionary.Add(stat);
        else
            mZeroedDictionary.Remove(stat);

        RefreshSoulStat(stat);
    }

    public void BuildFinalStats()
    {
        // A copy, so that applying the properties leaves the base values intact for later
        // refreshes.
        mFinalStat = new(mStats);
        StatusHelper.ApplyItemProperties(mFinalStat, mProperties);
    }

    public void ApplyItemEventStatus(EventStat stat) => AddFinalBonuses(stat.AttackPct, stat.DefencePct, stat.HpPct);

    /// <summary>
    /// A negative value in the row counts as no bonus, not as a penalty.
    /// </summary>
    public void ApplySynergyStatus(SynergyProto synergy) => AddFinalBonuses(
        Math.Max(0, synergy.DamageBonus), Math.Max(0, synergy.DamageReduce), Math.Max(0, synergy.IncreaseHp));

    /// <summary>
    /// Changes the property table only; the final stats follow at the next build or refresh.
    /// </summary>
    public void ApplyPvPStatus()
    {
        foreach (var (pvp, ordinary) in sPvpTwins)
            StatusHelper.MergeStat(mProperties, pvp, ordinary);
    }

    /// <summary>
    /// Keeps the given dictionaries themselves, so AdjustProperties later writes into the one that
    /// the caller passed.
    /// </summary>
    protected void SetupStats(Dictionary<SoulStatusType, float> stats, Dictionary<ItemPropertyType, float> properties) =>
        (mStats, mProperties) = (stats, properties);

    protected void AddPassives(IEnumerable<BattleSentence>? sentences) =>
        Passives.AddRange((sentences ?? []).Select(sentence => new PassiveData { Sentence = sentence }));

    /// <summary>What monsters and raid bosses alike take from a monster's row.</summary>
    protected void SetupFromRow(MonsterProto row, int level)
    {
        SetupStats(StatusHelper.GetBaseStats(row, level), []);
        // Assigns instead of adding, so of two entries with the same type the later one counts.
        foreach (var property in row.Properties.Where(property => property.Type != ItemPropertyType.None))
            mProperties[property.Type] = property.Value;

        BuildFinalStats();
        SetKind(row.eJobType, row.Elemental);
        SetupMovement(row.DefaultAttackRange, row.DefaultAttackDelay, row.MoveSpeed);
        // Emptied first, so that setting up again replaces the attacks. The row's order matters:
        // the first attack found becomes DefaultSkill.
        DefaultSkills.Clear();
        DefaultSkills.AddRange(FindSkills(row.DefaultAttackIds));
        Skills.Clear();
        Skills.AddRange(FindSkills(row.Skills));
    }

    /// <summary>Starts each skill on half to all of its cool-down, so that a wave does not cast as one.</summary>
    protected void StaggerCooldowns()
    {
        foreach (var skill in Skills)
            Cooldowns.UseSkill(skill.ID, Rng.Range(skill.Cooldown / 2, skill.Cooldown));
    }

    /// <summary>
    /// Drops IDs of 0 and those without a skill, and keeps order and duplicates. The lookup runs
    /// when the result is enumerated.
    /// </summary>
    protected static IEnumerable<SkillProto> FindSkills(IEnumerable<int> ids) =>
        ids.Where(id => id != 0).Select(id => DataManager.Skills.GetValueOrDefault(id)).OfType<SkillProto>();

    private void AddFinalBonuses(float damage, float reduction, float hp)
    {
        // Adds to what is there, so an event and several synergies stack: 0.1 and 0.2 give 0.3.
        AdjustProperties(ItemPropertyType.PctFinalDamageMultiplier, damage);
        AdjustProperties(ItemPropertyType.PctFinalDamageReduceMultiplier, reduction);
        AdjustProperties(ItemPropertyType.PctFinalHpModifier, hp);
    }
}
