/*
 * Plays clips on the action layer of a test body and reads the blend from the height of its hand,
 * 0 for the base layer and 1 for the action. The test is itself the event receiver, so mHeard
 * keeps events of both layers in the order they fire. Time moves only through HandAfter and
 * StepSeconds, and successive calls add up.
 */
namespace Lanternfall.Game.Tests;

/// <summary>The two layers of a body that has no controller.</summary>
public sealed class AnimationLayerTests : BattleTest, IPlayableAnimationEventReceiver
{
    private readonly List<string> mHeard = [];
    private readonly BattleActor mBody;

    public AnimationLayerTests()
    {
        // Loaded here and not in a field initializer, which would run before the base constructor
        // has registered the test bundles.
        mBody = BattleUtility.LoadBody(BundleNames.Soul, TestBundles.Figure, Pose.Origin);
        mBody.Animator.EventReceiver = this;
    }

    private BlendLayerPlayable Action => mBody.Animator.DefaultLayer;

    /// <summary>The action's clip holds the hand at height 1, and the base layer's at 0.</summary>
    private float HandHeight => mBody.FindBone("Hand")!.Position.Y;

    void IPlayableAnimationEventReceiver.OnAnimationEvent(
        PlayableAnimationEvent eventData, AnimationEventInfo eventInfo) =>
        mHeard.Add(eventInfo.IsDefaultLayer ? $"{eventData.Time}" : "base");

    void IPlayableAnimationEventReceiver.OnDefaultAnimationEnd() => mHeard.Add("end");

    [Fact]
    public void AnActionBlendsInFiresInOrderAndBlendsOut()
    {
        Action.CrossFade(AnimationHash.Of("Combo"));

        // The calls run left to right, at 0.05, 0.65, 0.95 and 1.05 seconds in total: halfway in,
        // full, halfway out, gone.
        Assert.Equal([0.5, 1, 0.5, 0], [HandAfter(0.05f), HandAfter(0.6f), HandAfter(0.3f), HandAfter(0.1f)]);
        // The exact list also proves that the base layer's event stayed silent under the action.
        Assert.Equal(["0.2", "0.4", "0.6", "end"], mHeard);
    }

    [Fact]
    public void ALoopFiresEveryCycleWhileNoActionHidesIt()
    {
        StepSeconds(2);
        Assert.Equal(["base", "base"], mHeard);
    }

    [Fact]
    public void AClampedClipHoldsUntilItIsFadedOut()
    {
        Action.CrossFade(AnimationHash.Death, clamped: true);
        Assert.Equal(1, HandAfter(3));

        Action.CrossFade(AnimationHash.None);
        Assert.Equal([0.5, 0], [HandAfter(0.05f), HandAfter(0.06f)]);
    }

    [Fact]
    public void AFollowingClipTakesOverWithoutADip()
    {
        Action.CrossFade(AnimationHash.Of("Opener"), speed: 2);
        HandAfter(0.2f);

        // Samples every hundredth from 0.2 to 0.7 seconds, across the change of clips. The test
        // never asks for "Hex": the layer moves on to it by itself.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(1, HandAfter(0.01f)));
        Assert.True(Action.IsPlaying("Hex"));
    }

    [Fact]
    public void AHitStopDelaysAnEventAndIsThenMadeUp()
    {
        Action.CrossFade(AnimationHash.Attack);
        HandAfter(0.48f);

        mBody.ApplyHitBack();
        // At 0.52 seconds the event due at 0.5 is still held back; by 1.02 both it and the end
        // have come.
        HandAfter(0.04f);
        Assert.Empty(mHeard);

        HandAfter(0.5f);
        Assert.Equal(["0.5", "end"], mHeard.Where(heard => heard != "base"));
    }

    [Fact]
    public void OlderTracksConvertKindByKind()
    {
        var key = AssetJson.Read<TrackKeyInfo>("""
            { "SoundEvent": [{ "fSoundPlayTime": 1, "sSoundAssetNames": ["a", "", "b"] }],
              "EffectEvent": [{ "fEffectPlayTime": 2, "sEffectAssetName": "e" }, {}],
              "CameraEvent": [{ "fCameraPlayTime": 3, "fShakeDuration": 0.2 }, { "fShakeDuration": 0 }],
              "ProjectileEvent": [{ "fProjectilePlayTime": 4, "sPAssetName": "p" }, { "sPAssetName": "" }],
              "AttackCollisionEvent": [{ "fAttCollisionTime": 5 }] }
            """);

        // Empty names, an empty effect and a shake of zero length yield no event, while one sound
        // entry yields one event per name. The order of the kinds is checked too.
        Assert.Equal(
            ["Attack5", "Projectile4", "Camera3", "Effect2", "Sound1a", "Sound1b"],
            key.CollectToNewerEvent().Select(each => $"{each.EventType}{each.Time}{each.SoundEvent?.sSoundAssetName}"));
    }

    private double HandAfter(float seconds)
    {
        // Rounding keeps a product such as 7.0000005 from adding an extra step; 0.05 seconds makes
        // 5 steps.
        for (var hundredths = MathF.Round(seconds * 100); hundredths > 0; hundredths--)
            GameLoop.Step(0.01f);

        return Math.Round(HandHeight, 2);
    }
}
