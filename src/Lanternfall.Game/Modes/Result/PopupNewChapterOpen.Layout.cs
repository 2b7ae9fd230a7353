/*
 * Builds the popup for a newly opened chapter and the animation that unveils its land. The land,
 * fog and name are made empty here, and ShowLand fills them for the stage that has opened. Open
 * restarts mAnimator on each showing, so Build has to run before it.
 */
namespace Lanternfall.Game.Modes;

public sealed partial class PopupNewChapterOpen
{
    private Image mLand = null!;
    private Image mFog = null!;
    private Label mChapterName = null!;
    private UiAnimator mAnimator = null!;

    protected override Node Build()
    {
        var burst = Kit.Burst(Theme.Gold, count: 40, reach: 320);
        var land = Stack(
            Kit.Rays(Theme.Amber.WithAlpha(0.6f), 760),
            mLand = new Image(),
            mFog = new Image().Height(CampaignArt.LandSize.Y / 2).At(Anchor.BottomEdge, y: 30),
            burst);
        var title = Kit.Text(StringConstants.RESULT_NEW_CHAPTER, TextStyle.Display).Centered();
        var plaque = Kit.Plaque(mChapterName = Kit.Heading());
        // Times are in seconds: the land grows until 0.6 and ends at 1.1 times its size, the burst
        // goes off during that growth at 0.4, and the fog fades from 0.3 to the clip's end at 1.2.
        // Real time keeps this going when game time is slowed or stopped.
        mAnimator = UiAnimator.Playing(new UiClip("Unveil", 1.2f)
            .Scale(land, new(0, 0.6f), new(0.6f, 1.1f, Ease.Back))
            .Alpha(mFog, new(0.3f, 1), new(1.2f, 0))
            .Scale(mFog, new(0.3f, 1), new(1.2f, 1.8f, Ease.Out))
            .Event(0.4f, burst.Play)
            .Alpha(title, new(0.3f, 0), new(0.5f, 1))
            .Scale(title, new(0.3f, 1.8f), new(0.6f, 1, Ease.Out))
            .Alpha(plaque, new(0.6f, 0), new(0.9f, 1)), usesRealTime: true);
        return Stack(
                Kit.Dim().With(dim => dim.Color = Theme.Dim.WithAlpha(0.92f)),
                Column(gap: 0, land.Size(CampaignArt.LandSize.X, CampaignArt.LandSize.Y), title, plaque)
                    .Align(Align.Center).At(Anchor.Center, y: 40),
                Kit.Small(StringConstants.PRESS_TO_CONTINUE).Pulsing().At(Anchor.Bottom, y: 96))
            .With(mAnimator);
    }
}
