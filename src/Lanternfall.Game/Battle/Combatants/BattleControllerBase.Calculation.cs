/*
 * Works out what a hit or a heal is worth, in two halves that pass one damage record by reference.
 * The attacker first runs CalculateAttackDamage, which adds the skill's worth, rolls penetration
 * and critical, and stores the results in the record. The receiver then runs
 * CalculateReceiveDamage, which reads those results to roll the dodge and apply resistances and
 * defence. Each half reads the stats and properties of the combatant it is called on, so the side
 * it runs on matters.
 */
namespace Lanternfall.Game.Battle;

public abstract partial class BattleControllerBase
{
    private const float MaxSpread = 0.05f;

    /// <summary>The attacker's half: the skill's worth in its stats, its bonuses and its luck.</summary>
    public void CalculateAttackDamage(ref DamageInfo damage, BattleControllerBase target)
    {
        if (damage.SkillProto is not { } skill)
            return;

        // Adds to the amount already in the record. A main stat factor of 1.5 on an attack of 200
        // adds 300.
        damage.Amount += GetStatMultiplierValue(skill.MainStat, skill.MainStatFactor, target)
            + GetStatMultiplierValue(skill.SubStat, skill.fSubStatFactor, target);
        if (damage.SourceEvent is { EventCountMultiplier: not 0 and var share })
            damage.Amount *= share;

        if (damage.AttackType.IsNegative())
        {
            // Kept in the record because the dodge is rolled later, on the receiver's side.
            damage.HitRate = GetFinalStat(SoulStatusType.HitRate);
            RollPenetration(ref damage, skill);
            ApplyAttackBonuses(ref damage, target.TargetCode);
        }

        if (damage.AttackType.IsDirect())
        {
            RollCritical(ref damage, skill);
            // Raises the amount a little: a roll of 0.5 multiplies it by 1.025.
            damage.Amount *= 1 + Rng.Value * MaxSpread;
        }
    }

    /// <summary>The receiver's half: dodging, resistances and defence, or the bonus to healing.</summary>
    public void CalculateReceiveDamage(ref DamageInfo damage, BattleTargetCode attackerCode)
    {
        if (damage.AttackType.IsHealing())
        {
            // Heals skip Mitigate, where a harmful critical is applied, so theirs is applied here.
            if (damage.IsCritical)
                damage.Amount *= damage.CritMultiplier;

            damage.Amount *= 1 + GetProperty(ItemPropertyType.RecoveryPercent);
        }
        else if (damage.AttackType != DamageInfo.Type.Sacrifice)
        {
            damage.IsDodged = damage.AttackType.IsDirect() && Evades(damage.HitRate, SoulStatusType.Dodge);
            if (!damage.IsDodged)
                Mitigate(ref damage, attackerCode);
        }
    }

    /// <summary>Rolls whether crowd control and damage over time take hold on this combatant.</summary>
    public bool TryCalculateApplyEffect(BattleControllerBase caster, BattleEffectProto proto)
    {
        // An effect in neither group takes hold without a roll; one in both must pass both.
        return !Resists(BattleEffectProto.CcGroupID, SoulStatusType.CCHitRate, SoulStatusType.CCResistRate)
            && !Resists(BattleEffectProto.DotGroupID, SoulStatusType.DotHitRate, SoulStatusType.DotResistRate);

        bool Resists(int group, SoulStatusType hitRate, SoulStatusType resistRate) =>
            proto.GroupIDList.Contains(group) && Evades(caster.GetFinalStat(hitRate), resistRate);
    }

    public float GetStatMultiplierValue(SkillMultiplierType multiplier, float value, BattleControllerBase target) =>
        value * multiplier switch
        {
            SkillMultiplierType.MAX_HP => GetFinalStat(SoulStatusType.Hp),
            SkillMultiplierType.PHY_DEF => GetFinalStat(SoulStatusType.PhysicalDefence),
            SkillMultiplierType.MAG_DEF => GetFinalStat(SoulStatusType.MagicalDefence),
            SkillMultiplierType.PHY_ATT => GetFinalStat(SoulStatusType.PhysicalAttack),
            SkillMultiplierType.MAG_ATT => GetFinalStat(SoulStatusType.MagicalAttack),
            SkillMultiplierType.ABS => 1,
            SkillMultiplierType.TAR_HP => target.MaxHp,
            SkillMultiplierType.ST_WATER => GetProperty(ItemPropertyType.StrongToWater),
            SkillMultiplierType.ST_FIRE => GetProperty(ItemPropertyType.StrongToFire),
            SkillMultiplierType.ST_TREE => GetProperty(ItemPropertyType.StrongToTree),
            SkillMultiplierType.ST_EARTH => GetProperty(ItemPropertyType.StrongToEarth),
            _ => 0,
        };

    /// <summary>
    /// The 1 keeps the divisor above zero for a stat of 0. A hit rate of 1 against a dodge of 0.25
    /// gives 0.8, so a roll above 0.8 evades.
    /// </summary>
    private bool Evades(float hitRate, SoulStatusType evasion) => Rng.Value > hitRate / (GetFinalStat(evasion) + 1);

    private void RollPenetration(ref DamageInfo damage, SkillProto skill)
    {
        damage.IsPanerated = Rng.Value < skill.fPenetrateBonus + GetFinalStat(SoulStatusType.DefencePanerate);
        if (damage.IsPanerated)
            damage.PanetrateBonus = GetProperty(ItemPropertyType.PanerateDefBonusPercent);
    }

    private void RollCritical(ref DamageInfo damage, SkillProto skill)
    {
        damage.IsCritical = Rng.Value < skill.fCriticalChance + GetFinalStat(SoulStatusType.Critical);
        if (damage.IsCritical)
            damage.CritMultiplier = skill.fCriticalPower + GetFinalStat(SoulStatusType.CriticalMultiplier);
    }

    private void ApplyAttackBonuses(ref DamageInfo damage, BattleTargetCode defenderCode)
    {
        // Matching bonuses add up before they multiply: 0.1 and 0.2 give 1.3.
        var bonus = 1f;
        foreach (var (bit, strongTo, _) in DamageTables.Affinities)
        {
            if (defenderCode.Is(bit))
                bonus += GetProperty(strongTo);
        }

        damage.Amount *= bonus;
        damage.Amount *= DamageTables.GetElementalMultiplier(TargetCode, defenderCode);
        damage.Amount *= 1 + GetProperty(ItemPropertyType.PctFinalDamageMultiplier);
        // The flat bonus comes after the percentages above, so they do not scale it; the random
        // spread of a direct hit still does.
        damage.Amount += GetProperty(ItemPropertyType.AbsFinalDamageModifier);
    }

    private void Mitigate(ref DamageInfo damage, BattleTargetCode attackerCode)
    {
        var criticalFactor = damage.CritMultiplier - GetProperty(ItemPropertyType.CriticalDamagePercentReduce);
        // Floored at 1, so critical reduction can cancel the extra damage but not push a critical
        // below a normal hit. A multiplier of 1.5 less 0.7 counts as 1.
        if (damage.IsCritical && damage.AttackType.IsDirect())
            damage.Amount *= Math.Max(1, criticalFactor);

        foreach (var (bit, _, resist) in DamageTables.Affinities)
        {
            if (resist is { } property && attackerCode.Is(bit))
                damage.Amount *= 1 - GetProperty(property);
        }

        damage.Amount *= DamageTables.ShareThroughDefence(GetDefenceAgainst(damage));
        damage.Amount *= 1 - GetProperty(ItemPropertyType.PctFinalDamageReduceMultiplier);
        // Floored at 0, so a large flat reduction cannot turn the harm into HP gained.
        damage.Amount = Math.Max(0, damage.Amount - GetProperty(ItemPropertyType.AbsFinalDamageReduceModifier));
    }

    private float GetDefenceAgainst(in DamageInfo damage)
    {
        var isPhysical = damage.DamageType == DamageType.PhysicsDamage;
        var defence = GetFinalStat(isPhysical ? SoulStatusType.PhysicalDefence : SoulStatusType.MagicalDefence);
        if (!damage.IsPanerated)
            return defence;

        var kept = DataManager.GameSettings.SoulBasePanerationRatio - damage.PanetrateBonus;
        // The share of defence that still counts: a base ratio of 0.5, an attacker's bonus of 0.2
        // and a reduction of 0.1 keep 0.4. The clamp holds it between none and all of it.
        return defence * Maths.Clamp01(kept + GetProperty(ItemPropertyType.PanerateDefReducePercent));
    }
}
