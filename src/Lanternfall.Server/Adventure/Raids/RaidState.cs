namespace Lanternfall.Server;

/// <summary>A battle against a boss that has been paid for with a ticket and has not ended.</summary>
public interface IBossBattle
{
    string TokenHash { get; }

    /// <summary>The boss's health when the battle began: no report can take more.</summary>
    int HpAtStart { get; }
}

/// <summary>A raid battle that has been paid for with a ticket and has not ended.</summary>
public sealed record RaidBattle(string TokenHash, long RaidId, int[] Team, int HpAtStart) : IBossBattle;

/// <summary>A player's standing in the friend raids.</summary>
public sealed class RaidState
{
    /// <summary>Rises with each boss that falls to the player's blow, and sets the level of the bosses found.</summary>
    public int Level { get; set; } = 1;

    public RaidBattle? Battle { get; set; }
}
