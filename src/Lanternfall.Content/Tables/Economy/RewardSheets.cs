/*
 * Turns the economy sources for missions, achievements, attendance and dispatches into rows of the
 * quest, achievement, dailyreward and dispatch sheets. Write goes through the sources in turn, and
 * an achievement source row becomes a chain of rows, one for each goal in its list. Rewards are
 * looked up by key in the catalogue, so the items must have been entered there before Write is
 * called. Names and descriptions go through the workbook's texts, under the id of the row that
 * uses them, and the sheets keep only what Text returns.
 */
using Lanternfall.Data;

namespace Lanternfall.Content.Tables;

/// <summary>Writes missions, achievements, attendance and dispatches.</summary>
public sealed class RewardSheets(Workbook book, Catalogue items)
{
    /// <summary>
    /// The number of reward column groups in an achievement row. RewardsOf has at most two rewards
    /// to give, and the groups left over are written as NONE with zeros.
    /// </summary>
    private const int AchievementRewards = 3;
    /// <summary>
    /// The sheet numbers its find columns from 1 to this, and a shorter list of finds leaves the
    /// last of them at 0.
    /// </summary>
    private const int DispatchFinds = 5;
    private const int GemFinishesPerDay = 3;

    /// <summary>A mission left running yields its finds once a period, up to this many times.</summary>
    private const int DispatchPeriodsAtMost = 3;

    public void Write()
    {
        foreach (var row in book.Read("economy/missions"))
            WriteMission(row);
        foreach (var row in book.Read("economy/achievements"))
        {
            // Steps count from 1 because the step goes into the id and the Roman numeral of the
            // name.
            for (var step = 1; step <= row.List("counts").Length; step++)
                WriteAchievement(row, step);
        }

        foreach (var row in book.Read("economy/attendance"))
            WriteAttendance(row);
        foreach (var row in book.Read("economy/dispatch"))
            WriteDispatch(row);
    }

    /// <summary>A plain count, or a stage to clear once, such as 3-5 or 9-5:Hard.</summary>
    private static (int Count, int Stage, StageDifficulty Difficulty) GoalOf(SourceRow row, string goal)
    {
        // Splitting 9-5:Hard gives 9, 5 and Hard, 3-5 gives two parts, and a plain 100 gives one.
        var parts = goal.Split('-', ':');
        // Taking two parts at most keeps the name of the difficulty from being read as a number.
        var numbers = parts.Take(2).Select(part => (int)row.Quantity("counts", part).Start).ToList();
        var difficulty = parts.Length > 2 ? row.Member<StageDifficulty>("counts", parts[2]) : StageDifficulty.Easy;
        // Two numbers are a chapter and a stage, with a count of 1 because one clear is enough. A
        // single number is the count itself, and its stage of 0 means that no stage is asked for.
        return numbers is [var chapter, var stage]
            ? (1, StageSheet.IdOf(chapter, difficulty, stage), difficulty)
            : (numbers[0], 0, difficulty);
    }

    private void WriteMission(SourceRow row)
    {
        // The last two digits of the id also set the order in the list: a mission with id 1203
        // sorts as 3.
        var id = row.Int("id");
        var (reward, count) = items.Amount(row, "reward");
        book.Add("quest", new()
        {
            ["ID"] = id,
            ["main_type"] = row.Member<QuestMainType>("period"),
            ["sorting"] = id % 100,
            ["title"] = book.Text(TextBlock.MissionName, id, row["name"]),
            ["desc"] = book.Text(TextBlock.MissionDescription, id, row["description"]),
            ["helper"] = 0,
            ["condition_id"] = (int)row.Member<ProgressCondition>("condition"),
            ["condition_val"] = 0,
            ["count"] = row.Int("count"),
            ["reward_type"] = reward.Type,
            ["reward_id"] = reward.Id,
            ["reward_val"] = count,
            ["quick_link"] = row.Member<MainPanelType>("link"),
            ["link_id"] = 0,
        });
    }

    /// <summary>
    /// Writes one step of a chain. The id is the chain times 100 plus the step, so step 3 of chain
    /// 12 is 1203 and unlocks 1204. A chain must stay below 100 steps, or its ids run into those of
    /// the next chain.
    /// </summary>
    private void WriteAchievement(SourceRow row, int step)
    {
        var id = row.Int("chain") * 100 + step;
        var goals = row.List("counts");
        var goal = GoalOf(row, goals[step - 1]);
        // The last step unlocks nothing and is the one that carries the prize.
        var isLast = step == goals.Length;
        // The difficulty goes into the text here, as the English check knows no filler for
        // {difficulty} and would report it.
        var description = row["description"].Replace("{difficulty}", goal.Difficulty.ToString());
        book.Add("achievement", new SheetRow
        {
            ["ID"] = id,
            ["category"] = row.Member<AchievementProto.CategoryType>("category"),
            ["main_type"] = row.Member<AchievementMainType>("type"),
            ["condition_type"] = row.MemberOrNone<AchievementConditionType>("only"),
            ["step"] = step,
            ["sorting"] = row.Int("chain"),
            ["name"] = book.Text(TextBlock.AchievementName, id, $"{row["name"]} {Numerals.Roman(step)}"),
            ["message"] = book.Text(TextBlock.AchievementDescription, id, description),
            ["trigger_id"] = (int)row.Member<ProgressCondition>("condition"),
            ["trigger_val"] = goal.Stage,
            ["count"] = goal.Count,
            ["unlock_id"] = isLast ? 0 : id + 1,
            ["quick_link"] = row.Member<MainPanelType>("link"),
            ["link_id"] = goal.Stage,
            ["display"] = AchievementDisplay.SHOW,
        }.With(RewardsOf(row, step, isLast)));
    }

    /// <summary>
    /// Gives gems at every step and adds the prize at the last, then spreads the rewards over the
    /// numbered columns.
    /// </summary>
    private SheetRow RewardsOf(SourceRow achievement, int step, bool isLast)
    {
        var gems = (int)achievement.Quantity("gems", achievement.Entry("gems", step)).Start;
        List<(Goods Goods, int Count)> rewards = [(items["gem"], gems)];
        if (isLast)
            rewards.Add(items.Amount(achievement, "prize"));

        var columns = new SheetRow();
        for (var i = 0; i < AchievementRewards; i++)
        {
            // Past the end of the list this yields a null goods and a count of 0, which the
            // fallbacks below turn into an empty reward.
            var (goods, count) = rewards.ElementAtOrDefault(i);
            columns[$"reward_{i}_type"] = goods?.Type ?? RewardType.NONE;
            columns[$"reward_{i}_id"] = goods?.Id ?? 0;
            columns[$"reward_{i}_value"] = count;
        }

        return columns;
    }

    private void WriteAttendance(SourceRow row)
    {
        var (goods, count) = items.Amount(row, "reward");
        book.Add("dailyreward", new()
        {
            ["ID"] = row.Int("day"),
            ["MAINTYPE"] = goods.Type,
            ["PROTO_ID"] = goods.Id,
            ["COUNT"] = count,
        });
    }

    private void WriteDispatch(SourceRow row)
    {
        var type = row.Member<DispatchType>("type");
        // The type's number is raised by one so that ids start at 101: the type numbered 0 has 103
        // at level 3, and the type numbered 1 has 203.
        var id = ((int)type + 1) * 100 + row.Int("level");
        var columns = new SheetRow
        {
            ["ID"] = id,
            ["type"] = type,
            ["image_resource"] = $"dispatch_{type}".ToLowerInvariant(),
            ["name"] = book.Text(TextBlock.DispatchName, id, row["name"]),
            ["floor"] = row.Int("level"),
            ["use_gold"] = row.Int("gold"),
            ["account_level"] = row.Int("account_level"),
            ["dispatch_time"] = row.Int("hours"),
            ["max_time"] = row.Int("hours") * DispatchPeriodsAtMost,
            ["get_exp"] = row.Int("exp"),
            ["use_bp"] = row.Int("battle_points"),
            ["use_gem"] = row.Int("gems"),
            ["limit_gem_count"] = GemFinishesPerDay,

            // No screen can open the special kind.
            ["dispatch_locked"] = type == DispatchType.Special ? LockingType.LOCK : LockingType.UNLOCK,
        };
        var finds = row.Phrases("finds");
        for (var i = 1; i <= DispatchFinds; i++)
        {
            // The columns count from 1 but the list from 0. A missing find is null and leaves its
            // id, count and percentage at 0.
            var words = finds.ElementAtOrDefault(i - 1);
            // The words are a key, a count and, last, the chance, as in "gold 500 20". Amount
            // reads the first two and ignores the rest, so the chance is taken separately from the
            // last word.
            var (goods, count) = words is null ? default : items.Amount(row, "finds", words);
            columns[$"get_item{i}"] = goods?.Id ?? 0;
            columns[$"count{i}"] = count;
            columns[$"percent{i}"] = words is null ? 0 : row.Quantity("finds", words[^1]).Start;
        }

        book.Add("dispatch", columns);
    }
}
