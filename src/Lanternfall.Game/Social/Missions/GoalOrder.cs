namespace Lanternfall.Game.Social;

/// <summary>Missions and achievements list the claimable first, then those under way, then those received.</summary>
public static class GoalOrder
{
    public static int RankOf(ProgressStatus status) => status switch
    {
        ProgressStatus.Completed => 0,
        ProgressStatus.InProgress => 1,
        _ => 2,
    };

    /// <summary>Opens the screen where a goal is done, if the lobby knows the way.</summary>
    public static bool HasShortcut(MainPanelType link) => link != MainPanelType.None && MainWindowLinker.CanGoto(link);
}
