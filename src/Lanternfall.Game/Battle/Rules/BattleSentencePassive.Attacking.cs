/*
 * Applies an attacker's passives to a hit it is dealing. Both hooks wrap the two combatants and
 * the damage in a DealtHit and run the attacker's passives against a table. The damage is held by
 * reference, so each rule works on the amount left by the rules before it, and the caller sees the
 * result. Some rules change that amount, while others heal the attacker, cast an effect or dispel
 * the defender's effects.
 */
using static Lanternfall.Data.BattleSentenceType;

namespace Lanternfall.Game.Battle;

public static partial class BattleSentencePassive
{
    /// <summary>
    /// Bonuses listed here also raise harm that is no attack or projectile; those in
    /// sOnAttackDirect do not.
    /// </summary>
    private static readonly RuleTable<DealtHit> sOnAttack = new()
    {
        { PASSIVE_ATTACKBUFF_HP, BonusByOwnHealth },
    };

    private static readonly RuleTable<DealtHit> sOnAttackDirect = new()
    {
        { PASSIVE_ABSORB_ON_ATTACK, Absorb },
        { PASSIVE_PERCENT_ATTACKBUFF, PercentBonus },
        { PASSIVE_ABSOLUTE_ATTACKBUFF, FlatBonus },
        { PASSIVE_CRIT_APPLY_EFFECT, InflictOnCritical },
        { PASSIVE_TARGETCODE_ATTACKBUFF, BonusByChance },
        { PASSIVE_PANETRATE_EFFECTGROUP_REMOVE, DispelOnPenetration },
        { PASSIVE_ATTACKBUFF_EFFECTGROUP, BonusAgainstEffectGroup },
        { PASSIVE_SKILLHIT_APPLY_EFFECT, InflictOnSkillHit },
        { PASSIVE_ATTACK_APPLY_EFFECT, ApplyEffectOnHit },
        { PASSIVE_PANETRATE_ATTACKBUFF, BonusOnPenetration },
        { PASSIVE_SKILLINDEX_ATTACKBUFF, BonusForSkill },
        { PASSIVE_DEFAULT_ATTACK_EFFECTGROUP_REMOVE, DispelOnDefaultAttack },
        { PASSIVE_EFFECT_ATTACKBUFF, BonusWithEffect },
    };

    /// <summary>Any harm that the attacker deals, after the defender's defence.</summary>
    public static void OnAttack(BattleControllerBase attacker, BattleControllerBase defender, ref DamageInfo damage) =>
        sOnAttack.Run(attacker.Passives, new(attacker, defender, ref damage));

    /// <summary>An attack or projectile, after its skill's own rules.</summary>
    public static void OnAttackDirect(
        BattleControllerBase attacker, BattleControllerBase defender, ref DamageInfo damage) =>
        sOnAttackDirect.Run(attacker.Passives, new(attacker, defender, ref damage));

    /// <summary>
    /// Looks at the attacker's own health, not the defender's.
    /// </summary>
    private static void BonusByOwnHealth(DealtHit hit, Param threshold, Param below, Param bonus) =>
        hit.RaiseIf(threshold.IsMetBy(hit.Self, below.IsOn), bonus);

    private static void PercentBonus(DealtHit hit, Param code, Param bonus) => hit.RaiseIf(hit.Reaches(code), bonus);

    /// <summary>
    /// The target code is tested first, so no roll is made for a defender it does not match.
    /// </summary>
    private static void BonusByChance(DealtHit hit, Param code, Param chance, Param bonus) =>
        hit.RaiseIf(hit.Reaches(code) && chance.Roll(), bonus);

    private static void BonusAgainstEffectGroup(DealtHit hit, Param group, Param bonus) =>
        hit.RaiseIf(hit.Defender.BattleEffects.HasGroup(group.Whole), bonus);

    private static void BonusOnPenetration(DealtHit hit, Param chance, Param bonus) =>
        hit.RaiseIf(hit.Damage.IsPanerated && chance.Roll(), bonus);

    /// <summary>
    /// The index is resolved against the attacker, so the same number can mean different skills for
    /// different combatants.
    /// </summary>
    private static void BonusForSkill(DealtHit hit, Param skillIndex, Param bonus) =>
        hit.RaiseIf(BattleUtility.IsSkillIndex(hit.Self, hit.Damage.SkillProto, skillIndex.Whole), bonus);

    private static void BonusWithEffect(DealtHit hit, Param onSelf, Param effect, Param bonus) =>
        hit.RaiseIf(hit.Choose(onSelf).BattleEffects.HasEffect(effect.Whole), bonus);

    /// <summary>
    /// Order matters beside percentage bonuses: 100 damage with +20 and then +50% gives 180, but
    /// with +50% first it gives 170.
    /// </summary>
    private static void FlatBonus(DealtHit hit, Param code, Param amount)
    {
        if (hit.Reaches(code))
            hit.Damage.Amount += amount;
    }

    /// <summary>
    /// Heals by a share of the amount as it stands at this point, so bonuses applied earlier count
    /// and later ones do not. With 200 damage and a share of 0.1, the attacker regains 20.
    /// </summary>
    private static void Absorb(DealtHit hit, Param chance, Param share)
    {
        if (chance.Roll())
            hit.Self.Heal(hit.Self, hit.Damage.Amount * share);
    }

    private static void InflictOnCritical(DealtHit hit, Param chance, Param effect, Param duration)
    {
        if (hit.Damage.IsCritical && chance.Roll())
            effect.Cast(hit.Self, hit.Defender, duration);
    }

    /// <summary>
    /// Needs a skill from the attacker's Skills, where DispelOnDefaultAttack needs one from
    /// DefaultSkills. A hit that carries no skill passes neither test.
    /// </summary>
    private static void InflictOnSkillHit(DealtHit hit, Param chance, Param effect, Param duration)
    {
        if (hit.IsOneOf(hit.Self.Skills) && chance.Roll())
            effect.Cast(hit.Self, hit.Defender, duration);
    }

    private static void ApplyEffectOnHit(DealtHit hit, Param onSelf, Param chance, Param effect, Param duration)
    {
        if (chance.Roll())
            effect.Cast(hit.Self, hit.Choose(onSelf), duration);
    }

    private static void DispelOnPenetration(DealtHit hit, Param chance, Param group, Param count)
    {
        if (hit.Damage.IsPanerated && chance.Roll())
            hit.Defender.BattleEffects.RemoveEffect(group.Whole, count.Whole, BattleEffectRemoveReason.Skill);
    }

    /// <summary>
    /// Takes its parameters in another order than DispelOnPenetration. All of them are of type
    /// Param, so the compiler would not notice a mix-up.
    /// </summary>
    private static void DispelOnDefaultAttack(DealtHit hit, Param group, Param chance, Param count)
    {
        if (hit.IsOneOf(hit.Self.DefaultSkills) && chance.Roll())
            hit.Defender.BattleEffects.RemoveEffect(group.Whole, count.Whole, BattleEffectRemoveReason.Skill);
    }

    /// <summary>
    /// Lives on the stack for one hook call, since it holds a reference to the caller's damage.
    /// </summary>
    private readonly ref struct DealtHit(BattleControllerBase self, BattleControllerBase defender, ref DamageInfo damage)
    {
        public readonly ref DamageInfo Damage = ref damage;

        public BattleControllerBase Self => self;

        public BattleControllerBase Defender => defender;

        /// <summary>
        /// The attacker goes first, so the code is read from its point of view.
        /// </summary>
        public bool Reaches(Param code) => code.Matches(self, defender);

        public bool IsOneOf(List<SkillProto> skills) => Damage.SkillProto is { } skill && skills.Contains(skill);

        public BattleControllerBase Choose(Param onSelf) => onSelf.IsOn ? self : defender;

        /// <summary>
        /// The bonus is a fraction, and negative values lower the damage. Successive bonuses
        /// multiply: 0.2 and 0.5 turn 100 into 180, not 170.
        /// </summary>
        public void RaiseIf(bool condition, float bonus)
        {
            if (condition)
                Damage.Amount *= 1 + bonus;
        }
    }
}
