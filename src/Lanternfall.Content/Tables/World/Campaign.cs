/*
 * Lays the stage list from content out once per difficulty as one long chain, then turns each link
 * into a row of "world", its drops and its star conditions. The plans are built before anything is
 * written, because a stage's row needs the ids of both its neighbours. The position in the chain
 * also serves as the turn that picks which equipment, material and rune a stage drops. StageSheet
 * fills in the columns that stages have in common, and this class adds links, prizes and scenes.
 */
using Lanternfall.Data;

namespace Lanternfall.Content.Tables;

/// <summary>Writes the opening battle and the campaign: every stage at every difficulty, with drops and stars.</summary>
public sealed class Campaign(Workbook book, Catalogue items, StageSheet stages, DropSheet drops)
{
    private const int SweepsPerDay = 30;
    private const int BossSweepsPerDay = 10;

    private const int EquipmentRate = 30;
    private const int BossEquipmentRate = 45;
    private const int CandleRate = 50;
    private const int MaterialRate = 40;
    private const int RuneRate = 30;
    private const int RibbonRate = 60;

    /// <summary>The scene of its chapter that follows a stage, by the stage's number.</summary>
    private static readonly Dictionary<int, int> sScenes = new() { [1] = 1, [4] = 2, [5] = 3 };

    /// <summary>
    /// The order of the rows is the order of play: it sets the links, the rise in level and the
    /// turns of the drops, so moving a row changes all three.
    /// </summary>
    private readonly List<SourceRow> mRows = book.Read("world/stages");
    private readonly Dictionary<string, SourceRow> mLands = book.Index("world/lands", "chapter");
    private readonly Dictionary<string, SourceRow> mStars = book.Index("world/stars", "key");

    public void Write()
    {
        // Difficulties form the outer loop, so the last stage of one difficulty is followed by the
        // first stage of the next. The index given to Plan restarts with each difficulty. The list
        // is made at once so that each plan is built a single time and can be looked up by
        // position.
        var chain = book.Read("world/difficulties")
            .SelectMany(difficulty => mRows.Select((row, index) => (Plan: Plan(row, difficulty, index), row, difficulty)))
            .ToList();
        WriteOpening(chain[0].Plan);
        foreach (var (index, (plan, row, difficulty)) in chain.Index())
        {
            // Beyond either end the default tuple comes back with a null plan, which WriteStage
            // turns into a link of 0.
            var (previous, next) = (chain.ElementAtOrDefault(index - 1), chain.ElementAtOrDefault(index + 1));
            WriteStage(plan, difficulty, previous.Plan, next.Plan);
            WriteDrops(plan, row.Find("chapter", mLands), difficulty, index);
            WriteStars(plan, difficulty);
        }
    }

    /// <summary>The element that beats the given one.</summary>
    private static ElementalType CounterOf(ElementalType element) =>
        Enum.GetValues<ElementalType>().First(other => StatusHelper.IsStronger(other, element) > 0);

    /// <summary>
    /// The text id leaves out the difficulty, so a stage shares its name across difficulties:
    /// chapter 2, stage 3 has 203 in each. The index is the row's place in the whole campaign, not
    /// in its chapter.
    /// </summary>
    private StagePlan Plan(SourceRow row, SourceRow difficulty, int index)
    {
        var land = row.Find("chapter", mLands);
        var monsters = stages.MonstersOf(row);
        // The leader is the last of the five monsters, and its job alone makes this a boss stage;
        // no column says so.
        var isBoss = monsters[^1].Job == CharacterType.Boss;
        var (chapter, number) = (row.Int("chapter"), row.Int("stage"));
        var type = isBoss ? StageType.BOSS : StageType.DUNGEON;
        return new(type, chapter, difficulty.Member<StageDifficulty>("difficulty"), number)
        {
            Name = book.Text(TextBlock.StageName, chapter * 100 + number, row["name"]),
            Map = land["map"],
            Music = isBoss ? "boss" : land["map"],
            Element = land.Member<ElementalType>("element"),
            Level = Along("first_level", "last_level"),
            Grade = Along("first_grade", "last_grade"),
            BattlePoints = difficulty.Int("battle_points"),
            Monsters = monsters,
            Waves = row.List("waves"),
        };

        // Spreads a value evenly from the first stage to the last, which get the two ends exactly.
        // From 1 to 30 over 21 stages, the stage at index 10 lies at 15.5 and rounds up to 16. It
        // expects at least two rows, since it divides by the count less one.
        int Along(string first, string last) =>
            Tuning.Round(double.Lerp(difficulty.Number(first), difficulty.Number(last), index / (mRows.Count - 1.0)));
    }

    /// <summary>
    /// Borrows the map, monsters and level of the first stage. Number 0 gives it an id of its own
    /// just below that stage's, because Id is worked out anew for the copy. It is not part of the
    /// chain, so no stage links to it.
    /// </summary>
    private void WriteOpening(StagePlan first) => stages.Add(
        first with
        {
            Type = StageType.STORY,
            Number = 0,
            Name = book.Text(TextBlock.StageName, 0, "The Last Flame"),
            BattlePoints = 0,

            // The wave holds the monsters that the cut-scene sends running.
            Waves = ["Leader"],
            Grade = 2,
        },
        new() { ["story_formation"] = "Story_Opening", ["reward_exp"] = 0, ["reward_gold"] = 0 });

    private void WriteStage(StagePlan plan, SourceRow difficulty, StagePlan? previous, StagePlan? next)
    {
        // Scenes are tied to the easy difficulty only, so the harder rounds of a chapter do not
        // repeat them.
        var hasScene = sScenes.TryGetValue(plan.Number, out var scene) && plan.Difficulty == StageDifficulty.Easy;
        var prize = plan.Type == StageType.BOSS
            ? StageSheet.FirstClear(items["soul_ticket"], 1)
            : StageSheet.FirstClear(items["gem"], difficulty.Int("first_clear_gems"));
        // The links to neighbouring stages run on across difficulties, while those to neighbouring
        // chapters stay within one. The drop group has the stage's own id, under which WriteDrops
        // adds its goods.
        stages.Add(plan, prize.With(new()
        {
            ["drop_group_id"] = plan.Id,
            ["unlock_stage_id"] = next?.Id ?? 0,
            ["prev_link_id"] = previous?.Id ?? 0,
            ["next_link_id"] = next?.Id ?? 0,
            ["prev_chapter_id"] = FirstStageOf(plan.Chapter - 1, plan.Difficulty),
            ["next_chapter_id"] = FirstStageOf(plan.Chapter + 1, plan.Difficulty),
            ["story_link"] = hasScene ? StorySheet.GroupOf(plan.Chapter, scene) : 0,
        }));
    }

    /// <summary>
    /// Gives 0 where no land has that chapter, as before the first and after the last.
    /// </summary>
    private int FirstStageOf(int chapter, StageDifficulty difficulty) =>
        mLands.ContainsKey(chapter.ToString()) ? StageSheet.IdOf(chapter, difficulty, 1) : 0;

    /// <summary>The kinds of equipment and of runes take turns from stage to stage.</summary>
    private void WriteDrops(StagePlan plan, SourceRow land, SourceRow difficulty, int turn)
    {
        // Takes the highest tier already reached, which holds only while the tiers are sorted by
        // rising from_level. The first must start no higher than the lowest stage level, or Last
        // finds nothing and throws.
        var tier = book.Read("items/tiers").Last(row => row.Int("from_level") <= plan.Level);
        // Splits the kinds into weapons and all the rest, so that a stage drops one of each group
        // and the more numerous group does not crowd out the other.
        var kinds = book.Read("items/equipment").ToLookup(kind => kind["slot"] == nameof(EquipmentItemType.WEAPON));
        var isBoss = plan.Type == StageType.BOSS;
        foreach (var group in kinds)
        {
            var kind = group.ElementAt(turn % group.Count());
            drops.Add(plan.Id, items[Catalogue.EquipmentKey(kind, tier)], isBoss ? BossEquipmentRate : EquipmentRate);
        }

        // The soul goes by the number within the chapter instead of the turn, so a stage offers
        // the same soul's pieces at each difficulty; only the rate changes.
        var soul = items.Find(land, "souls", land.Entry("souls", plan.Number));
        drops.Add(plan.Id, soul, difficulty.Int("piece_rate"), 1, isBoss ? 1 : 2);
        drops.Add(plan.Id, items[$"candle_{Tuning.CandleSize(plan.Level)}"], CandleRate, 1, 2);
        // The tier's column holds the key of the item. With an odd number of stages per
        // difficulty, a stage swaps whetstone for ingot from one difficulty to the next.
        drops.Add(plan.Id, items[tier[turn % 2 == 0 ? "whetstone" : "ingot"]], MaterialRate, 1, 2);
        if (!isBoss)
            return;

        var runes = book.Read("items/runes");
        // The turn counts all stages, not just bosses. If bosses stood five apart and there were
        // five rune families, each boss would drop the same one, so check this when changing
        // either number.
        var family = Catalogue.RuneKey(runes[turn % runes.Count]);
        drops.Add(plan.Id, items[$"{family}_{Tuning.RuneLevel(plan.Level)}"], RuneRate);
        drops.Add(plan.Id, items["ribbon"], RibbonRate, 1, (int)plan.Difficulty);
    }

    private void WriteStars(StagePlan plan, SourceRow difficulty)
    {
        var row = new SheetRow
        {
            ["ID"] = book.NextId("sweep"),
            ["stage_id"] = plan.Id,
            ["sweep_count"] = plan.Type == StageType.BOSS ? BossSweepsPerDay : SweepsPerDay,
            ["ticket_count"] = 1,
        };
        // Two conditions are common to all stages; the third comes from the difficulty's list by
        // stage number.
        string[] keys = ["clear", "unbroken", difficulty.Entry("stars", plan.Number)];
        for (var i = 1; i <= keys.Length; i++)
        {
            var star = difficulty.Find("stars", keys[i - 1], mStars);
            row[$"sweep_type{i}"] = (int)star.Member<SweepType>("type");
            row[$"sweep_name{i}"] = book.Text(TextBlock.StarCondition, star.Int("id"), star["text"]);
            // The word "counter" in a condition's values becomes the number of the element that
            // beats the stage's own, so one row in the source serves stages of all elements.
            row[$"sweep_value{i}"] = star["values"].Replace("counter", $"{(int)CounterOf(plan.Element)}");
        }

        book.Add("sweep", row);
    }
}
