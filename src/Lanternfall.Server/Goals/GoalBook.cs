namespace Lanternfall.Server;

/// <summary>A mission or an achievement, as far as counting goes.</summary>
/// <param name="Subject">What the condition must be about, such as one stage; 0 for anything.</param>
/// <param name="StartsOpen">False for the later steps of a chain.</param>
public sealed record GoalRule(int Id, ProgressCondition Condition, int Subject, int Target, bool StartsOpen)
{
    public AchievementConditionType SoulKind { get; init; }

    public bool Counts(ProgressCondition condition, int subject) =>
        Condition == condition && (Subject == 0 || Subject == subject);
}

/// <summary>A goal as the client was last told of it.</summary>
public sealed record Goal(ProgressStatus Status, int Progress, DateTime CreatedAt, DateTime? UpdatedAt);

/// <summary>
/// The progress of one family of goals. Not every reply can carry it, so it is counted at once but published only
/// by a reply that can; until then even a fresh load shows what the client already knows.
/// </summary>
public sealed class GoalBook
{
    public Dictionary<int, int> Counts { get; init; } = [];

    public Dictionary<int, Goal> Published { get; init; } = [];

    public void Count(IEnumerable<GoalRule> rules, ProgressCondition condition, int amount, int subject)
    {
        foreach (var rule in rules.Where(rule => rule.Counts(condition, subject)))
            Counts[rule.Id] = Math.Min(rule.Target, Counts.GetValueOrDefault(rule.Id) + amount);
    }

    /// <returns>The ids of the goals that appeared or moved on.</returns>
    public List<int> Publish(IEnumerable<GoalRule> rules, Player player)
    {
        var changed = new List<int>();
        foreach (var rule in rules)
        {
            var before = Published.GetValueOrDefault(rule.Id);
            if (before == null ? !rule.StartsOpen : before.Status != ProgressStatus.InProgress)
                continue;

            var progress = Math.Min(rule.Target, Standings.Of(player, rule) ?? Counts.GetValueOrDefault(rule.Id));
            if (progress <= before?.Progress)
                continue;

            var status = progress == rule.Target ? ProgressStatus.Completed : ProgressStatus.InProgress;
            Published[rule.Id] = new Goal(status, progress, before?.CreatedAt ?? player.Now, player.Now);
            changed.Add(rule.Id);
        }

        return changed;
    }

    public void Open(int id, DateTime now) => Published.TryAdd(id, new Goal(ProgressStatus.InProgress, 0, now, null));

    /// <summary>Marks a completed goal's reward as taken.</summary>
    public void Finish(int id, DateTime now, GameError otherwise)
    {
        var goal = Published.GetValueOrDefault(id);
        Refuse.Unless(goal?.Status == ProgressStatus.Completed, otherwise);
        Published[id] = goal with { Status = ProgressStatus.Finished, UpdatedAt = now };
    }

    public void Reset(int id)
    {
        Counts.Remove(id);
        Published.Remove(id);
    }
}
