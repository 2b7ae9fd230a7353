/*
 * Handles the skill sentences that hurt, hinder or weigh up a target, and the cooldown refresh
 * after a kill. A skill can also reach its own user, so rules first settle whom they are looking
 * at: costs and commands wait for the user, damage bonuses mostly for someone else. Changes to the
 * damage go through a shared reference and are seen by the sentences that follow. Rules that
 * should show the skill on the target report it with TakeEffect.
 */
namespace Lanternfall.Game.Battle;

public static partial class BattleSentenceSkill
{
    private static void Knockback(SkillUse use, Param chance)
    {
        if (use.IsSelf || !chance.Roll())
            return;

        // The vector runs from the defender to the damage's position; swapping the operands would
        // turn the knockback round.
        use.Defender.ApplyKnockback(use.Damage.Position - use.Defender.Transform.Position);
        use.TakeEffect();
    }

    private static void Absorb(SkillUse use, Param share)
    {
        if (use.IsHitOnOther)
            use.Attacker.Heal(use.Attacker, use.Damage.Amount * share);
    }

    /// <summary>
    /// Asks for no damage, so it also serves skills that only cast an effect, on the user too if
    /// the code matches. A failed cast is not reported as taking effect.
    /// </summary>
    private static void ApplyEffect(SkillUse use, Param code, Param chance, Param effect, Param duration)
    {
        if (use.Reaches(code) && chance.Roll() && effect.Cast(use.Attacker, use.Defender, duration))
            use.TakeEffect();
    }

    private static void ApplyEffectOnCritical(SkillUse use, Param chance, Param effect, Param duration)
    {
        if (use.HasDamage && use.Damage.IsCritical && chance.Roll() && effect.Cast(use.Attacker, use.Defender, duration))
            use.TakeEffect();
    }

    private static void BonusWithEffectGroup(SkillUse use, Param onAttacker, Param group, Param bonus)
    {
        if (use.IsHitOnOther && use.Choose(onAttacker).BattleEffects.HasGroup(group.Whole))
            use.Damage.Amount *= 1 + bonus;
    }

    private static void BonusWithEffect(SkillUse use, Param onAttacker, Param effect, Param bonus)
    {
        if (use.IsHitOnOther && use.Choose(onAttacker).BattleEffects.HasEffect(effect.Whole))
            use.Damage.Amount *= 1 + bonus;
    }

    /// <summary>
    /// Unlike the two bonuses above, this one also reports that it took effect.
    /// </summary>
    private static void BonusByHealth(SkillUse use, Param onAttacker, Param threshold, Param below, Param bonus)
    {
        if (!use.IsHitOnOther || !threshold.IsMetBy(use.Choose(onAttacker), below.IsOn))
            return;

        use.Damage.Amount *= 1 + bonus;
        use.TakeEffect();
    }

    private static void PercentBonus(SkillUse use, Param code, Param bonus)
    {
        if (use.HasDamage && use.Reaches(code))
            use.Damage.Amount *= 1 + bonus;
    }

    /// <summary>
    /// Bonuses in percent raise the flat amount too if their sentences come later.
    /// </summary>
    private static void FlatBonus(SkillUse use, Param code, Param amount)
    {
        if (use.HasDamage && use.Reaches(code))
            use.Damage.Amount += amount;
    }

    private static void Dispel(SkillUse use, Param code, Param group, Param chance, Param count)
    {
        if (!use.Reaches(code) || !chance.Roll())
            return;

        // Reported as taking effect once the roll succeeds, however many effects were there to
        // remove.
        use.Defender.BattleEffects.RemoveEffect(group.Whole, count.Whole, BattleEffectRemoveReason.Skill);
        use.TakeEffect();
    }

    private static void Sacrifice(SkillUse use, Param share, Param canKill)
    {
        if (!use.IsSelf)
            return;

        var self = use.Attacker;
        var amount = self.MaxHp * share;
        // Unless it may kill, the cost leaves at least 1 HP. With 1000 MaxHp, a share of 0.3 and
        // 200 HP left, 300 is cut to 199.
        self.Deal(DamageInfo.Type.Sacrifice, canKill.IsOnFromHalf ? amount : Math.Min(amount, self.CurrentHp - 1), self);
        use.TakeEffect();
    }

    private static void FocusFire(SkillUse use)
    {
        var self = use.Attacker;
        // Gives the order once, when the skill reaches its user. A user whose team is reversed
        // gives none, nor does one without a target.
        if (!use.IsSelf || self.HaveStatus(SpecialStatus.TeamReversed) || self.TargetController is not { } target)
            return;

        foreach (var ally in self.CurrentSide.Controllers)
        {
            // Allies already on the target are not set again; that covers the user as well.
            if (ally.TargetController != target)
                ally.SetTarget(target);
        }
    }

    private static void RefreshCooldown(Kill kill, Param chance)
    {
        if (chance.Roll())
            kill.Attacker.Cooldowns.RemoveCooldown(kill.Skill.ID);
    }
}
