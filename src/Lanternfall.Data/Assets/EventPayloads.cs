namespace Lanternfall.Data;

/// <summary>Plays a sound.</summary>
public sealed partial class SoundEventData
{
    public string? Clip;

    /// <summary>Plays through the sound manager instead of the body's own source.</summary>
    public bool StopWhenAnimationEnd;
}

/// <summary>Shows an effect at a node of the body, or of its target.</summary>
public sealed partial class EffectEventData
{
    public string? Template;

    /// <summary>A node of the model or <see cref="BodyData.TargetMarker"/>; none for the body that shows it.</summary>
    public string? BoneTransform;
    public bool PositionFollowBone = true;
    public bool RotationFollowBone = true;
    public Vector3 Position;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Rotation;
    public Vector3 Scale = Vector3.One;
    public float LifeTime;
    public bool PlayOnEnemy;
}

/// <summary>Asks the camera to shake.</summary>
public sealed partial class CameraEventData
{
    public enum Type
    {
        Shake,
        Introduce,
    }

    public Type CameraEventType;
    public Vector3 Amount;
    public float Duration;
}

/// <summary>Teleports, summons, opens a raid boss's introduction or says a line.</summary>
public sealed class SpecialEventData
{
    public enum Type
    {
        Approach,
        Teleport,
        Summon,
        Introduce,
        Speech,
    }

    public Type SpecialEventType;

    /// <summary>Where summons appear, relative to the summoner.</summary>
    public List<PlaceData> SummonTransform = [];
    public int StringIndex;
    public bool IsShout;
}
