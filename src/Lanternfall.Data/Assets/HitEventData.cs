namespace Lanternfall.Data;

/// <summary>What a hit does. Any kind but plain damage also runs the skill's rules once on its user.</summary>
public enum EventInvokeType
{
    Damage,
    Skill,
    SkillAndDamage,
}

/// <summary>The side that an event's hit shapes search.</summary>
public enum AreaTargetType
{
    Enemy,
    Ally,
    Both,
}

/// <summary>What attack and projectile events share: whom they reach and how the hit looks and sounds.</summary>
public abstract partial class HitEventData
{
    /// <summary>The effect shown for a second on each combatant hit.</summary>
    public string? HitTemplate;
    public bool SpawnHitOnGround;
    public EventInvokeType InvokeType;
    public string? HitSound;

    /// <summary>Empty for a hit on the body's own target.</summary>
    public List<HitBoxData> HitBoxes = [];
    public AreaTargetType AreaTarget;
}

/// <summary>A hit that lands at once.</summary>
public sealed partial class AttackEventData : HitEventData;

/// <summary>A hit that flies to each of its targets and lands on arrival.</summary>
public sealed partial class ProjectileEventData : HitEventData
{
    public string? ProjectileTemplate;

    /// <summary>Adds the three curves, keys of (progress, world offset), to the straight flight.</summary>
    public bool UseCurve;
    public List<Vector2>? CurveX;
    public List<Vector2>? CurveY;
    public List<Vector2>? CurveZ;

    /// <summary>The node it starts from; none for the body's feet.</summary>
    public string? BoneTransform;
    public bool RotateByDirection;

    /// <summary>World units a second; must be positive.</summary>
    public float Speed;
}
