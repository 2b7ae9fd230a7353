namespace Lanternfall.Server;

/// <summary>An opponent of a list, and how the player's battle with it went: empty until fought.</summary>
public sealed class Challenge
{
    public long OpponentId { get; init; }
    public string Result { get; set; } = "";
}

/// <summary>A started duel, which its battle token ends once.</summary>
public sealed record Duel(string TokenHash, long OpponentId, ArenaBattleType Pool, long RevengeId)
{
    /// <summary>The client has told how each soul fared.</summary>
    public bool IsReported { get; set; }
}

/// <summary>What a closed season earned, kept until the player claims it.</summary>
public sealed record SeasonReward(int Rank, int Percent, int Points, int Grade, int Gems, int Coins, int Chest);

/// <summary>A player's part in the arena. The grade itself is kept on the player, where other areas read it.</summary>
public sealed class ArenaStanding
{
    public int Points { get; set; }
    public int Wins { get; set; }
    public int Loses { get; set; }

    /// <summary>Won attacks in a row.</summary>
    public int Streak { get; set; }

    /// <summary>What the last duel changed, which the standing shows until the next.</summary>
    public int OldGrade { get; set; }

    public int LastPointsGained { get; set; }
    public int LastCoinsGained { get; set; }

    /// <summary>The team, by number, that others fight: the one that last attacked.</summary>
    public int DefenceTeam { get; set; } = 1;

    /// <summary>The region whose players the world list offers.</summary>
    public NationType WorldNation { get; set; } = ArenaPools.DefaultWorld;

    public Dictionary<ArenaBattleType, List<Challenge>> Lists { get; init; } = [];

    /// <summary>When each list may next be drawn anew.</summary>
    public Dictionary<ArenaBattleType, DateTime> RefreshableAt { get; init; } = [];

    public Duel? Duel { get; set; }

    public SeasonReward? Waiting { get; set; }
}
