/*
 * Carries a hit or a heal from the receiver's arithmetic through the passive and skill rules to
 * HP, battle totals and death. OnDamageTaken branches into TakeHarm or TakeHealing, reports the
 * result through OnHit, and only then settles death or announces an HP change. The record goes to
 * the harm rules by reference, so those that run before the HP loss can still change its amount.
 * Since a rule may deal more damage, HasFallen is checked again after them.
 */
namespace Lanternfall.Game.Battle;

public abstract partial class BattleControllerBase
{
    private bool CanBeHit => IsInBattle && !IsDead;

    /// <summary>
    /// Applies a hit or a heal with all its rules. A rule may deal further damage, which is handled to its end on
    /// the spot and can kill either party, or end the fight, before this returns.
    /// </summary>
    public virtual void OnDamageTaken(ref DamageInfo damage)
    {
        if (!CanBeHit)
            return;

        CalculateReceiveDamage(ref damage, damage.AttackerCode);
        // May be null; the rules that need an attacker are then skipped, while those of the
        // receiver still run.
        var attacker = Battle.GetControllerWithID(damage.AttackerBattleID);
        if (damage.IsDodged)
        {
            BattleSentencePassive.OnDodge(this);
        }
        else
        {
            BattleEffects.InvokeOnGetHitEffect(ref damage);
            if (damage.AttackType.IsNegative())
                TakeHarm(attacker, ref damage);
            else
                TakeHealing(attacker, damage);
        }

        OnHit?.Invoke(this, damage.ToResult());
        // Damage nested in a rule may already have brought this combatant down; going on would run
        // its death rules twice.
        if (HasFallen)
            return;

        if (IsDead)
            DieOf(attacker, ref damage);
        else if (damage.Amount != 0)
            BattleSentencePassive.OnHpChange(this);
    }

    private void TakeHarm(BattleControllerBase? attacker, ref DamageInfo damage)
    {
        if (attacker is not null)
            BattleSentencePassive.OnAttack(attacker, this, ref damage);

        BattleSentencePassive.OnGetHit(attacker, this, ref damage);
        if (damage.AttackType.IsDirect())
            RunDirectHitRules(attacker, ref damage);

        if (!HasFallen)
        {
            BattleSentencePassive.OnLateGetHit(attacker, this, ref damage);
            CurrentHp -= damage.Amount;
        }

        // Counted even when the combatant fell during the rules above and its HP was left alone.
        Battle.ReceiveDamageAmount[BattleID] += damage.Amount;
        Battle.HitDamageAmount[damage.AttackerBattleID] += damage.Amount;
    }

    private void RunDirectHitRules(BattleControllerBase? attacker, ref DamageInfo damage)
    {
        if (attacker is not null)
        {
            attacker.ShowHitOn(this, damage.SourceEvent, showGetHit: true);
            if (damage is { ApplySkillEffect: true, SkillProto: { } skill })
                BattleSentenceSkill.OnAttack(skill, attacker, this, ref damage);

            BattleSentencePassive.OnAttackDirect(attacker, this, ref damage);
        }

        BattleSentencePassive.OnGetHitDirect(attacker, this, ref damage);
    }

    private void TakeHealing(BattleControllerBase? healer, in DamageInfo heal)
    {
        healer?.ShowHitOn(this, heal.SourceEvent, showGetHit: false);
        CurrentHp = Math.Min(CurrentHp + heal.Amount, MaxHp);
        // The totals count the whole heal, not what fitted: 30 given at 90 of 100 HP restores 10
        // and counts 30.
        Battle.ReceiveHealAmount[BattleID] += heal.Amount;
        Battle.HitHealAmount[heal.AttackerBattleID] += heal.Amount;
    }

    private void DieOf(BattleControllerBase? attacker, ref DamageInfo damage)
    {
        if (attacker is not null && damage is { ApplySkillEffect: true, SkillProto: { } skill })
            BattleSentenceSkill.OnKill(skill, attacker);

        BattleSentencePassive.OnDead(attacker, this, ref damage);
        Dead();
    }
}
