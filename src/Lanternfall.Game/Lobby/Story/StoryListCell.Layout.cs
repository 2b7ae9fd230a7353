/*
 * Builds an episode card in layers: the picture, a sideways dark fade under the texts, the Watch
 * button, the lock cover, the texts with a row of faces, and a rim. The faces are made once and
 * then shown or hidden for each episode, so binding a cell adds no nodes.
 */
namespace Lanternfall.Game.Lobby;

public sealed partial class StoryListCell
{
    /// <summary>
    /// ShowCast walks the faces and not the pictures, so a seventh picture would not be shown.
    /// </summary>
    private const int MostFaces = 6;

    private Image mImage_BG = null!;
    private Label mText_Episode = null!;
    private Label mText_Name = null!;
    private Image[] mFaces = null!;
    private Node mWatchButton = null!;
    private Node mObj_Disable = null!;

    protected override Node Build() => Kit.Card(
            mImage_BG = new Image { Fit = ImageFit.Cover },
            new Box(Theme.Ink.WithAlpha(0.8f)) { EndColor = Theme.Ink.WithAlpha(0), IsGradientSideways = true }
                .Width(460).At(Anchor.LeftEdge),
            mWatchButton = Kit.Button(StringConstants.STORY_WATCH, () => onWatch(this), Icons.Play)
                .At(Anchor.BottomRight, -Theme.Padding, Theme.Padding),
            mObj_Disable = LockCover(),
            Column(0,
                    mText_Episode = Kit.Text("", TextStyle.SmallOutlined).Colored(Theme.Gold),
                    mText_Name = Kit.Text("", TextStyle.LargeOutlined).OneLine(),
                    Spacer(),
                    Row(4, mFaces = Repeat(MostFaces, _ => Kit.Icon(size: 56))))
                .Padding((Theme.Margin, Theme.Padding)),
            Kit.PictureRim())
        .Padding(6);

    /// <summary>A chapter's episodes share a picture, so each shows another strip of it.</summary>
    private static Vector2 FocusOf(StoryProto episode) =>
        new(0.5f, episode.IsSpecialMap || episode.ChapterOrder % 2 == 0 ? 0.85f : 0.15f);

    /// <summary>
    /// Whether this cover is active is also the cell's lock state, which IsLocked reads.
    /// </summary>
    private static Box LockCover() => new Box(Theme.Ink.WithAlpha(0.62f),
            Row(Theme.Gap, Kit.Icon(Icons.Lock, 40), Kit.Outlined(StringConstants.STORY_LOCKED).Colored(Theme.Quiet))
                .At(Anchor.BottomLeft, Theme.Padding, Theme.Padding))
        .Blocking();
}
