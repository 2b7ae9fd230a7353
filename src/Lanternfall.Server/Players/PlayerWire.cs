/*
 * Builds the objects that replies serialize from a player's current state. The members of the
 * extension block are called on a Player, and the anonymous objects' property names become the
 * JSON member names, so renaming one changes what the client receives. Limits and goals come from
 * the tables and settings, balances from the wallet. PointWire and Numbered hold the shapes that
 * several of the others share.
 */
namespace Lanternfall.Server;

/// <summary>The wire forms of a player's state that several replies share.</summary>
public static class PlayerWire
{
    /// <summary>
    /// Leaves nine digits for the prototype id, so that one number names both owner and soul:
    /// player 3 with prototype 1201 gives 3000001201. Ids stay distinct only while prototype ids
    /// are below this factor.
    /// </summary>
    private const long SoulIdsPerPlayer = 1_000_000_000;

    extension(Player player)
    {
        // GainExp caps exp at the row's goal, so at the last level exp can equal goalExp without a
        // level-up.
        public object LevelWire() => new { level = player.Level, exp = player.Exp, goalExp = player.LevelRow.Exp };

        public object MoneyWire() => player.Wallet.MoneyWire();

        // This does not add points that have come due. Without a Refill first, a player below the
        // limit who has waited 200 seconds would get a remainTime of 180 - 200 = -20.
        public object BattlePointWire() => new
        {
            cur = player.BattlePoints.Count,
            max = player.LevelRow.MaxBattlePoint,
            interval = BattlePoints.SecondsEach,
            remainTime = player.BattlePoints.SecondsToNext(player.Now, player.LevelRow.MaxBattlePoint),
        };

        public object FriendPointWire() => player.PointWire(SystemItemType.FRIENDPOINT, Settings.LimitFriendPoint);

        public object ArenaTicketWire() => player.PointWire(SystemItemType.ARENATICKET, Settings.LimitArenaPoint);

        public object RaidTicketWire() => player.PointWire(SystemItemType.FRIENDRAIDTICKET, Settings.LimitRaidPoint);

        public object ClanRaidTicketWire() => player.PointWire(SystemItemType.CLANRAIDTICKET, Settings.LimitRaidPoint);

        public object ArenaWire() => new { arena = player.StandingWire(), colosseum = new { point = 0 } };

        /// <summary>The player's arena standing, with the rank by the one rule that the ranking follows.</summary>
        public object StandingWire() => new
        {
            exp = player.Arena.Points,
            grade = player.ArenaGrade,
            oldGrade = player.Arena.OldGrade,
            win = player.Arena.Wins,
            lose = player.Arena.Loses,
            winRecord = player.Arena.Streak,
            point = player.Wallet.Of(SystemItemType.ARENAPOINT),
            myRank = player.World.Arena.RankOf(player.Id),
            getExp = player.Arena.LastPointsGained,
            getPoint = player.Arena.LastCoinsGained,
            initAt = ArenaSeason.EndOf(player.Now),
        };

        // A booster that was never started shows the default DateTime, and one that ran out keeps
        // its past end, so the reader has to compare the times with the clock.
        public object BoosterWire() => new
        {
            expBoosterTime = player.Boosters.EndOf(UsableItemType.EXP_BOOSTER),
            itemBoosterTime = player.Boosters.EndOf(UsableItemType.ITEM_BOOSTER),
            cardBoosterTime = player.Boosters.EndOf(UsableItemType.CARD_BOOSTER),
        };

        // Skill levels are looked up in the skill table by skill id, because the soul stores only
        // the ids. Skills and equipment are numbered from 0 but runes from 1, and an empty slot
        // travels as 0.
        public object SoulWire(Soul soul) => new
        {
            id = player.Id * SoulIdsPerPlayer + soul.ProtoId,
            skinId = soul.ProtoId,
            grade = soul.Grade,
            level = soul.Level,
            exp = soul.Exp,
            goalExp = soul.GoalExp,
            getTime = soul.ObtainedAt,
            passive0 = soul.Passive,
            skill = Numbered(soul.Skills, from: 0),
            skill_level = Numbered(soul.Skills.Select(skill => Tables.Skills[skill].iLevel), from: 0),
            equip_items = Numbered(soul.Equipment, from: 0),
            equip_runes = Numbered(soul.Runes, from: 1),
        };

        /// <summary>The souls by prototype id.</summary>
        public Dictionary<int, object> SoulsWire(IEnumerable<Soul> souls) =>
            souls.ToDictionary(soul => soul.ProtoId, soul => player.SoulWire(soul));

        /// <summary>The items that these souls wear, by id; a rune stack that several of them wear travels once.</summary>
        public Dictionary<int, object> WornItemsWire(IEnumerable<Soul> souls) => souls
            .SelectMany(soul => soul.Equipment.Concat(soul.Runes))
            .Where(id => id != 0)
            .Distinct()
            .ToDictionary(id => id, id => player.Inventory[id].ToWire());

        // Interval and remainTime are 0 because these points have no refill clock in the wallet.
        // The max is only reported here: Wallet.Add applies its own limits.
        private object PointWire(SystemItemType point, int max) =>
            new { cur = player.Wallet.Of(point), max, interval = 0, remainTime = 0 };
    }

    /// <summary>Short arrays travel as objects with numbered members.</summary>
    public static Dictionary<int, T> Numbered<T>(IEnumerable<T> values, int from) =>
        values.Index().ToDictionary(entry => entry.Index + from, entry => entry.Item);
}
