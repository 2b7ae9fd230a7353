/*
 * Composes the node tree of the loading screen and keeps the nodes that change later in fields.
 * Build fills those fields as a side effect of composing the tree, so the other half of the class
 * can write to them only after Build has run. The texts start empty and the portrait has no
 * sprite; both get their content when the screen is shown.
 */
namespace Lanternfall.Game.App;

public sealed partial class DefaultLoading
{
    private Label mCharacterName = null!;
    private Label mGameTip = null!;
    private Label mSpeech = null!;
    private Label mStory = null!;
    private Image mFrontCharacterImage = null!;
    private ProgressBar mProgressLoadingBar = null!;
    private StarRow mStarParent = null!;

    protected override Node Build() => Stack(
        new Image(Icons.Backdrop) { Fit = ImageFit.Cover },
        Row(Theme.Margin,
            Stack(Kit.Glow(Theme.Amber.WithAlpha(0.5f), 720), mFrontCharacterImage = new Image()).Size(520, 580),
            Column(12,
                mStarParent = Kit.Stars(size: 36),
                mCharacterName = Kit.Text("", TextStyle.Display).OneLine(),
                mSpeech = Kit.Heading().Balanced(),
                Kit.Divider(),
                mStory = Kit.Body()).Width(540).Justify(Align.Center)).At(Anchor.Center, y: 48),
        new Box(Theme.Ink.WithAlpha(0),
                Column(Theme.Gap,
                    Row(Theme.Gap, Kit.Icon(Icons.Lantern), mGameTip = Kit.Body().Rich()).Justify(Align.Center),
                    mProgressLoadingBar = Kit.ProgressBar(height: 16)))
        { EndColor = Theme.Ink }.Padding((96, 32)).At(Anchor.BottomEdge));
}
