/*
 * Runs a boss introduction from Open to Close. Open moves the boss to the focus layer, blinds the
 * battle camera and starts a routine; the routine turns on one of the two focus cameras, shows the
 * name in slow motion and ends in CoFinish, which undoes all of it. An ordinary boss gets a
 * swinging close-up of its attack, a raid boss a still view from the battle camera's own place.
 * Whatever Open or a routine changes must be restored in CoFinish or Close.
 */
namespace Lanternfall.Game.Battle;

/// <summary>Shows a boss alone, in slow motion and under its name, before it is fought.</summary>
public sealed partial class BattleIntroducePanel : WindowBase
{
    private const float SlowMotionScale = 0.2f;
    private const float DefaultStrikeSeconds = 0.2f;
    private const float RaidLingerSeconds = 0.1f;
    private const float TransitionSeconds = 0.5f;
    private const float RigScale = 0.9f;

    private BattleControllerBase mController = null!;
    private int mLayerCache;

    public override Type WindowType => Type.Panel;

    private BattleActor Actor => mController.GetActor();

    public WindowResult Open(MonsterController focusedController) =>
        Open(focusedController, focusedController.MonsterProto, StringConstants.BATTLE_INTRODUCE_BOSS, CoIntroduce());

    public WindowResult Open(RaidBossController focusedController) =>
        Open(
            focusedController, focusedController.MonsterProto, StringConstants.BATTLE_INTRODUCE_RAID_BOSS, CoIntroduceRaid());

    /// <summary>An introduction cannot be skipped.</summary>
    public override void OnBackButton() { }

    protected override void OnLateUpdate() => FollowBoss();

    /// <summary>
    /// Finds the first event of the attack animation that carries a hit. Without such an animation
    /// or event, 0.2 s is used.
    /// </summary>
    private static float StrikeTimeOf(PlayableAnimator animator) => animator.DefaultDatas
        .Find(data => data.AnimationName == AnimationNames.Attack)?.Events
        .Find(anEvent => anEvent.GetHit() is not null)?.Time ?? DefaultStrikeSeconds;

    private WindowResult Open(BattleControllerBase boss, MonsterProto proto, int rank, IEnumerator introduction)
    {
        mController = boss;
        mMonsterNameText.SetText(proto.iName);
        mRankText.SetText(rank);
        mLayerCache = boss.Object.Layer;
        BattleUtility.SetLayer(boss.Object, Layers.FocusCamera, recursive: true);
        // An empty mask makes the battle camera draw nothing, but it keeps its pose, which the
        // still camera copies.
        BattleManager.BattleCamera!.CullingMask = 0;

        var result = Show();
        StartTask(introduction);
        return result;
    }

    private void Close()
    {
        BattleManager.BattleCamera!.CullingMask = int.MaxValue;
        // The recursive call also overwrites the root's layer, so the remembered one must be put
        // back after it.
        BattleUtility.SetLayer(mController.Object, Layers.Default, recursive: true);
        mController.Object.Layer = mLayerCache;
        Hide();
    }

    private IEnumerator CoIntroduce()
    {
        var extents = Actor.Model.Bounds.Extents;
        Actor.Animator.DefaultLayer.CrossFade(AnimationHash.Attack);
        mCameraAnimation.Active = true;
        // The rig is scaled by the largest half-size of the model: extents of 1, 2 and 1.5 give
        // 0.9 * 2 = 1.8, so large and small bosses fill the view alike.
        mCameraAnimation.Transform.LocalScale = new(RigScale * Math.Max(extents.X, Math.Max(extents.Y, extents.Z)));
        mCameraAnimation.Transform.Rotation = mController.Transform.Rotation;
        // Places the rig at once instead of leaving it at its old position until the next late
        // update.
        FollowBoss();
        // The name and the slow motion come in as the blow lands, not when the attack begins.
        yield return Wait.Seconds(StrikeTimeOf(Actor.Animator));
        yield return CoShowName();
        yield return CoFinish(mCameraAnimation);
    }

    private IEnumerator CoIntroduceRaid()
    {
        mCameraStatic.Object.Active = true;
        FollowBoss();
        yield return CoShowName();
        yield return Wait.Seconds(RaidLingerSeconds);
        yield return CoFinish(mCameraStatic.Object);
    }

    private IEnumerator CoShowName()
    {
        mBanner.Active = true;
        SoundManager.Instance.PlayUISound(Sounds.Warning);
        // The panel itself is the key of the request, and CoFinish must pass the same one to
        // remove it.
        BattleTimeManager.Current.SetTempTimeScale(SlowMotionScale, this);
        while (!mTextAnimator.IsFinished)
            yield return null;
    }

    private IEnumerator CoFinish(SceneObject camera)
    {
        Actor.Animator.DefaultLayer.CrossFade(AnimationHash.None);
        ScreenTransitionManager.Instance.ShowTransitionEffectBoss(TransitionSeconds);
        // The cameras switch back one frame after the transition has been started, not in the same
        // frame.
        yield return null;

        BattleTimeManager.Current.RemoveTempTimeScale(this);
        mBanner.Active = false;
        camera.Active = false;
        Close();
    }

    private void FollowBoss()
    {
        if (mCameraStatic.Object.Active && BattleManager.BattleCamera is { } original)
        {
            Pose.Of(original.Transform).ApplyTo(mCameraStatic.Transform);
            mCameraStatic.FieldOfView = original.FieldOfView;
        }

        // The centre is read anew each time, since the model's bounds can shift while it attacks.
        if (mCameraAnimation.Active)
            mCameraAnimation.Transform.Position = Actor.Model.Bounds.Center;
    }
}
