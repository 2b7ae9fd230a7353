/*
 * Drives two linked lists, where the chosen chapter decides which episodes the second one shows.
 * Open refills the chapter list and picks its first row through OnClickCell, the same method that
 * handles clicks, so both paths keep the highlight and the episodes in step.
 */
namespace Lanternfall.Game.Lobby;

/// <summary>Lets the player pick a chapter and watch its episodes, or the opening film, again.</summary>
public sealed partial class MainStoryPanel : WindowBase
{
    private const int OpeningChapter = 1;
    private const string OpeningThumbnail = "opening";

    private StoryProto? mLastSelectedChapter;

    public override Type WindowType => Type.Panel;

    public WindowResult Open()
    {
        var result = Show();
        foreach (var (index, label) in mText_Seasons.Index())
            label.Text = $"{StringTable.GetString(StringConstants.STORY_SEASON)}{index + 1}";

        mChapterScrollView.CellData = [.. DataManager.Stories.ChapterDictionary.Values];
        mChapterScrollView.ReloadData(isReset: true);
        OnClickCell(0);
        return result;
    }

    public void OnClickCell(int index)
    {
        // Set before UpdateSelection, because IsSelectedFunc compares each chapter with this
        // field.
        mLastSelectedChapter = mChapterScrollView.CellData[index];
        mChapterScrollView.UpdateSelection();
        mStoryScrollView.CellData = EpisodesOf(mLastSelectedChapter.Chapter);
        mStoryScrollView.ReloadData(isReset: true);
    }

    public void OnClickWatch(StoryListCell cell)
    {
        if (cell.CurrentData.Opening is null)
            PopupStory.Instance.Open(cell.CurrentData.GroupID);
        else
            OpeningPanel.PlayOnce(Parent!);
    }

    public override void OnBackButton() => Close();

    public void Close() => Hide();

    protected override void OnWake()
    {
        base.OnWake();
        mChapterScrollView.IsSelectedFunc = chapter => chapter == mLastSelectedChapter;
    }

    private static List<StoryProto> EpisodesOf(int chapter)
    {
        // ToList makes a new list, so the insert below leaves the story data's own dictionary as
        // it was.
        var episodes = DataManager.Stories.GetWatchChapterDicWithChapterID(chapter).Values.ToList();
        // The opening film is listed as an entry with only Opening set, ahead of chapter 1's own
        // episodes; OnClickWatch and StoryListCell tell it apart by Opening not being null.
        if (chapter == OpeningChapter)
            episodes.Insert(0, new() { Opening = new() { ResourcesPath = OpeningThumbnail } });

        return episodes;
    }
}
