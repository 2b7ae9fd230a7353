namespace Lanternfall.Game.Modes;

/// <summary>The nine lands on their sea. Those that the player has reached lead to their chapter's map.</summary>
public sealed partial class MainWorldMapPanel : WindowBase
{
    public override Type WindowType => Type.Panel;

    public void Open()
    {
        var reached = CampaignProgress.ReachedChapters();
        foreach (var button in mChapterButtons)
            button.SetInteractable(reached.Contains(button.ChapterNumber));

        mSea.Sprite = CampaignArt.World;
        Show();
    }

    public void Close() => Hide();

    public static void OnClickFriendRaid() => MainWindowLinker.Instance.RaidPanel.Open();

    public void MoveToChapter(int chapterID) => MainWindowLinker.Instance.ChapterMapPanel.OpenChapter(chapterID);

    public override void OnBackButton() => Close();
}
