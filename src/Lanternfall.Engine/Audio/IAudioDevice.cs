namespace Lanternfall.Engine.Audio;

/// <summary>The host's sound output.</summary>
public interface IAudioDevice
{
    IAudioVoice Play(AudioClip clip, bool loops, float volume);

    /// <summary>Stops the clip's voices and frees what the device keeps of it.</summary>
    void Release(AudioClip clip);
}

/// <summary>One playing of a clip. Disposing it stops it.</summary>
public interface IAudioVoice : IDisposable
{
    void SetVolume(float volume);
}
