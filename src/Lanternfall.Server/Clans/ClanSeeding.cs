namespace Lanternfall.Server;

/// <summary>
/// The simulated players' clans, founded once: ten of several levels, half open to anyone and half by application,
/// most of them ready for wars. A few simulated players stay free, for real players' clans to win over.
/// </summary>
public static class ClanSeeding
{
    private static readonly (string Name, int Level, ClanConditionJoinWay JoinWay, string Introduction)[] sClans =
    [
        ("Emberwatch", 5, ClanConditionJoinWay.Approve, "The lamps stay lit while we keep watch."),
        ("Ashgrove", 4, ClanConditionJoinWay.Auto, "Old trees, young blades. Everyone is welcome."),
        ("Duskmoth", 4, ClanConditionJoinWay.Approve, "We fly where the light goes out."),
        ("Cinderfold", 3, ClanConditionJoinWay.Auto, "Warm hearths and a raid every evening."),
        ("Glimmerkeep", 3, ClanConditionJoinWay.Approve, "Steady hands for the long wars."),
        ("Wickbound", 2, ClanConditionJoinWay.Auto, "Light a wick, join the band."),
        ("Hollowlight", 2, ClanConditionJoinWay.Approve, "Quiet, patient and hard to beat."),
        ("Tallowmere", 1, ClanConditionJoinWay.Auto, "New to the lanterns? So are we."),
        ("Flintmarch", 1, ClanConditionJoinWay.Auto, "We strike first and talk after."),
        ("Sootwing", 1, ClanConditionJoinWay.Approve, "Small, loud and always online."),
    ];

    /// <summary>The words that the simulated clans are founded with, which every client reads in its own language.</summary>
    public static IEnumerable<string> Introductions => sClans.Select(clan => clan.Introduction);

    /// <summary>Every sixth simulated player stays free of any clan, as do those whose level has no clans yet.</summary>
    private const int FreeEvery = 6;

    public static void SeedIfAbsent(World world)
    {
        if (world.Clans.All().Count > 0)
            return;

        var members = Enumerable.Range(1, SimulatedPlayers.Count).Where(id => id % FreeEvery != 0)
            .Select(id => world.Players.Find(id)).OfType<Player>().Where(ClanRules.IsUnlocked).ToList();
        var groups = members.Index().GroupBy(entry => entry.Index % sClans.Length, entry => entry.Item).ToList();
        foreach (var (index, (name, level, joinWay, introduction)) in sClans.Index())
        {
            if (index >= groups.Count)
                break;

            var group = groups[index].OrderByDescending(player => player.Level).ToList();
            var master = group[0];
            master.Wallet.AddBeyondLimit(SystemItemType.GOLD, Settings.ClanCreateGold);
            var clan = ClanRules.Found(master, name, introduction, emblemId: index % ClanRules.EmblemCount,
                ClanConditionJoinWay.Auto, ClanConditionArenaTier.All);
            world.Players.Save(master);
            foreach (var member in group.Skip(1))
                ClanRules.Join(member, clan.Id);

            clan = world.Clans.Find(clan.Id)!;
            (clan.Level, clan.JoinWay, clan.WarMode) = (level, joinWay, index % 4 == 3 ? "NOT" : "OK");
            if (group.Count > 1)
                clan.Members[group[1].Id].Grade = ClanMemberGradeType.SubMaster;
            world.Clans.Save(clan);
        }
    }
}
