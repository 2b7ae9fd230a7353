/*
 * Runs the sentences of an active skill or default attack at three moments: when it reaches a
 * combatant, when it kills and when it summons. OnAttack is called with one defender at a time and
 * wraps both combatants, the damage and a result slot in a SkillUse. Rules change the damage in
 * place and name the combatant they affected in the slot, which OnAttack returns.
 */
using static Lanternfall.Data.BattleSentenceType;

namespace Lanternfall.Game.Battle;

/// <summary>The rules of active skills and default attacks, by the hook that reads them.</summary>
public static partial class BattleSentenceSkill
{
    private static readonly RuleTable<SkillUse> sOnAttack = new()
    {
        { SKILL_APPLY_KNOCKBACK, Knockback },
        { SKILL_ATTCKDAMAGE_ABSORB, Absorb },
        { SKILL_APPLY_EFFECT, ApplyEffect },
        { SKILL_EFFECT_GROUP_ATTACKBUFF, BonusWithEffectGroup },
        { SKILL_EFFECT_ATTACKBUFF, BonusWithEffect },
        { SKILL_HEALTH_ATTACKBUFF, BonusByHealth },
        { SKILL_CRIT_APPLY_EFFECT, ApplyEffectOnCritical },
        { SKILL_REMOVE_BUFF_GROUP, Dispel },
        { SKILL_COOLDOWN_REDUCTION, ShortenCooldowns },
        { SKILL_LOWEST_HEAL, HealWeakest },
        { SKILL_REVIVE_OR_HEAL, ReviveOrHeal },
        { SKILL_PERCENT_HEAL, HealShare },
        { SKILL_HEAL, HealByAttack },
        { SKILL_PERCENT_ATTACKBUFF, PercentBonus },
        { SKILL_ABSOLUTE_ATTACKBUFF, FlatBonus },
        { SKILL_SACRIFICE_SELF, Sacrifice },
        { SKILL_FOCUS_FIRE, FocusFire },
        { SKILL_APPLY_EFFECT_ONLOWEST, ApplyEffectToWeakest },
    };

    private static readonly RuleTable<Kill> sOnKill = new()
    {
        { SKILL_REFRESHCOOLDOWN_ONKILL, RefreshCooldown },
    };

    private static readonly RuleTable<Summoning> sOnSummon = new()
    {
        { SKILL_SUMMON_MONSTER, Summon },
        { SKILL_SUMMON_MONSTER_REFRESH, SummonAnew },
    };

    /// <summary>A skill reaches a combatant, who may be its own user.</summary>
    /// <returns>The combatant on whom to show the skill; none when no rule took effect.</returns>
    public static BattleControllerBase? OnAttack(
        SkillProto executingSkill, BattleControllerBase attacker, BattleControllerBase defender, ref DamageInfo damage)
    {
        // Stays null unless a rule reports, so a skill whose rolls all fail is shown on nobody.
        BattleControllerBase? affected = null;
        sOnAttack.Run(executingSkill.Sentences, new(attacker, defender, ref damage, ref affected));
        return affected;
    }

    /// <summary>
    /// Gets no victim, so kill rules can only work on the attacker and the skill.
    /// </summary>
    public static void OnKill(SkillProto executingSkill, BattleControllerBase attacker) =>
        sOnKill.Run(executingSkill.Sentences, new(attacker, executingSkill));

    public static void OnSummon(SkillProto executingSkill, BattleControllerBase summoner, List<PlaceData> spawnPoints) =>
        sOnSummon.Run(executingSkill.Sentences, new(summoner, spawnPoints));

    private readonly record struct Kill(BattleControllerBase Attacker, SkillProto Skill);

    private readonly record struct Summoning(BattleControllerBase Summoner, List<PlaceData> SpawnPoints);

    /// <summary>
    /// Holds references to the caller's damage and to OnAttack's local, so it must not outlive that
    /// call.
    /// </summary>
    private readonly ref struct SkillUse(
        BattleControllerBase attacker,
        BattleControllerBase defender,
        ref DamageInfo damage,
        ref BattleControllerBase? affected)
    {
        public readonly ref DamageInfo Damage = ref damage;
        private readonly ref BattleControllerBase? mAffected = ref affected;

        public BattleControllerBase Attacker => attacker;

        public BattleControllerBase Defender => defender;

        public bool IsSelf => attacker == defender;

        /// <summary>
        /// Tells a harming skill from one that only supports; damage rules test it so that they
        /// leave the latter alone.
        /// </summary>
        public bool HasDamage => !Damage.IsNulDamage;

        /// <summary>
        /// Keeps damage rules off the user when its own skill reaches it.
        /// </summary>
        public bool IsHitOnOther => HasDamage && !IsSelf;

        public bool Reaches(Param code) => code.Matches(attacker, defender);

        public BattleControllerBase Choose(Param onAttacker) => onAttacker.IsOn ? attacker : defender;

        /// <summary>
        /// Fills the slot only while it is empty, so repeated calls do no harm and an ally named
        /// earlier by TakeEffectOn is kept.
        /// </summary>
        public void TakeEffect() => mAffected ??= defender;

        /// <summary>
        /// Overwrites whatever is there, so a helped ally wins over the defender. If two sentences
        /// each name an ally, the later one stands.
        /// </summary>
        public void TakeEffectOn(BattleControllerBase ally) => mAffected = ally;
    }
}
