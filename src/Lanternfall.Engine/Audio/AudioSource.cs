namespace Lanternfall.Engine.Audio;

/// <summary>Plays one clip at a time. Without a device it keeps the same time in silence.</summary>
public sealed class AudioSource : Component
{
    private IAudioVoice? mVoice;
    private double mEndTime;

    static AudioSource() => GameLoop.Resetting += () => ListenerVolume = 1;

    /// <summary>Scales the volume of every source.</summary>
    public static float ListenerVolume
    {
        get;
        set
        {
            field = value;
            foreach (var source in Scenes.FindAll<AudioSource>())
                source.mVoice?.SetVolume(source.HeardVolume);
        }
    } = 1;

    /// <summary>Set by the host; none on a machine without sound.</summary>
    public static IAudioDevice? Device { get; set; }

    /// <summary>The clip that <see cref="Play"/> starts. Changing it stops the one playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();

            field = value;
        }
    }

    /// <summary>Counts from the next <see cref="Play"/>.</summary>
    public bool Loops { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            mVoice?.SetVolume(HeardVolume);
        }
    } = 1;

    public bool IsPlaying => Clock.ExactRealTime < mEndTime;

    private float HeardVolume => Volume * ListenerVolume;

    public void Play()
    {
        Stop();
        if (Clip is null)
            return;

        mEndTime = Loops ? double.PositiveInfinity : Clock.ExactRealTime + Clip.Length;
        mVoice = Device?.Play(Clip, Loops, HeardVolume);
    }

    public void Stop()
    {
        mVoice?.Dispose();
        mVoice = null;
        mEndTime = 0;
    }

    protected override void OnDisable() => Stop();
}
