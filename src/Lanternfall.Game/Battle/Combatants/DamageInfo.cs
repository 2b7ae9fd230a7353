namespace Lanternfall.Game.Battle;

/// <summary>One hit or heal on its way through the calculations and rules, which change it in place.</summary>
public struct DamageInfo
{
    public enum Type
    {
        Attack,
        Projectile,
        Dot,
        Heal,
        DotHeal,
        Sacrifice,
        Reflect,
    }

    /// <summary>The empty record that a skill's rules get from an event that deals no damage.</summary>
    public bool IsNulDamage;
    public Type AttackType;
    public BattleTargetCode AttackerCode;
    public int AttackerBattleID;

    /// <summary>None only when the attacker has no default attack to fall back on.</summary>
    public SkillProto? SkillProto;
    public float Amount;
    public float HitRate;
    public float CritMultiplier;
    public float PanetrateBonus;
    public bool IsPanerated;
    public bool IsCritical;

    /// <summary>The skill's rules run when the hit lands.</summary>
    public bool ApplySkillEffect;
    public bool IsDodged;
    public bool IsImmuned;

    /// <summary>Where the hit comes from.</summary>
    public Vector3 Position;
    public AnimationEventInfo? SourceEvent;

    public readonly DamageType DamageType => SkillProto?.DamageType ?? DamageType.PhysicsDamage;

    public readonly DamageResult ToResult() =>
        new(AttackType, DamageType, Amount, IsCritical, IsPanerated, IsImmuned, IsDodged);
}

/// <summary>What became of a hit or heal.</summary>
public readonly record struct DamageResult(
    DamageInfo.Type Type,
    DamageType Damage,
    float Amount,
    bool IsCritical,
    bool IsPanetrated,
    bool IsImmuned,
    bool IsDodged);

/// <summary>A projectile in flight. Its skill is fixed at release.</summary>
public readonly record struct PendingProjectile(
    AnimationEventInfo EventInfo,
    EventInvokeType InvokeType,
    SkillProto Skill,
    BattleControllerBase Target,
    Vector3 Position,
    bool IsArea);
