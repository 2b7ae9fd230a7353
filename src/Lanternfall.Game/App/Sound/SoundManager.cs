/*
 * Holds one source for music and a pool of sources for effects. Each Play method for effects ends
 * in Play, which takes a source from the pool or creates one and lists it as running; OnUpdate
 * later returns it once its sound is over, cancelled or without an active target. Music goes
 * through a task that fades the old piece out, swaps the clip and fades the new one in. The volume
 * of each group is kept here, so that sounds started later use it too.
 */
namespace Lanternfall.Game.App;

/// <summary>
/// Plays all sound: one piece of music, faded when it changes, and any number of effects on pooled sources.
/// </summary>
public sealed class SoundManager : Component
{
    private const float FadeOutSeconds = 1;
    private const float FadeRate = 5;

    /// <summary>
    /// Indexed by VolumnGroup, so a new group needs another entry here.
    /// </summary>
    private readonly float[] mVolumns = [1, 1, 1];
    private readonly List<RunningAudioSource> mRunningSources = [];
    private readonly Queue<AudioSource> mCachedSources = new();
    /// <summary>
    /// Collected until the next OnUpdate, so a cancelled sound doesn't stop at the moment of the
    /// call.
    /// </summary>
    private readonly List<AudioSource> mCancelRequests = [];
    private AudioSource mAmbientSource = null!;
    private TaskHandle? mFade;

    public enum VolumnGroup
    {
        Music,
        Effect,
        Battle,
    }

    public static SoundManager Instance { get; private set; } = null!;

    /// <summary>The last music asked for.</summary>
    public AudioClip? LastBGClip { get; private set; }

    private float MusicLevel => mVolumns[(int)VolumnGroup.Music];

    public void PlayBgSound(BgmSoundType type, bool loop = true, float fadeTime = 1) =>
        PlayBgSound(Clip(Sounds.Of(type)), loop, fadeTime);

    /// <summary>Changes the music; no clip fades it out. Asking for the same again does nothing.</summary>
    public void PlayBgSound(AudioClip? clip, bool loop = true, float fadeTime = 1)
    {
        // Only the clip is compared: the same clip with another loop or fade setting changes
        // nothing.
        if (clip == LastBGClip)
            return;

        LastBGClip = clip;
        // Stops a change still under way, or two tasks would write the volume of the same source.
        mFade?.Stop();
        mFade = StartTask(CoChangeMusic(clip, loop, fadeTime));
    }

    public void PlayUISound(EffectSoundType type) => PlaySound(Clip(Sounds.Of(type)), VolumnGroup.Effect);

    /// <summary>Plays a built-in clip in the effect group.</summary>
    /// <param name="clipName">One of <see cref="Sounds"/>.</param>
    public void PlayUISound(string clipName) => PlaySound(Clip(clipName), VolumnGroup.Effect);

    /// <summary>
    /// The returned source goes back to the pool when its sound is over and may then play another,
    /// so don't hold on to it. It is null when there is no clip.
    /// </summary>
    public AudioSource? PlaySound(AudioClip? clip, VolumnGroup group) => Play(clip, group, Vector3.Zero, follower: null);

    public AudioSource? PlaySoundAtPosition(AudioClip? clip, Vector3 position, VolumnGroup group) =>
        Play(clip, group, position, follower: null);

    /// <summary>The sound ends early when the target is deactivated or destroyed.</summary>
    public AudioSource? PlaySoundAtTarget(AudioClip? clip, Transform target, VolumnGroup group) =>
        Play(clip, group, target.Position, target);

    public void CancelSound(AudioSource source) => mCancelRequests.Add(source);

    public void ChangeVolumn(VolumnGroup group, float volume)
    {
        mVolumns[(int)group] = volume = Maths.Clamp01(volume);
        if (group == VolumnGroup.Music)
        {
            mAmbientSource.Volume = volume;
            return;
        }

        foreach (var running in mRunningSources)
        {
            if (running.Volumn == group)
                running.Source.Volume = volume;
        }
    }

    protected override void OnWake()
    {
        Instance = this;
        mAmbientSource = Object.AddComponent<AudioSource>();
    }

    protected override void OnUpdate()
    {
        // Runs backwards because Release removes the entry: with four running, removing index 2
        // moves index 3 down to 2, which has already been visited.
        for (var i = mRunningSources.Count - 1; i >= 0; i--)
        {
            var running = mRunningSources[i];
            if (mCancelRequests.Contains(running.Source) || running.IsOver)
                Release(i);
            else if (running.Follower is { } follower)
                running.Source.Transform.Position = follower.Position;
        }

        mCancelRequests.Clear();
    }

    protected override void OnDestroy() => Instance = null!;

    private IEnumerator CoChangeMusic(AudioClip? clip, bool loop, float fadeTime)
    {
        // With nothing to fade out, the new piece starts at the full music level and fadeTime goes
        // unused.
        var isSilent = mAmbientSource.Clip is null;
        if (isSilent)
            mAmbientSource.Volume = MusicLevel;
        else
            yield return CoFade(FadeOutSeconds, () => 0);

        mAmbientSource.Clip = clip;
        mAmbientSource.Loops = loop;
        mAmbientSource.Play();
        // The target is a function, read again on each frame, so a volume changed during the fade
        // is followed.
        if (!isSilent)
            yield return CoFade(fadeTime, () => MusicLevel);
    }

    /// <summary>
    /// Covers a share of the remaining distance on each frame instead of a fixed step. At 0.02
    /// seconds a frame the share is 0.02 * 5 = 0.1, so a fade from 1 to 0 goes 0.9, 0.81, 0.729 and
    /// is near 0.005 after one second.
    /// </summary>
    private IEnumerator CoFade(float seconds, Func<float> target)
    {
        for (var end = Clock.Time + seconds; Clock.Time < end;)
        {
            mAmbientSource.Volume = Maths.Lerp(mAmbientSource.Volume, target(), Clock.DeltaTime * FadeRate);
            yield return null;
        }
    }

    private static AudioClip? Clip(string? name) => name is null ? null : BuiltIn.Load<AudioClip>(name);

    private AudioSource? Play(AudioClip? clip, VolumnGroup group, Vector3 position, Transform? follower)
    {
        if (clip is null)
            return null;

        if (!mCachedSources.TryDequeue(out var source))
            source = SceneObject.Create("RefSource", Object).AddComponent<AudioSource>();

        source.Object.Active = true;
        source.Transform.Position = position;
        source.Clip = clip;
        source.Volume = mVolumns[(int)group];
        source.Play();
        mRunningSources.Add(new(source, Clock.RealTime, group, follower));
        return source;
    }

    private void Release(int index)
    {
        // Taken before the removal, after which the index points to another entry or past the end.
        var source = mRunningSources[index].Source;
        mRunningSources.RemoveAt(index);
        source.Clip = null;
        source.Object.Active = false;
        mCachedSources.Enqueue(source);
    }

    private readonly record struct RunningAudioSource(
        AudioSource Source, float StartTime, VolumnGroup Volumn, Transform? Follower)
    {
        /// <summary>
        /// Both the clip's length in real time and the end of playback are needed: a clip of 2
        /// seconds is kept for at least 2, and longer while it still plays. The clip can't be null
        /// here, since Release clears it only after the entry has left the list.
        /// </summary>
        public bool IsOver => (Clock.RealTime - StartTime > Source.Clip!.Length && !Source.IsPlaying)
            || Follower is { Object.IsActiveInHierarchy: false };
    }
}
