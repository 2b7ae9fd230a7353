/*
 * Plays clips through the window library's audio device, with a background thread that keeps the
 * streams filled. Opening it yields a card only if the device is ready. Playing a clip adds a
 * voice to a shared list, whose lock keeps the feeder from touching a voice while it is made or
 * freed. Releasing a clip ends its voices and drops its decoded copy; disposing stops the feeder,
 * releases what is left and closes the device last.
 */
using Lanternfall.Engine.Audio;

namespace Lanternfall.Desktop.Platform;

/// <summary>
/// The machine's sound output. One-shots play from decoded copies; loops are streamed, which joins their ends.
/// </summary>
public sealed class SoundCard : IAudioDevice, IDisposable
{
    private const string Format = ".wav";
    /// <summary>
    /// At 44,100 frames a second, for example, this lasts about 93 ms, so the feeder, pausing 15 ms
    /// between rounds, comes by several times per buffer.
    /// </summary>
    private const int StreamBufferFrames = 4096;

    private static readonly TimeSpan sFeedInterval = TimeSpan.FromMilliseconds(15);

    private readonly Dictionary<AudioClip, Sound> mDecoded = [];
    /// <summary>
    /// Also serves as the lock. Being listed means that a voice's native sound is still loaded; a
    /// one-shot that has played out stays listed until it is disposed or its clip is released.
    /// </summary>
    private readonly List<Voice> mVoices = [];
    private readonly Thread mFeeder;
    private volatile bool mIsClosing;

    // Streams are fed from a thread of their own, so that music plays on through a long frame.
    private SoundCard()
    {
        // The size applies to streams loaded afterwards, so it is set before any loop can be made.
        Raylib.SetAudioStreamBufferSizeDefault(StreamBufferFrames);
        mFeeder = new Thread(Feed) { IsBackground = true, Name = "Audio" };
        mFeeder.Start();
    }

    /// <returns>None on a machine without sound.</returns>
    public static SoundCard? Open()
    {
        NativeLog.SilenceSoundProbing();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundCard() : null;
    }

    public IAudioVoice Play(AudioClip clip, bool loops, float volume)
    {
        lock (mVoices)
        {
            Voice voice = loops ? new Loop(this, clip, volume) : new OneShot(this, clip, volume);
            mVoices.Add(voice);
            return voice;
        }
    }

    public void Release(AudioClip clip)
    {
        // FindAll returns a separate list, so each voice can remove itself from the shared one
        // meanwhile. The lock can be taken again by the same thread. Voices go before the decoded
        // sound because aliases play from its samples.
        lock (mVoices)
            mVoices.FindAll(voice => voice.Clip == clip).ForEach(voice => voice.Dispose());

        if (mDecoded.Remove(clip, out var sound))
            Raylib.UnloadSound(sound);
    }

    public void Dispose()
    {
        mIsClosing = true;
        // Waits without holding the lock, which the feeder may need to finish its round.
        mFeeder.Join();
        // Loops have no decoded copy, and a decoded clip may have no voice left, so both sources
        // are joined. The array is needed because releasing changes both collections.
        foreach (var clip in mVoices.Select(voice => voice.Clip).Union(mDecoded.Keys).ToArray())
            Release(clip);
        Raylib.CloseAudioDevice();
    }

    private void Feed()
    {
        while (!mIsClosing)
        {
            lock (mVoices)
                mVoices.ForEach(static voice => voice.Feed());
            Thread.Sleep(sFeedInterval);
        }
    }

    /// <summary>
    /// Decodes a clip on first use and keeps the result for later one-shots. The sound has its own
    /// copy of the samples, so the wave can be unloaded at once.
    /// </summary>
    private Sound Decoded(AudioClip clip)
    {
        if (mDecoded.TryGetValue(clip, out var sound))
            return sound;

        var wave = Raylib.LoadWaveFromMemory(Format, clip.Wav);
        mDecoded[clip] = sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        return sound;
    }

    /// <summary>
    /// Both calls check the list first, so a volume change after disposal, or a second disposal,
    /// does nothing and never reaches freed native data.
    /// </summary>
    private abstract class Voice(SoundCard card, AudioClip clip) : IAudioVoice
    {
        public AudioClip Clip => clip;

        public void SetVolume(float volume)
        {
            lock (card.mVoices)
            {
                if (card.mVoices.Contains(this))
                    Apply(volume);
            }
        }

        public void Dispose()
        {
            lock (card.mVoices)
            {
                if (card.mVoices.Remove(this))
                    Free();
            }
        }

        public virtual void Feed() { }

        protected abstract void Apply(float volume);

        protected abstract void Free();
    }

    private sealed class OneShot : Voice
    {
        private readonly Sound mSound;

        public OneShot(SoundCard card, AudioClip clip, float volume) : base(card, clip)
        {
            // An alias shares the decoded samples but has its own volume and playing position, so
            // one clip can overlap itself.
            mSound = Raylib.LoadSoundAlias(card.Decoded(clip));
            Apply(volume);
            Raylib.PlaySound(mSound);
        }

        protected override void Apply(float volume) => Raylib.SetSoundVolume(mSound, volume);

        protected override void Free()
        {
            Raylib.StopSound(mSound);
            Raylib.UnloadSoundAlias(mSound);
        }
    }

    private sealed unsafe class Loop : Voice
    {
        private readonly System.Buffers.MemoryHandle mBytes;
        private readonly Music mStream;

        public Loop(SoundCard card, AudioClip clip, float volume) : base(card, clip)
        {
            // The stream reads these bytes for as long as it plays, so they must not move.
            mBytes = clip.Wav.AsMemory().Pin();
            using var format = Format.ToAnsiBuffer();
            // The format name is read only during this call, so its buffer may go when the
            // constructor ends, unlike the pinned bytes.
            mStream = Raylib.LoadMusicStreamFromMemory(format.AsPointer(), (byte*)mBytes.Pointer, clip.Wav.Length);
            Apply(volume);
            Raylib.PlayMusicStream(mStream);
        }

        /// <summary>
        /// Refills the parts of the buffer that have been played; the feeder calls it with the lock
        /// held.
        /// </summary>
        public override void Feed() => Raylib.UpdateMusicStream(mStream);

        protected override void Apply(float volume) => Raylib.SetMusicVolume(mStream, volume);

        protected override void Free()
        {
            // The stream is unloaded before its bytes are unpinned, since it reads from them until
            // then.
            Raylib.UnloadMusicStream(mStream);
            mBytes.Dispose();
        }
    }
}
