namespace Lanternfall.Data;

/// <summary>Everything a soul's or monster's model needs to fight: its size, its clips and their events.</summary>
public sealed class BodyData
{
    /// <summary>The anchor name of the marker that sits on the body's target; the model needs no such node.</summary>
    public const string TargetMarker = "TargetFollowBone";

    /// <summary>The action played on entering the field; empty for none.</summary>
    public string StartAnimationName = "";

    /// <summary>Height of the HP bar above the feet.</summary>
    public float HudHeight = 2;

    /// <summary>Height of the body's middle: where hits land unless <see cref="HitTransform"/> names a node.</summary>
    public float CenterHeight = 1;
    public string? HitTransform;

    /// <summary>Approach range and speed hold for puppets; a combatant takes both from its table row.</summary>
    public float ApproachRange = 1;
    public float MoveSpeed = 1;
    public float Weight = 1;
    public float Radius = 0.75f;
    public bool ApplyRootMotion = true;
    public float AnimationSpeed = 1;

    /// <summary>Standing, running and flinching.</summary>
    public List<PlayableAnimationData> BaseDatas = [];

    /// <summary>Attacks, skills, knockback, entry and death.</summary>
    public List<PlayableAnimationData> DefaultDatas = [];

    /// <summary>Raid bosses only.</summary>
    public BodyCameraData? Camera;
}

/// <summary>A raid boss's own camera: two nodes of its model, which its clips may move.</summary>
public sealed class BodyCameraData
{
    public string Bone = "";
    public string LookAt = "";
    public float FieldOfView = 30;
}

/// <summary>The animation names that the battle asks of every body.</summary>
public static class AnimationNames
{
    public const string Stand = "DefaultA";
    public const string Run = "Run";
    public const string Damage = "Damage";
    public const string Attack = "Attack01";
    public const string Knockback = "Knockback";
    public const string Death = "Death";
}
