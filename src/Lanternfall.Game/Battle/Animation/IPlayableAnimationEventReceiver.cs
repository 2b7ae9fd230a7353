namespace Lanternfall.Game.Battle;

/// <summary>Names one event of one model, so that a hit can find its looks again after a projectile's flight.</summary>
/// <param name="IsDefaultLayer">From the action layer.</param>
/// <param name="EventCountMultiplier">The event's share of its animation's damage.</param>
public readonly record struct AnimationEventInfo(
    bool IsDefaultLayer, int AnimationIndex, int EventIndex, float EventCountMultiplier);

/// <summary>Hears what an animation reports as it plays. It may start another animation meanwhile.</summary>
public interface IPlayableAnimationEventReceiver
{
    void OnAnimationEvent(PlayableAnimationEvent eventData, AnimationEventInfo eventInfo);

    /// <summary>An action replaced another.</summary>
    void OnDefaultAnimationStart() { }

    /// <summary>The action layer went idle.</summary>
    void OnDefaultAnimationEnd() { }
}
