/*
 * Lays the story panel out as a chapter column, 352 wide, beside an episode list that grows into
 * the rest. Both scrollers exist only once Build has run. A click on a chapter row reaches
 * OnClickCell, while an episode cell is given OnClickWatch for its own button.
 */
namespace Lanternfall.Game.Lobby;

public sealed partial class MainStoryPanel
{
    private ReuseScroller<StoryProto> mChapterScrollView = null!;
    private ReuseScroller<StoryProto> mStoryScrollView = null!;
    private Label[] mText_Seasons = null!;

    protected override Node Build()
    {
        mText_Seasons = [Kit.Small().Centered()];
        mChapterScrollView = new(ListLayout.Rows(72), () => new StoryChapterListCell(), OnClickCell);
        mStoryScrollView = new(ListLayout.Rows(176), () => new StoryListCell(OnClickWatch));

        var chapters = Column(0,
            mText_Seasons[0],
            Kit.Heading(StringConstants.STORY_FIRST_SEASON_NAME).Centered().OneLine(),
            Kit.Divider(),
            mChapterScrollView.Grow());
        return Kit.FullPanel(StringConstants.LOBBY_STORY, Close,
            Row(Theme.Padding,
                    Kit.Panel(chapters).Padding(Theme.Gap).Width(352),
                    Kit.Well(mStoryScrollView.Named("Episodes")).Grow())
                .Align(Align.Stretch));
    }
}
