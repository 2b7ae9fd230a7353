namespace Lanternfall.Server;

/// <summary>Three souls away on a mission, since a moment of the server's clock.</summary>
public sealed record Mission(int Id, DispatchType Type, int Level, int[] Souls, DateTime StartedAt)
{
    public DispatchProto Row => Tables.Dispatchs.Values.First(row => row.Type == Type && row.Level == Level);

    /// <summary>One period yields the row's finds once.</summary>
    public int PeriodMinutes => Row.TimeHour * 60;

    /// <summary>After this the mission yields nothing more.</summary>
    public int MostMinutes => Math.Max(Row.LimitMaxTimeHour, Row.TimeHour) * 60;

    public object ToWire() => new
    {
        ID = Id,
        type = (int)Type,
        level = Level,
        rewardTime = PeriodMinutes,
        maxTime = MostMinutes,
        skinIds = Souls,
        startTime = StartedAt,
    };
}

/// <summary>A player's dispatch missions: what each kind has been developed to, and what is running.</summary>
public sealed class Dispatches
{
    public Dictionary<DispatchType, int> Levels { get; init; } = [];

    public List<Mission> Running { get; init; } = [];

    public int LastId { get; set; }

    /// <summary>Missions finished at once for gems today.</summary>
    public int ImmediateUsed { get; set; }

    public int ImmediateLeft => Math.Max(0, Settings.DispatchImmediateMaxCount - ImmediateUsed);

    public int LevelOf(DispatchType type) => Levels.GetValueOrDefault(type);

    public Mission Find(int id) => Running.Find(mission => mission.Id == id).OrRefuse(GameError.InvalidParameter);

    public bool IsAway(int soul) => Running.Exists(mission => mission.Souls.Contains(soul));
}
