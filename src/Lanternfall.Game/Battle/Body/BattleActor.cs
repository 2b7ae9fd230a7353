namespace Lanternfall.Game.Battle;

/// <summary>
/// A fighter's body: it walks, turns, is pushed and plays what its controller decides. Without a controller, as in
/// viewers and stories, it only animates and shows its hits.
/// </summary>
public sealed partial class BattleActor : Component, IPlayableAnimationEventReceiver
{
    private const string WeaponSocketMark = "prop";

    private readonly List<SceneObject> mCurrentWeapons = new(2);
    private readonly Dictionary<string, Transform> mBones = [];
    private readonly TargetFollowBone mTargetFollowBone;

    private BattleActor(ModelInstance model, BodyData data)
    {
        Model = model;
        Data = data;
        MoveSpeed = data.MoveSpeed;
        Radius = data.Radius;
        mApproachRange = data.ApproachRange;

        var body = model.Object;
        mTargetFollowBone = body.AddChild(new(BodyData.TargetMarker)).AddComponent<TargetFollowBone>();
        foreach (var node in model.Asset.NodeNames)
            mBones[node] = model.FindBone(node)!;

        mBones[BodyData.TargetMarker] = mTargetFollowBone.Transform;
        Animator = new(model, data) { EventReceiver = this };
        EventPlayer = new(model, FindBone(data.HitTransform) ?? AddHitPoint(body, data.CenterHeight));
    }

    public ModelInstance Model { get; }

    public BodyData Data { get; }

    public PlayableAnimator Animator { get; }

    public AnimationEventPlayer EventPlayer { get; }

    /// <summary>None for puppets and in viewers.</summary>
    public BattleControllerBase? Controller { get; private set; }

    public string StartAnimationName => Data.StartAnimationName;

    public float HudHeight => Data.HudHeight;

    /// <summary>Whether the controller may start an attack or a skill now.</summary>
    public bool CanUseSkill { get; private set; }

    public bool IsStunned { get; private set; }

    /// <summary>A raid boss never moves, turns or flinches, and everything is within its range.</summary>
    public bool IsRaidMode { get; private set; }

    /// <summary>Makes a live body under the parent, or at the top of the active scene.</summary>
    public static BattleActor Create(ModelAsset model, BodyData data, Pose pose, SceneObject? parent = null)
    {
        var body = new SceneObject(model.Name) { Layer = parent?.Layer ?? Layers.Default };
        var actor = body.AddComponent(new BattleActor(model.Instantiate(body), data));
        body.AddComponent(actor.Animator);
        body.AddComponent(actor.EventPlayer);
        pose.ApplyTo(body.Transform);
        if (parent is null)
            Scenes.Active.Add(body);
        else
            body.SetParent(parent, keepWorldPose: true);

        return actor;
    }

    /// <summary>A node of the model, or the target marker; none for no name or an unknown one.</summary>
    public Transform? FindBone(string? name) => name is null ? null : mBones.GetValueOrDefault(name);

    public void SetController(BattleControllerBase? controller) => Controller = controller;

    public void SetRaidMode(bool isRaidMode) => IsRaidMode = isRaidMode;

    public void SetFireEvents(bool fire) => Animator.EventReceiver = fire ? this : null;

    /// <summary>Cross-fades the action layer.</summary>
    public void SetAnimation(int hash, float speed = 1, float startTime = 0, bool clamped = false) =>
        Animator.DefaultLayer.CrossFade(hash, speed, startTime, clamped);

    public void SetAnimation(int hash, Vector3 lookDir, float speed = 1, float startTime = 0, bool clamped = false)
    {
        Face(lookDir);
        SetAnimation(hash, speed, startTime, clamped);
    }

    /// <summary>Stops the action at once, without a fade.</summary>
    public void ClearAnimation() => CutTo(AnimationHash.None);

    public void PlayStartAnimation()
    {
        if (StartAnimationName.Length > 0)
            CutTo(AnimationHash.Of(StartAnimationName));
    }

    public bool IsKnockbackAvailable() => Animator.DefaultLayer.HasAnimation(AnimationHash.Knockback);

    public void ApplyHitBack() => Animator.ApplyHitBack();

    /// <summary>A stun breaks off the action, though not a death.</summary>
    public void SetStun(bool stunned)
    {
        IsStunned = stunned;
        if (!stunned)
            return;

        CanUseSkill = false;
        if (Controller is not { HasFallen: true })
            SetAnimation(AnimationHash.None);
    }

    /// <summary>Flashes, and flinches unless it is running.</summary>
    public void ShowDamageAnimation()
    {
        var layer = Animator.BaseLayer;
        if (!IsRaidMode && !layer.IsPlaying(AnimationHash.Run))
        {
            layer.CrossFade(AnimationHash.Damage);
            layer.QueueAnimation(AnimationHash.Stand);
        }

        EventPlayer.ShowGetHitTint();
    }

    /// <summary>Shows on this body the hit of an event, which is usually another body's.</summary>
    public void ShowHitEvent(PlayableAnimationEvent animEvent, bool showGetHit)
    {
        if (animEvent.GetHit() is { } hit)
        {
            EventPlayer.ShowHitEvent(FindEffect(hit.HitTemplate), hit.SpawnHitOnGround);
            PlayManagedSound(hit.HitSound);
        }

        if (showGetHit)
            ShowDamageAnimation();
    }

    public PlayableAnimationEvent GetEventData(AnimationEventInfo info) => Animator.GetEventData(info);

    public void ShowBattleEffect(BattleEffectProto proto) => EventPlayer.ShowBattleEffect(proto);

    public void HideBattleEffect(BattleEffectProto proto) => EventPlayer.HideBattleEffect(proto);

    public void ShowSummonEffect() => EventPlayer.ShowSummonEffect();

    public void ShowReviveEffect() => EventPlayer.ShowReviveEffect();

    public void ShowFriendAppearEffect() => EventPlayer.ShowFriendAppearEffect();

    /// <summary>Puts a copy of the weapon into each of the model's sockets, in place of the last one.</summary>
    public void ApplyItem(ModelAsset? template)
    {
        mCurrentWeapons.ForEach(weapon => weapon.Destroy());
        mCurrentWeapons.Clear();
        if (template is null)
            return;

        foreach (var socket in Object.Children.Where(IsWeaponSocket))
        {
            var weapon = new SceneObject(template.Name) { Layer = socket.Layer };
            template.Instantiate(weapon);
            mCurrentWeapons.Add(socket.AddChild(weapon));
        }
    }

    protected override void OnEnable() => RefreshLookDirection();

    protected override void OnLateUpdate()
    {
        EventPlayer.UpdateTint();
        if (TargetActor is { } target)
            mTargetFollowBone.UpdateTransform(Pose.Of(target.Transform));
        else
            mTargetFollowBone.UpdateTransform();
    }

    private static bool IsWeaponSocket(SceneObject child) =>
        child.Name.Contains(WeaponSocketMark, StringComparison.OrdinalIgnoreCase);

    private static Transform AddHitPoint(SceneObject body, float height)
    {
        var point = body.AddChild(new("HitPos")).Transform;
        point.LocalPosition = Vector3.UnitY * height;
        return point;
    }

    private void CutTo(int hash)
    {
        SetAnimation(hash);
        Animator.DefaultLayer.DiscardBlend();
    }
}
