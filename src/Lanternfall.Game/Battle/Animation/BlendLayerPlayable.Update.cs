namespace Lanternfall.Game.Battle;

public sealed partial class BlendLayerPlayable
{
    /// <summary>The share of the time owed to a hit-stop that is paid back in a second.</summary>
    private const float CatchUpRate = 5;

    /// <summary>How much of their weight the fading clips have lost, by the time since the layer went idle.</summary>
    private static readonly Curve sNullAnimationBlend = new((0, 0), (PlayableClip.DefaultBlendTime, 1));

    private double mTime;
    private float mFriction;
    private float mDelayedTime;

    /// <summary>Freezes the layer for so long; afterwards it runs faster until it has caught up.</summary>
    public void SetFrictionTime(float time) => mFriction = time;

    public void UpdateTime(float deltaTime)
    {
        if (mFriction > 0)
        {
            mFriction -= deltaTime;
            mDelayedTime += deltaTime;
            return;
        }

        var repaid = mDelayedTime * Math.Min(1, deltaTime * CatchUpRate);
        mDelayedTime -= repaid;
        mTime += deltaTime + repaid;
        if (deltaTime != 0)
            UpdateAnimation();
    }

    private void UpdateAnimation()
    {
        if (Current is not { } clip)
        {
            BlendFadingClips(0, budget: 1 - sNullAnimationBlend.Evaluate(PlayingTime(mCurrentPlayData)));
            return;
        }

        var time = PlayingTime(mCurrentPlayData);
        if (!ProcessAnimationEvents(clip, time))
            return;

        if (time > clip.Clip.Length && CanEnd(mCurrentPlayData))
        {
            EndCurrentClip();
            return;
        }

        var weight = Evaluate(mCurrentPlayData);
        var hasBlendedIn = time > clip.BlendInTime + mCurrentPlayData.FadeInDelta;
        mMixer.SetWeight(CurrentClipIndex, weight);
        BlendFadingClips(weight, budget: hasBlendedIn ? 0 : 1 - weight);
    }

    /// <summary>Fires the events that are due; false when one of their handlers changed the clip.</summary>
    private bool ProcessAnimationEvents(PlayableClip clip, float time)
    {
        var playCount = mPlayCount;
        while (playCount == mPlayCount && time >= clip.TimeOfEvent(mNextEventIndex))
        {
            var index = mNextEventIndex++ % clip.Data.Events.Count;
            mEventReceiver.OnAnimationEvent(
                clip.Data.Events[index], new(mIsDefaultLayer, CurrentClipIndex, index, clip.DamageCountMultiplier));
        }

        return playCount == mPlayCount;
    }

    private void EndCurrentClip()
    {
        if (mNextPlayDataList.TryDequeue(out var next))
        {
            // The ended clip holds its last pose while the next blends in.
            mFadeOutClips.Add(mCurrentPlayData with { Clamped = true });
            Begin(next with { StartTime = mTime });
            BlendFadingClips(mMixer.GetWeight(next.ClipIndex), budget: 1);
        }
        else
        {
            mMixer.SetWeight(CurrentClipIndex, 0);
            DropFadingClips(layerWeight: 0);
            GoIdle();
        }
    }

    /// <summary>Shares the weight that the current clip leaves among the fading ones, newest first.</summary>
    private void BlendFadingClips(float weight, float budget)
    {
        if (budget <= 0)
        {
            DropFadingClips(weight);
            return;
        }

        for (var i = mFadeOutClips.Count - 1; i >= 0; i--)
        {
            var wanted = Evaluate(mFadeOutClips[i]);
            var granted = Math.Max(0, Math.Min(wanted, budget));
            mMixer.SetWeight(mFadeOutClips[i].ClipIndex, granted);
            weight += granted;
            budget -= wanted;
        }

        mMixer.Weight = weight;
    }

    private void DropFadingClips(float layerWeight)
    {
        foreach (var fading in mFadeOutClips)
            mMixer.SetWeight(fading.ClipIndex, 0);

        mFadeOutClips.Clear();
        mMixer.Weight = layerWeight;
    }

    /// <summary>Moves a clip to its playing time and returns the weight that it asks for there.</summary>
    private float Evaluate(ClipPlayData play)
    {
        var time = PlayingTime(play);
        mMixer.SetTime(play.ClipIndex, time);
        var hasFadeOut = CanEnd(play) && mNextPlayDataList.Count == 0;
        var weight = mMixer.GetWeight(play.ClipIndex);
        return mClips[play.ClipIndex]!.EvaluateBlending(weight, time, play.FadeInDelta, hasFadeOut);
    }

    private bool CanEnd(ClipPlayData play) => !play.Clamped && !mClips[play.ClipIndex]!.Clip.IsLooping;

    private float PlayingTime(ClipPlayData play) => (float)(mTime - play.StartTime) * play.Speed;
}
