/*
 * Turns clip events of an older track layout into PlayableAnimationEvent records. AnimationEvents
 * holds one entry per model, each a list of keys, and CollectToNewerEvent flattens one key's
 * arrays into a single list. That list is grouped by kind, not sorted by time. The partial classes
 * add the older fields to the payload classes, so a converted event can carry its payload without
 * translating it.
 */
namespace Lanternfall.Data;

/// <summary>Clip events as the older track tool stored them, by model. The game never reads them.</summary>
public sealed class AnimationEvents
{
    public List<TrackDatasWithName> OldTrackDataWithName = [];
}

public class TrackDatas
{
    public List<GeneralTrackData> datas_ = [];
}

public sealed class TrackDatasWithName : TrackDatas
{
    public string ModelName = "";
}

public sealed class GeneralTrackData
{
    public TrackKeyInfo KeyInfo;
}

/// <summary>One key of an older track: the events of one clip, by kind.</summary>
public struct TrackKeyInfo
{
    /// <summary>
    /// In seconds. A shake whose duration is null fails the comparison as well, so it is dropped
    /// like one of 0.
    /// </summary>
    private const float ShortestShake = 0.0001f;

    public long lGuid;
    public float fTime;
    /// <summary>
    /// A null array counts as empty, here and for the other kinds. Attacks are all kept, and the
    /// new event refers to this same payload object, so a later change to it shows in both.
    /// </summary>
    public AttackEventData[]? AttackCollisionEvent;
    public ProjectileEventData[]? ProjectileEvent;
    public SoundEventData[]? SoundEvent;
    public EffectEventData[]? EffectEvent;
    public CameraEventData[]? CameraEvent;

    /// <summary>The key's events in today's form, kind by kind, without those that would do nothing.</summary>
    public readonly List<PlayableAnimationEvent> CollectToNewerEvent() =>
    [
        .. from attack in AttackCollisionEvent ?? []
           select PlayableAnimationEvent.At(attack.fAttCollisionTime ?? 0, attack),
        .. from projectile in ProjectileEvent ?? []
           where !string.IsNullOrEmpty(projectile.sPAssetName)
           select PlayableAnimationEvent.At(projectile.fProjectilePlayTime ?? 0, projectile),
        .. from camera in CameraEvent ?? []
           where camera.fShakeDuration >= ShortestShake
           select PlayableAnimationEvent.At(camera.fCameraPlayTime ?? 0, camera),
        .. from effect in EffectEvent ?? []
           where !string.IsNullOrEmpty(effect.sEffectAssetName)
           select PlayableAnimationEvent.At(effect.fEffectPlayTime ?? 0, effect),
        .. from sound in SoundEvent ?? []
           from name in sound.sSoundAssetNames ?? []
           where !string.IsNullOrEmpty(name)
           select PlayableAnimationEvent.At(sound.fSoundPlayTime ?? 0, sound.WithAssetName(name)),
    ];
}

// The older format's own fields. All are optional, so that today's records are written without them.

public abstract partial class HitEventData
{
    public string? sKAssetName;
}

public sealed partial class AttackEventData
{
    /// <summary>
    /// Becomes the event's Time; null counts as 0, the start of the clip.
    /// </summary>
    public float? fAttCollisionTime;
    public long? lHitEffectTrackGuid;
    public bool? IsMultiCollision;
}

public sealed partial class ProjectileEventData
{
    public float? fProjectilePlayTime, fSpeed, fPosX, fPosY, fPosZ, fRandomBezier;
    /// <summary>
    /// A projectile without sPAssetName is left out of the conversion.
    /// </summary>
    public string? sPAssetName, sBoneNodeName, eTweenType;
    public bool? bIsAttachFromBone, bIsWorldPos, bIsBezier;
}

public sealed partial class SoundEventData
{
    public bool? bSyncTrackStop;
    public float? fSoundPlayTime;
    /// <summary>
    /// One event comes from each non-empty name, all at fSoundPlayTime: "a", "", "b" gives two
    /// events. Null gives none.
    /// </summary>
    public string[]? sSoundAssetNames;
    public string? sSoundAssetName;

    /// <summary>
    /// Gives each name its own payload, since the events made from one entry would otherwise share
    /// a single object and its last name.
    /// </summary>
    internal SoundEventData WithAssetName(string name)
    {
        // The copy is shallow: fields that hold references still point to the same objects as in
        // the source.
        var copy = (SoundEventData)MemberwiseClone();
        (copy.sSoundAssetName, copy.sSoundAssetNames) = (name, null);
        return copy;
    }
}

public sealed partial class EffectEventData
{
    public float? fEffectPlayTime, fAddLifeTime;
    /// <summary>
    /// An effect without sEffectAssetName is left out of the conversion.
    /// </summary>
    public string? sEffectAssetName, sBoneNodeName;
    public float? fPosX, fPosY, fPosZ, fRotationX, fRotationY, fRotationZ, fScaleX, fScaleY, fScaleZ;
    public bool? bIsAttachFromBone, bIsAttachFromPos, bIsWorldPos, bIsEnemy;
}

public sealed partial class CameraEventData
{
    public float? fCameraPlayTime, fShakeXAxis, fShakeYAxis, fShakeZAxis, fShakeDuration, fShakePower;
    public string? sAssetName;
}
