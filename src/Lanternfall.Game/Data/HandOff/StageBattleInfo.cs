namespace Lanternfall.Game.Data;

/// <summary>A stage of the campaign. Its result screens note here where the player wants to go next.</summary>
public sealed class StageBattleInfo(int selectedTeam, int stageProtoID, string battleToken, FriendSoulData? friendData)
    : StagedBattleInfo(StageType.DUNGEON, selectedTeam, battleToken, stageProtoID)
{
    /// <summary>The soul that a friend lends.</summary>
    public FriendSoulData? FriendData => friendData;

    public bool AccountLevelUp { get; set; }

    /// <summary>The tutorial that the player agreed to follow.</summary>
    public TutorialType TutorialLink { get; set; }

    public bool IsWorldMap { get; set; }
    public bool IsChapterMap { get; set; }

    public override void MoveToMainContents()
    {
        if (TutorialLink != TutorialType.None)
            PopupTutorial.Instance.GotoPanel(TutorialLink);
        else if (!FollowDefeatedTip())
            OpenMaps(MainWindowLinker.Instance);
    }

    /// <summary>The world map always opens first, so that the way back leads through it.</summary>
    private void OpenMaps(MainWindowLinker windows)
    {
        windows.MainWorldMapPanel.Open();
        if (IsWorldMap)
            return;

        if (IsChapterMap)
            windows.ChapterMapPanel.OpenChapter(Proto.Chapter);
        else
            windows.ChapterMapPanel.OpenStage(StageProtoID);
    }
}
