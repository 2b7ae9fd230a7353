namespace Lanternfall.Game.App;

/// <summary>The sounds with which a window or dialog opens and closes: shared ones, unless a clip is given.</summary>
public sealed class WindowSound : Component
{
    /// <summary>Set while the lobby reopens the panels that a battle was started from.</summary>
    public static bool Mute { get; set; }

    public EffectSoundType OpenSound { get; init; } = EffectSoundType.WindowOpen;

    public EffectSoundType CloseSound { get; init; } = EffectSoundType.WindowClose;

    public AudioClip? OpenSoundClip { get; init; }

    public AudioClip? CloseSoundClip { get; init; }

    public void PlayOpenSound() => Play(OpenSoundClip, OpenSound);

    public void PlayCloseSound() => Play(CloseSoundClip, CloseSound);

    private static void Play(AudioClip? custom, EffectSoundType shared)
    {
        if (Mute)
            return;

        if (custom is null)
            SoundManager.Instance?.PlayUISound(shared);
        else
            SoundManager.Instance?.PlaySound(custom, SoundManager.VolumnGroup.Effect);
    }
}
