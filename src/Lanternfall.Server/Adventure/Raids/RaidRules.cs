using System.Globalization;

namespace Lanternfall.Server;

/// <summary>The rules of raids that a real player's requests and the simulated players' habits share.</summary>
public static class RaidRules
{
    /// <summary>The chance that a won stage turns up a boss, for a player without one of their own.</summary>
    public const double DiscoveryPercent = 25;

    /// <summary>The felling blow is worth half a boss's points again.</summary>
    private const int KillBonusShare = 2;

    private const int Win = 1;

    /// <summary>
    /// The battle that a report ends: only with the token that its start gave, as a win, and with no more damage than
    /// the boss had when it began.
    /// </summary>
    public static T Reported<T>(T? battle, RaidEndRequest request) where T : class, IBossBattle
    {
        Refuse.Unless(battle?.TokenHash == Secrets.Hash(request.BattleToken), GameError.InvalidParameter);
        Refuse.Unless(
            request is { IsWinResult: Win, ClearTimeSec: >= 0 } && request.Damage >= 0 && request.Damage <= battle.HpAtStart,
            GameError.InvalidParameter);
        return battle;
    }

    /// <summary>Every attacker's share of a fallen boss, and the top attacker's extra.</summary>
    private const int FinishGems = 30;
    private const int TopAttackerGems = 20;

    private const string FinishKey = "$FRIEND_RAID_FINISH_DESC";

    public const string FinishTitle = "$FRIEND_RAID_FINISH_TITLE";

    extension(Player player)
    {
        public object RaidPointsWire() => new
        {
            clanRaidPoint = player.Wallet.Of(SystemItemType.CLANRAIDPOINT),
            clanRaidTotalPoint = player.Wallet.Earned.GetValueOrDefault(SystemItemType.CLANRAIDPOINT),
            friendRaidPoint = player.Wallet.Of(SystemItemType.FRIENDRAIDPOINT),
            friendRaidTotalPoint = player.Wallet.Earned.GetValueOrDefault(SystemItemType.FRIENDRAIDPOINT),
        };
    }

    /// <summary>A won stage may turn up a boss of the player's raid level, unless one of theirs is still open.</summary>
    /// <returns>The boss found, or null.</returns>
    public static Raid? Discover(Player player)
    {
        var world = player.World;
        if (world.Raids.OpenOf([player.Id], player.Now).Count > 0 || !world.Random.Hits(DiscoveryPercent))
            return null;

        var levels = Tables.Raids.Values.Select(proto => proto.Level).Distinct().Order().ToList();
        var level = levels[Math.Min(player.Raiding.Level, levels.Count) - 1];
        var proto = world.Random.Pick(Tables.Raids.Values.Where(row => row.Level == level), row => row.EncounterRate);
        return world.Raids.Create(new Raid
        {
            ProtoId = proto.ID,
            Hp = proto.MaxHp,
            FinderId = player.Id,
            FinderName = player.Name,
            CreatedAt = player.Now,
            ExpireAt = player.Now + Raid.Lifetime,
        });
    }

    /// <summary>The damage counts as far as the boss has HP left; it earns points in proportion.</summary>
    /// <returns>The damage that counted and the points that it earned.</returns>
    public static (int Damage, int Points) Attack(Player player, Raid raid, int[] team, int damage)
    {
        var counted = Math.Min(damage, raid.Hp);
        raid.Hp -= counted;
        var proto = raid.Proto;
        var points = counted == 0 ? 0 : Math.Max(1, (int)((long)proto.RaidPoint * counted / proto.MaxHp));
        if (raid.Hp == 0)
            points += proto.RaidPoint / KillBonusShare;

        var attack = raid.Attacks.GetValueOrDefault(player.Id) ?? new RaidAttack();
        attack.Damage += counted;
        attack.BestDamage = Math.Max(attack.BestDamage, counted);
        attack.Points += points;
        attack.Team = team;
        raid.Attacks[player.Id] = attack;

        player.Wallet.Add(SystemItemType.FRIENDRAIDPOINT, points);
        player.World.Raids.AddPoints(player.Id, points);
        if (raid.Hp == 0)
            Finish(player, raid);

        player.World.Raids.Save(raid);
        return (counted, points);
    }

    /// <summary>Each attacker is told by mail of their damage and share, with gems for the part they played.</summary>
    private static void Finish(Player slayer, Raid raid)
    {
        raid.IsFinished = true;
        slayer.Raiding.Level = Math.Min(slayer.Raiding.Level + 1, Tables.Raids.Values.Select(p => p.Level).Distinct().Count());
        var total = Math.Max(1L, raid.Attacks.Values.Sum(attack => (long)attack.Damage));
        foreach (var (playerId, attack, rank) in raid.Ranking())
        {
            var percent = Math.Round(100.0 * attack.Damage / total, 1).ToString(CultureInfo.InvariantCulture);
            var gems = FinishGems + (rank == 1 ? TopAttackerGems : 0);
            var content = $"{FinishKey}/{attack.Damage}/{percent}/{raid.FinderName}";
            slayer.World.Mail.Send(playerId, new Letter(FinishTitle, Reward.Of(SystemItemType.GEM, gems), content));
        }
    }
}
