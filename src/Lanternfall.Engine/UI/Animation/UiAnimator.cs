namespace Lanternfall.Engine.UI;

/// <summary>
/// Plays one of its clips at a time. It starts, and restarts whenever its object is activated, in its default state.
/// </summary>
public sealed class UiAnimator(params IEnumerable<UiClip> clips) : Component
{
    private readonly Dictionary<string, UiClip> mClips = clips.ToDictionary(clip => clip.Name);
    private UiClip? mClip;
    private float mTime;
    private float mLoopStart;
    private int mNextEvent;
    private int mPlayCount;
    private bool mRestartsOnEnable = true;

    /// <summary>The state that plays without a trigger; none leaves the animator idle until one comes.</summary>
    public string? DefaultState { get; init; }

    /// <summary>Runs on the real clock, so also while the game is paused or sped up.</summary>
    public bool UsesRealTime { get; set; }

    public float Speed { get; set; } = 1;

    public string? State => mClip?.Name;

    /// <summary>
    /// How many times over the state has played. It passes 1 before any next state begins; idle, it is 1.
    /// </summary>
    public float NormalizedTime => mClip is { Duration: > 0 } ? mTime / mClip.Duration : 1;

    public bool IsFinished => NormalizedTime >= 1;

    /// <summary>An animator that plays its one clip by itself.</summary>
    public static UiAnimator Playing(UiClip clip, bool usesRealTime = false) =>
        new(clip) { DefaultState = clip.Name, UsesRealTime = usesRealTime };

    public void Add(UiClip clip) => mClips[clip.Name] = clip;

    /// <summary>Starts the state of that name and poses its first moment now. An unknown trigger does nothing.</summary>
    public void SetTrigger(string name)
    {
        if (mClips.TryGetValue(name, out var clip))
            Play(clip);
    }

    /// <summary>Goes back to the beginning of the default state.</summary>
    public void Restart() => Play(DefaultState is null ? null : mClips[DefaultState]);

    /// <summary>Jumps to the end of the state, raising the events on the way.</summary>
    public void Finish() => Advance(Math.Max(0, (mClip?.Duration ?? 0) - mTime));

    public void Advance(float seconds)
    {
        if (mClip is not { } clip)
            return;

        var playCount = mPlayCount;
        mTime += seconds;
        clip.Sample(clip.Loops ? mTime % clip.Duration : Math.Min(mTime, clip.Duration));
        RaiseEvents(clip, playCount);
        while (clip.Loops && playCount == mPlayCount && mTime - mLoopStart >= clip.Duration)
        {
            mLoopStart += clip.Duration;
            mNextEvent = 0;
            RaiseEvents(clip, playCount);
        }
    }

    protected override void OnEnable()
    {
        if (mRestartsOnEnable)
            Restart();
    }

    protected override void OnDisable() => mRestartsOnEnable |= !Object.IsActiveInHierarchy;

    protected override void OnAnimate()
    {
        if (mClip is { Loops: false } ended && IsFinished && mNextEvent == ended.Events.Count)
        {
            if (ended.Next is not null)
                SetTrigger(ended.Next);

            return;
        }

        Advance((UsesRealTime ? Clock.RealDeltaTime : Clock.DeltaTime) * Speed);
    }

    private void Play(UiClip? clip)
    {
        mClip = clip;
        mTime = mLoopStart = 0;
        mNextEvent = 0;
        mPlayCount++;
        mRestartsOnEnable = false;
        clip?.Sample(0);
    }

    /// <summary>Stops when a handler has started another state.</summary>
    private void RaiseEvents(UiClip clip, int playCount)
    {
        while (playCount == mPlayCount && mNextEvent < clip.Events.Count
            && clip.Events[mNextEvent].Time <= mTime - mLoopStart)
        {
            clip.Events[mNextEvent++].Raise();
        }
    }
}
