namespace Lanternfall.Server;

/// <summary>The daily temples as the client mirrors them.</summary>
public static class TempleWire
{
    private static readonly int[] sDays = [1, 2, 3, 4, 5, 6, 7, 12, 13, 14, 15];

    extension(Player player)
    {
        /// <summary>Today's weekday as the temples count it: Sunday 1 to Saturday 7.</summary>
        public int TempleDay => (int)CustomDayOfWeek.Sunday + (int)player.Calendar.Today.DayOfWeek;

        /// <summary>The counts, today, and the difficulties of every temple.</summary>
        public Dictionary<string, int> TemplesWire() => player.TempleCountsWire(sDays);

        /// <summary>The counts and today; of the difficulties only those of one temple, which a battle's end names.</summary>
        public Dictionary<string, int> TempleCountsWire(IEnumerable<int> modeDays)
        {
            var temples = player.Temples;
            var wire = new Dictionary<string, int>
            {
                ["freeCount"] = temples.FreeLeft,
                ["totalCount"] = temples.TotalLeft,
                ["freeAttrCount"] = temples.FreeAttributeLeft,
                ["totalAttrCount"] = temples.TotalAttributeLeft,
                ["dayOfWeek"] = player.TempleDay,
            };
            foreach (var day in modeDays)
                wire[$"mode{day}"] = temples.ModesOf(day);

            return wire;
        }
    }
}
