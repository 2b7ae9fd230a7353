namespace Lanternfall.Game.Battle;

// The scene fades in between black bars while the camera closes in. It ends in black, which hides the change of cast.
public sealed partial class BattleStoryPanel
{
    private const float BarHeight = 64;
    private const float OpeningSeconds = 1.2f;
    private const float ClosingSeconds = 0.6f;
    private const float CloseUpShare = 0.76f;

    private UiAnimator mAni_BG = null!;

    protected override Node Build()
    {
        var curtain = new Box(Color.Black);
        var opening = new UiClip(WindowTriggers.In, OpeningSeconds)
            .Alpha(curtain, (0, 1), (OpeningSeconds, 0, Ease.Out))
            .Track(SetLens, (0, 1), (OpeningSeconds, CloseUpShare, Ease.Out));
        var closing = new UiClip(WindowTriggers.Out, ClosingSeconds)
            .Track(alpha => curtain.Alpha = Math.Max(curtain.Alpha, alpha), (0, 0), (ClosingSeconds, 1))
            .Event(ClosingSeconds, () => SetLens(1));
        return Stack(
                new Box(Color.Black).Height(BarHeight).At(Anchor.TopEdge),
                new Box(Color.Black).Height(BarHeight).At(Anchor.BottomEdge),
                Kit.Button(StringConstants.STORY_SKIP, OnClickSkip, Icons.Skip).Compact()
                    .At(Anchor.TopRight, -Theme.Margin, -10),
                curtain)
            .With(mAni_BG = new(opening, closing) { Enabled = false });
    }

    /// <param name="share">The part of the battle's own field of view that is seen.</param>
    private static void SetLens(float share)
    {
        if (BattleManager.BattleCamera?.Object.GetComponent<CameraFovModifier>() is not { } lens)
            return;

        lens.DefaultFov = CameraFovModifier.BattleFov * share;
        lens.SetProperFov();
    }
}
