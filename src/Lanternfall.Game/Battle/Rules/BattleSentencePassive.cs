/*
 * Runs passives at the moments outside a hit: setup, wave start, skill use, target counting, HP
 * changes and the start of an effect. Each hook bundles what its rules need into a context and
 * runs the combatant's passives against one table. Rules answer either by acting on the combatant
 * or by changing what they were given, such as the target count or the pending effect's duration
 * and success. The once-only markers and HasFired also serve the rules for taken hits.
 */
using static Lanternfall.Data.BattleSentenceType;

namespace Lanternfall.Game.Battle;

/// <summary>The rules of passives and leader skills. These are the ones read outside the handling of a hit.</summary>
public static partial class BattleSentencePassive
{
    /// <summary>
    /// Marks a once-only passive as used, in its IntVal_01. HasFired asks only for a value other
    /// than 0, and no rule here writes 0 back.
    /// </summary>
    private const int Fired = 100;
    private const int FiredOnHealth = 2;
    /// <summary>
    /// Passed as the duration of an effect that should last until HoldEffectByHealth takes it off.
    /// </summary>
    private const float NoExpiry = -1;

    private static readonly RuleTable<BattleControllerBase> sOnSetup = new()
    {
        { PASSIVE_STATUS_BUFF, RaiseProperty },
    };

    private static readonly RuleTable<FightStart> sOnStartWave = new()
    {
        { PASSIVE_START_EFFECT_APPLY, StartWithEffect },
        { PASSIVE_WAVE_START_PCT_HEAL, StartWithHeal },
    };

    private static readonly RuleTable<SkillStart> sOnUseSkill = new()
    {
        { PASSIVE_DEFAULT_ATTACK_REDUCE_SKILLCOOLDOWN, ShortenCooldownOnAttack },
        { PASSIVE_USESKILL_APPLYEFFECT_SELF, GainEffectOnSkill },
    };

    private static readonly RuleTable<TargetCount> sOnTargetCount = new()
    {
        { PASSIVE_MORE_AREA_TARGET, AddTargets },
    };

    private static readonly RuleTable<HpChange> sOnHpChange = new()
    {
        { PASSIVE_HEALTHBASE_EFFECT, HoldEffectByHealth },
        { PASSIVE_HEALTHBASE_EFFECT_ONCE, GainEffectByHealthOnce },
    };

    /// <summary>
    /// An application is shown to the passives of both sides: the caster's may lengthen it here,
    /// the owner's may resist it through sOnEffectApplyOwner.
    /// </summary>
    private static readonly RuleTable<EffectApplication> sOnEffectApplyCaster = new()
    {
        { PASSIVE_INCREASE_EFFECTGROUP_DURATION, LengthenEffect },
    };

    private static readonly RuleTable<EffectApplication> sOnEffectApplyOwner = new()
    {
        { PASSIVE_EFFECTGROUP_RESIST, ResistEffect },
    };

    /// <summary>Souls only, before their final stats are built.</summary>
    public static void OnSetup(BattleControllerBase controller) => sOnSetup.Run(controller.Passives, controller);

    /// <summary>Also when the combatant joins, or is revived into, a running fight.</summary>
    public static void OnStartWave(BattleControllerBase controller, int wave) =>
        sOnStartWave.Run(controller.Passives, new(controller, wave));

    public static void OnUseSkill(BattleControllerBase controller, SkillProto skill) =>
        sOnUseSkill.Run(controller.Passives, new(controller, skill));

    /// <summary>
    /// Rules write to the caller's count, so several passives add up: a count of 1 with extras of 1
    /// and 2 becomes 4.
    /// </summary>
    public static void OnTargetCount(BattleControllerBase controller, SkillProto skill, ref int targetCount) =>
        sOnTargetCount.Run(controller.Passives, new(controller, skill, ref targetCount));

    public static void OnHpChange(BattleControllerBase controller)
    {
        // Each passive is run on its own, because GainEffectByHealthOnce has to mark the very
        // passive that fired.
        foreach (var passive in controller.Passives)
            sOnHpChange.Run(passive.Sentence, new(controller, passive));
    }

    internal static void OnEffectApplyCaster(BattleControllerBase caster, EffectApplication application) =>
        sOnEffectApplyCaster.Run(caster.Passives, application);

    internal static void OnEffectApplyOwner(BattleControllerBase owner, EffectApplication application) =>
        sOnEffectApplyOwner.Run(owner.Passives, application);

    private static bool HasFired(PassiveData passive) => passive.Data.IntVal_01 != 0;

    /// <summary>The code is tested against the soul itself, which is how a leader skill picks whom it helps.</summary>
    private static void RaiseProperty(BattleControllerBase self, Param code, Param property, Param value)
    {
        // All passes without a look at the soul's own code; any other code has to match it.
        if (code.Code == BattleTargetCode.All || code.Code.Is(self.TargetCode))
            self.AdjustProperties((ItemPropertyType)property.Whole, value);
    }

    private static void StartWithEffect(FightStart start, Param everyWave, Param effect, Param duration)
    {
        // Waves count from 0. Without the flag, a combatant that joins in wave 2 gets nothing;
        // with it, the effect is cast at that wave and each later one.
        if (everyWave.IsOn || start.Wave == 0)
            effect.Cast(start.Self, start.Self, duration);
    }

    /// <summary>
    /// Ignores the wave number, so it heals on each call of the hook, including the one made on
    /// joining a running fight.
    /// </summary>
    private static void StartWithHeal(FightStart start, Param share) =>
        start.Self.Heal(start.Self, start.Self.MaxHp * share);

    private static void ShortenCooldownOnAttack(SkillStart start, Param skillIndex, Param share)
    {
        // Two skills are in play: the one just started, which must be a default attack, and the
        // one found by index, whose cooldown is shortened.
        var (self, started) = start;
        var skill = BattleUtility.GetSkillWithSkillIndex(self, skillIndex.Whole);
        if (skill is null || !self.DefaultSkills.Contains(started))
            return;

        // Index 0 is measured by the combatant's DefaultCoolDown, other indexes by the skill's own
        // cooldown. The cut is a share of that full length, not of the time left: 12 with a share
        // of 0.1 takes off 1.2.
        var length = skillIndex.Whole == 0 ? self.DefaultCoolDown : skill.Cooldown;
        self.Cooldowns.ReduceCooldown(skill.ID, length * share);
    }

    private static void GainEffectOnSkill(SkillStart start, Param chance, Param effect, Param duration)
    {
        // Only skills from Skills set this off, and no roll is made for others.
        if (start.Self.Skills.Contains(start.Skill) && chance.Roll())
            effect.Cast(start.Self, start.Self, duration);
    }

    private static void AddTargets(TargetCount targets, Param skillIndex, Param extra)
    {
        if (targets.IsOfSkill(skillIndex))
            targets.Count += extra.Whole;
    }

    private static void HoldEffectByHealth(HpChange change, Param threshold, Param below, Param effect)
    {
        var self = change.Self;
        var isRunning = self.BattleEffects.HasEffect(effect.Whole);
        // Acts only when the health condition and the running state disagree. HP changes often,
        // and without this test each change would cast the effect again or try to remove one that
        // is not there. For a passive tied to low health, dropping past the threshold casts the
        // effect, further losses do nothing, and healing back over it removes the effect.
        if (threshold.IsMetBy(self, below.IsOnFromHalf) == isRunning)
            return;

        if (isRunning)
            self.BattleEffects.RemoveEffect(DataManager.BattleEffects[effect.Whole], BattleEffectRemoveReason.Self);
        else
            effect.Cast(self, self, NoExpiry);
    }

    private static void GainEffectByHealthOnce(HpChange change, Param threshold, Param below, Param effect, Param duration)
    {
        var (self, passive) = change;
        // The cast is tried last and must succeed before the passive is marked, so a failed one is
        // tried again at the next HP change that meets the threshold.
        if (!HasFired(passive) && threshold.IsMetBy(self, below.IsOnFromHalf) && effect.Cast(self, self, duration))
            passive.Data.IntVal_01 = FiredOnHealth;
    }

    private static void LengthenEffect(EffectApplication application, Param group, Param bonus)
    {
        // An application that was already resisted is left alone. Bonuses from several passives
        // multiply: two of 0.5 turn a duration of 4 into 9.
        if (application.ApplySuccess && application.IsInGroup(group))
            application.Duration *= 1 + bonus;
    }

    private static void ResistEffect(EffectApplication application, Param group, Param chance)
    {
        // Success only ever goes from true to false here, and once it is false no further rolls
        // are made. Two matching passives with a chance of 0.5 each let a quarter of applications
        // through.
        if (application.ApplySuccess && application.IsInGroup(group) && chance.Roll())
            application.ApplySuccess = false;
    }

    private readonly record struct FightStart(BattleControllerBase Self, int Wave);

    private readonly record struct SkillStart(BattleControllerBase Self, SkillProto Skill);

    private readonly record struct HpChange(BattleControllerBase Self, PassiveData Passive);

    /// <summary>
    /// A ref struct, unlike the records above, because it must carry a reference to the caller's
    /// count.
    /// </summary>
    private readonly ref struct TargetCount(BattleControllerBase self, SkillProto skill, ref int count)
    {
        public readonly ref int Count = ref count;

        public bool IsOfSkill(Param index) => BattleUtility.IsSkillIndex(self, skill, index.Whole);
    }
}
