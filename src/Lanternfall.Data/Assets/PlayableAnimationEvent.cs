namespace Lanternfall.Data;

/// <summary>Something that happens at a moment of a clip. Only the payload named by the type is read.</summary>
public sealed class PlayableAnimationEvent
{
    public enum Type
    {
        Attack,
        Projectile,
        Sound,
        Effect,
        Camera,
        Special,
    }

    public Type EventType;

    /// <summary>Seconds of the clip's playing time.</summary>
    public float Time;
    public AttackEventData? AttackEvent;
    public ProjectileEventData? ProjectileEvent;
    public SoundEventData? SoundEvent;
    public EffectEventData? EffectEvent;
    public CameraEventData? CameraEvent;
    public SpecialEventData? SpecialEvent;

    public static PlayableAnimationEvent At(float time, AttackEventData data) =>
        new() { EventType = Type.Attack, Time = time, AttackEvent = data };

    public static PlayableAnimationEvent At(float time, ProjectileEventData data) =>
        new() { EventType = Type.Projectile, Time = time, ProjectileEvent = data };

    public static PlayableAnimationEvent At(float time, SoundEventData data) =>
        new() { EventType = Type.Sound, Time = time, SoundEvent = data };

    public static PlayableAnimationEvent At(float time, EffectEventData data) =>
        new() { EventType = Type.Effect, Time = time, EffectEvent = data };

    public static PlayableAnimationEvent At(float time, CameraEventData data) =>
        new() { EventType = Type.Camera, Time = time, CameraEvent = data };

    public static PlayableAnimationEvent At(float time, SpecialEventData data) =>
        new() { EventType = Type.Special, Time = time, SpecialEvent = data };

    /// <summary>The payload of an attack or projectile event; null for the other kinds.</summary>
    public HitEventData? GetHit() => EventType switch
    {
        Type.Attack => AttackEvent,
        Type.Projectile => ProjectileEvent,
        _ => null,
    };
}
