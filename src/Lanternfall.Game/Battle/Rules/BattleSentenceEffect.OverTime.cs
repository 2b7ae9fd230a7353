/*
 * Deals damage and healing on repeated ticks, or once when an effect expires. A beginning method
 * books the first tick and every tick books the next, so the chain runs until the effect ends.
 * Damage that depends on the caster is worked out once at the start and kept in FloatVal_01, which
 * the later ticks or the blast read.
 */
namespace Lanternfall.Game.Battle;

public static partial class BattleSentenceEffect
{
    private static readonly List<BattleControllerBase> sCaughtInBlast = [];

    private static void BeginTicking(EffectRule rule, Param interval, Param share) => rule.ScheduleTick(interval);

    private static void BeginDamageOverTime(EffectRule rule, Param interval, Param factor)
    {
        StoreCasterDamage(rule, factor);
        rule.ScheduleTick(interval);
    }

    private static void TickDamage(EffectRule rule, Param interval) =>
        Tick(rule, interval, DamageInfo.Type.Dot, rule.Data.FloatVal_01);

    /// <summary>
    /// Follows the owner's MaxHp at each tick, unlike the stored amount of TickDamage.
    /// </summary>
    private static void TickDamageShare(EffectRule rule, Param interval, Param share) =>
        Tick(rule, interval, DamageInfo.Type.Dot, rule.Owner.MaxHp * share);

    private static void TickHealShare(EffectRule rule, Param interval, Param share) =>
        Tick(rule, interval, DamageInfo.Type.DotHeal, rule.Owner.MaxHp * share);

    private static void TickDrain(EffectRule rule, Param interval, Param factor, Param share)
    {
        // An untimed drain outlives its owner, whose corpse takes nothing and so gives nothing.
        var isTaken = rule.Owner is { IsInBattle: true, IsDead: false };
        // May kill the owner, so isTaken is read beforehand and a lethal tick still heals: 40
        // dealt at a share of 0.5 gives 20.
        var dealt = Tick(rule, interval, DamageInfo.Type.Dot, rule.Data.FloatVal_01);
        if (!isTaken || dealt.IsImmuned)
            return;

        // A lethal tick has ended the effect, so the caster is taken from the damage.
        var heal = dealt with { AttackType = DamageInfo.Type.DotHeal, Amount = dealt.Amount * share };
        rule.Owner.Battle.GetControllerWithID(dealt.AttackerBattleID)?.OnDamageTaken(ref heal);
    }

    private static DamageInfo Tick(EffectRule rule, float interval, DamageInfo.Type type, float amount)
    {
        // Booked before the damage, which can end the effect; a tick left over from an ended
        // effect is dropped when it falls due.
        rule.ScheduleTick(interval);
        return rule.Deal(type, amount, rule.Owner);
    }

    /// <summary>One number is both the blast's damage factor and its radius.</summary>
    private static void ArmBlast(EffectRule rule, Param threshold, Param unused, Param power) =>
        StoreCasterDamage(rule, power);

    private static void Blast(EffectRule rule, Param threshold, Param unused, Param power)
    {
        var owner = rule.Owner;
        if (!rule.HasExpired || !threshold.IsMetBy(owner, below: true))
            return;

        // Targets are gathered first, because a death removes a combatant from the side's
        // Controllers, which must not change while being walked.
        sCaughtInBlast.Clear();
        BattleUtility.SearchWithoutHitbox(owner.CurrentSide.Controllers, sCaughtInBlast, power, owner.Transform.Position);
        foreach (var caught in sCaughtInBlast)
            rule.Deal(DamageInfo.Type.Dot, rule.Data.FloatVal_01, caught);

        sCaughtInBlast.Clear();
    }

    private static void Doom(EffectRule rule, Param threshold)
    {
        if (rule.HasExpired && threshold.IsMetBy(rule.Owner, below: true))
            rule.Deal(DamageInfo.Type.Sacrifice, rule.Owner.MaxHp, rule.Owner);
    }

    /// <summary>
    /// Without a caster the stored amount is 0.
    /// </summary>
    private static void StoreCasterDamage(EffectRule rule, float factor) =>
        rule.Data.FloatVal_01 = rule.Caster?.CreateScaledDamage(DamageInfo.Type.Dot, rule.Owner, factor).Amount ?? 0;
}
