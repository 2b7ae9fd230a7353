using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Lobby;

/// <summary>The stages that a reward drops in.</summary>
public sealed class DropInfoScrollView(Action<StageProto> onGo)
    : ReuseScroller<StageProto>(ListLayout.Rows(DropInfoCell.RowHeight), () => new DropInfoCell(onGo))
{
    /// <summary>The stages, in table order, whose drop group holds a reward of that kind and id.</summary>
    public static List<StageProto> StagesDropping(int id, RewardType type)
    {
        var drops = DataManager.ItemDrops;
        if (!drops.IsDropGroupExsistWithItemID(id))
            return [];

        var groups = drops.GetWithItemID(id)
            .Where(drop => drop.eMain_Type == type)
            .Select(drop => drop.DropID)
            .ToHashSet();
        return [.. DataManager.Stages.Values.Where(stage => groups.Contains(stage.DropGroupID))];
    }

    /// <summary>Opens the place of a stage: a temple's day, the tower, or the chapter map on the stage.</summary>
    public static void Visit(StageProto stage)
    {
        var lobby = MainWindowLinker.Instance;
        if (stage.Chapter == DropInfoCell.TempleChapter)
            lobby.DailyDungeonPanel.Open(false);
        else if (stage.Chapter == DropInfoCell.TowerChapter)
            lobby.InfinityTowerPanel.Open();
        else
            lobby.ChapterMapPanel.OpenStage(stage.ID);
    }
}
