namespace Lanternfall.Game.Modes;

/// <summary>The nine lands on their sea. Those that the player has reached lead to their chapter's map.</summary>
public sealed partial class MainWorldMapPanel : WindowBase
{
    /// <summary>The share of the view that the arrow at its edge scrolls on.</summary>
    private const float MoreLandsStep = 0.75f;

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

    /// <summary>Scrolls on by most of the view, so that the land that the edge cut comes whole into sight.</summary>
    private void OnClickMoreLands()
    {
        var beyond = mWorld.Content.Size.X - mWorld.Size.X;
        if (beyond > 0)
            mWorld.HorizontalPosition = Math.Min(1, mWorld.HorizontalPosition + mWorld.Size.X * MoreLandsStep / beyond);
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        mMoreLands.Active = mWorld.Content.Size.X > mWorld.Size.X + 1 && mWorld.HorizontalPosition < 0.99f;
    }
}
