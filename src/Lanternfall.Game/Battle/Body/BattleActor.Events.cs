/*
 * Turns the events of a playing animation into what the body does. OnAnimationEvent picks the
 * handler by event type: attacks and projectiles go to HandleHit, and the rest become sounds,
 * effects, camera shakes or special actions. Assets are looked up by name through FindAsset when
 * the event fires.
 */
namespace Lanternfall.Game.Battle;

public sealed partial class BattleActor
{
    public void OnAnimationEvent(PlayableAnimationEvent animEvent, AnimationEventInfo eventInfo)
    {
        // An event of another type, or one whose data for its type is missing, does nothing;
        // HandleHit makes that check for attacks itself.
        switch (animEvent.EventType)
        {
            case PlayableAnimationEvent.Type.Attack or PlayableAnimationEvent.Type.Projectile:
                HandleHit(animEvent, eventInfo);
                break;
            case PlayableAnimationEvent.Type.Sound when animEvent.SoundEvent is { } sound:
                HandleSound(sound);
                break;
            case PlayableAnimationEvent.Type.Effect when animEvent.EffectEvent is { } effect:
                // An effect meant for the enemy is dropped when there is no target.
                var host = effect.PlayOnEnemy ? TargetActor : this;
                host?.EventPlayer.HandleEffectEvent(effect, FindEffect(effect.Template), FindBone(effect.BoneTransform));
                break;
            case PlayableAnimationEvent.Type.Camera when animEvent.CameraEvent is { } shake:
                CameraShaker.Instance?.Shake(shake.Amount, shake.Duration);
                break;
            case PlayableAnimationEvent.Type.Special when animEvent.SpecialEvent is { } special:
                HandleSpecial(special);
                break;
        }
    }

    private static EffectAsset? FindEffect(string? name) => FindAsset<EffectAsset>(name);

    /// <summary>
    /// An empty name gives null without asking the bundle, and the callers take null as nothing to
    /// show or play.
    /// </summary>
    private static T? FindAsset<T>(string? name) where T : class =>
        string.IsNullOrEmpty(name) ? null : BundleManager.LoadFromAssetBundle<T>(BundleNames.Battle_Effects, name);

    private void HandleSound(SoundEventData sound)
    {
        if (sound.StopWhenAnimationEnd)
            PlayManagedSound(sound.Clip);
        else
            EventPlayer.PlayLocalAudioClip(FindAsset<AudioClip>(sound.Clip));
    }

    private void PlayManagedSound(string? name)
    {
        if (FindAsset<AudioClip>(name) is { } clip)
            SoundManager.Instance?.PlaySoundAtPosition(clip, Transform.Position, SoundManager.VolumnGroup.Battle);
    }

    private void HandleSpecial(SpecialEventData special)
    {
        // A body without a controller still teleports and speaks, but ignores summon and introduce
        // events.
        switch (special.SpecialEventType)
        {
            case SpecialEventData.Type.Teleport:
                Teleport();
                break;
            case SpecialEventData.Type.Summon:
                Controller?.OnSummon(special.SummonTransform);
                break;
            case SpecialEventData.Type.Introduce:
                Controller?.OnIntroduceEvent();
                break;
            case SpecialEventData.Type.Speech:
                EventPlayer.ShowSpeach(special.StringIndex, special.IsShout);
                break;
        }
    }
}
