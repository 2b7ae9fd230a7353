namespace Lanternfall.Server;

/// <summary>Enters every account made at the first start in the standings, with points that fit its grade.</summary>
public static class ArenaSeeding
{
    public static void Seed(World world)
    {
        var thresholds = Settings.GradeThresholds;
        for (var id = 1L; world.Players.Find(id) is { } player; id++)
        {
            var floor = thresholds[player.ArenaGrade];
            var ceiling = player.ArenaGrade + 1 < thresholds.Length ? thresholds[player.ArenaGrade + 1] : floor + 200;
            player.SetPoints(world.Random.Next(floor, ceiling));
            world.Players.Save(player);
        }

        ArenaSeason.CloseIfDue(world);
    }

    /// <summary>Enters the accounts of a database made before the arena had rules.</summary>
    public static void SeedIfAbsent(World world)
    {
        if (world.Arena.Count == 0)
            Seed(world);
    }

    /// <summary>An account that has never been seen in the arena enters it as it is.</summary>
    public static void EnsureEntered(Player player)
    {
        if (player.World.Arena.RankOf(player.Id) == 0)
            player.World.Arena.Enter(player);
    }
}
