namespace Lanternfall.Game.Battle;

public abstract partial class BattleControllerBase
{
    private DamageInfo mNullDamage = new() { IsNulDamage = true };

    /// <summary>Its projectiles in flight, by the game time of their impact.</summary>
    public DuplicateSortedList<float, PendingProjectile> Projectiles { get; } = new(3);

    /// <summary>An attack event of the playing clip reaches the target.</summary>
    public void OnAttack(
        BattleControllerBase target,
        AnimationEventInfo eventInfo,
        EventInvokeType invokeType,
        Vector3 position,
        bool isArea)
    {
        if (mLastSkill is null || !target.CanBeHit)
            return;

        if (!isArea && invokeType != EventInvokeType.Skill)
            mActor.ApplyHitBack();

        Strike(target, CreateDamage(DamageInfo.Type.Attack, mLastSkill, eventInfo, position), invokeType);
    }

    /// <summary>A projectile event of the playing clip lets fly at the target.</summary>
    public void OnProjectile(
        BattleControllerBase target,
        float takeTime,
        AnimationEventInfo eventInfo,
        EventInvokeType invokeType,
        Vector3 position,
        bool isArea)
    {
        if (mLastSkill is not null)
            Projectiles.Add(Clock.Time + takeTime, new(eventInfo, invokeType, mLastSkill, target, position, isArea));
    }

    public void OnProjectileExecute(PendingProjectile projectile)
    {
        if (!projectile.Target.CanBeHit)
            return;

        var damage = CreateDamage(DamageInfo.Type.Projectile, projectile.Skill, projectile.EventInfo, projectile.Position);
        Strike(projectile.Target, damage, projectile.InvokeType);
    }

    /// <summary>Runs the last skill's rules on its own user, after an event has dealt with its targets.</summary>
    public void OnSkillSelf(AnimationEventInfo eventInfo)
    {
        if (mLastSkill is not null)
            ApplySkillRules(mLastSkill, this, eventInfo);
    }

    /// <summary>A record of its own making, with no amount yet.</summary>
    /// <param name="skillProto">None for its default attack.</param>
    /// <param name="position">None for where it stands.</param>
    public DamageInfo CreateDamage(
        DamageInfo.Type attackType,
        SkillProto? skillProto = null,
        AnimationEventInfo? eventInfo = null,
        Vector3? position = null) => new()
        {
            AttackType = attackType,
            SkillProto = skillProto ?? DefaultSkill,
            AttackerBattleID = BattleID,
            AttackerCode = TargetCode,
            SourceEvent = eventInfo,
            Position = position ?? Transform.Position,
        };

    /// <summary>A record of an effect that runs on this combatant, in the name of the effect's caster.</summary>
    public DamageInfo CreateDamage(DamageInfo.Type attackType, RunningBattleEffect effect, float initialAmount) => new()
    {
        AttackType = attackType,
        SkillProto = effect.CasterDefaultSkill,
        AttackerBattleID = effect.CasterBattleID,
        AttackerCode = effect.CasterTargetCode,
        Amount = initialAmount,
        Position = Transform.Position,
    };

    /// <summary>Hands the receiver a fixed amount, which its own side of the calculation may still change.</summary>
    public void Deal(DamageInfo.Type type, float amount, BattleControllerBase receiver, SkillProto? skill = null)
    {
        var damage = CreateDamage(type, skill) with { Amount = amount };
        receiver.OnDamageTaken(ref damage);
    }

    public void Heal(BattleControllerBase receiver, float amount) => Deal(DamageInfo.Type.Heal, amount, receiver);

    /// <summary>A record worth a multiple of its default attack against the target.</summary>
    public DamageInfo CreateScaledDamage(DamageInfo.Type type, BattleControllerBase target, float factor)
    {
        var damage = CreateDamage(type);
        CalculateAttackDamage(ref damage, target);
        damage.Amount *= factor;
        return damage;
    }

    private void LandProjectiles()
    {
        while (Projectiles.TryTakeDue(Clock.Time, out var projectile))
            OnProjectileExecute(projectile);
    }

    private void Strike(BattleControllerBase target, DamageInfo damage, EventInvokeType invokeType)
    {
        if (invokeType == EventInvokeType.Skill)
        {
            mNullDamage.Position = damage.Position;
            ApplySkillRules(damage.SkillProto!, target, damage.SourceEvent!.Value);
            return;
        }

        damage.ApplySkillEffect = invokeType == EventInvokeType.SkillAndDamage;
        CalculateAttackDamage(ref damage, target);
        target.OnDamageTaken(ref damage);
    }

    private void ApplySkillRules(SkillProto skill, BattleControllerBase target, AnimationEventInfo eventInfo)
    {
        if (BattleSentenceSkill.OnAttack(skill, this, target, ref mNullDamage) is { } affected)
            ShowHitOn(affected, eventInfo, showGetHit: false);
    }

    private void ShowHitOn(BattleControllerBase target, AnimationEventInfo? source, bool showGetHit)
    {
        if (source is { } info)
            target.mActor.ShowHitEvent(mActor.GetEventData(info), showGetHit);
    }
}
