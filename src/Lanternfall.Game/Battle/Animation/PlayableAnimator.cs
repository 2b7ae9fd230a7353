namespace Lanternfall.Game.Battle;

/// <summary>A body's two layers: the base layer stands, runs and flinches, and the action layer overrides it.</summary>
public sealed class PlayableAnimator : Component, IPlayableAnimationEventReceiver
{
    private const float HitStopSeconds = 0.05f;

    private readonly ModelInstance mModel;
    private readonly BodyData mData;

    public PlayableAnimator(ModelInstance model, BodyData data)
    {
        mModel = model;
        mData = data;
        AnimationSpeed = data.AnimationSpeed;
        BaseLayer = new(data.BaseDatas, model, isDefaultLayer: false, this, AnimationHash.Stand);
        DefaultLayer = new(data.DefaultDatas, model, isDefaultLayer: true, this);
    }

    public BlendLayerPlayable BaseLayer { get; }

    /// <summary>The action layer: attacks, skills, knockback, entry and death.</summary>
    public BlendLayerPlayable DefaultLayer { get; }

    public List<PlayableAnimationData> BaseDatas => mData.BaseDatas;

    public List<PlayableAnimationData> DefaultDatas => mData.DefaultDatas;

    /// <summary>The speed of both layers; 0 freezes the body.</summary>
    public float AnimationSpeed { get; set; }

    /// <summary>None while events are switched off.</summary>
    public IPlayableAnimationEventReceiver? EventReceiver { get; set; }

    /// <summary>The forward root motion of the last posing.</summary>
    public Vector3 RawDeltaPosition => mData.ApplyRootMotion ? Vector3.UnitZ * mModel.RootMotion.Z : Vector3.Zero;

    public PlayableAnimationEvent GetEventData(AnimationEventInfo info) =>
        (info.IsDefaultLayer ? DefaultDatas : BaseDatas)[info.AnimationIndex].Events[info.EventIndex];

    /// <summary>Holds the action for an instant, which gives a blow its weight.</summary>
    public void ApplyHitBack() => DefaultLayer.SetFrictionTime(HitStopSeconds);

    /// <summary>The base layer's events are dropped while an action hides it.</summary>
    public void OnAnimationEvent(PlayableAnimationEvent eventData, AnimationEventInfo eventInfo)
    {
        if (eventInfo.IsDefaultLayer || !DefaultLayer.IsPlaying())
            EventReceiver?.OnAnimationEvent(eventData, eventInfo);
    }

    public void OnDefaultAnimationStart() => EventReceiver?.OnDefaultAnimationStart();

    public void OnDefaultAnimationEnd() => EventReceiver?.OnDefaultAnimationEnd();

    protected override void OnUpdate()
    {
        var step = Clock.DeltaTime * AnimationSpeed;
        DefaultLayer.UpdateTime(step);

        // A larger figure takes longer strides, and so fewer.
        if (Transform.WorldScale.X is > 0 and var scale)
            BaseLayer.UpdateTime(step / scale);
    }
}
