/*
 * Turns the sentences of a running battle effect into actions, with one table for each moment in
 * its life: start, end, tick, a hit on its owner, and the start of another effect on the same
 * owner. The hooks wrap the effect in a small context, and the tables pick the handler by sentence
 * type. What a sentence must remember between calls lies in the effect's data slot of the same
 * index, so sentence and index have to travel together.
 */
using static Lanternfall.Data.BattleSentenceType;

namespace Lanternfall.Game.Battle;

/// <summary>The rules of running battle effects, by the hook that reads them.</summary>
public static partial class BattleSentenceEffect
{
    /// <summary>
    /// The two percentage types share BeginTicking and part ways only in sOnTick, where one heals
    /// and the other harms.
    /// </summary>
    private static readonly RuleTable<EffectRule> sOnAdd = new()
    {
        { EFFECT_PROVOKE, BeginTaunt },
        { EFFECT_STATUS_BUFF, RaiseProperty },
        { EFFECT_COUNT_SHIELD, ChargeCountShield },
        { EFFECT_DAMAGE_OVER_TIME, BeginDamageOverTime },
        { EFFECT_ENDTIME_DAMAGE, ArmBlast },
        { EFFECT_CRAZY, BeginConfusion },
        { EFFECT_SHIELD_LEADERHP, ChargeShieldFromLeader },
        { EFFECT_HEAL_OVER_TIME_PCT, BeginTicking },
        { EFFECT_SKILL_BLOCK, BeginSilence },
        { EFFECT_ZERO_STATUS, ZeroStat },
        { EFFECT_DAMAGE_OVER_TIME_PCT, BeginTicking },
        { EFFECT_STUN, BeginStun },
        { EFFECT_SHIELD_CASTERHP, ChargeShieldFromCaster },
        { EFFECT_DAMAGE_OVER_TIME_ABSORB, BeginDamageOverTime },
    };

    /// <summary>
    /// Taunt, property change, confusion, silence, zeroed stat and stun each pair a start rule with
    /// an end rule here. A new type that changes its owner on start needs such a partner, or the
    /// change outlasts the effect. EFFECT_ENDTIME_DEAD has no start rule and acts at the end alone.
    /// </summary>
    private static readonly RuleTable<EffectRule> sOnRemove = new()
    {
        { EFFECT_PROVOKE, EndTaunt },
        { EFFECT_STATUS_BUFF, LowerProperty },
        { EFFECT_ENDTIME_DAMAGE, Blast },
        { EFFECT_ENDTIME_DEAD, Doom },
        { EFFECT_CRAZY, EndConfusion },
        { EFFECT_SKILL_BLOCK, EndSilence },
        { EFFECT_ZERO_STATUS, RestoreStat },
        { EFFECT_STUN, EndStun },
    };

    private static readonly RuleTable<EffectRule> sOnTick = new()
    {
        { EFFECT_DAMAGE_OVER_TIME, TickDamage },
        { EFFECT_HEAL_OVER_TIME_PCT, TickHealShare },
        { EFFECT_DAMAGE_OVER_TIME_PCT, TickDamageShare },
        { EFFECT_DAMAGE_OVER_TIME_ABSORB, TickDrain },
    };

    /// <summary>
    /// Both HP shields share SoakUp, as they differ only in the rule that charges them in sOnAdd.
    /// </summary>
    private static readonly RuleTable<EffectHit> sOnGetHit = new()
    {
        { EFFECT_COUNT_SHIELD, BlockHit },
        { EFFECT_IGNORE_HEAL, IgnoreHealing },
        { EFFECT_IGNORE_DAMAGE, IgnoreHarm },
        { EFFECT_SHIELD_LEADERHP, SoakUp },
        { EFFECT_SHIELD_CASTERHP, SoakUp },
    };

    private static readonly RuleTable<EffectApplication> sOnEffectApply = new()
    {
        { EFFECT_RESIST_EFFECTGROUP, Ward },
    };

    public static void OnAdd(BattleControllerBase owner, RunningBattleEffect effect) =>
        RunAll(sOnAdd, new(owner, effect));

    /// <summary>
    /// Only Timeout counts as expiry, so an end rule can tell an effect that ran its full time from
    /// one that was dispelled.
    /// </summary>
    public static void OnRemove(BattleControllerBase owner, RunningBattleEffect effect, BattleEffectRemoveReason reason) =>
        RunAll(sOnRemove, new(owner, effect, HasExpired: reason == BattleEffectRemoveReason.Timeout));

    /// <summary>
    /// Runs one sentence rather than all, because each schedules its own ticks through
    /// ScheduleTick. With two ticking sentences, indexes 0 and 1 arrive in separate calls.
    /// </summary>
    public static void OnTick(BattleControllerBase owner, RunningBattleEffect effect, int sentenceIndex) =>
        sOnTick.Run(effect.Proto.Sentences[sentenceIndex], new(owner, effect, sentenceIndex));

    /// <returns>Whether the hit used the effect up.</returns>
    public static bool OnGetHit(RunningBattleEffect effect, ref DamageInfo damage)
    {
        // One flag serves the whole loop, which does not stop when a rule sets it. Later sentences
        // still see the hit, with the damage as earlier ones left it.
        var isSpent = false;
        var sentences = effect.Proto.Sentences;
        for (var i = 0; i < sentences.Count; i++)
            sOnGetHit.Run(sentences[i], new(ref effect.GetData(i), ref damage, ref isSpent));

        return isSpent;
    }

    /// <summary>Another effect is about to start on this one's owner.</summary>
    internal static void OnEffectApply(RunningBattleEffect effect, EffectApplication application) =>
        sOnEffectApply.Run(effect.Proto.Sentences, application);

    private static void RunAll(RuleTable<EffectRule> rules, EffectRule rule)
    {
        var sentences = rule.Effect.Proto.Sentences;
        // Each pass works on a copy of the context with its own index, so that Data leads to that
        // sentence's slot and not to slot 0.
        for (var i = 0; i < sentences.Count; i++)
            rules.Run(sentences[i], rule with { Index = i });
    }

    /// <summary>One rule of one running effect.</summary>
    private readonly record struct EffectRule(
        BattleControllerBase Owner, RunningBattleEffect Effect, int Index = 0, bool HasExpired = false)
    {
        /// <summary>
        /// Returned by reference, so a handler's write lands in the effect itself.
        /// </summary>
        public ref BattleSentenceData Data => ref Effect.GetData(Index);

        /// <summary>None once it has died.</summary>
        public BattleControllerBase? Caster => Owner.Battle.GetControllerWithID(Effect.CasterBattleID);

        public void ScheduleTick(float interval) => Owner.BattleEffects.AddTick(Effect.UniqueId, Index, interval);

        /// <summary>The receiver may die of it, and with the owner's death the effect's record is recycled.</summary>
        public DamageInfo Deal(DamageInfo.Type type, float amount, BattleControllerBase receiver)
        {
            // The same local goes through OnDamageTaken by reference, so the caller gets the
            // damage as the receiver left it, not the amount first asked for.
            var damage = Owner.CreateDamage(type, Effect, amount);
            receiver.OnDamageTaken(ref damage);
            return damage;
        }
    }

    private readonly ref struct EffectHit(ref BattleSentenceData data, ref DamageInfo damage, ref bool isSpent)
    {
        public readonly ref BattleSentenceData Data = ref data;
        public readonly ref DamageInfo Damage = ref damage;
        public readonly ref bool IsSpent = ref isSpent;

        /// <summary>
        /// Leaves IsSpent alone; a rule that is used up by the hit has to set that itself.
        /// </summary>
        public void Negate() => (Damage.Amount, Damage.IsImmuned) = (0, true);
    }
}
