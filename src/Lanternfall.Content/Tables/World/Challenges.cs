/*
 * Builds plans for two modes that lie outside the campaign's chain and passes them to StageSheet
 * under chapter numbers of their own. Temples come from content, one stage per row and difficulty,
 * each with drops and an entry in the sheet "temple". Tower floors are computed from their number
 * and take their monsters from the campaign's rows; they have no drops and pay through first-clear
 * prizes instead.
 */
using Lanternfall.Data;

namespace Lanternfall.Content.Tables;

/// <summary>Writes the daily dungeons and the floors of the tower.</summary>
public sealed class Challenges(Workbook book, Catalogue items, StageSheet stages, DropSheet drops)
{
    /// <summary>
    /// These chapters share the id scheme and the stage name texts with the campaign, so no land
    /// may use 10 or 11.
    /// </summary>
    private const int TempleChapter = 10;
    private const int TowerChapter = 11;
    private const int TowerBossEvery = 5;
    private const int TowerBattlePoints = 5;

    /// <summary>Campaign stages passed from floor to floor, so that neighbours draw on different lands.</summary>
    private const int TowerStride = 7;

    public void Write()
    {
        foreach (var temple in book.Read("world/temples"))
        {
            foreach (var difficulty in book.Read("world/difficulties"))
                WriteTemple(temple, difficulty);
        }

        for (var floor = 1; floor <= Tuning.TowerFloors; floor++)
            WriteFloor(floor);
    }

    private void WriteTemple(SourceRow row, SourceRow difficultyRow)
    {
        var (day, difficulty) = (row.Int("day"), difficultyRow.Member<StageDifficulty>("difficulty"));
        // Days from AttrMonday on are sieges, which changes the type, the waves, the recommended
        // power and the kind of prize.
        var isSiege = day >= (int)CustomDayOfWeek.AttrMonday;
        var plan = new StagePlan(isSiege ? StageType.DEFENCE : StageType.DAILY, TempleChapter, difficulty, day)
        {
            Name = book.Text(TextBlock.StageName, TempleChapter * 100 + day, row["name"]),
            Map = "temple",
            Music = "temple",
            Element = row.Member<ElementalType>("element"),
            Level = difficultyRow.Int("temple_level"),
            Grade = difficultyRow.Int("first_grade"),
            BattlePoints = difficultyRow.Int("battle_points") + 2,
            Monsters = stages.MonstersOf(row),
            Waves = isSiege ? ["Defence"] : ["Wedge", "Leader"],
        };
        // The stage column is set to 0, but the id still contains the day, which keeps the temples
        // of one difficulty apart.
        stages.Add(plan, new() { ["stage"] = 0, ["drop_group_id"] = plan.Id });
        WriteTempleDrops(plan, row);
        book.Add("temple", new()
        {
            ["key"] = book.NextId("temple"),
            ["difficulty"] = difficulty,
            ["attack_power"] = Tuning.RecommendedPower(plan.Level, plan.Type),
            ["image_resource"] = "temple_" + row["image"],
            ["tip"] = book.Text(TextBlock.TempleTip, day, row["tip"]),
            ["stage_id"] = plan.Id,
            ["day_of_week"] = day,
        });
    }

    /// <summary>The first prize is certain and plentiful; the others are a manual, or runes that suit the level.</summary>
    private void WriteTempleDrops(StagePlan plan, SourceRow row)
    {
        var rank = (int)plan.Difficulty;
        var prizes = row.List("prizes");
        drops.Add(plan.Id, items["gold"], 100, Tuning.StageGold(plan.Level) * 3);
        // Needs at least one prize in the row. The amounts grow with the difficulty: rank 1 passes
        // 2 and 3, rank 3 passes 4 and 7.
        drops.Add(plan.Id, items.Find(row, "prizes", prizes[0]), 100, rank + 1, rank * 2 + 1);
        foreach (var prize in prizes[1..])
        {
            // A siege's prizes name rune families, and the level completes the key: at level 30
            // the suffix is 1 + 30 / 28 = 2. Other temples give the full key. Their top amount
            // uses whole division, so ranks 1, 2 and 3 give 1, 2 and 2.
            if (plan.Type == StageType.DEFENCE)
                drops.Add(plan.Id, items.Find(row, "prizes", $"{prize}_{Tuning.RuneLevel(plan.Level)}"), 35);
            else
                drops.Add(plan.Id, items.Find(row, "prizes", prize), 60 + 10 * rank, 1, (rank + 2) / 2);
        }
    }

    /// <summary>Each floor borrows the monsters of a campaign stage, and every fifth those of a boss's.</summary>
    private void WriteFloor(int floor)
    {
        var isBoss = floor % TowerBossEvery == 0;
        // Keeps the stages whose leader is a boss on boss floors and the others elsewhere. The
        // comparison reads from the left: whether the leader is a boss must equal isBoss.
        var sources = book.Read("world/stages").ConvertAll(stages.MonstersOf)
            .FindAll(monsters => monsters[^1].Job == CharacterType.Boss == isBoss);
        // Boss floors climb through the bosses in order, and the top floor gets the last: with
        // five bosses, floors 5 to 30 take indexes 0, 1, 2, 2, 3 and 4. Other floors stride and
        // wrap: with 20 stages, floors 1, 2 and 3 take 7, 14 and 1. A count divisible by seven
        // would leave most stages unused.
        var monsters = isBoss
            ? sources[floor * (sources.Count - 1) / Tuning.TowerFloors]
            : sources[floor * TowerStride % sources.Count];
        // The difficulty is fixed and the number is the floor, so ids are consecutive and the
        // links below can add or subtract 1. All floors share one name text with a mark for the
        // number.
        var plan = new StagePlan(StageType.INFINITY, TowerChapter, StageDifficulty.Easy, floor)
        {
            Name = book.Text(TextBlock.StageName, TowerChapter * 100, "Endless Tower, Floor [#FLOOR]"),
            Map = "cardtower",
            Music = "tower",
            Element = monsters[0].Element,
            Level = Tuning.TowerLevel(floor),
            Grade = isBoss ? 3 : 4,
            BattlePoints = TowerBattlePoints,
            Monsters = monsters,
            Waves = ["Line", "Leader"],
        };
        // FirstClear fills prize slot 02 with gems, and the columns here use 01 and 03, so neither
        // overwrites the other. Floor 10 gives 150 gems, 3000 gold and 10 powder.
        stages.Add(plan, StageSheet.FirstClear(items["gem"], isBoss ? 100 + 5 * floor : 20 + floor).With(new()
        {
            ["prev_link_id"] = floor > 1 ? plan.Id - 1 : 0,
            ["next_link_id"] = floor < Tuning.TowerFloors ? plan.Id + 1 : 0,
            ["clear_reward01_id"] = items["gold"].Id,
            ["clear_reward01_cnt"] = 1000 + 200 * floor,
            ["clear_reward03_id"] = items["powder"].Id,
            ["clear_reward03_cnt"] = 5 + floor / 2,
        }));
    }
}
