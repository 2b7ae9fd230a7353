namespace Lanternfall.Game.Battle;

public sealed partial class AnimationEventPlayer
{
    private const float HitEffectSeconds = 1;

    /// <summary>The height of the body that looping effects are drawn for, and how far they adapt to another.</summary>
    private const float StandardHeight = 2, SmallestFit = 0.7f, LargestFit = 2.5f;

    private readonly List<RunningEffect> mRunningEffects = new(8);
    private readonly Dictionary<EffectAsset, (ParticleEffect Instance, int RefCount)> mRunningBattleEffects = [];

    /// <summary>The scale that keeps a shield round this body, and a badge over its head.</summary>
    private Vector3 BodyFit => new(Math.Clamp(BodyHeight / StandardHeight, SmallestFit, LargestFit));

    private float BodyHeight => model.Asset.Bounds.Center.Y + model.Asset.Bounds.Extents.Y;

    /// <summary>Shows an effect for a second, at the feet or where hits land. It follows but does not turn.</summary>
    public void ShowHitEvent(EffectAsset? template, bool onGround)
    {
        if (template is null)
            return;

        var pose = new Pose((onGround ? Transform : HitTransform).Position, Transform.Rotation);
        var instance = EffectPool.GetPooledEffect(template, pose, Transform, Vector3.One);
        var end = Clock.Time + HitEffectSeconds;
        mRunningEffects.Add(new(instance, pose, FollowsPosition: true, FollowsRotation: false, end));
    }

    public void ShowSummonEffect() => ShowHitEvent(BattleStaticResources.GetSummonEffect(), onGround: true);

    public void ShowReviveEffect() => ShowHitEvent(BattleStaticResources.GetReviveEffect(), onGround: true);

    public void ShowFriendAppearEffect() => ShowHitEvent(BattleStaticResources.GetFriendAppearEffect(), onGround: true);

    /// <summary>Battle effects that share a template show one instance, until the last of them is hidden.</summary>
    public void ShowBattleEffect(BattleEffectProto proto)
    {
        if (!BattleStaticResources.TryGetBattleEffect(proto.EffectName, out var template))
            return;

        mRunningBattleEffects[template] = mRunningBattleEffects.TryGetValue(template, out var running)
            ? (running.Instance, running.RefCount + 1)
            : (EffectPool.GetPooledEffect(template, Pose.Of(Transform), Transform, BodyFit), 1);
    }

    public void HideBattleEffect(BattleEffectProto proto)
    {
        if (!BattleStaticResources.TryGetBattleEffect(proto.EffectName, out var template)
            || !mRunningBattleEffects.Remove(template, out var running))
        {
            return;
        }

        if (running.RefCount > 1)
            mRunningBattleEffects[template] = (running.Instance, running.RefCount - 1);
        else
            EffectPool.ReturnToEffectPool(running.Instance);
    }

    /// <param name="template">The effect that the event names.</param>
    /// <param name="bone">The node that the event names; none for this body itself.</param>
    public void HandleEffectEvent(EffectEventData data, EffectAsset? template, Transform? bone)
    {
        if (template is null)
            return;

        var anchor = bone ?? Transform;
        var turn = Maths.Euler(data.Rotation.X, data.Rotation.Y, data.Rotation.Z);
        var pose = new Pose(anchor.TransformPoint(data.Position), anchor.Rotation * turn);
        var instance = EffectPool.GetPooledEffect(template, pose, anchor, data.Scale);
        var end = Clock.Time + data.LifeTime;
        mRunningEffects.Add(new(instance, pose, data.PositionFollowBone, data.RotationFollowBone, end));
    }

    private void UpdateEffects()
    {
        for (var i = mRunningEffects.Count - 1; i >= 0; i--)
        {
            var effect = mRunningEffects[i];
            if (effect.EndTime < Clock.Time)
            {
                mRunningEffects.RemoveAt(i);
                EffectPool.ReturnToEffectPool(effect.Instance);
                continue;
            }

            // The instance is a child of its anchor, so staying put means being put back.
            if (!effect.FollowsPosition)
                effect.Instance.Transform.Position = effect.Start.Position;
            if (!effect.FollowsRotation)
                effect.Instance.Transform.Rotation = effect.Start.Rotation;
        }
    }

    private readonly record struct RunningEffect(
        ParticleEffect Instance, Pose Start, bool FollowsPosition, bool FollowsRotation, float EndTime);
}
