namespace Lanternfall.Server;

/// <summary>A tower battle that has been started and has not ended.</summary>
public sealed record TowerBattle(string TokenHash, int StageId);

/// <summary>A player's climb of the endless tower, and what is left of today's attempts and sweeps.</summary>
public sealed class TowerState
{
    public const int Chapter = 11;
    public const int BattlesPerDay = 10;
    public const int SweepsPerDay = 3;
    public const int FreeSweepsPerDay = 1;

    /// <summary>The first paid sweep's price; each further one costs as much again.</summary>
    public const int SweepGems = 50;

    /// <summary>The floor to challenge next; those below it are cleared.</summary>
    public int MaxFloor { get; set; } = 1;

    public int BattlesLeft { get; set; }

    public int SweepsLeft { get; set; }

    public int FreeSweepsLeft { get; set; }

    public TowerBattle? Battle { get; set; }

    public static StageProto? FloorOf(int floor) =>
        Tables.Stages.Values.FirstOrDefault(stage => stage.Chapter == Chapter && stage.Stage == floor && floor > 0);

    public int HighestCleared => MaxFloor - 1;

    /// <summary>0 while a free sweep is left.</summary>
    public int NextSweepGems =>
        FreeSweepsLeft > 0 ? 0 : SweepGems * (SweepsPerDay - FreeSweepsPerDay - SweepsLeft + 1);

    public void BeginDay()
    {
        BattlesLeft = BattlesPerDay;
        SweepsLeft = SweepsPerDay;
        FreeSweepsLeft = FreeSweepsPerDay;
    }

    public object CountersWire() => new
    {
        tower_count = BattlesLeft,
        tower_max_sweep_count = SweepsPerDay,
        tower_sweep_count = SweepsLeft,
        tower_max_sweep_free_count = FreeSweepsPerDay,
        tower_sweep_free_count = FreeSweepsLeft,
    };
}
