namespace Lanternfall.Game.Battle;

/// <summary>
/// One layer of a body's animation. It plays one clip at a time on a clock of its own, fades out the clips that it
/// replaced, holds a queue of clips to follow, and reports the current clip's events.
/// </summary>
public sealed partial class BlendLayerPlayable
{
    public const int NoClip = -1;

    /// <summary>Null for a record whose clip the model lacks.</summary>
    private readonly PlayableClip?[] mClips;
    private readonly Dictionary<int, int> mAnimHashToIndexDic = [];
    private readonly List<ClipPlayData> mFadeOutClips = new(4);
    private readonly Queue<ClipPlayData> mNextPlayDataList = new(2);
    private readonly ClipMixer mMixer;
    private readonly IPlayableAnimationEventReceiver mEventReceiver;
    private readonly bool mIsDefaultLayer;
    private ClipPlayData mCurrentPlayData = new(NoClip);
    private int mNextEventIndex;

    /// <summary>Counts the changes of clip, so that an update notices one made by an event's handler.</summary>
    private int mPlayCount;

    /// <summary>Adds a layer to the model, over those that it has.</summary>
    /// <param name="isDefaultLayer">Whether it is the action layer.</param>
    public BlendLayerPlayable(
        List<PlayableAnimationData> records,
        ModelInstance model,
        bool isDefaultLayer,
        IPlayableAnimationEventReceiver receiver,
        int initialAnimHash = AnimationHash.None)
    {
        mClips = [.. records.Select(data => PlayableClip.Find(data, model.Asset))];
        mMixer = model.AddLayer(mClips.Select(clip => clip?.Clip));
        mEventReceiver = receiver;
        mIsDefaultLayer = isDefaultLayer;
        foreach (var (index, clip) in mClips.Index().Where(each => each.Item is not null))
            mAnimHashToIndexDic[AnimationHash.Of(clip!.Data.GetName())] = index;

        if (mAnimHashToIndexDic.TryGetValue(initialAnimHash, out var initial))
        {
            mCurrentPlayData = new(initial);
            mMixer.SetWeight(initial, 1);
        }

        mMixer.Weight = IsPlaying() ? 1 : 0;
    }

    public int CurrentClipIndex => mCurrentPlayData.ClipIndex;

    /// <summary>How far it overrides the layer under it.</summary>
    public float Weight => mMixer.Weight;

    public bool CanMove => Current?.Data.CanMove ?? true;

    public bool CanRotate => Current?.Data.CanRotate ?? true;

    public ActorPushMode PushMode => Current?.Data.PushMode ?? ActorPushMode.Default;

    private PlayableClip? Current => IsPlaying() ? mClips[CurrentClipIndex] : null;

    public bool IsPlaying() => CurrentClipIndex != NoClip;

    public bool IsPlaying(int hash) => mAnimHashToIndexDic.TryGetValue(hash, out var index) && index == CurrentClipIndex;

    public bool IsPlaying(string name) => IsPlaying(AnimationHash.Of(name));

    public bool HasAnimation(int hash) => mAnimHashToIndexDic.ContainsKey(hash);

    /// <summary>Starts an animation, or restarts it. A hash that the layer does not know fades it to idle.</summary>
    /// <param name="clamped">Hold the last pose instead of ending.</param>
    public void CrossFade(int hash, float speed = 1, float startTime = 0, bool clamped = false)
    {
        mNextPlayDataList.Clear();
        var wasPlaying = IsPlaying();
        if (wasPlaying)
            mFadeOutClips.Add(mCurrentPlayData);

        if (!mAnimHashToIndexDic.TryGetValue(hash, out var index))
        {
            if (wasPlaying)
                GoIdle();

            return;
        }

        mMixer.SetTime(index, startTime);
        Begin(new(index, mTime - startTime, speed, startTime, clamped));
        QueueAnimation(mClips[index]!.NextAnimationHash, speed);
        if (wasPlaying && mIsDefaultLayer)
            mEventReceiver.OnDefaultAnimationStart();
    }

    /// <summary>Lets an animation follow those playing and queued. An unknown one is ignored.</summary>
    public void QueueAnimation(int hash, float speed = 1, bool clamped = false)
    {
        if (mAnimHashToIndexDic.TryGetValue(hash, out var index))
            mNextPlayDataList.Enqueue(new(index, Speed: speed, Clamped: clamped));
    }

    /// <summary>Ends the cross-fade at once. The current clip's due events fire now.</summary>
    public void DiscardBlend()
    {
        if (!IsPlaying())
        {
            DropFadingClips(layerWeight: 0);
            return;
        }

        mMixer.SetWeight(CurrentClipIndex, 1);
        UpdateAnimation();
    }

    private void Begin(ClipPlayData play)
    {
        for (var i = mFadeOutClips.Count - 1; i >= 0; i--)
        {
            if (mFadeOutClips[i].ClipIndex == play.ClipIndex)
                mFadeOutClips.RemoveAt(i);
        }

        mCurrentPlayData = play;
        mNextEventIndex = 0;
        mPlayCount++;
    }

    private void GoIdle()
    {
        Begin(new(NoClip, mTime));
        if (mIsDefaultLayer)
            mEventReceiver.OnDefaultAnimationEnd();
    }

    /// <summary>A clip that is playing, fading or queued.</summary>
    /// <param name="StartTime">The layer clock at which its playing time is 0.</param>
    /// <param name="FadeInDelta">The playing time at which its blend-in starts.</param>
    private readonly record struct ClipPlayData(
        int ClipIndex, double StartTime = 0, float Speed = 1, float FadeInDelta = 0, bool Clamped = false);
}
