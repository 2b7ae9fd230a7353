namespace Lanternfall.Game.Modes;

/// <summary>What the player holds and what one sweep costs, and so how many sweeps can be asked for at once.</summary>
/// <param name="SweepsLeft">What remains of the stage's allowance.</param>
/// <param name="MostAtOnce">The lower of the stage's and the game's limit for one request.</param>
public readonly record struct SweepLimits(
    int BattlePoints, int BattlePointCost, int Tickets, int TicketCost, int SweepsLeft, int MostAtOnce)
{
    public bool CanSweep => Possible > 0;

    /// <summary>What holds a sweep back, checked in the order a player can do something about it last.</summary>
    public SweepShortage Shortage =>
        CanSweep ? SweepShortage.None
        : SweepsLeft <= 0 ? SweepShortage.SweepsUsedUp
        : Covers(Tickets, TicketCost) <= 0 ? SweepShortage.Tickets
        : SweepShortage.BattlePoints;

    private int Possible =>
        Math.Min(SweepsLeft, Math.Min(Covers(BattlePoints, BattlePointCost), Covers(Tickets, TicketCost)));

    /// <summary>The nearest count that is allowed; 1 when none is, so that the price of one can be shown.</summary>
    public int Clamp(int count) => Math.Max(1, Math.Min(count, Math.Min(MostAtOnce, Possible)));

    private static int Covers(int held, int cost) => cost > 0 ? held / cost : int.MaxValue;
}

/// <summary>Why the sweep button is greyed, so that the popup can say it under the prices.</summary>
public enum SweepShortage
{
    None,
    SweepsUsedUp,
    Tickets,
    BattlePoints,
}
