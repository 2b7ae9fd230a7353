/*
 * Lets shields, immunities and wards alter an incoming hit, heal or effect. The charging methods
 * load a store kept with the effect, hits in IntVal_01 or HP in FloatVal_01, and must run before
 * BlockHit or SoakUp draws on it. Emptying the store marks the effect as spent.
 */
namespace Lanternfall.Game.Battle;

public static partial class BattleSentenceEffect
{
    private static void ChargeCountShield(EffectRule rule, Param hits) => rule.Data.IntVal_01 = hits.Whole;

    private static void BlockHit(EffectHit hit, Param hits)
    {
        if (!hit.Damage.AttackType.IsNegative() || !hit.Damage.AttackType.IsDirect())
            return;

        hit.Negate();
        // A charge of 2 is spent by the second blocked hit; a charge of 0 still blocks one.
        hit.IsSpent |= --hit.Data.IntVal_01 <= 0;
    }

    private static void ChargeShieldFromLeader(EffectRule rule, Param share) =>
        rule.Data.FloatVal_01 = rule.Owner.CurrentSide.LeaderMaxHp * share;

    private static void ChargeShieldFromCaster(EffectRule rule, Param share) =>
        rule.Data.FloatVal_01 = (rule.Caster?.MaxHp ?? 0) * share;

    private static void SoakUp(EffectHit hit, Param share)
    {
        if (!hit.Damage.AttackType.IsNegative())
            return;

        // With 70 left, a hit of 90 leaves -20, so 20 passes through; a hit of exactly 70 is
        // absorbed whole but still spends the shield.
        var left = hit.Data.FloatVal_01 -= hit.Damage.Amount;
        hit.Damage.Amount = Math.Max(0, -left);
        hit.IsSpent |= left <= 0;
    }

    private static void IgnoreHealing(EffectHit hit)
    {
        if (hit.Damage.AttackType.IsHealing())
            hit.Negate();
    }

    private static void IgnoreHarm(EffectHit hit)
    {
        if (hit.Damage.AttackType.IsNegative())
            hit.Negate();
    }

    private static void Ward(EffectApplication application, Param chance, Param group)
    {
        if (application.IsInGroup(group) && chance.Roll())
            application.ApplySuccess = false;
    }
}
