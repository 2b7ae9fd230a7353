namespace Lanternfall.Server;

/// <summary>Draws souls and runes by the odds that the summon store shows.</summary>
public static class Summons
{
    public static void Souls(Haul haul, int count, Func<SoulProto, double> weightOf)
    {
        for (var i = 0; i < count; i++)
        {
            var soul = haul.Player.World.Random.Pick(Tables.Souls.Values, weightOf);
            haul.Add(Reward.Of(soul));
            Announcements.HoldIfRare(haul.Player, soul);
        }

        haul.Player.Goals.Report(ProgressCondition.SummonSoul, count);
    }

    /// <param name="haul">Takes the runes.</param>
    /// <param name="count">How many.</param>
    /// <param name="level">The level of all; 0 rolls each one's.</param>
    public static void Runes(Haul haul, int count, int level = 0)
    {
        var random = haul.Player.World.Random;
        for (var i = 0; i < count; i++)
        {
            var rune = random.Pick(RunesOf(level > 0 ? level : random.PickIndex(Settings.RuneGachaPercent) + 1));
            haul.Add(new Reward(rune.ID, 1));
            haul.SummonedRunes.Add(rune.ID);
            Announcements.HoldIfRare(haul.Player, rune);
        }

        haul.Player.Goals.Report(ProgressCondition.SummonRune, count);
    }

    public static IEnumerable<RuneItemProto> RunesOf(int level) =>
        Tables.Items.Values.OfType<RuneItemProto>().Where(rune => rune.Level == level);
}
