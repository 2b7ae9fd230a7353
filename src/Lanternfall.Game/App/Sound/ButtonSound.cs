/*
 * Sounds on the press itself, not on the release.
 */
namespace Lanternfall.Game.App;

/// <summary>Plays an interface sound when its control is pressed.</summary>
public sealed class ButtonSound(EffectSoundType effectSound = EffectSoundType.Button) : Component, IPressHandler
{
    public EffectSoundType EffectSound { get; set; } = effectSound;

    public void OnPress(PointerEvent pointer)
    {
        // A control that didn't enter the pressed state stays silent; a node that is no control
        // always sounds.
        if (Object.Node is not Control { State: not ControlState.Pressed })
            SoundManager.Instance?.PlayUISound(EffectSound);
    }

    public void OnRelease(PointerEvent pointer) { }
}
