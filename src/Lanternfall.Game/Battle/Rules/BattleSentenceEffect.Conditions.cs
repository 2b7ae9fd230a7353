/*
 * Applies and undoes the conditions an effect keeps on its owner: statuses, property changes and
 * zeroed stats. Nothing is remembered here, so an undoing method relies on being given the same
 * parameters as the one that applied. Where a status has a further consequence, such as a new
 * target, the actor's stun or a change of side, that follows only if the status call returns true.
 */
namespace Lanternfall.Game.Battle;

public static partial class BattleSentenceEffect
{
    private static void BeginTaunt(EffectRule rule)
    {
        // An owner that taunts itself gets the status but keeps its target.
        if (rule.Owner.ApplyStatus(SpecialStatus.Taunted) && rule.Caster != rule.Owner)
            rule.Owner.SetTarget(rule.Caster);
    }

    private static void EndTaunt(EffectRule rule) => rule.Owner.RemoveStatus(SpecialStatus.Taunted);

    private static void BeginSilence(EffectRule rule) => rule.Owner.ApplyStatus(SpecialStatus.SkillBlocked);

    private static void EndSilence(EffectRule rule) => rule.Owner.RemoveStatus(SpecialStatus.SkillBlocked);

    private static void BeginStun(EffectRule rule)
    {
        if (rule.Owner.ApplyStatus(SpecialStatus.Stunned))
            rule.Owner.GetActor().SetStun(true);
    }

    private static void EndStun(EffectRule rule)
    {
        if (rule.Owner.RemoveStatus(SpecialStatus.Stunned))
            rule.Owner.GetActor().SetStun(false);
    }

    private static void BeginConfusion(EffectRule rule)
    {
        if (rule.Owner.ApplyStatus(SpecialStatus.TeamReversed))
            ChangeSides(rule.Owner);
    }

    private static void EndConfusion(EffectRule rule)
    {
        if (rule.Owner.RemoveStatus(SpecialStatus.TeamReversed))
            ChangeSides(rule.Owner);
    }

    private static void ChangeSides(BattleControllerBase owner)
    {
        // A toggle, so the beginning and the end must each run it once, or the owner is left on
        // the wrong side.
        owner.IsPlayer = !owner.IsPlayer;
        if (owner.TargetController is not null)
            owner.SetTarget(null);
    }

    private static void RaiseProperty(EffectRule rule, Param property, Param value) =>
        rule.Owner.AdjustProperties((ItemPropertyType)property.Whole, value);

    private static void LowerProperty(EffectRule rule, Param property, Param value) =>
        rule.Owner.AdjustProperties((ItemPropertyType)property.Whole, -value);

    private static void ZeroStat(EffectRule rule, Param stat) =>
        rule.Owner.SetStatZeroed((SoulStatusType)stat.Whole, true);

    private static void RestoreStat(EffectRule rule, Param stat) =>
        rule.Owner.SetStatZeroed((SoulStatusType)stat.Whole, false);
}
