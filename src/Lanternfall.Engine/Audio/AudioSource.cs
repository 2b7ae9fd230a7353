namespace Lanternfall.Engine.Audio;

/// <summary>Plays one clip at a time. Without a device it keeps the same time in silence.</summary>
public sealed class AudioSource : Component
{
    private IAudioVoice? mVoice;
    private double mEndTime;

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
            mVoice?.SetVolume(field);
        }
    } = 1;

    public bool IsPlaying => Clock.ExactRealTime < mEndTime;

    public void Play()
    {
        Stop();
        if (Clip is null)
            return;

        mEndTime = Loops ? double.PositiveInfinity : Clock.ExactRealTime + Clip.Length;
        mVoice = Device?.Play(Clip, Loops, Volume);
    }

    public void Stop()
    {
        mVoice?.Dispose();
        mVoice = null;
        mEndTime = 0;
    }

    protected override void OnDisable() => Stop();
}
