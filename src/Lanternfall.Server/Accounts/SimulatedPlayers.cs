/*
 * Fills an empty database with accounts whose level, souls and gear grow with their place in the
 * list of names, and tells these accounts from real ones by id. SeedIfAbsent creates them in list
 * order and hands each to Seed, which trains the souls, then equips the team, then saves. Along
 * turns one progress figure, from just above 0 to 1, into each level, grade or count. Other code
 * relies on the ids running from 1 to Count, so the accounts must be created before any other.
 */
using static Lanternfall.Data.EquipmentItemType;

namespace Lanternfall.Server;

/// <summary>The other players: ordinary accounts made at the first start, from beginners to veterans.</summary>
public static class SimulatedPlayers
{
    private const int Beginners = 10;
    private const int TopArenaGrade = 13;
    private const int TopEnchantLevel = 10;
    private const int HoursInAWeek = 7 * 24;

    /// <summary>
    /// In the order of their progress. They are the database's first accounts, so their ids count from 1.
    /// </summary>
    private static readonly string[] sNames =
    [
        "Acorn", "Tealight", "mossy", "Juniper", "PocketMoth", "Haneul", "Bramble", "Koharu", "SleepyOwl",
        "Fennick", "Marigold", "TwoWicks", "달빛산책", "Quillon", "Hotaru", "OldBoots", "Samphire", "Jiwoo",
        "EmberJay", "Thimble", "こもれび", "Larkspur", "Nightjar", "Minseo", "Corvid", "Tsubaki", "Driftwood",
        "Halcyon", "Kindling", "Seojun", "Paraffin", "Yuzuha", "NightBaker", "Ottoline", "반딧불", "Flickerwren",
        "Renjiro", "Saltmarsh", "Ptarmigan", "Dohyun", "Gloaming", "Akatsuki", "IronKettle", "Sorrel",
        "Lamplit", "Eunbyul", "あかり", "Wintergreen", "Cresset", "Foxfire", "Bellwether", "Taeyang", "Nocturne",
        "Shinonome", "Firstlight", "Alpenglow", "새벽별", "Lodestar", "Evenfall", "Daybreak",
    ];

    /// <summary>
    /// The outer index is the equipment slot, and Equip picks one kind from the inner array. Slots
    /// fill from the left, so a weak account has a weapon before anything else.
    /// </summary>
    private static readonly EquipmentItemType[][] sKindsBySlot =
        [[WEAPON], [HELM], [BRACELET, BOOTS], [RING], [EARRING, NECKLESS]];

    /// <summary>They are the accounts with ids from 1 to this.</summary>
    public static int Count => sNames.Length;

    public static bool IsSimulated(long id) => id > 0 && id <= Count;

    /// <summary>
    /// One who has just acted was last seen now, as a real player is on signing in: the social screens show when.
    /// </summary>
    public static void Played(Player player)
    {
        player.SignedInAt = player.Now;
        player.World.Players.Save(player);
    }

    /// <returns>Whether they were made now.</returns>
    public static bool SeedIfAbsent(World world)
    {
        // Read before the loop, because the first Create would make the answer false.
        var isNew = world.Players.IsEmpty;
        if (isNew)
        {
            // The power keeps most accounts low: of 60 names, the 15th gets 0.25 to the power 1.5,
            // or 0.125, and the last gets 1. Seeding Random with the index gives each account its
            // own repeatable run of draws.
            foreach (var (index, name) in sNames.Index())
                Seed(world.Players.Create(name), progress: Math.Pow((index + 1.0) / sNames.Length, 1.5), new Random(index));
        }

        // These run on every call, not only for a new database, and come after the loop so that
        // the accounts exist by then.
        ArenaSeeding.SeedIfAbsent(world);
        RatingHabits.SeedIfAbsent(world);
        ClanSeeding.SeedIfAbsent(world);
        return isNew;
    }

    /// <summary>The ids of some whose souls help a newcomer without doing all the work.</summary>
    public static IEnumerable<long> PickBeginners(Random random, int count)
    {
        // The lowest ids have the least progress. Shuffling and then taking gives no id twice, and
        // never more than ten however many are asked for.
        long[] ids = [.. Enumerable.Range(1, Beginners)];
        random.Shuffle(ids);
        return ids.Take(count);
    }

    private static void Seed(Player player, double progress, Random random)
    {
        player.Level = Along(progress, 2, Tables.AccountStats.Keys.Max());
        NewAccount.Furnish(player);
        player.Nation = random.Pick(ServerList.Regions);
        player.ArenaGrade = Along(progress, 1, TopArenaGrade);
        player.SignedInAt = player.Now.AddHours(-random.Next(HoursInAWeek));
        player.HasReadStory = true;

        // The loop counts souls owned, not draws, so a draw that adds none is simply followed by
        // another. The target is at least two more than a team and at most the whole table, so it
        // can be reached.
        while (player.Souls.Owned.Count < Along(progress, Lineups.TeamSize + 2, Tables.Souls.Count))
            player.Souls.Obtain(random.Pick(Tables.Souls.Values), player.Now);

        var team = player.Souls.Owned.Values.OrderBy(_ => random.Next()).Take(Lineups.TeamSize).ToList();
        player.Teams.Slots[0] = [.. team.Select(soul => soul.ProtoId)];
        // Souls outside the team get 50 to 90 percent of the account's progress. Training must
        // come before Equip, which chooses gear by the soul's level.
        foreach (var soul in player.Souls.Owned.Values)
            Train(soul, progress * (team.Contains(soul) ? 1 : 0.5 + random.NextDouble() * 0.4));
        foreach (var soul in team)
            Equip(player, soul, progress, random);

        player.Teams.RefreshRepresentatives(player.Souls);
        player.World.Players.Save(player);
    }

    private static void Train(Soul soul, double progress)
    {
        soul.Level = Along(progress, 3, Settings.MaxSoulLevel);
        // The level is set first and the grade then raised until its limit allows that level. This
        // ends only if a higher grade eventually brings a high enough LevelLimit.
        while (soul.Level > soul.LevelLimit)
            soul.Grade++;
    }

    private static void Equip(Player player, Soul soul, double progress, Random random)
    {
        // Progress counts threefold here, so all five slots are filled from a third of the way up.
        // At 0.125 it is 0.375, which gives 2.5, rounded to 2 slots.
        for (var slot = 0; slot < Along(progress * 3, 1, sKindsBySlot.Length); slot++)
        {
            var kind = random.Pick(sKindsBySlot[slot]);
            // The highest tier that fits the kind, level and class. The tables must hold at least
            // one such item even for a soul of level 3, since the result is used without a null
            // check.
            var best = Tables.Items.Values.OfType<EquipmentItemProto>()
                .Where(item => item.eSubType == kind && item.MinEquipLevel <= soul.Level)
                .Where(item => item.eClassType == CharacterType.ALL || item.eClassType == soul.Proto.eClassType)
                .MaxBy(item => item.Tier)!;
            var item = player.Inventory.Add(EquipmentRolls.Roll(best, random));
            item.EnchantLevel = Along(progress * random.NextDouble(), 0, TopEnchantLevel);
            // The link is kept on both sides, the item naming its wearer and the soul its item, so
            // a change to one needs the other.
            item.WornBy = soul.ProtoId;
            soul.Equipment[slot] = item.Id;
        }
    }

    /// <summary>
    /// Progress above 1 counts as 1. Math.Round takes a half to the even number: from 1 to 13 at
    /// 0.125 is 2.5, which becomes 2.
    /// </summary>
    private static int Along(double progress, int first, int last) =>
        (int)Math.Round(double.Lerp(first, last, Math.Min(progress, 1)));
}
