/*
 * Chooses and starts a combatant's skills and attacks. Each frame OnUpdate advances cool-downs and
 * effects, lets Act start something if the body is free, lands due projectiles, and then lets Plan
 * queue a skill in NextSkill. Act prefers the queued skill and falls back on a default attack.
 * Either goes through Perform, which records mLastSkill, the skill that the clip's later attack,
 * projectile and summon events read. SetupMovement must supply the default range and delay first.
 */
namespace Lanternfall.Game.Battle;

public abstract partial class BattleControllerBase
{
    /// <summary>
    /// Limits on attack speed: a delay of 3 becomes at most 6 and at least 2.
    /// </summary>
    private const float SlowestAttack = 0.5f;
    private const float FastestAttack = 1.5f;

    /// <summary>The skill or default attack last started, to which the playing clip's events belong.</summary>
    private SkillProto? mLastSkill;

    public List<SkillProto> DefaultSkills { get; } = [];

    /// <summary>The first default attack. All of them share its cool-down, and heals and effects borrow it.</summary>
    public SkillProto? DefaultSkill => DefaultSkills.Count > 0 ? DefaultSkills[0] : null;

    public List<SkillProto> Skills { get; } = [];

    /// <summary>The active skill that it will use as soon as it can.</summary>
    public SkillProto? NextSkill { get; private set; }

    public CooldownList Cooldowns { get; } = new();

    public float DefaultCoolDown { get; private set; }

    public float DefaultAttackRange { get; private set; }

    /// <summary>Whether it queues its active skills by itself.</summary>
    protected virtual bool ChoosesSkills => true;

    /// <summary>Replaces any order to move.</summary>
    public void SetTarget(BattleControllerBase? controller)
    {
        mActor.Stop();
        mActor.SetTarget(controller?.mActor);
    }

    public void SetDestination(Vector3 position) => mActor.SetDestination(position);

    public void SetNextSkill(SkillProto? proto)
    {
        NextSkill = proto;
        // A longer skill range does not widen the approach, so the body still closes in to where
        // the default attack reaches. With a default of 2, a skill range of 5 gives 2 and one of 1
        // gives 1.
        mActor.SetApproachRange(Math.Min(proto?.AttackRange ?? DefaultAttackRange, DefaultAttackRange));
    }

    public virtual BattleControllerBase? FindNextTarget() =>
        Battle.FindClosestEnemy(this, IsPlayer, BattleTargetCode.All);

    /// <param name="direction">Towards the blow, which the body faces as its clip carries it backwards.</param>
    public void ApplyKnockback(Vector3 direction)
    {
        if (!HasFallen && mActor.IsKnockbackAvailable())
            mActor.SetAnimation(AnimationHash.Knockback, direction);
    }

    public int GetLastSkillMaxTargetCount()
    {
        if (mLastSkill is null)
            return 0;

        var count = mLastSkill.MaxTargetCount;
        BattleSentencePassive.OnTargetCount(this, mLastSkill, ref count);
        return count;
    }

    protected override void OnUpdate()
    {
        if (CurrentBattleGroup is { } group)
        {
            // Time comes from the group, so cool-downs and effects stand still without one.
            Cooldowns.Update(group.BattleTime);
            BattleEffects.Update(group.BattleTime);
        }

        if (IsInBattle && !IsDead && mActor.CanUseSkill)
            Act();

        LandProjectiles();
        // Asked again because a projectile that has just landed can end the fight.
        if (IsInBattle)
            Plan();
    }

    /// <summary>Prepares the next action, once a frame while it fights.</summary>
    protected virtual void Plan()
    {
        if (!ChoosesSkills || NextSkill is not null)
            return;

        foreach (var skill in Skills)
        {
            // The loop does not stop at a match, so of several ready skills the last in the list
            // stays queued.
            if (Cooldowns.CanUseSkill(skill.ID))
                SetNextSkill(skill);
        }
    }

    protected void SetupMovement(float attackRange, float attackDelay, float moveSpeed)
    {
        DefaultAttackRange = attackRange;
        DefaultCoolDown = attackDelay;
        mActor.MoveSpeed = moveSpeed;
        mActor.SetApproachRange(attackRange);
    }

    private void Act()
    {
        if (mActor.TargetActor is null)
            mActor.SetTarget(FindNextTarget()?.mActor);

        // A queued skill that is blocked, cooling down or out of range does not hold up the
        // default attack.
        if (NextSkill is { } skill && !HaveStatus(SpecialStatus.SkillBlocked) && CanStart(skill, skill.AttackRange))
            UseActiveSkill(skill);
        else if (DefaultSkill is { } first && CanStart(first, DefaultAttackRange))
            UseDefaultAttack(first);
    }

    private bool CanStart(SkillProto skill, float range) => Cooldowns.CanUseSkill(skill.ID) && mActor.IsInRange(range);

    private void UseActiveSkill(SkillProto skill)
    {
        // A reduction of 0.25 turns a cool-down of 10 into 8, not 7.5.
        Cooldowns.UseSkill(skill.ID, skill.Cooldown / (1 + GetProperty(ItemPropertyType.CooltimeReduction)));
        Perform(skill, speed: 1);
        // Also puts the approach range back to the default.
        SetNextSkill(null);
    }

    private void UseDefaultAttack(SkillProto first)
    {
        var speed = Math.Clamp(GetFinalStat(SoulStatusType.AttackSpeed), SlowestAttack, FastestAttack);
        // Booked under the first attack's ID whichever one is picked below, since that is the ID
        // that Act checks.
        Cooldowns.UseSkill(first.ID, DefaultCoolDown / speed);
        Perform(Rng.Pick(DefaultSkills), speed);
    }

    private void Perform(SkillProto skill, float speed)
    {
        mActor.SetAnimation(AnimationHash.Of(skill.AnimationTrackName), speed);
        mLastSkill = skill;
        BattleSentencePassive.OnUseSkill(this, skill);
    }
}
