/*
 * Gives every mode one way to describe a battle and one place that turns it into a row. A caller
 * fills in a StagePlan, taking its monsters from MonstersOf, and hands it to Add with the columns
 * that are particular to its mode. Ids follow from chapter, difficulty and number alone, so links
 * can point to stages whose rows are not yet written.
 */
using Lanternfall.Data;

namespace Lanternfall.Content.Tables;

/// <summary>What tells one battle from another, whatever its mode.</summary>
public sealed record StagePlan(StageType Type, int Chapter, StageDifficulty Difficulty, int Number)
{
    /// <summary>
    /// Computed on each read, so a copy made with another number also has another id.
    /// </summary>
    public int Id => StageSheet.IdOf(Chapter, Difficulty, Number);

    /// <summary>
    /// The id of a text, as book.Text returns it, not the text itself.
    /// </summary>
    public required int Name { get; init; }
    public required string Map { get; init; }
    public required string Music { get; init; }
    public required ElementalType Element { get; init; }
    public required int Level { get; init; }
    public required int BattlePoints { get; init; }

    /// <summary>Two that fight up close, two that fight from afar, and the leader.</summary>
    public required List<Fighter> Monsters { get; init; }

    /// <summary>
    /// Formation names without their "Wave_" prefix, one per wave; the grade is repeated for each
    /// of them.
    /// </summary>
    public required string[] Waves { get; init; }
    public required int Grade { get; init; }
}

/// <summary>Writes the rows of the sheet "world".</summary>
public sealed class StageSheet(Workbook book, Bestiary bestiary)
{
    private const double BossPreviewScale = 0.6;

    /// <summary>The leader in the middle, between one of each other sort.</summary>
    private static readonly int[] sShown = [0, 4, 2];

    /// <summary>
    /// With a difficulty of value 1, stage 3 of chapter 2 is 10_000_010 + 200_000 + 1000 + 3 =
    /// 10_201_013. Numbers must stay below 1000 and difficulties below 100, or ids of different
    /// stages would meet.
    /// </summary>
    public static int IdOf(int chapter, StageDifficulty difficulty, int number) =>
        10_000_010 + chapter * 100_000 + (int)difficulty * 1000 + number;

    public static SheetRow FirstClear(Goods goods, int count) => new()
    {
        ["clear_reward02_type"] = goods.Type,
        ["clear_reward02_id"] = goods.Id,
        ["clear_reward02_cnt"] = count,
    };

    /// <summary>
    /// Other code relies on the count and the order: the preview takes indexes 0, 4 and 2, and the
    /// last monster is treated as the leader. Any other count therefore stops the compilation here.
    /// </summary>
    public List<Fighter> MonstersOf(SourceRow row) => bestiary.Named(row, "monsters") is { Count: 5 } monsters
        ? monsters
        : throw row.Fault("monsters", "the formations need five monsters");

    /// <summary>Writes a stage without links, drops or prizes but for those among the given columns.</summary>
    public void Add(StagePlan plan, SheetRow columns) => book.Add("world", new SheetRow
    {
        ["ID"] = plan.Id,
        ["stage_type"] = (int)plan.Type,
        ["name"] = plan.Name,
        ["resource_ground"] = "Map_" + plan.Map,
        ["resource_sound"] = "Bgm_" + plan.Music,
        ["chapter"] = plan.Chapter,
        ["stage"] = plan.Number,
        ["difficulty"] = (int)plan.Difficulty,
        ["attr"] = (int)plan.Element,
        ["battle_point"] = plan.BattlePoints,
        ["reward_exp"] = Tuning.StageExp(plan.Level),
        ["reward_gold"] = Tuning.StageGold(plan.Level),
        ["battle_power_multplier"] = Tuning.RecommendedPower(plan.Level, plan.Type),
        ["using_monster_id"] = MonsterIds(plan),
        ["show_monster_index"] = sShown,
        ["show_monster_size"] = sShown.Select(index => PreviewScale(plan.Monsters[index])),
        ["wave_formation"] = plan.Waves.Select(wave => "Wave_" + wave),
        ["wave_grade"] = plan.Waves.Select(_ => plan.Grade),
        ["story_formation"] = "NONE",
        ["clear_reward02_type"] = RewardType.NONE,
        ["Stage_locked"] = ProtoLockType.Unlocked,
    }.With(columns));

    /// <summary>
    /// A boss has one fixed scale, whatever its archetype says.
    /// </summary>
    private static double PreviewScale(Fighter kind) =>
        kind.Job == CharacterType.Boss ? BossPreviewScale : kind.Archetype.Number("preview");

    /// <summary>
    /// An id depends on the level as well as the kind. At stage level 10 the first four are of
    /// level 10 and the leader of 11. The order is kept, since the preview's indexes point into
    /// this list.
    /// </summary>
    private List<int> MonsterIds(StagePlan plan) =>
    [
        .. plan.Monsters.SkipLast(1).Select(kind => bestiary.IdOf(kind, plan.Level)),
        bestiary.IdOf(plan.Monsters[^1], plan.Level + Tuning.LeaderExtraLevels),
    ];
}
