namespace Lanternfall.Game.Modes;

/// <summary>A stage as the signed-in player sees it.</summary>
public static class StageExtensions
{
    extension(StageProto stage)
    {
        /// <summary>None until the stage has been opened.</summary>
        public OpenStageData? Progress => DataManager.UserData.OpenStages.GetValueOrDefault(stage.ID);

        /// <summary>As in "2-4".</summary>
        public string Number => $"{stage.Chapter}-{stage.Stage}";

        public string NumberAndName => $"{stage.Number} {StringTable.GetString(stage.Name)}";

        /// <summary>The monsters that are shown before the battle.</summary>
        public MonsterProto[] ShownMonsters =>
            [.. stage.ShowMonsterIndexes.Select(index => DataManager.Monsters[stage.UsingMonsterIDs[index]])];
    }
}
