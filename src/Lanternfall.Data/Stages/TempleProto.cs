namespace Lanternfall.Data;

/// <summary>A row of the sheet "temple": one daily dungeon at one difficulty.</summary>
public sealed class TempleProto
{
    [DataKey("key")] public int Key;
    [DataKey("difficulty")] public StageDifficulty Difficulty;
    [DataKey("attack_power")] public int AttackPower;
    [DataKey("image_resource")] public string ResourcesName = "";
    [DataKey("tip")] public int Tip;
    [DataKey("stage_id")] public int StageID;
    [DataKey("day_of_week"), EnumValue] public CustomDayOfWeek DayOfWeek;
}
