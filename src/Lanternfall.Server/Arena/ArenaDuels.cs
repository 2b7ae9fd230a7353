namespace Lanternfall.Server;

/// <summary>How a duel's outcome moves both standings: the same for a real attack and for a simulated one.</summary>
public static class ArenaDuels
{
    private const int BasePointsWon = 20;
    private const int FewestPointsWon = 8;
    private const int MostPointsWon = 32;
    private const int BasePointsLost = 12;
    private const int FewestPointsLost = 4;
    private const int MostPointsLost = 20;

    /// <summary>Every so many points of difference adds one point to a win over a stronger side.</summary>
    private const int PointsPerStep = 20;

    private const int CoinsForAWin = 20;
    private const int CoinsForALoss = 5;

    /// <summary>A defender moves by half of what the attacker does.</summary>
    private const int DefenderShare = 2;

    /// <param name="team">The attacking team's number.</param>
    /// <returns>The record's id.</returns>
    public static int Settle(Player attacker, Player defender, int team, bool attackerWon, bool isWorld)
    {
        var record = new ArenaRecord(attacker.Id, defender.Id, isWorld, attackerWon,
            DuelSide.Of(attacker, team), DuelSide.Of(defender, defender.Arena.DefenceTeam), attacker.Now);
        var gap = defender.Arena.Points - attacker.Arena.Points;
        var change = attackerWon
            ? Math.Clamp(BasePointsWon + gap / PointsPerStep, FewestPointsWon, MostPointsWon)
            : -Math.Clamp(BasePointsLost - gap / PointsPerStep, FewestPointsLost, MostPointsLost);
        var coins = attackerWon ? CoinsForAWin : CoinsForALoss;

        var standing = attacker.Arena;
        standing.OldGrade = attacker.ArenaGrade;
        standing.LastPointsGained = attacker.MovePoints(change);
        standing.LastCoinsGained = attacker.Wallet.Add(SystemItemType.ARENAPOINT, coins);
        if (attackerWon)
            (standing.Wins, standing.Streak) = (standing.Wins + 1, standing.Streak + 1);
        else
            (standing.Loses, standing.Streak) = (standing.Loses + 1, 0);

        // A defence is a battle of the defender's season too: its points move, so its tally moves with them, or the
        // lists would show a beaten player with no loss. The streak counts won attacks only.
        defender.MovePoints(-change / DefenderShare);
        if (attackerWon)
            defender.Arena.Loses++;
        else
            defender.Arena.Wins++;
        return attacker.World.Arena.Record(record);
    }

    extension(Player player)
    {
        /// <summary>Points never fall below nothing, and the grade follows them.</summary>
        /// <returns>How much they moved.</returns>
        public int MovePoints(int change)
        {
            var before = player.Arena.Points;
            player.SetPoints(before + change);
            return player.Arena.Points - before;
        }

        public void SetPoints(int points)
        {
            player.Arena.Points = Math.Max(0, points);
            player.ArenaGrade = Settings.GradeOf(player.Arena.Points);
            player.World.Arena.Enter(player);
        }
    }
}
