/*
 * Turns the goal books into the dictionaries that replies carry, keyed by goal id. The publishing
 * methods change state: they move the counted progress into the published goals and return those
 * that changed, while the plain wire methods just read what is published.
 */
namespace Lanternfall.Server;

/// <summary>Missions and achievements on the wire. Publish a family only in a reply whose merge reads it.</summary>
public static class GoalWire
{
    extension(Player player)
    {
        /// <summary>The changes of both families.</summary>
        public object PublishGoals() =>
            new { quests = player.PublishQuests(), achievements = player.PublishAchievements() };

        // Ids given by the caller are sent even if publishing finds no change in them; the union
        // keeps an id from appearing twice.
        public Dictionary<int, object> PublishQuests(params int[] alsoChanged) =>
            player.QuestsWire(alsoChanged.Union(player.Goals.Quests.Publish(Goals.QuestRules, player)));

        public Dictionary<int, object> PublishAchievements(params int[] alsoChanged) =>
            player.AchievementsWire(
                alsoChanged.Union(player.Goals.Achievements.Publish(Goals.AchievementRules, player)));

        // Ids without a table row, such as the 0 that ends an achievement chain, drop out; the
        // rest must already be published, or the lookup throws.
        public Dictionary<int, object> QuestsWire(IEnumerable<int> ids) => ids
            .Where(Tables.Quests.ContainsKey)
            .ToDictionary(id => id, id => ToWire(player.Goals.Quests.Published[id], Tables.Quests[id].eMainType));

        public Dictionary<int, object> AchievementsWire(IEnumerable<int> ids) => ids
            .Where(Tables.Achievements.ContainsKey)
            .ToDictionary(id => id, id => ToWire(player.Goals.Achievements.Published[id], period: null));
    }

    private static object ToWire(Goal goal, QuestMainType? period) => new
    {
        status = goal.Status,
        progress = goal.Progress,
        createdAt = goal.CreatedAt,
        updatedAt = goal.UpdatedAt,
        qType = period,
    };
}
