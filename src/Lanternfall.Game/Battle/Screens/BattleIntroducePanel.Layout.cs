/*
 * Builds what the boss introduction shows: two cameras that see only the focus layer, and an
 * overlay of speed lines, embers, dark bars and the name banner. Both cameras and the banner start
 * inactive, and the introduction routines switch on the ones they need. The swing and the banner
 * run on real time, so the slow motion requested during the introduction does not stretch them.
 */
namespace Lanternfall.Game.Battle;

public sealed partial class BattleIntroducePanel
{
    private const float BannerSeconds = 1.7f;
    private const float SwingSeconds = 2.6f;
    private const float CinemaBarHeight = 56;

    private SceneObject mCameraAnimation = null!;
    private Camera mCameraStatic = null!;
    private Node mBanner = null!;
    private UiAnimator mTextAnimator = null!;
    private Label mMonsterNameText = null!;
    private Label mRankText = null!;

    protected override Node Build()
    {
        mCameraAnimation = Object.AddChild(CloseUpRig());
        mCameraStatic = FocusCamera(Object.AddChild(new("StillCamera") { Active = false }));
        // The lines flip in both axes halfway through each 0.2 s loop, so one image serves as two
        // flickering frames.
        return Stack(
            new Image(BattleTheme.SpeedLines) { Fit = ImageFit.Stretch, Color = Theme.Fire.WithAlpha(0.4f) }
                .Looping(0.2f, (lines, phase) => lines.Scale = phase < 0.5f ? Vector2.One : -Vector2.One),
            Kit.Embers(rate: 14),
            new Box(Theme.Ink).At(Anchor.TopEdge).Height(CinemaBarHeight),
            new Box(Theme.Ink).At(Anchor.BottomEdge).Height(CinemaBarHeight),
            mBanner = Banner().Hidden());
    }

    private static Camera FocusCamera(SceneObject eye) => eye.AddComponent(
        new Camera { CullingMask = Layers.Mask(Layers.FocusCamera), Background = BattleTheme.BossBackdrop });

    /// <summary>The rig is in units of the boss's size. Its camera swings in from the side and ends low in front.</summary>
    private static SceneObject CloseUpRig()
    {
        var rig = new SceneObject("CloseUpRig") { Active = false };
        var eye = FocusCamera(rig.AddChild(new("CloseUpCamera"))).Transform;
        // The camera covers 85% of its path in the first 0.6 s and creeps through the rest over
        // the remaining 2 s.
        var swing = new UiClip("Swing", SwingSeconds)
            .Track(Place, (0, 0), (0.6f, 0.85f, Ease.Out), (SwingSeconds, 1, Ease.Linear));
        rig.AddComponent(UiAnimator.Playing(swing, usesRealTime: true));
        return rig;

        void Place(float progress)
        {
            // Positions are relative to the rig, whose origin follows the centre of the boss's
            // bounds; the camera aims a little below that centre.
            var position = Vector3.Lerp(new(-8.5f, 2.6f, 4.5f), new(-3.2f, -0.2f, 7), progress);
            eye.SetLocalPose(position, Maths.LookRotation(new Vector3(0, -0.25f, 0) - position), Vector3.One);
        }
    }

    private Node Banner()
    {
        var band = new Surface(BattleTheme.Band).Size(1280, 100).At(Anchor.Center);
        var rank = Row(Theme.Gap, Kit.Icon(BattleTheme.BossWave, 52), mRankText = Kit.Text("", TextStyle.LargeOutlined))
            .At(Anchor.Center, 0, 62);
        mMonsterNameText = Kit.Text("", BattleTheme.BossName).Centered().OneLine().Size(860, 96).At(Anchor.Center);
        // CoShowName waits for this animator to finish, so BannerSeconds also decides how long the
        // slow motion lasts.
        mTextAnimator = UiAnimator.Playing(
            new UiClip("Show", BannerSeconds)
                .Track(open => band.Scale = new(open, 1), (0, 0), (0.2f, 1, Ease.Out))
                .Scale(rank, (0.15f, 0), (0.4f, 1, Ease.Back))
                .Scale(mMonsterNameText, (0.05f, 2.2f), (0.25f, 1, Ease.In), (BannerSeconds, 1.05f, Ease.Linear))
                .Alpha(mMonsterNameText, (0.05f, 0), (0.2f, 1)),
            usesRealTime: true);
        return Stack(band, mMonsterNameText, rank).At(Anchor.BottomEdge, 0, 80).Height(100).With(mTextAnimator);
    }
}
