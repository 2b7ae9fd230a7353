/*
 * Shows one chapter's picture, number and name on a card button that passes its click to the list
 * through InvokeCellClick. Cells are reused, so UpdateContent overwrites what an earlier chapter
 * left. Selection arrives separately through OnSelectionUpdate, which marks the button and
 * recolours the name.
 */
namespace Lanternfall.Game.Lobby;

/// <summary>A chapter in the story list.</summary>
public sealed class StoryChapterListCell : ReuseCell<StoryProto>
{
    private CardButton mButton = null!;
    private Image mImage_Land = null!;
    private Label mText_Number = null!;
    private Label mText_Name = null!;

    public override void UpdateContent(StoryProto item)
    {
        mText_Number.Text = StringTable.GetStringFormat(StringConstants.STORY_CHAPTER, item.Chapter);
        mText_Name.SetText(item.ChapterName);
        this.LoadImageOnce(mImage_Land, BundleNames.Story_Thumbnails, item.ThumbnailName);
    }

    public override void OnSelectionUpdate(bool selected)
    {
        mButton.IsSelected = selected;
        mText_Name.Colored(selected ? Theme.Gold : Theme.Text);
    }

    protected override Node Build() => mButton = Kit.CardButton(InvokeCellClick,
        Row(12,
            Stack(mImage_Land = new Image { Fit = ImageFit.Cover }, Kit.PictureRim()).Size(80, 52),
            Column(0, mText_Number = Kit.Small(), mText_Name = Kit.Strong().OneLine()).Justify(Align.Center).Grow()));
}
